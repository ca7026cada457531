namespace Brindle.UI;

/// <summary>A look: fog, sky and ambient light, and the sun of a style.</summary>
public class GraphicsConfig
{
    public Color AmbiantColor { get; init; }

    /// <summary>As the equipped style, its light replaces the map's.</summary>
    public bool LightingOveride { get; init; }

    /// <summary>Euler angles.</summary>
    public Vector3 LightDirection { get; init; } = new(120, 100, 10);
    public float LightIntensity { get; init; } = 1;
    public bool Shadows { get; init; }
    public float ShadowIntensity { get; init; } = 0.6f;

    public bool Fog { get; init; } = true;

    /// <summary>Also the background, when there is no sky.</summary>
    public Color FogColorHighDefault { get; init; } = new(1, 0, 0);
    public Color FogColorLowDefault { get; init; } = new(0, 0, 1);
    public float FogCenterDefault { get; init; } = 0.5f;
    public float FogStart { get; init; } = 30;

    /// <summary>Also how far the camera sees.</summary>
    public float FogEnd { get; init; } = 80;

    public bool Skybox { get; init; }
    public Material? SkyboxMatDefault { get; init; }
    public CubeMap? SkyboxCubemapDefault { get; init; }

    public float FogVerticalStart { get; init; } = -10;
    public float FogVerticalDistance { get; init; }
}
