/*
 * Supplies smoke, fire, explosions and tyre tracks. Flames is also the base for the boost, the
 * boosted jump and the lava hit, so a change to it reaches those effects as well.
 */
namespace Brindle.Content;

// Smoke and fire.
public static partial class Effects
{
    /// <summary>
    /// Builds a new style on each read. It sets no Burst, Rate or Loops, so the user must say how
    /// flames are emitted. Negative Gravity makes them rise.
    /// </summary>
    static ParticleStyle Flames =>
        new()
        {
            Shape = ParticleShape.Flame,
            Nearness = 1,
            Colors = [Lemon, Gold, Orange],
            EndColor = Ember,
            Limit = 24,
            Lifetime = (0.35f, 0.6f),
            Size = (0.8f, 1.3f),
            GrowIn = 0.25f,
            EndScale = 0.2f,
            Offset = new(0, 0.3f, 0),
            Area = new(0.6f, 0, 0.6f),
            Speed = (1.5f, 3),
            Gravity = -4,
        };

    /// <summary>From a spinning tyre; for <see cref="ParticleEmitter.Emit"/>.</summary>
    public static ParticleEmitter Smoke(SceneObject parent, float scale = 1) =>
        Make(parent, "Smoke", scale, Puffs(10, 1.5f, Color.White, Cream) with { Burst = 1 });

    /// <summary>
    /// Puffs(4, 2) gives speeds from about 0.7 to 2.
    /// </summary>
    public static ParticleEmitter Exhaust(SceneObject parent, float scale = 1) =>
        Make(parent, "Exhaust", 0.7f * scale, Puffs(4, 2, Color.Hex(0xC9C2DB)));

    /// <summary>
    /// Burst = 0 cancels the burst from Puffs, leaving smoke to come from Rate alone. The count of
    /// 3 still matters, as it sets the Limit of 12; 6 a second for at most 1.2 keeps about 7 alive.
    /// </summary>
    public static ParticleEmitter Fire(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Fire",
            scale,
            Flames with
            {
                Rate = 22,
                Loops = true,
            },
            Puffs(3, 1, Soot) with
            {
                Burst = 0,
                Rate = 6,
                Loops = true,
                Offset = Axis.Up,
                Gravity = -10,
                Lifetime = (0.8f, 1.2f),
            }
        );

    /// <summary>
    /// Soot lives 0.9 to 1.4 and the fiery puffs keep the default 0.4 to 0.7, so smoke is left
    /// hanging after the fire.
    /// </summary>
    public static ParticleEmitter Explosion(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Explosion",
            scale,
            Puffs(12, 9, Soot) with
            {
                Size = (1.4f, 2.2f),
                Spread = (0, 100),
                Lifetime = (0.9f, 1.4f),
            },
            Puffs(16, 11, Lemon, Gold, Orange) with
            {
                EndColor = Ember,
                Size = (1.3f, 2.3f),
                Spread = (0, 110),
            },
            Debris(ParticleShape.Shard, 14, 16, Gold, Soot),
            Shockwave(Color.White, 9),
            Flash(Lemon, 7)
        );

    /// <summary>
    /// Returns a trail, not an emitter, at a fixed width.
    /// </summary>
    public static TrailRenderer TyreTrack(SceneObject parent) =>
        parent
            .AddChild("Tyre track")
            .Add(
                new TrailRenderer(Soot.WithAlpha(0.45f), width: 0.35f, lifetime: 2) { Flat = true }
            );
}
