namespace Brindle.Content;

/// <summary>
/// The game's particle effects. Each factory adds a child to the object it is given and returns
/// the emitter to play. A scale makes the whole effect larger or smaller.
/// </summary>
public static partial class Effects
{
    static readonly Color Cream = Color.Hex(0xFFF6E0);
    static readonly Color Lemon = Color.Hex(0xFFF27A);
    static readonly Color Gold = GameColors.Gold;
    static readonly Color Orange = Color.Hex(0xFF8A2B);
    static readonly Color Ember = Color.Hex(0xFF4A1F);
    static readonly Color Rose = GameColors.Rose;
    static readonly Color Pink = Color.Hex(0xFF8FB8);
    static readonly Color Orchid = Color.Hex(0xD96BFF);
    static readonly Color Violet = GameColors.Violet;
    static readonly Color Aqua = Color.Hex(0x33D4FF);
    static readonly Color Frost = Color.Hex(0xC4EEFF);
    static readonly Color Mint = Color.Hex(0x3DE08F);
    static readonly Color Soot = Color.Hex(0x5C5470);

    static readonly Color[] Party = [Rose, Gold, Aqua, Mint, Violet, Orange, Color.White];
    static readonly Between AllRound = (0, 180);

    /// <summary>A short bloom of light.</summary>
    static ParticleStyle Flash(Color color, float size) =>
        new()
        {
            Shape = ParticleShape.Glow,
            Colors = [color],
            Shine = 0.5f,
            Burst = 1,
            Limit = 4,
            Lifetime = 0.25f,
            Size = size,
            EndScale = 1.4f,
            FadeOut = 0.8f,
        };

    /// <summary>A ring that rushes outwards to this size.</summary>
    static ParticleStyle Shockwave(Color color, float size) =>
        Flash(color, size) with
        {
            Shape = ParticleShape.Ring,
            Shine = 0,
            Lifetime = 0.4f,
            GrowIn = 1,
            EndScale = 1,
            FadeOut = 0.6f,
        };

    /// <summary>Glints that fly apart and hang for a moment.</summary>
    static ParticleStyle Twinkles(int count, float speed, params Color[] colors) =>
        new()
        {
            Shape = ParticleShape.Twinkle,
            Colors = colors,
            Burst = count,
            Limit = 3 * count,
            Lifetime = (0.4f, 0.75f),
            Size = (0.45f, 0.85f),
            EndScale = 0.1f,
            Speed = (speed / 2, speed),
            Spread = AllRound,
            Drag = 4,
        };

    /// <summary>Glints that come and go about a thing for as long as it plays.</summary>
    static ParticleStyle Glints(float rate, float area, params Color[] colors) =>
        new()
        {
            Shape = ParticleShape.Twinkle,
            Colors = colors,
            Rate = rate,
            Loops = true,
            Follows = true,
            Limit = 16,
            Lifetime = (0.5f, 0.8f),
            Size = (0.6f, 1.1f),
            GrowIn = 0.4f,
            EndScale = 0,
            Area = new(area),
            Speed = 0.4f,
        };

    /// <summary>Round clouds that roll out and shrink away.</summary>
    static ParticleStyle Puffs(int count, float speed, params Color[] colors) =>
        new()
        {
            Shape = ParticleShape.Puff,
            Nearness = 1,
            Colors = colors,
            Burst = count,
            Limit = 4 * count,
            Lifetime = (0.4f, 0.7f),
            Size = (0.5f, 0.95f),
            GrowIn = 0.2f,
            EndScale = 0.1f,
            FadeOut = 0.15f,
            Speed = (speed / 3, speed),
            Spread = (30, 90),
            Drag = 4,
            Gravity = -2.5f,
        };

    /// <summary>Bits that are thrown up and fall back.</summary>
    static ParticleStyle Debris(
        ParticleShape shape,
        int count,
        float speed,
        params Color[] colors
    ) =>
        new()
        {
            Shape = shape,
            Nearness = 1,
            Colors = colors,
            Burst = count,
            Limit = 4 * count,
            Lifetime = (0.5f, 0.8f),
            Size = (0.25f, 0.5f),
            EndScale = 0.5f,
            FadeOut = 0.2f,
            Speed = (speed / 2, speed),
            Spread = (10, 60),
            Gravity = 20,
            Spin = (180, 540),
        };

    /// <summary>The first style is the effect's own emitter; the others go on children of it.</summary>
    static ParticleEmitter Make(
        SceneObject parent,
        string name,
        float scale,
        params ParticleStyle[] styles
    )
    {
        var effect = parent.AddChild(name);
        var emitter = effect.Add(new ParticleEmitter(styles[0].Scaled(scale)));
        foreach (var style in styles.AsSpan(1))
            Make(effect, style.Shape.ToString(), scale, style);
        return emitter;
    }
}
