/*
 * Assembles the full set of offline services from the options, the settings and the screens. They
 * all write to one journal, each under its own service name, except the device and the network
 * time, which have none.
 */
namespace Brindle.Services;

/// <summary>Stand-ins for all outside services. Nothing leaves the device but the request for the time.</summary>
public static class OfflineServices
{
    public static PlatformServices Create(
        OfflineOptions options,
        PlatformSettings settings,
        IStandInScreens screens
    )
    {
        var journal = new ServiceJournal(App.DataFolder);
        // Publisher and distribution share this instance, and with it one set of labels.
        var frames = new TestFrames(screens);
        // A test build takes the first test project id, so that list must not be empty. For the
        // time, a NetworkTime in the options wins outright; failing that, HttpNetworkTime asks the
        // options' TimeUrl, or the settings' address if there is none.
        return new()
        {
            Settings = settings,
            Publisher = new OfflinePublisher(
                journal.For("publisher"),
                options.Cohort,
                screens,
                frames
            ),
            Distribution = new OfflineDistribution(journal.For("distribution"), screens, frames)
            {
                Channel = options.Channel,
                ProjectId = options.TestBuild ? settings.TestProjectIds[0] : settings.ProjectId,
                PackageName = settings.PackageName,
                RacesPerVideo = settings.RacesPerVideo,
            },
            Activity = new OfflineActivity(journal.For("activity"), options.ForceHideVideos),
            CrashReporter = new OfflineCrashReporter(journal.For("crash-reporter")),
            Progression = new OfflineProgression(journal.For("progression")),
            ProductA = new OfflineProductA(journal.For("product-a")),
            ProductB = new OfflineProductB(journal.For("product-b")),
            Backend = new OfflineBackend(journal.For("backend")),
            Device = new OfflineDevice(),
            NetworkTime = options.NetworkTime
                ?? new HttpNetworkTime(
                    options.TimeUrl ?? settings.TimeUrl,
                    HttpNetworkTime.DefaultTimeout
                ),
        };
    }
}
