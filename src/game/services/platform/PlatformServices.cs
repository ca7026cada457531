/*
 * Gathers the outside services into one record, so that Platform.Install can put them in place
 * with a single assignment. Each property is required and init-only: leaving one out does not
 * compile, and none can be swapped on a finished record.
 */
namespace Brindle.Services;

/// <summary>One of each outside service, for <see cref="Platform.Install"/>.</summary>
public sealed record PlatformServices
{
    public required PlatformSettings Settings { get; init; }
    public required IPublisher Publisher { get; init; }
    public required IDistribution Distribution { get; init; }
    public required IActivity Activity { get; init; }
    public required ICrashReporter CrashReporter { get; init; }
    public required IProgression Progression { get; init; }
    public required IProductAnalyticsA ProductA { get; init; }
    public required IProductAnalyticsB ProductB { get; init; }
    public required IGameBackend Backend { get; init; }
    public required IDevice Device { get; init; }
    public required INetworkTime NetworkTime { get; init; }
}
