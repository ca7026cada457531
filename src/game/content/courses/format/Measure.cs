namespace Brindle.Content;

/// <summary>One of the numbers after a section's name. With a default it may be left out.</summary>
public sealed record Measure(string Name, float Min, float Max, float? Default = null);
