namespace Brindle.Services;

/// <summary>The build's ids, keys and addresses. None of the ids or keys may be logged.</summary>
public sealed class PlatformSettings : ICheckedData
{
    public required string ProjectId { get; init; }

    /// <summary>A build with one of these project ids is a test build.</summary>
    public required string[] TestProjectIds { get; init; }

    public required string PackageName { get; init; }

    public required string CrashReporterAppId { get; init; }

    public required string ProductAnalyticsKey { get; init; }

    /// <summary>Any site that answers with a standard "date" header.</summary>
    public required Uri TimeUrl { get; init; }

    /// <summary>
    /// Frequency caps by placement: such a video is ready at launch, and then each time that so many
    /// more races have begun. Any other placement is always ready.
    /// </summary>
    public required Dictionary<string, int> RacesPerVideo { get; init; }

    public static PlatformSettings Load() =>
        Assets.ReadJson<PlatformSettings>("config/services.json");

    public IEnumerable<string> FindMistakes()
    {
        if (TestProjectIds.Length == 0)
            yield return $"{nameof(TestProjectIds)} must hold at least one id";
        if (TimeUrl is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            yield return $"{nameof(TimeUrl)} must begin with http:// or https://";
        if (RacesPerVideo.Values.Any(races => races < 1))
            yield return $"{nameof(RacesPerVideo)} must be at least 1 for every placement";
    }
}
