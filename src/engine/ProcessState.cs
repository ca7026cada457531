namespace Brindle.Engine;

/// <summary>
/// Clears everything that a running game keeps in static fields, so that one process can start the
/// game, stop it and start it again.
/// </summary>
public static class ProcessState
{
    static readonly List<Action> Resets = [];

    /// <summary>Call once, from the static constructor of the type that holds the state.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();
    }
}
