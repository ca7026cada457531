namespace Brindle.Engine;

/// <param name="Size">The height of a Chinese character, in canvas pixels.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>Makes each line a gradient, from <see cref="Color"/> at the top to this.</summary>
    public Color? BottomColor { get; init; }

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches further down, as a lip under the letters.</summary>
    public float Drop { get; init; }

    public bool Bold { get; init; } = true;

    public Align Align { get; init; } = Align.Centre;

    public Align VerticalAlign { get; init; } = Align.Centre;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>Sets the text smaller when it is too wide or, wrapped, too tall.</summary>
    public bool ShrinksToFit { get; init; } = true;
}
