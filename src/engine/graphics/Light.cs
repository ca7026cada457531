namespace Brindle.Engine;

/// <summary>The sun. It shines along its object's forward axis; the one enabled last is used.</summary>
public sealed class Light : Component
{
    /// <summary>Euler angles for a sun high behind the viewer's left shoulder.</summary>
    public static readonly Vector3 DefaultDirection = new(48.6f, 32, 0);

    /// <summary>Added to <see cref="Atmosphere.DefaultAmbient"/>, this makes white.</summary>
    public static readonly Color DefaultColor = new(0.27f, 0.35f, 0.24f, 1);

    public const float DefaultShadowStrength = 0.6f;

    static readonly List<Light> Shining = [];

    static Light() => ProcessState.OnReset(Shining.Clear);

    public static Light? Sun => Shining.Count > 0 ? Shining[^1] : null;

    public Color Color { get; set; } = DefaultColor;
    public float Intensity { get; set; } = 1;
    public bool Shadows { get; set; } = true;

    /// <summary>From no shadow (0) to the darkest (1).</summary>
    public float ShadowStrength { get; set; } = DefaultShadowStrength;

    protected override void OnEnabled() => Shining.Add(this);

    protected override void OnDisabled() => Shining.Remove(this);
}
