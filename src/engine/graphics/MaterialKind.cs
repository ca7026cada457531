namespace Brindle.Engine;

public enum MaterialKind
{
    /// <summary>Shaded by the light; takes no shadows.</summary>
    Lit,

    /// <summary>Lit, and shadows fall on it.</summary>
    Ground,

    /// <summary>Its colours as they are, fogged.</summary>
    Unlit,

    /// <summary>Lit and see-through, by the alpha of its vertices.</summary>
    Transparent,

    /// <summary>See-through, with a plain shimmer. Its vertices' glow marks the shore's foam.</summary>
    WaterLow,

    /// <summary>Water with ripples, glints, lapping foam and shadows.</summary>
    WaterHigh,

    /// <summary>Churning and glowing. Its vertices' glow marks the hot rim.</summary>
    Lava,

    /// <summary>The backdrop of <see cref="Atmosphere.Sky"/>.</summary>
    Sky,
}
