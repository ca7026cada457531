/*
 * Drains SDL's event queue and sorts each event into timed player input or a change of the
 * window's state. Collect offers an event to ToInput first; what that recognises joins Backlog
 * with its timestamp, and the rest goes to FollowWindow, which updates the two flags and notifies
 * App. The results of a call are then read from Backlog, WasClosed and IsMinimised.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brindle.Desktop;

/// <summary>Turns the window's events into the engine's.</summary>
sealed unsafe class EventPump
{
    readonly Display _display;

    public EventPump(Display display)
    {
        _display = display;
        // SDL sends no text events until text input is started for the window.
        SDL_StartTextInput(display.Window);
    }

    /// <summary>The clock by which events are stamped.</summary>
    public static TimeSpan Now => FromNanoseconds(SDL_GetTicksNS());

    public InputBacklog Backlog { get; } = new();

    public bool WasClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    public void Collect()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (ToInput(e) is { } input)
                Backlog.Add(FromNanoseconds(e.common.timestamp), input);
            else
                FollowWindow(e.Type);
        }
    }

    /// <summary>
    /// A tick is 100 nanoseconds, so 1,500,000 ns give 15,000 ticks, or 1.5 ms; any remainder is
    /// dropped.
    /// </summary>
    static TimeSpan FromNanoseconds(ulong time) => new((long)(time / TimeSpan.NanosecondsPerTick));

    static Key? ToKey(SDL_Keycode key) =>
        key switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_T => Key.T,
            _ => null,
        };

    /// <summary>
    /// A held key counts once, save Backspace, whose repeats pass too. Null, as for other mouse
    /// buttons and unmapped keys, sends the event on to FollowWindow.
    /// </summary>
    InputEvent? ToInput(in SDL_Event e) =>
        e.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new PointerMoved(_display.ToScreen(e.motion.x, e.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new PointerPressed(_display.ToScreen(e.button.x, e.button.y)),
            SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new PointerReleased(_display.ToScreen(e.button.x, e.button.y)),
            SDL_EVENT_MOUSE_WHEEL => new WheelScrolled(e.wheel.y),
            SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
            SDL_EVENT_KEY_DOWN
                when ToKey(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace) =>
                new KeyPressed(key),
            _ => null,
        };

    void FollowWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                App.NotifyFocus(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The guards let only a real change through, so a second minimise event neither flips
            // the flag back nor repeats the pause notice.
            case SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = !IsMinimised;
                App.NotifyPause(IsMinimised);
                break;
        }
    }
}
