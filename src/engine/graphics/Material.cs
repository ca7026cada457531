namespace Brindle.Engine;

/// <summary>
/// How a surface is drawn. A change shows on every renderer that shares the material, so take a
/// <see cref="Copy"/> to change one alone. A surface that is faded becomes see-through.
/// </summary>
public sealed class Material(MaterialKind kind = MaterialKind.Lit)
{
    public Material(Color color, MaterialKind kind = MaterialKind.Lit)
        : this(kind) => Color = color;

    public static Material Lit => new(MaterialKind.Lit);
    public static Material Ground => new(MaterialKind.Ground);
    public static Material Unlit => new(MaterialKind.Unlit);
    public static Material Transparent => new(MaterialKind.Transparent);

    public MaterialKind Kind { get; } = kind;

    /// <summary>Multiplies the vertices' colours: the shaders' "_Color".</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the opacity: the shaders' "_Alpha".</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>A sky's colour at the horizon and below; <see cref="Color"/> is that overhead.</summary>
    public Color Horizon { get; init; } = Color.White;

    public float Opacity => Color.A * Alpha;

    public bool IsSeeThrough =>
        Opacity < 1
        || Kind is MaterialKind.Transparent or MaterialKind.WaterLow or MaterialKind.WaterHigh;

    public bool TakesShadows => Kind is MaterialKind.Ground or MaterialKind.WaterHigh;

    public static Material Sky(Color overhead, Color horizon) =>
        new(overhead, MaterialKind.Sky) { Horizon = horizon };

    public Material Copy() => (Material)MemberwiseClone();
}
