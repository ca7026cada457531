namespace Brindle.Engine;

/// <summary>A stretch of one line in one colour.</summary>
/// <param name="Color">Null for the style's own.</param>
/// <param name="Start">Its left end, halfway up the line, from the rectangle's centre.</param>
public readonly record struct TextRun(string Text, Color? Color, Vector2 Start);
