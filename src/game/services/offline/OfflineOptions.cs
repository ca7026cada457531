namespace Brindle.Services;

/// <summary>What a phone's build and its SDKs would supply.</summary>
public sealed record OfflineOptions
{
    /// <summary>It matches no special channel, so the economy is real.</summary>
    public const string DefaultChannel = "desktop";

    public string Channel { get; init; } = DefaultChannel;

    public string Cohort { get; init; } = "";

    public bool TestBuild { get; init; }

    public bool ForceHideVideos { get; init; }

    /// <summary>Replaces the address in the settings.</summary>
    public Uri? TimeUrl { get; init; }

    /// <summary>Replaces the request for the time altogether.</summary>
    public INetworkTime? NetworkTime { get; init; }
}
