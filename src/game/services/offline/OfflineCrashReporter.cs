namespace Brindle.Services;

/// <summary>The engine has logged a crash in full by the time it gets here.</summary>
sealed class OfflineCrashReporter(JournalCall journal) : ICrashReporter
{
    public void SetDebugMode(bool enabled) => journal(nameof(SetDebugMode), ("enabled", enabled));

    public void Start(string appId) => journal(nameof(Start));

    public void EnableExceptionHandler()
    {
        journal(nameof(EnableExceptionHandler));
        Crashes.Reported -= ReportCrash;
        Crashes.Reported += ReportCrash;
    }

    void ReportCrash(Exception exception) =>
        journal(
            nameof(ReportCrash),
            ("type", exception.GetType().Name),
            ("message", exception.Message)
        );
}
