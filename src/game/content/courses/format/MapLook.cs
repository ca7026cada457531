namespace Brindle.Content;

/// <summary>A map's air. Fog takes the sky's colours, so far things melt into it.</summary>
public sealed record MapLook
{
    // The lowest road of every course lies at height 0, and its supports sink into mist below.
    const float MistTop = -2;
    const float MistDepth = 11;

    public required Color Sky { get; init; }

    public required Color Horizon { get; init; }

    public Color Ambient { get; init; } = Atmosphere.DefaultAmbient;

    /// <summary>The share of the screen's height above which the horizon's colour gives way to the sky's.</summary>
    public float HorizonHeight { get; init; } = 0.5f;

    public float FogStart { get; init; } = 38;

    public float FogEnd { get; init; } = 150;

    /// <param name="light">For a style: the sun that replaces each map's own.</param>
    public VisualsConfig ToVisuals(
        string id,
        MapLight? light = null,
        float? shadowStrength = null
    ) =>
        new()
        {
            ID = id,
            AmbiantColor = Ambient,
            LightingOveride = light != null,
            LightDirection = light?.Direction ?? Light.DefaultDirection,
            LightIntensity = light?.Intensity ?? 1,
            Shadows = shadowStrength != null,
            ShadowIntensity = shadowStrength ?? 0,
            FogColorHighDefault = Sky,
            FogColorLowDefault = Horizon,
            FogCenterDefault = HorizonHeight,
            FogStart = FogStart,
            FogEnd = FogEnd,
            FogVerticalStart = MistTop,
            FogVerticalDistance = MistDepth,
            Skybox = true,
            SkyboxMatDefault = Material.Sky(Sky, Horizon),
        };
}
