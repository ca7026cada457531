namespace Brindle.Engine;

/// <summary>How a shape of a mesh is coloured and finished. A plain colour converts to matt paint.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0)
{
    Color? Top { get; init; }
    Func<Vector3, Color>? Pattern { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>Blends from the shape's lowest point to its highest.</summary>
    public static Paint Gradient(Color bottom, Color top) => new(bottom) { Top = top };

    /// <summary>Colours each vertex by its position, as it was given to the builder.</summary>
    public static Paint ByPosition(Func<Vector3, Color> pattern) =>
        new(Color.White) { Pattern = pattern };

    /// <summary>Adds a highlight and a bright rim.</summary>
    public Paint Glossy(float gloss = 1) => this with { Gloss = gloss };

    /// <summary>Shines by itself: unshaded, and seen further through distance fog.</summary>
    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    /// <param name="height">0 at the shape's lowest point, 1 at its highest.</param>
    internal Color At(Vector3 position, float height) =>
        Pattern?.Invoke(position) ?? (Top is { } top ? Color.Lerp(Color, top, height) : Color);
}
