/*
 * Draws a whole ship into the caller's MeshBuilder, fitted to a deck outline that starts at x = 0.
 * Draw takes two measures from the outline that the parts are placed by: the length, from the last
 * point's x, and the waist, from the lowest point's height. The near side, at negative z, stays
 * low so that the deck can be seen, while bulwark, helm, bowsprit and masts stand along the far
 * side. Helm and Mast draw in a turned space of their own, which lasts until the method returns.
 */
namespace Brindle.Content;

/// <summary>A flying galleon round a deck that runs from the builder's origin along x.</summary>
public static class ShipModel
{
    const float KeelDepth = 8.5f;
    const float Rake = 7;
    const float MastHeight = 13;
    const float MastSpacing = 15;
    const float PortholeSpacing = 3.5f;

    /// <summary>How far the hull swells beyond the deck, so that it shows from above.</summary>
    const float Belly = 1.5f;
    const float Planking = 0.2f;

    static readonly Color[] Strakes =
    [
        CourseColors.Coral,
        CourseColors.Oak,
        CourseColors.Wood,
        CourseColors.Oak,
        CourseColors.Wood,
    ];

    /// <param name="deck">The deck's outline, from stern to bow.</param>
    public static void Draw(MeshBuilder mesh, Vector2[] deck, float halfWidth)
    {
        // Needs at least one point, and relies on the last one being the furthest along x.
        float length = deck[^1].X;
        float waist = deck.Min(point => point.Y);
        NearSide(mesh, deck, waist, -halfWidth);
        Hull(mesh, length, waist, halfWidth);
        Bulwark(mesh, length, waist, halfWidth);
        // A length of 30 gives five portholes, from x = 7 to 21; at 14 or less there is no room
        // for one.
        for (float x = Rake; x < length - Rake; x += PortholeSpacing)
            Porthole(mesh, new(x, waist - 2, -halfWidth - Belly));

        Helm(mesh, new(1.6f, 0, halfWidth - 0.7f));
        Bowsprit(mesh, new(length - 1, 1, halfWidth + Planking));
        Gates.Bunting(
            mesh,
            new(0.4f, 2, halfWidth),
            new(Rake, waist + MastHeight - 3, halfWidth + 1)
        );

        // Masts stand in the middle of equal shares of the length: 50 gives three, at about 8.3,
        // 25 and 41.7. Short ships still get two.
        int masts = Math.Max(2, (int)(length / MastSpacing));
        for (int i = 0; i < masts; i++)
            Mast(mesh, new(length * (i + 0.5f) / masts, waist, halfWidth + Planking));
    }

    // Cut down to the deck, like a pool's wall, to show the wheels.
    static void NearSide(MeshBuilder mesh, Vector2[] deck, float waist, float z)
    {
        // Fills the gap between raised pieces of deck and the waist, where the hull begins. Pieces
        // that lie at the waist would give faces without height, so they are skipped, with 0.01 as
        // leeway for rounding.
        foreach (
            var (from, to) in deck.Zip(deck.Skip(1))
                .Where(piece => piece.First.Y + piece.Second.Y > 2 * waist + 0.01f)
        )
            mesh.Face(
                [new(from, z), new(to, z), new(to.X, waist, z), new(from.X, waist, z)],
                -Axis.Forward,
                CourseColors.Coral
            );
        mesh.Tube(
            [.. deck.Select(point => new Vector3(point, z))],
            0.26f,
            CourseColors.Gold.Glossy()
        );
    }

    static void Hull(MeshBuilder mesh, float length, float waist, float halfWidth)
    {
        // Each strake lies between two ribs, a fifth of the way down apart. It gets one face along
        // the near side and one across the stern.
        for (int i = 0; i < Strakes.Length; i++)
        {
            var (top, bottom) = (Rib((float)i / Strakes.Length), Rib((i + 1f) / Strakes.Length));
            // This normal is at right angles to the line from top to bottom, so it tilts up where
            // the hull swells outwards and down where it tucks in again.
            mesh.Face(
                [top, bottom, Forward(bottom), Forward(top)],
                new(0, top.Z - bottom.Z, bottom.Y - top.Y),
                Strakes[i]
            );
            mesh.Face([top, bottom, Across(bottom), Across(top)], -Axis.Right, Strakes[i]);
        }

        // Goes from the waist at 0 to the keel at 1. The swell peaks at 1.5 a little before
        // halfway, and at the keel the sine is negative, which draws the hull about 0.66 inside
        // the deck's edge. The rake grows with the square, so the ends stay steep near the top:
        // 0.28 at a fifth of the way, 7 at the keel.
        Vector3 Rib(float down) =>
            new(
                Rake * down * down,
                float.Lerp(waist, -KeelDepth, down),
                -halfWidth - Belly * MathF.Sin(down * 3.6f)
            );
        Vector3 Forward(Vector3 point) => point with { X = length - point.X };
        static Vector3 Across(Vector3 point) => point with { Z = -point.Z };
    }

    static void Bulwark(MeshBuilder mesh, float length, float waist, float halfWidth)
    {
        const float Top = 1.2f;
        // The wall is 0.4 thick, so with this offset its inner face lies exactly at the deck's
        // edge. Its height only works out for a waist below Top.
        float z = halfWidth + Planking;
        mesh.Box(
            new(length / 2, (waist + Top) / 2, z),
            new(length, Top - waist, 2 * Planking),
            Paint.Gradient(CourseColors.Wood, CourseColors.Oak)
        );
        mesh.Capsule(new(0, Top, z), new(length, Top, z), 0.3f, CourseColors.Coral.Glossy(0.4f), 6);
        foreach (float x in (ReadOnlySpan<float>)[0.4f, length - 0.4f])
            mesh.Mirrored(Axis.Forward, side =>
                Gates.Pole(side, new(x, 0, halfWidth), 1.7f, 0.16f, CourseColors.Navy)
            );
    }

    static void Helm(MeshBuilder mesh, Vector3 foot)
    {
        const int Spokes = 4;
        const float Height = 2.3f;
        mesh.Cone(foot, foot + Axis.Up * Height, 0.35f, CourseColors.Navy, 6, tipRadius: 0.18f);
        // Held until the method ends, so the wheel's parts below are placed from its hub; the post
        // above had to be drawn before this.
        using var _ = mesh.At(foot + new Vector3(-0.25f, Height, -0.2f), new(0, 55, 0));
        mesh.Torus(default, Axis.Forward, 0.85f, 0.13f, CourseColors.Wood, 12, 4);
        mesh.Ball(default, 0.26f, CourseColors.Gold.Glossy(), 6);
        // Four bars through the hub, 45 degrees apart, make eight handles. At 1.25 from the middle
        // they stick out beyond the ring, which ends at 0.98.
        for (int i = 0; i < Spokes; i++)
            using (mesh.At(default, new(0, 0, 180f * i / Spokes)))
                mesh.Box(default, new(0.15f, 2.5f, 0.15f), CourseColors.Pine);
    }

    static void Bowsprit(MeshBuilder mesh, Vector3 root)
    {
        var tip = root + new Vector3(6, 3, 0);
        mesh.Cone(root, tip, 0.35f, CourseColors.Wood, 6, tipRadius: 0.12f);
        mesh.Face(
            [tip, root + new Vector3(-1, 1.8f, 0), root + new Vector3(-4, 9, 0)],
            -Axis.Forward,
            Color.White.Glowing(0.5f)
        );
    }

    static void Porthole(MeshBuilder mesh, Vector3 centre) =>
        mesh.Torus(centre, Axis.Forward, 0.5f, 0.14f, CourseColors.Gold.Glossy(), 10, 4)
            .Disc(centre - Axis.Forward * 0.05f, -Axis.Forward, 0.5f, CourseColors.Navy, 10);

    static void Mast(MeshBuilder mesh, Vector3 foot)
    {
        // From here on, heights count from the mast's foot, and the turn applies to the pennant
        // and sails too.
        using var _ = mesh.At(foot, new(0, 40, 0));
        mesh.Cone(
            default,
            Axis.Up * (MastHeight + 2),
            0.36f,
            CourseColors.Wood,
            8,
            tipRadius: 0.14f
        );
        mesh.Sheet(
            Axis.Up * (MastHeight + 1.3f),
            [new(0, -0.6f), new(2.4f, 0), new(0, 0.6f)],
            CourseColors.Gold.Glowing(0.6f)
        );
        Sail(mesh, top: MastHeight, new(4.4f, 2.6f));
        // The upper sail ends at 13 - 2.6 = 10.4, so this one, hung from 9.8, leaves a gap of 0.6.
        Sail(mesh, top: MastHeight - 3.2f, new(6.2f, 4.2f));
    }

    static void Sail(MeshBuilder mesh, float top, Vector2 size)
    {
        const int Cloths = 5;
        const int Rows = 4;
        var yard = new Vector3(size.X / 2 + 0.3f, top, -0.4f);
        mesh.Capsule(yard with { X = -yard.X }, yard, 0.15f, CourseColors.Wood, 6);
        // Each cloth is a grid of its own, so that colours change sharply at the seams. Neighbours
        // compute the same share across, such as 2/5 for the right of cloth 1 and the left of
        // cloth 2, and so meet exactly. The sine bellies the cloth towards the near side, most at
        // about 0.6 of the way down.
        foreach (int cloth in Enumerable.Range(0, Cloths))
            mesh.Grid(
                1,
                Rows,
                (side, row) => Corner((float)(cloth + side) / Cloths, (float)row / Rows),
                (cloth % 2 == 0 ? Color.White : CourseColors.Coral).Glowing(0.4f)
            );

        (Vector3, Vector3) Corner(float across, float down) =>
            (
                new(
                    (across - 0.5f) * size.X,
                    top - down * size.Y,
                    yard.Z - 0.22f * size.Y * MathF.Sin(down * 2.6f)
                ),
                new Vector3(0, 0.5f - down, -1).Normalized()
            );
    }
}
