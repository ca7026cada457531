/*
 * Opens an SDL window with an OpenGL 3.3 core context and builds the scene renderer on it. The
 * constructor runs in a fixed order: video subsystem, window, context, function loading, renderer,
 * and only then GraphicsHost.Device; Dispose undoes this in reverse. For each frame Draw renders
 * at the current pixel size and Present shows it, while Capture draws and reads the picture back
 * without presenting. ToScreen turns window points into the engine's coordinates. Startup failures
 * go through Failure, which adds SDL's own message to the advice.
 */
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brindle.Desktop;

/// <summary>The game's window with its renderer. While it is open, the engine draws through it.</summary>
public sealed unsafe class Display : IDisposable
{
    const string Title = "Inkwheel";
    const int IconSize = 128;

    /// <summary>Leaves room for the title bar.</summary>
    const float ShareOfDesktop = 0.94f;

    const string NoDisplay =
        "Inkwheel found no display to open its window on. Start it from a desktop session, or set "
        + "DISPLAY to a running X server.";
    const string NoOpenGl =
        "Inkwheel needs OpenGL 3.3, which this display does not offer. Update the graphics driver; "
        + "on Debian or Ubuntu, install libgl1, libglx-mesa0 and libgl1-mesa-dri.";

    readonly SDL_GLContextState* _context;

    /// <param name="size">Null picks the largest that fits the desktop, up to the screen's own.</param>
    /// <param name="offscreen">Draws the same pixels with no window, and needs no desktop.</param>
    public Display((int Width, int Height)? size = null, bool offscreen = false)
    {
        StartVideo(offscreen);
        var (width, height) = size ?? FitDesktop();
        Window = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        // A failed window skips context creation, so the one check below covers both.
        _context = Window == null ? null : SDL_GL_CreateContext(Window);
        if (_context == null)
            throw Failure(NoOpenGl);

        // Creating the context also made it current, which loading the functions and building the
        // renderer rely on.
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Renderer.Overlay = new CanvasOverlay(Renderer);
        GraphicsHost.Device = Renderer;
    }

    public SceneRenderer Renderer { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            // Counts pixels, not window units: at density 2 a window 800 units wide gives 1600.
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return (width, height);
        }
    }

    internal SDL_Window* Window { get; }

    /// <summary>Asks that <see cref="Present"/> wait for the monitor, or not. Not every display can.</summary>
    public void WaitForMonitor(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void SetIcon(Sprite sprite)
    {
        var icon = Renderer.Art.Get(sprite, new(IconSize), density: 1).Texture;
        // SDL's surface borrows these pixels instead of copying them, so they stay pinned until it
        // is destroyed.
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                IconSize,
                IconSize,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                pitch: 4 * IconSize
            );
            SDL_SetWindowIcon(Window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Draw()
    {
        var (width, height) = PixelSize;
        Renderer.DrawFrame(width, height);
    }

    public void Present() => SDL_GL_SwapWindow(Window);

    /// <summary>Draws the game as it stands and returns the picture.</summary>
    public SKBitmap Capture()
    {
        // The picture is read back before any swap, after which the back buffer's contents are
        // undefined.
        Draw();
        var (width, height) = PixelSize;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * height);
        Renderer.Gl.ReadPixels(
            0,
            0,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );

        // OpenGL gives the bottom row first.
        pixels.Reverse();
        // The full reversal also mirrored each row, and this undoes it: rows cd, ab become ba, dc
        // and then ab, cd.
        for (int row = 0; row < height; row++)
            pixels.Slice(row * width, width).Reverse();
        return bitmap;
    }

    public void Dispose()
    {
        GraphicsHost.Device = null;
        // The renderer's OpenGL objects have to go while the context still lives.
        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>From a point of the window, as its events give it, to the engine's screen.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var (width, height) = PixelSize;
        float density = SDL_GetWindowPixelDensity(Window);
        // Window points run down from the top, pixels here up from the bottom: at height 1000 and
        // density 2, y = 100 gives 800.
        return PixelRect.FitScreen(width, height).ToScreen(new(x * density, height - y * density));
    }

    static void StartVideo(bool offscreen)
    {
        // Left to choose, SDL would fall back on a window that nobody can see.
        if (offscreen || OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, offscreen ? "offscreen" : "x11,wayland");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Leaves interrupt and termination signals to the .NET runtime; SDL would turn them into
        // quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // Has to precede the start of video, which is when SDL may connect to the X server.
        SurviveXErrors();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure(NoDisplay);

        // These attributes take effect only for windows and contexts created afterwards.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK,
            (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }

    /// <summary>With no driver, Xlib would end the process before the player could be told why.</summary>
    static void SurviveXErrors()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint xlib))
            return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
            NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        // Replaces Xlib's default handler, which exits on a protocol error. The new one holds for
        // the whole process and ignores such errors.
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static int Ignore(nint display, nint error) => 0;
    }

    static (int Width, int Height) FitDesktop()
    {
        var monitor = SDL_GetPrimaryDisplay();
        float height = Screen.Height * MathF.Max(1, SDL_GetDisplayContentScale(monitor));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(monitor, &desktop))
        {
            // For a 16:9 screen on 1920 by 1000 usable units, the width allows 1080, so tallest is
            // 1000, the height at most 940 and the width then 1671.
            float tallest = MathF.Min(desktop.h, (float)desktop.w * Screen.Height / Screen.Width);
            height = MathF.Min(height, tallest * ShareOfDesktop);
        }
        return ((int)MathF.Round(height * Screen.Width / Screen.Height), (int)height);
    }

    static StartupException Failure(string advice)
    {
        // The error text is read before quitting the subsystem, which could replace it.
        var failure = new StartupException($"{advice} ({SDL_GetError()})");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return failure;
    }
}
