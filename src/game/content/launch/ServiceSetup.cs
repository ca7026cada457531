namespace Brindle.Content;

/// <summary>The outside services, and the objects that talk to them from the first scene on.</summary>
public static class ServiceSetup
{
    /// <summary>Comes before the first scene is loaded.</summary>
    public static void Install(OfflineOptions options) =>
        Platform.Install(
            OfflineServices.Create(options, PlatformSettings.Load(), new StandInScreens())
        );

    public static SceneObject Analytics(AnalyticsConfig config)
    {
        var owner = new SceneObject("analytics");
        owner.Add(new TimeTracker());
        owner.Add(new AnalyticsValueStore());
        List<AnalyticsPlatform> platforms =
        [
            owner.Add(new AnalyticsPlatformProductA(apiKey: Platform.Settings.ProductAnalyticsKey)),
            owner.Add(new AnalyticsPlatformProductB()),
            owner.Add(new AnalyticsPlatformBackend()),
            owner.Add(new AnalyticsPlatformOmbrix()),
        ];
        owner.Add(new Analytics.Analytics(config, platforms));
        owner.Add(new AnalyticsService());
        return owner;
    }

    public static SceneObject Clock() =>
        new SceneObject("clock").Add(new GameTimeController()).Owner;
}
