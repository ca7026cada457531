using System.Runtime.InteropServices;

namespace Brindle.Desktop.Tests;

/// <summary>Sends what a window manager sends for a title bar's close button; a bare X server has none.</summary>
static class CloseButton
{
    const string Xlib = "libX11.so.6";
    const int ClientMessage = 33;
    const int LongsInAnEvent = 24;
    const int BitsPerItem = 32;

    public static void Press(string displayName, nint window)
    {
        nint display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);

        // An XClientMessageEvent: type, serial, sent, display, window, message type, format, data.
        var message = new nint[LongsInAnEvent];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
        message[6] = BitsPerItem;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
        Assert.True(XSendEvent(display, window, propagate: false, mask: 0, message));
        XCloseDisplay(display);
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    static extern bool XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] e);

    [DllImport(Xlib)]
    static extern void XCloseDisplay(nint display);
}
