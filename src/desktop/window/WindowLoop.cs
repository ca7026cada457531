/*
 * Run collects window events, plays the ticks that real time owes, draws if any were played, and
 * sleeps until the next tick is due. A TickPacer counts the owed ticks, and a new one replaces it
 * after a minimised or hurried pass, so that time spent there is not owed later. A signal, a
 * closed window or an exit code ends the loop.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brindle.Desktop;

/// <summary>Plays a game in a window, in real time.</summary>
public sealed class WindowLoop(Display display, GameLoop game)
{
    static readonly TimeSpan HurriedFrameLength = TimeSpan.FromMilliseconds(50);

    readonly EventPump _events = new(display);
    /// <summary>
    /// Written by the signal handler on another thread and read by the loop, hence volatile.
    /// </summary>
    volatile bool _signalled;

    bool IsOver => _signalled || _events.WasClosed || App.ExitCode != null;

    /// <summary>Returns the exit code, when the window is closed, the game quits or a signal says so.</summary>
    public int Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopSoon);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopSoon);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, StopSoon);
        display.WaitForMonitor(true);

        var pacer = new TickPacer(EventPump.Now);
        while (!IsOver)
        {
            _events.Collect();
            // While minimised no tick is played, and the new pacer starts one tick ahead so that
            // the loop sleeps instead of spinning.
            if (_events.IsMinimised)
                pacer = new(EventPump.Now + TickPacer.TickLength);
            else if (App.IsHurrying)
            {
                Hurry();
                Show();
                pacer = new(EventPump.Now);
            }
            else if (CatchUp(pacer))
                Show();
            SleepUntil(pacer.NextTick);
        }

        // Closing is a phone's pause: whoever saves then gets the chance.
        if (!_events.IsMinimised)
            App.NotifyPause(true);
        return App.ExitCode ?? 0;
    }

    static void SleepUntil(TimeSpan time)
    {
        var wait = time - EventPump.Now;
        if (wait > TimeSpan.Zero)
            SDL_DelayNS((ulong)wait.TotalNanoseconds);
    }

    bool CatchUp(TickPacer pacer)
    {
        var now = EventPump.Now;
        int ticks = pacer.TakeOwed(now);
        for (int left = ticks; left > 0 && App.ExitCode == null; left--)
        {
            // With 48 ms to share among three ticks, they take the events up to 16, 32 and 48 ms.
            _events.Backlog.Deliver(now, left);
            game.Tick();
        }
        return ticks > 0;
    }

    void Hurry()
    {
        var until = EventPump.Now + HurriedFrameLength;
        _events.Backlog.Deliver(EventPump.Now);
        // At least one tick is played, and the time is checked only between ticks.
        do game.Tick();
        while (App.IsHurrying && !IsOver && EventPump.Now < until);
    }

    void Show()
    {
        if (App.KeepScreenAwake == SDL_ScreenSaverEnabled())
            _ = App.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        display.Draw();
        display.Present();
    }

    void StopSoon(PosixSignalContext signal)
    {
        // A second signal ends the process the hard way, should it hang.
        signal.Cancel = !_signalled;
        _signalled = true;
    }
}
