namespace Brindle.Services;

public interface IDevice
{
    bool IsInternetReachable { get; }

    /// <summary>Never to be logged.</summary>
    string UniqueId { get; }

    string Name { get; }
}
