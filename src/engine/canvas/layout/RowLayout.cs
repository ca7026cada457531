namespace Brindle.Engine;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout(float spacing = 0) : LineLayout(along: 0, spacing);
