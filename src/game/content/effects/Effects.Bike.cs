/*
 * Builds emitters for a bike and its rider: praise, boost flames, rotor downwash, jumps and
 * impacts. The factories take ready-made styles, override fields through "with", which changes a
 * copy, and pass the result to Make. Make puts the first style on a new child of the parent and
 * returns that emitter; further styles go on children below it, with the same scale. Praise and
 * Launch hold what several factories share, while Fever simply borrows Fire.
 */
namespace Brindle.Content;

// What a bike and its rider give off.
public static partial class Effects
{
    /// <summary>The reward for a well-drawn shape. It keeps up with the bike, to be seen at speed.</summary>
    static ParticleStyle Praise(ParticleShape shape, params Color[] colors) =>
        new()
        {
            Shape = shape,
            Colors = colors,
            Burst = 4,
            Rate = 8,
            Duration = 0.4f,
            Follows = true,
            Limit = 16,
            Lifetime = (0.8f, 1.2f),
            Size = (0.55f, 0.95f),
            GrowIn = 0.2f,
            Speed = (4, 7),
            Spread = (15, 75),
            Drag = 3,
            Gravity = -3,
        };

    /// <summary>
    /// Praise bursts 4 hearts, then its Rate of 8 over a Duration of 0.4 adds about 3 more, well
    /// within its Limit of 16.
    /// </summary>
    public static ParticleEmitter Hearts(SceneObject parent, float scale = 1) =>
        Make(parent, "Hearts", scale, Praise(ParticleShape.Heart, Rose, Pink));

    /// <summary>
    /// Same timing and motion as Hearts, because both start from Praise; only shape, colours and
    /// spin differ.
    /// </summary>
    public static ParticleEmitter Stars(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Stars",
            scale,
            Praise(ParticleShape.Star, Gold, Lemon) with
            {
                Spin = (90, 240),
            }
        );

    /// <summary>A jet of flame from behind the rim, where it leaves the shape in sight, and speed lines.</summary>
    public static ParticleEmitter Boost(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Boost",
            scale,
            Flames with
            {
                Facing = ParticleFacing.Motion,
                Nearness = 0,
                Rate = 34,
                Loops = true,
                Follows = true,
                Lifetime = (0.18f, 0.28f),
                Size = (0.7f, 0.95f),
                Stretch = 1.5f,
                Offset = new(-1.2f, 0, 0),
                Area = new(0.2f),
                Direction = new(-1, 0.12f, 0),
                Spread = (0, 7),
                Speed = (9, 12),
                Gravity = 0,
            },
            new ParticleStyle
            {
                Shape = ParticleShape.Streak,
                Facing = ParticleFacing.Motion,
                Rate = 10,
                Loops = true,
                Limit = 6,
                Lifetime = 0.3f,
                Size = 0.22f,
                Stretch = 10,
                Area = new(1, 2, 1),
                Direction = -Axis.Right,
                Speed = 3,
            }
        );

    /// <summary>The downwash under a rotor.</summary>
    public static ParticleEmitter Whirlwind(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Whirlwind",
            scale,
            new ParticleStyle
            {
                Shape = ParticleShape.Swirl,
                Facing = ParticleFacing.Flat,
                Colors = [Color.White, Color.Hex(0x8FE3FF)],
                Rate = 9,
                Loops = true,
                Follows = true,
                Limit = 6,
                Lifetime = 0.5f,
                Size = 2.4f,
                EndScale = 0.35f,
                FadeOut = 0.5f,
                Direction = Axis.Down,
                Speed = 3.5f,
                Spin = (700, 900),
            }
        );

    /// <summary>
    /// The ring comes first, so it sits on the returned emitter and the stars on a child. Twinkles
    /// turns (6, 7) into a burst of 6 at speeds from 3.5 to 7, with a limit of 18.
    /// </summary>
    public static ParticleEmitter Punch(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Punch",
            scale,
            Shockwave(Color.White, 1.8f),
            Twinkles(6, 7, Gold, Lemon) with
            {
                Shape = ParticleShape.Star,
            }
        );

    /// <summary>
    /// Halves the scale and hands over to Fire, so the child is named "Fire" and changes to that
    /// effect show here too.
    /// </summary>
    public static ParticleEmitter Fever(SceneObject parent, float scale = 1) =>
        Fire(parent, scale / 2);

    /// <summary>
    /// Launch returns an array, which fills Make's params list directly: ring, streaks, then
    /// twinkles.
    /// </summary>
    public static ParticleEmitter Jump(SceneObject parent, float scale = 1) =>
        Make(parent, "Jump", scale, Launch(Aqua, Color.White));

    /// <summary>
    /// Launch's three styles are spread into one list so that the flames can follow as a fourth.
    /// Flames sets no Burst or Rate of its own, so the Burst of 8 is needed here. A scale of 1
    /// reaches Make as 1.3.
    /// </summary>
    public static ParticleEmitter BoostJump(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Boost jump",
            1.3f * scale,
            [.. Launch(Orange, Gold), Flames with { Burst = 8, Area = new(2, 0, 2) }]
        );

    /// <summary>
    /// Shared by Jump and BoostJump. The ring must stay first to remain on the returned emitter; it
    /// lies flat, 0.3 up. Twinkles(10, 16) gives streaks at speeds from 8 to 16, and the override
    /// narrows their spread from all round to 12. The last style mixes both colours, slower at 5 to
    /// 10 and in a wider cone, to fill the space round the streaks.
    /// </summary>
    static ParticleStyle[] Launch(Color ring, Color sparks) =>
        [
            Shockwave(ring, 6) with
            {
                Facing = ParticleFacing.Flat,
                Offset = new(0, 0.3f, 0),
            },
            Twinkles(10, 16, sparks) with
            {
                Shape = ParticleShape.Streak,
                Facing = ParticleFacing.Motion,
                Size = 0.3f,
                Stretch = 5,
                Spread = (0, 12),
                Area = new(2.5f, 0, 2.5f),
            },
            Twinkles(8, 10, sparks, ring) with
            {
                Spread = (20, 70),
            },
        ];
}
