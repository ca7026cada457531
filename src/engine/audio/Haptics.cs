namespace Brindle.Engine;

/// <summary>Where the game asks for a vibration.</summary>
public static class Haptics
{
    static Haptics() => ProcessState.OnReset(() => Device = null);

    /// <summary>A desktop has none, and then a pulse does nothing.</summary>
    public static IHaptics? Device { get; set; }

    public static void Pulse(HapticKind kind) => Device?.Pulse(kind);
}
