namespace Brindle.Services;

/// <summary>The outside services of the running game. Main thread only, callbacks included.</summary>
public static class Platform
{
    static PlatformServices? _services;

    static Platform() => ProcessState.OnReset(() => _services = null);

    public static PlatformSettings Settings => Services.Settings;
    public static IPublisher Publisher => Services.Publisher;
    public static IDistribution Distribution => Services.Distribution;
    public static IActivity Activity => Services.Activity;
    public static ICrashReporter CrashReporter => Services.CrashReporter;
    public static IProgression Progression => Services.Progression;
    public static IProductAnalyticsA ProductA => Services.ProductA;
    public static IProductAnalyticsB ProductB => Services.ProductB;
    public static IGameBackend Backend => Services.Backend;
    public static IDevice Device => Services.Device;
    public static INetworkTime NetworkTime => Services.NetworkTime;

    static PlatformServices Services =>
        _services ?? throw new InvalidOperationException("No outside services are installed.");

    /// <summary>Comes before the first scene is loaded.</summary>
    public static void Install(PlatformServices services) => _services = services;

    /// <summary>Starts the crash reporter, in its debug mode for a test project.</summary>
    public static void StartCrashReporter()
    {
        CrashReporter.SetDebugMode(Constant.IsTestProject());
        CrashReporter.Start(Settings.CrashReporterAppId);
        CrashReporter.EnableExceptionHandler();
    }
}
