/*
 * Dresses an object as a breakable crate that exists twice: an intact body, and an inactive set of
 * loose panels. Dress hands both to a Crate component, along with the effects and the template of
 * the bonus. The geometry comes from two static Looks, plain and prize, which draw one panel each
 * and assemble the whole crate from turned copies of it. The loose panels use the same mesh, turns
 * and Middle, so they match the sides of the crate they replace.
 */
namespace Brindle.Content;

/// <summary>A crate, wide enough for both wheels of an axle. One with a bonus is blue and gold.</summary>
public static class CrateModel
{
    public const float Size = 2.6f;

    const float Mass = 30;
    const float Batten = 0.36f;
    const float Thickness = 0.16f;
    const int Boards = 4;

    /// <summary>Makes up for how far below its middle a crate stows its fragments.</summary>
    const float FragmentLift = 0.372f;

    /// <summary>Long enough to watch the bonus fly after the bike.</summary>
    const float BonusFlight = 1.3f;

    /// <summary>The turns that take the side facing the camera to each side that can be seen.</summary>
    static readonly Vector3[] Sides =
    [
        new(0, 0, 0),
        new(0, 90, 0),
        new(0, 180, 0),
        new(0, 270, 0),
        new(90, 0, 0),
    ];

    /// <summary>
    /// Has to stay below Sides: static fields are set in the order they are written, and a Look
    /// loops over Sides while it is constructed, which would fail on null.
    /// </summary>
    static readonly Look Plain = new(
        Panel(CourseColors.Wood, Color.Hex(0xB8672A), CourseColors.Pine, Brace)
    );
    static readonly Look Prize = new(
        Panel(CourseColors.Water, Color.Hex(0x1480F0), CourseColors.Gold, Bolt)
    );
    static readonly Template Bonus = new("Crate bonus", BuildBonus);

    /// <param name="crate">Stands at the crate's middle.</param>
    public static void Dress(SceneObject crate, bool withBonus)
    {
        var look = withBonus ? Prize : Plain;
        var intact = crate.AddChild("Intact");
        intact.Add(new MeshRenderer(look.Whole));
        intact.Add(new BoxCollider(new(Size)));

        var rule = crate.Add(
            new Crate(
                crateComplete: intact.Add(new RigidBody { Mass = Mass, Freezes = Freeze.OffPlane }),
                fracturesContainer: Fractures(crate, look.Side),
                breakVFX: Effects.CrateBreak(crate, scale: 1.2f),
                sparkleVFX: Effects.Sparkle(crate, scale: 1.5f),
                sparkle: withBonus,
                useBonus: withBonus,
                bonusPrefab: Bonus
            )
        );
        // Comes last because it needs the rule, which in turn needs the intact crate's body.
        intact.Add(new CrateCollider(rule));
    }

    static SceneObject Fractures(SceneObject crate, Mesh side)
    {
        var fractures = crate.AddChild("Fractures");
        // Switched off before the pieces are added, so that their random kick waits until the
        // fractures are shown.
        fractures.SetActive(false);
        foreach (var turn in Sides)
        {
            var position = Middle(turn) + Axis.Up * FragmentLift;
            // The collider is 1.3 wide and high, half of the drawn panel. Debris.Add takes no
            // rotation, so the turn is set afterwards on the piece's owner.
            var piece = Debris.Add(fractures, position, side, new(Size / 2, Size / 2, Thickness));
            piece.Owner.LocalRotation = Rotations.FromEuler(turn);
        }
        return fractures;
    }

    static SceneObject BuildBonus()
    {
        var bonus = SpeedPickup.Build("Crate bonus", size: 0.65f);
        bonus.Add(new LateTrigger(bonus.Require<Collider>(), BonusFlight));
        return bonus;
    }

    /// <summary>
    /// The panel's middle lies (2.6 - 0.16) / 2 = 1.22 out, so its outer face ends at 1.3, flush
    /// with the intact crate's box collider.
    /// </summary>
    static Vector3 Middle(Vector3 turn) =>
        Rotations.FromEuler(turn).Rotate(-Axis.Forward * (Size - Thickness) / 2);

    static Mesh Panel(Color board, Color otherBoard, Color frame, Action<MeshBuilder, Color> emblem)
    {
        // Boards span -1.12 to 1.12, the centre lines of the battens, which thereby cover their
        // ends. Each of the four is 2.24 / 4 = 0.56 high.
        const float Edge = (Size - Batten) / 2;
        const float Width = (Size - Batten) / Boards;
        var mesh = new MeshBuilder();
        for (int i = 0; i < Boards; i++)
        {
            var (low, high) = (i * Width - Edge, (i + 1) * Width - Edge);
            Vector3[] corners =
            [
                new(-Edge, low, 0),
                new(Edge, low, 0),
                new(Edge, high, 0),
                new(-Edge, high, 0),
            ];
            mesh.Face(corners, -Axis.Forward, i % 2 == 0 ? board : otherBoard);
            mesh.Face(corners, Axis.Forward, board);
        }
        // The upright battens are shortened to 1.88 so that they fit between the full-length level
        // ones without overlapping them.
        foreach (float edge in (ReadOnlySpan<float>)[-Edge, Edge])
            mesh.Box(new(edge, 0, 0), new(Batten, Size - 2 * Batten, Thickness), frame)
                .Box(new(0, edge, 0), new(Size, Batten, Thickness), frame);
        emblem(mesh, frame);
        return mesh.Build();
    }

    static void Brace(MeshBuilder mesh, Color color)
    {
        // The brace is 2.91 long, enough for its ends to run under the frame at the corners, and
        // thinner than the frame, so it doesn't poke through there.
        using (mesh.At(default, new(0, 0, 45)))
            mesh.Box(default, new(Size * 1.12f, Batten, Thickness * 0.7f), color);
    }

    static void Bolt(MeshBuilder mesh, Color color)
    {
        // Moved slightly outwards, as the boards lie at 0 and the bolt would otherwise share their
        // plane.
        using (mesh.At(new(0, 0, -0.04f), scale: 0.85f))
            mesh.Sheet(default, SpeedPickup.Bolt, color.Glowing());
    }

    sealed class Look(Mesh side)
    {
        public Mesh Side { get; } = side;

        public Mesh Whole { get; } = Assemble(side);

        static Mesh Assemble(Mesh side)
        {
            var mesh = new MeshBuilder();
            foreach (var turn in Sides)
                using (mesh.At(Middle(turn), turn))
                    mesh.Append(side);
            return mesh.Build();
        }
    }
}
