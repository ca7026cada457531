namespace Brindle.Content;

/// <summary>A stroke that rivals draw, the tutorial hand traces or the store shows.</summary>
public sealed record PresetDrawing
{
    /// <summary>About what a quick hand leaves on the pad. It also paces the tutorial hand.</summary>
    const float PointSpacing = 0.12f;

    /// <summary>The name by which courses and screens ask for it.</summary>
    public required string Key { get; init; }

    /// <summary>The shape that it is recognised as.</summary>
    public required string Shape { get; init; }

    public required Outline Outline { get; init; }

    /// <summary>Pad units across.</summary>
    public required float Size { get; init; }

    /// <summary>The factor by which the outline is stretched along x.</summary>
    public float Width { get; init; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Turn { get; init; }

    public List<Vector2> Stroke() =>
        Outline.Trace().Widened(Width).Turned(Turn).Fitted(Size).Subdivided(PointSpacing);

    public IEnumerable<string> FindMistakes() =>
        Size <= 0 || Width <= 0 ? ["Size and Width must be above 0"] : Outline.FindMistakes();
}
