using Brindle.Services;

namespace Brindle.Harness;

/// <summary>A network that answers at once with a test's own clock.</summary>
public sealed class ClockAsNetworkTime(TimeProvider clock) : INetworkTime
{
    public Task<DateTimeOffset?> Ask() => Task.FromResult<DateTimeOffset?>(clock.GetUtcNow());
}
