/*
 * Makes celebration effects, for the road and for the interface. Paper is the common base for
 * confetti; factories combine it with twinkles, rings, flashes and halos, then pass the list to
 * Make. The canvas effects build their smaller size into the scale, with factors from 0.33 to 0.4,
 * so a caller's scale of 1 already fits the interface. PotionTrail stands apart: it adds a
 * TrailRenderer directly and does not go through Make.
 */
namespace Brindle.Content;

// Wins, purchases and unlocks. Those for the canvas are sized for the interface camera.
public static partial class Effects
{
    /// <summary>
    /// One count sets both burst and limit, leaving room for two bursts: 70 sheets give a Limit of
    /// 140. The speed is the upper end of a range that starts at a third of it, so 28 gives about
    /// 9.3 to 28. A factory that adds a Rate, as Fireworks does, shares that same limit.
    /// </summary>
    static ParticleStyle Paper(int count, float speed) =>
        new()
        {
            Shape = ParticleShape.Paper,
            Facing = ParticleFacing.Tumbling,
            Colors = Party,
            Burst = count,
            Limit = 2 * count,
            Lifetime = (1.8f, 2.8f),
            Size = (0.22f, 0.34f),
            Stretch = 1.6f,
            GrowIn = 0.03f,
            FadeOut = 0.15f,
            Speed = (speed / 3, speed),
            Spread = (0, 32),
            Gravity = 7,
            Drag = 2.2f,
            Spin = (120, 360),
        };

    /// <summary>Two cannons, one on each side of the road.</summary>
    public static ParticleEmitter Confetti(SceneObject parent, float scale = 1)
    {
        // The cannon at side -1 belongs to the returned emitter, and the other is its child, so
        // the two are not siblings.
        return Make(parent, "Confetti", scale, Cannon(side: -1), Cannon(side: 1));

        // Side must be -1 or 1. It moves the cannon along Z and tilts it the opposite way, so both
        // lean over the road: side 1 stands at Z 4 and points to Z -0.3, side -1 stands at Z -4
        // and points to Z 0.3.
        static ParticleStyle Cannon(int side) =>
            Paper(70, 28) with
            {
                Offset = new(0, 0, 4 * side),
                Direction = new(0.35f, 1, -0.3f * side),
            };
    }

    /// <summary>Bursts overhead, and rains paper for as long as it plays.</summary>
    public static ParticleEmitter Fireworks(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Fireworks",
            scale,
            Paper(50, 12) with
            {
                Rate = 26,
                Loops = true,
                Offset = new(0, 8, 0),
                Area = new(9, 1, 9),
                Spread = AllRound,
                Size = (0.28f, 0.4f),
                Lifetime = (2.6f, 3.4f),
            },
            Twinkles(14, 12, Party) with
            {
                Shape = ParticleShape.Star,
                Offset = new(0, 4, 0),
                Lifetime = (0.8f, 1.2f),
                Spin = 180,
            },
            Glints(8, 5, Color.White, Lemon) with
            {
                Offset = new(0, 3, 0),
            }
        );

    /// <summary>A jet of golden sparks for as long as it plays.</summary>
    public static ParticleEmitter Fountain(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Fountain",
            scale,
            Debris(ParticleShape.Twinkle, 12, 12, Gold, Lemon, Color.White) with
            {
                Rate = 36,
                Loops = true,
                Spread = (0, 11),
                Gravity = 14,
                Lifetime = (0.7f, 1.1f),
                Size = (0.35f, 0.6f),
                Spin = 0,
            }
        );

    /// <summary>Fills the screen from both sides. Put it at the screen's centre.</summary>
    public static ParticleEmitter CanvasConfetti(SceneObject parent)
    {
        // Takes no scale from the caller, since the effect is meant to match the screen; 0.4
        // applies to both cannons.
        return Make(parent, "Confetti", 0.4f, Cannon(side: -1), Cannon(side: 1));

        // Here the sides lie along X, not Z as in Confetti. Side 1 starts at X 7.5 and leans to X
        // -0.5, back towards the centre. Speeds run from about 17 to 52, and Gravity is 12 instead
        // of Paper's 7 to bring the faster sheets down.
        static ParticleStyle Cannon(int side) =>
            Paper(70, 52) with
            {
                Offset = new(7.5f * side, -3, 0),
                Direction = new(-0.5f * side, 1, 0),
                Spread = (0, 24),
                Gravity = 12,
                Lifetime = (2.4f, 3.6f),
            };
    }

    /// <summary>A small burst from one button of the canvas.</summary>
    public static ParticleEmitter PurchaseConfetti(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Confetti",
            0.33f * scale,
            Paper(36, 18) with
            {
                Spread = (0, 100),
                Lifetime = (0.9f, 1.5f),
                Gravity = 12,
            },
            Twinkles(8, 14, Lemon, Color.White)
        );

    /// <summary>
    /// The balls override two of Debris's defaults: no spin, and a spread of 0 to 100 in place of
    /// 10 to 60. Twinkles and ring follow as children.
    /// </summary>
    public static ParticleEmitter PotionSmash(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Potion smash",
            0.35f * scale,
            Debris(ParticleShape.Ball, 14, 12, Orchid, Pink, Violet) with
            {
                Spin = 0,
                Spread = (0, 100),
            },
            Twinkles(8, 10, Color.White),
            Shockwave(Color.White, 4)
        );

    /// <summary>
    /// The width is used as given, with no interface factor applied. A call adds a new "Trail"
    /// child, so call it once per potion and keep the renderer.
    /// </summary>
    public static TrailRenderer PotionTrail(SceneObject parent, float width = 0.25f) =>
        parent.AddChild("Trail").Add(new TrailRenderer(Orchid, width, lifetime: 0.3f));

    /// <summary>Builds up behind an item's icon while it is being unlocked.</summary>
    public static ParticleEmitter UnlockCharge(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Unlock charge",
            0.4f * scale,
            Halo(ParticleShape.Rays, Lemon, 8) with
            {
                Spin = (60, 90),
            },
            Glints(18, 5, Color.White, Lemon)
        );

    /// <summary>
    /// Uses the same 0.4 factor as UnlockCharge, so the two match when given the same scale. The
    /// paper flies all round and is on the returned emitter; stars, ring and flash are its
    /// children. None of these styles sets Loops, unlike both styles of the charge.
    /// </summary>
    public static ParticleEmitter UnlockBurst(SceneObject parent, float scale = 1) =>
        Make(
            parent,
            "Unlock burst",
            0.4f * scale,
            Paper(50, 22) with
            {
                Spread = AllRound,
                Gravity = 10,
            },
            Twinkles(14, 22, Gold, Lemon) with
            {
                Shape = ParticleShape.Star,
                Size = (0.7f, 1.2f),
                Lifetime = (0.8f, 1.2f),
                Spin = 200,
            },
            Shockwave(Color.White, 10),
            Flash(Lemon, 8)
        );
}
