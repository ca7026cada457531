/*
 * Covers pickups, chests and crates, both the glow that marks them and the burst when they are
 * taken or broken. The lasting effects are made from Glints and Halo, which loop and follow their
 * object; the bursts are made from Twinkles, Debris, Puffs, Shockwave and Flash. GemGlow and
 * Lightning also set PlaysWhenEnabled, while the chest effects and Sparkle leave it unset.
 */
namespace Brindle.Content;

// Things to collect and to break.
public static partial class Effects
{
    /// <summary>A steady halo for as long as it plays.</summary>
    static ParticleStyle Halo(ParticleShape shape, Color color, float size) =>
        new()
        {
            Shape = shape,
            Colors = [color],
            Shine = 0.3f,
            Nearness = -0.2f,
            Burst = 1,
            Rate = 1,
            Loops = true,
            Follows = true,
            Limit = 3,
            Lifetime = 1.8f,
            Size = size,
            GrowIn = 0.35f,
            FadeOut = 0.5f,
            Spin = (20, 30),
        };

    /// <summary>
    /// Nearness is raised to 2 on the twinkles only; the ring behind them sets none. Twinkles(7,
    /// 10) bursts 7 at speeds from 5 to 10.
    /// </summary>
    public static ParticleEmitter CoinCollect(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Coin collect",
            scale,
            Twinkles(7, 10, Gold, Color.Hex(0xFFAE1A), Color.White) with
            {
                Nearness = 2,
            },
            Shockwave(Gold, 2.6f)
        );

    /// <summary>
    /// Glints already loops, so PlaysWhenEnabled is the only addition. The flag belongs to a style,
    /// not to the whole effect: an effect with several styles needs it on each, as in Lightning.
    /// </summary>
    public static ParticleEmitter GemGlow(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Gem glow",
            scale,
            Glints(6, 1.8f, Color.White, Pink) with
            {
                PlaysWhenEnabled = true,
            }
        );

    /// <summary>
    /// The parts end in turn: flash after 0.25, ring after 0.4, twinkles by 0.75 and shards by 0.8.
    /// The shards are on the returned emitter, limited to 4 times their burst, or 56.
    /// </summary>
    public static ParticleEmitter GemShatter(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Gem shatter",
            scale,
            Debris(ParticleShape.Shard, 14, 11, Orchid, Pink, Color.White) with
            {
                Spread = (0, 100),
            },
            Twinkles(10, 9, Color.White, Pink),
            Shockwave(Orchid, 4),
            Flash(Pink, 3.5f)
        );

    /// <summary>Crackles round a speed pickup.</summary>
    public static ParticleEmitter Lightning(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Lightning",
            scale,
            Glints(14, 2.2f, Gold, Aqua, Color.White) with
            {
                Shape = ParticleShape.Bolt,
                PlaysWhenEnabled = true,
                Lifetime = (0.2f, 0.35f),
                EndScale = 0.7f,
                Spin = 30,
            },
            Halo(ParticleShape.Glow, Lemon.WithAlpha(0.5f), 3) with
            {
                PlaysWhenEnabled = true,
            }
        );

    /// <summary>Glints about a thing roughly 2 across.</summary>
    public static ParticleEmitter Sparkle(SceneObject parent, float scale = 1) =>
        Make(parent, "Sparkle", scale, Glints(7, 2.4f, Color.White, Lemon));

    /// <summary>
    /// The splinters borrow the Paper shape but are built by Debris, so they drop with its Gravity
    /// of 20. Stretch = 3 makes the small pieces long and thin. The dust goes all round from an
    /// area of 1, in place of the default spread of 30 to 90.
    /// </summary>
    public static ParticleEmitter CrateBreak(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Crate break",
            scale,
            Puffs(10, 8, Color.White, Cream) with
            {
                Spread = AllRound,
                Size = (0.8f, 1.4f),
                Area = new(1),
            },
            Debris(ParticleShape.Paper, 12, 12, Color.Hex(0xE39A4C), Color.Hex(0xB96A2E)) with
            {
                Size = (0.2f, 0.3f),
                Stretch = 3,
            },
            Shockwave(Color.White, 4.5f)
        );

    /// <summary>
    /// Halo sends one set of rays a second and each lives 1.8, so neighbours overlap and the light
    /// does not go out between them.
    /// </summary>
    public static ParticleEmitter ChestGlow(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Chest glow",
            scale,
            Glints(6, 2.2f, Color.White, Lemon),
            Halo(ParticleShape.Rays, Lemon.WithAlpha(0.7f), 4.5f)
        );

    /// <summary>
    /// The area of 0 passed to Glints has no effect, as Area is replaced just below. Burst = 8
    /// gives an instant start, which Glints alone lacks, and the higher Speed makes the glints
    /// stream out in place of its slow 0.4 drift. Their Limit stays at 16, so check it before
    /// raising Burst or Rate.
    /// </summary>
    public static ParticleEmitter ChestInside(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Chest inside",
            scale,
            Glints(14, 0, Gold, Lemon, Color.White) with
            {
                Burst = 8,
                Area = new(1.2f, 0, 1.2f),
                Speed = (2, 4.5f),
                Spread = (0, 25),
                Size = (0.4f, 0.8f),
            },
            Halo(ParticleShape.Rays, Gold.WithAlpha(0.8f), 4) with
            {
                Offset = new(0, 0.5f, 0),
            }
        );
}
