namespace Brindle.Engine;

/// <summary>A device that the player can feel.</summary>
public interface IHaptics
{
    void Pulse(HapticKind kind);
}
