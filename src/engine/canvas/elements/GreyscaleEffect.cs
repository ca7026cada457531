namespace Brindle.Engine;

/// <summary>While enabled, takes the colour out of its object and of all below it.</summary>
/// <param name="amount">How much of it, from 0 to 1.</param>
public sealed class GreyscaleEffect(float amount = 1) : Component
{
    public float Amount { get; } = amount;
}
