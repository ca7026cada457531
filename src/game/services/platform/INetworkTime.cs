namespace Brindle.Services;

/// <summary>A clock that the player cannot set.</summary>
public interface INetworkTime
{
    /// <summary>Returns at once. The task gives null for any failure, and never faults.</summary>
    Task<DateTimeOffset?> Ask();
}
