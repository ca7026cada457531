namespace Brindle.Content;

/// <summary>The colours that a world gives to the road and to what stands on it.</summary>
public sealed record WorldPalette
{
    public required Color Road { get; init; }
    public required Color RoadStripe { get; init; }
    public required Color Kerb { get; init; }
    public Color KerbStripe { get; init; } = Color.White;

    /// <summary>The dashes between the lanes.</summary>
    public Color Line { get; init; } = Color.White;

    /// <summary>The arrows before a jump.</summary>
    public required Color Arrow { get; init; }

    /// <summary>The side of whatever carries the road.</summary>
    public required Color Wall { get; init; }
    public required Color WallShade { get; init; }
    public required Color Trim { get; init; }

    /// <summary>The start gate's stripes.</summary>
    public required Color Gate { get; init; }

    /// <summary>Taken in turn by the steps of a flight.</summary>
    public required Color[] Steps { get; init; }

    /// <summary>With none, water is a clear blue.</summary>
    public Color? Shallows { get; init; }

    /// <inheritdoc cref="Shallows"/>
    public Color? Deeps { get; init; }
}
