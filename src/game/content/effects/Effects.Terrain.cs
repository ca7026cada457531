/*
 * Produces what wheels throw up from water, ice, slime, lava and plain ground, plus rain. Splash
 * is the odd one: it returns a SplashEffect holding an empty main emitter and four separate
 * streams, while the other factories return a single emitter from Make. Ripples and Spray are
 * shared by Splash and BigSplash. Styles written for a burst become steady streams through the
 * local function Flowing.
 */
namespace Brindle.Content;

// What wheels kick up from each kind of ground.
public static partial class Effects
{
    /// <summary>
    /// Built afresh on each read from Shockwave, whose Burst of 1 it keeps; Splash clears that and
    /// uses a rate. The ring lies flat, 0.04 above its object.
    /// </summary>
    static ParticleStyle Ripples =>
        Shockwave(Color.White.WithAlpha(0.8f), 2.6f) with
        {
            Facing = ParticleFacing.Flat,
            Offset = new(0, 0.04f, 0),
            Limit = 8,
            Lifetime = 0.8f,
        };

    /// <summary>
    /// Drops face along their motion, so Debris's spin of 180 to 540 is switched off; it would turn
    /// them away from their path. A call of (30, 13) gives a burst of 30, a limit of 120 and speeds
    /// from 6.5 to 13.
    /// </summary>
    static ParticleStyle Spray(int count, float speed) =>
        Debris(ParticleShape.Drop, count, speed, Color.White, Frost, Color.Hex(0x8FE3FF)) with
        {
            Facing = ParticleFacing.Motion,
            Spin = 0,
            Spread = (5, 35),
            Area = new(0.8f, 0, 0.5f),
        };

    /// <summary>
    /// There is no scale here: main and streams are made at 1.
    /// </summary>
    public static SplashEffect Splash(SceneObject parent)
    {
        // Has to come first, because Flowing hangs the streams on its owner. It starts from the
        // None style and serves as their common parent.
        var main = Make(parent, "Splash", 1, ParticleStyle.None with { Loops = true });
        // Positive Gravity replaces the -2.5 of Puffs, so the mist sinks back instead of rising.
        var mist = Puffs(6, 3, Color.White, Frost) with
        {
            Area = new(1.2f, 0, 0.5f),
            Size = (0.3f, 0.65f),
            Gravity = 2,
        };
        // Copied from mist, so its colours, size, area, speed and limit follow any change made
        // there. With no Gravity and a Spread of exactly 90, the foam slides out sideways and
        // stays at the surface.
        var foam = mist with
        {
            Shape = ParticleShape.Ball,
            Facing = ParticleFacing.Flat,
            Nearness = 0,
            Offset = new(0, 0.06f, 0),
            Spread = 90,
            Gravity = 0,
            Lifetime = (0.5f, 0.9f),
        };
        // The children are added in the order written. Counts given to Spray and Puffs no longer
        // set a burst here, only the limit: Spray(3, 11) allows 12 drops, while 2 a second living
        // at most 0.8 keep about 2 alive.
        return new(
            main,
            Pool: Flowing("Pool", Ripples, rate: 2),
            Clouds: Flowing("Clouds", mist, rate: 10),
            Splash: Flowing(
                "Drops",
                Spray(3, 11) with
                {
                    Direction = new(-0.4f, 1, 0),
                    Size = (0.5f, 0.75f),
                },
                rate: 2
            ),
            Foam: Flowing("Foam", foam, rate: 10)
        );

        // Burst = 0 removes what the base style would throw at the start, so the flow depends on
        // rate alone.
        ParticleEmitter Flowing(string name, ParticleStyle style, float rate) =>
            Make(main.Owner, name, 1, style with { Burst = 0, Rate = rate, Loops = true });
    }

    /// <summary>
    /// Unlike Splash, this keeps the bursts of its base styles: 30 drops, 16 puffs and one ring.
    /// The ring grows to 7 in place of 2.6, and the puffs fall with a Gravity of 4. Only the spray
    /// is on the returned emitter.
    /// </summary>
    public static ParticleEmitter BigSplash(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Big splash",
            scale,
            Spray(30, 13) with
            {
                Area = new(3, 0, 2),
                Size = (0.35f, 0.75f),
                Lifetime = (0.7f, 1),
            },
            Puffs(16, 9, Color.White, Frost) with
            {
                Area = new(2.5f, 0, 1.5f),
                Size = (0.7f, 1.3f),
                Gravity = 4,
            },
            Ripples with
            {
                Size = 7,
            }
        );

    /// <summary>A hard landing on plain ground.</summary>
    public static ParticleEmitter Dust(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Dust",
            scale,
            Puffs(5, 4, Color.White) with
            {
                Offset = new(0, 0.2f, 0),
                Area = new(0.4f, 0, 1.6f),
            }
        );

    /// <summary>For <see cref="ParticleEmitter.Emit"/>.</summary>
    public static ParticleEmitter IceChips(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Ice chips",
            scale,
            Debris(ParticleShape.Shard, 10, 8, Color.White, Frost, Aqua) with
            {
                Area = new(0.3f, 0, 2),
                Direction = new(-0.4f, 1, 0),
            }
        );

    /// <summary>For <see cref="ParticleEmitter.Emit"/>.</summary>
    public static ParticleEmitter StickyBlobs(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Sticky blobs",
            scale,
            Debris(ParticleShape.Drop, 8, 6, Orchid, Color.Hex(0xF3C4FF)) with
            {
                Facing = ParticleFacing.Motion,
                Size = (0.35f, 0.6f),
                Area = new(0.3f, 0.2f, 2),
                Spread = (0, 70),
                Gravity = 12,
                Spin = 0,
                EndScale = 0.2f,
            }
        );

    /// <summary>
    /// Three motions from one hit: glowing balls fall under Debris's Gravity of 20, soot rises at
    /// -9 and flames at -4. Flames needs its Burst of 4 here, having none of its own. The areas are
    /// long in Z, 1.6 to 1.8, and short in X, much like Dust.
    /// </summary>
    public static ParticleEmitter LavaHit(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Lava hit",
            scale,
            Debris(ParticleShape.Ball, 9, 10, Lemon, Gold, Orange) with
            {
                EndColor = Ember,
                Spin = 0,
                Area = new(0.4f, 0, 1.6f),
            },
            Puffs(4, 3, Soot) with
            {
                Gravity = -9,
                Lifetime = (0.6f, 1),
                Area = new(0.6f, 0, 1.6f),
            },
            Flames with
            {
                Burst = 4,
                Area = new(0.8f, 0, 1.8f),
            }
        );

    /// <summary>Falls from a cloud about 2.5 wide.</summary>
    public static ParticleEmitter Rain(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Rain",
            scale,
            new ParticleStyle
            {
                Shape = ParticleShape.Streak,
                Colors = [Color.Hex(0x3D9BFF), Color.Hex(0x7CC8FF)],
                Rate = 55,
                Loops = true,
                Limit = 40,
                Lifetime = (0.4f, 0.55f),
                Size = 0.2f,
                Stretch = 3.5f,
                Area = new(2.4f, 0, 1.8f),
                Direction = Axis.Down,
                Speed = (8, 10),
            }
        );
}
