namespace Brindle.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0) : LineLayout(along: 1, spacing);
