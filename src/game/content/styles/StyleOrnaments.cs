/*
 * Models the ornaments that StyleTheme hands to its styles, two for each style that has any. The
 * public methods each build a new mesh out of simple solids around the y axis. StyleTheme wraps
 * them in Lazy, so a mesh is made at its first use and then shared by all the places where it
 * stands. Parts are sunk into each other rather than made to touch, so moving or shrinking one can
 * open a gap.
 */
namespace Brindle.Content;

/// <summary>What the styles put beside the road. All face the viewer, along -z.</summary>
static class StyleOrnaments
{
    static readonly Color Bark = Color.Hex(0x9A5B45);
    static readonly Color Snow = Color.Hex(0xF7FCFF);
    static readonly Color Coal = GameColors.Ink;
    static readonly Color Red = Color.Hex(0xFF3B4E);
    static readonly Color Pink = Color.Hex(0xFF6FA5);
    static readonly Color Mint = Color.Hex(0x5CE8B8);
    static readonly Color Gold = GameColors.Gold;
    static readonly Paint Blossom = Paint.Gradient(Color.Hex(0xFF7FB2), Color.Hex(0xFFDCEC));

    /// <summary>
    /// The trunk ends at 2.6, inside the main crown, which reaches down to 2.35. The side crowns
    /// sit slightly towards the viewer.
    /// </summary>
    public static Mesh CherryTree() =>
        new MeshBuilder()
            .Tube(
                [Vector3.Zero, new(0.15f, 1.2f, 0), new(-0.1f, 2.6f, 0)],
                0.24f,
                Bark,
                sides: 5,
                endRadius: 0.14f
            )
            .Ball(new(0, 3.4f, 0), new Vector3(1.2f, 1.05f, 1.1f), Blossom, sides: 9)
            .Ball(new(-0.95f, 2.7f, -0.2f), 0.75f, Blossom, sides: 7)
            .Ball(new(0.95f, 2.8f, -0.1f), 0.8f, Blossom, sides: 7)
            .Build();

    public static Mesh Parasol()
    {
        var parasol = new MeshBuilder();
        // The whole parasol is built upright and leans through this transform, which has to end
        // before Build.
        using (parasol.At(Vector3.Zero, new(-12, 0, 10)))
            parasol
                .Cylinder(Vector3.Zero, new(0, 3.2f, 0), 0.06f, Bark, sides: 5)
                .Cone(new(0, 2.3f, 0), new(0, 3, 0), 1.3f, Pink, sides: 10, faceted: true)
                .Cone(
                    new(0, 2.72f, 0),
                    new(0, 3.06f, 0),
                    0.62f,
                    Color.White,
                    sides: 10,
                    faceted: true
                );
        return parasol.Build();
    }

    /// <summary>
    /// Stacks three green cones, each with a snow cone over its upper part, and puts a star on top.
    /// </summary>
    public static Mesh SnowyFir()
    {
        const int Tiers = 3;
        var fir = new MeshBuilder().Cylinder(Vector3.Zero, new(0, 0.9f, 0), 0.2f, Bark, sides: 5);
        for (int i = 0; i < Tiers; i++)
        {
            // The feet are at 0.7, 1.65 and 2.6 and the radii 1.3, 1.0 and 0.7. A tier is 1.6
            // high, so each starts below the tip of the one before.
            var (foot, radius) = (Axis.Up * (0.7f + 0.95f * i), 1.3f - 0.3f * i);
            // Where the snow begins, the green cone has narrowed to about 0.74 of its radius. At
            // 0.8, and with a tip 0.08 higher, the snow stays outside it.
            fir.Cone(foot, foot + Axis.Up * 1.6f, radius, Color.Hex(0x2BB58A), sides: 8)
                .Cone(
                    foot + Axis.Up * 0.42f,
                    foot + Axis.Up * 1.68f,
                    radius * 0.8f,
                    Snow,
                    sides: 8
                );
        }
        // The star's height is fixed to suit three tiers: the last snow tip, at 4.28, is hidden in
        // it. Another tier would need it moved.
        return fir.Extrude(new(0, 4.4f, 0), Polygon.Star(0.42f, 0.2f), 0.15f, Gold.Glowing())
            .Build();
    }

    /// <summary>
    /// The body sinks 0.1 into the ground. The scarf at 1.48 covers the seam where the body, which
    /// ends at 1.6, meets the head, which begins at 1.35. The nose points along -z, and the eyes
    /// are given for one side and mirrored.
    /// </summary>
    public static Mesh Snowman() =>
        new MeshBuilder()
            .Ball(new(0, 0.75f, 0), 0.85f, Snow, sides: 9)
            .Ball(new(0, 1.95f, 0), 0.6f, Snow, sides: 9)
            .Torus(new(0, 1.48f, 0), Axis.Up, 0.48f, 0.14f, Red, sides: 8, tubeSides: 4)
            .Cone(
                new(0, 2.4f, 0),
                new(0, 2.95f, 0),
                0.4f,
                Color.Hex(0x3B96FF),
                sides: 7,
                tipRadius: 0.28f
            )
            .Cone(new(0, 1.92f, -0.5f), new(0, 1.88f, -1.05f), 0.11f, Color.Hex(0xFF8A2B), sides: 5)
            .Mirrored(Axis.Right, side =>
                side.Ball(new(0.21f, 2.1f, -0.51f), 0.08f, Coal, sides: 4)
            )
            .Build();

    public static Mesh Lollipop()
    {
        Color[] rings = [Pink, Color.White, Color.Hex(0x4DC8FF), Color.White, Gold];
        var centre = new Vector3(0, 3.2f, 0);
        var lollipop = new MeshBuilder().Cylinder(
            Vector3.Zero,
            centre,
            0.1f,
            Color.White,
            sides: 5
        );
        // Each ring is smaller than the last but 0.03 thicker on both faces, so it stands out in
        // front instead of sharing a plane. The radius falls from 1.2 to 0.28 over five rings, and
        // a seventh would make it negative.
        foreach (var (i, color) in rings.Index())
        {
            var half = Axis.Forward * (0.14f + 0.03f * i);
            lollipop.Cylinder(
                centre - half,
                centre + half,
                1.2f - 0.23f * i,
                color.Glossy().Glowing(0.3f),
                sides: 14
            );
        }
        return lollipop.Build();
    }

    /// <summary>
    /// The cone stands on its tip, which goes 0.2 below the ground. Above it the scoops and the
    /// cherry overlap: the mint one ends at 2.57, and the pink one begins at 2.1.
    /// </summary>
    public static Mesh IceCream() =>
        new MeshBuilder()
            .Cone(
                new(0, 1.7f, 0),
                new(0, -0.2f, 0),
                0.68f,
                Color.Hex(0xF5B461),
                sides: 8,
                faceted: true
            )
            .Ball(new(0, 1.95f, 0), new Vector3(0.8f, 0.62f, 0.8f), Mint, sides: 8)
            .Ball(new(0, 2.65f, 0), new Vector3(0.64f, 0.55f, 0.64f), Color.Hex(0xFF9EC6), sides: 8)
            .Ball(new(0, 3.3f, 0), 0.2f, Red.Glossy(), sides: 6)
            .Build();

    /// <summary>
    /// The lanterns hang at 0.9 to either side, just within the bar's ends at 1.05.
    /// </summary>
    public static Mesh LanternPost() =>
        new MeshBuilder()
            .Cylinder(Vector3.Zero, new(0, 4.3f, 0), 0.11f, Red, sides: 5)
            .Capsule(new(-1.05f, 4.05f, 0), new(1.05f, 4.05f, 0), 0.08f, Gold, sides: 4)
            .Mirrored(Axis.Right, side => AddLantern(side, new(0.9f, 3.2f, 0)))
            .Build();

    /// <summary>
    /// The gold cone is turned upside down as a dish for the moon, whose underside at 1.58 dips
    /// below the dish's edge at 1.75.
    /// </summary>
    public static Mesh MoonLamp() =>
        new MeshBuilder()
            .Cone(Vector3.Zero, new(0, 1.7f, 0), 0.22f, Red, sides: 6, tipRadius: 0.1f)
            .Cone(new(0, 1.75f, 0), new(0, 1.4f, 0), 0.42f, Gold, sides: 8)
            .Ball(
                new(0, 2.3f, 0),
                0.72f,
                Paint.Gradient(Color.Hex(0xFFC23D), Color.Hex(0xFFFBD0)).Glowing(),
                sides: 10
            )
            .Build();

    /// <summary>
    /// The cylinder is a little longer than the ball is high, so its ends show as caps. The one
    /// thin cone passes through both, as a tassel below and a cord above. It ends 1 above the
    /// centre, which for LanternPost is 4.2, enough to meet the bar at 4.05.
    /// </summary>
    static void AddLantern(MeshBuilder builder, Vector3 centre) =>
        builder
            .Ball(
                centre,
                new Vector3(0.66f, 0.56f, 0.66f),
                Paint.Gradient(Color.Hex(0xFF8A2B), Color.Hex(0xFF2438)).Glowing(),
                sides: 9
            )
            .Cylinder(
                centre - Axis.Up * 0.62f,
                centre + Axis.Up * 0.64f,
                0.28f,
                Gold.Glowing(),
                sides: 6
            )
            .Cone(centre - Axis.Up * 1.3f, centre + Axis.Up * 1, 0.11f, Gold.Glowing(), sides: 4);
}
