namespace Brindle.Engine;

/// <summary>The game's view of the program that runs it.</summary>
public static class App
{
    static App() =>
        ProcessState.OnReset(() =>
        {
            ExitCode = null;
            KeepScreenAwake = IsHurrying = false;
            FocusChanged = null;
            PauseChanged = null;
        });

    /// <summary>Raised with true on gaining the focus.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised with true on being minimised.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Where everything that the game saves is kept.</summary>
    public static string DataFolder { get; internal set; } = "";

    public static bool KeepScreenAwake { get; set; }

    /// <summary>While set, ticks do not wait for real time: for work that is spread over many.</summary>
    public static bool IsHurrying { get; set; }

    /// <summary>Set once the game has asked to end.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>Ends the program after this tick, once saved data is on the disk.</summary>
    public static void Quit(int exitCode) => ExitCode = exitCode;

    public static void NotifyFocus(bool focused) => FocusChanged?.Invoke(focused);

    public static void NotifyPause(bool paused)
    {
        // Nothing is played while minimised, even while ticks do not wait for real time.
        Time.SkipRealTime();
        PauseChanged?.Invoke(paused);
    }
}
