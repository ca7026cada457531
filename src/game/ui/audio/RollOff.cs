namespace Brindle.UI;

/// <summary>How a sound fades with distance.</summary>
public enum RollOff
{
    Logarithmic,
    Linear,
}
