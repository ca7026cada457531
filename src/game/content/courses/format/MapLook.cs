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

    public float FogStart { get; init; } = 38;

    public float FogEnd { get; init; } = 150;

    public VisualsConfig ToVisuals(string id) =>
        new()
        {
            ID = id,
            AmbiantColor = Ambient,
            FogColorHighDefault = Sky,
            FogColorLowDefault = Horizon,
            FogStart = FogStart,
            FogEnd = FogEnd,
            FogVerticalStart = MistTop,
            FogVerticalDistance = MistDepth,
            Skybox = true,
            SkyboxMatDefault = Material.Sky(Sky, Horizon),
        };
}
