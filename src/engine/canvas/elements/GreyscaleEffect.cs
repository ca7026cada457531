namespace Brindle.Engine;

/// <summary>While enabled, takes the colour out of its object and of all below it.</summary>
public sealed class GreyscaleEffect : Component;
