/*
 * Lays the paved square that follows the road, leaving a hole with lined walls at each z given to
 * Lay. Lay puts down the ground and supports in course coordinates, then moves the paving and
 * decor builders to the road's end, where the private helpers count x from 0. The shafts take
 * their size from PodiumModel, so a change to the podium's width or length changes the holes with
 * it. FinishSection uses PodiumX to put the podiums and the parking spot over the same holes.
 */
namespace Brindle.Content;

/// <summary>The square at the end of the road, with a shaft for each podium.</summary>
public static class FinishPlaza
{
    public const float HalfWidth = 8.5f;
    public const float Length = 26;

    /// <summary>From the end of the road to the middle of a podium's bay.</summary>
    public const float PodiumX = ShaftStart + PodiumModel.BayLength / 2;

    /// <summary>
    /// With a bay of 7 and a step of 3, the shaft runs from x = 3 to 13 and the bay's middle is at
    /// 6.5.
    /// </summary>
    const float ShaftStart = 3;
    const float ShaftEnd = ShaftStart + PodiumModel.Length;
    const float ShaftDepth = 2.6f;
    const float ShaftHalfWidth = PodiumModel.Width / 2;
    const float FlagstoneSize = 2.2f;

    /// <param name="shafts">The z of each, from near to far.</param>
    public static void Lay(CourseBuilder course, float[] shafts)
    {
        var origin = course.Cursor;
        // The solid ground stops where the shaft starts. From there the podium's own collider
        // carries the bike, its top level with the road while the podium is at its rest height.
        course.Solid(
            "Ground",
            origin - new Vector2(0, ShaftDepth),
            origin + new Vector2(ShaftStart, 0)
        );
        course.Theme.Supports(
            course.Decor,
            new Deck([origin, origin + new Vector2(Length, 0)], HalfWidth, course.Floor),
            course.Random
        );

        // These frames last until Lay returns, so the helpers below draw relative to the road's
        // end. They come after Supports, whose deck already contains the origin and would
        // otherwise be moved twice.
        using var paving = course.Paving.At(new Vector3(origin, 0));
        using var decor = course.Decor.At(new Vector3(origin, 0));
        Flagstones(course, shafts);
        foreach (float z in shafts)
            Shaft(course.Decor, z);
        Border(course);
        Decorations(course.Decor, course.Theme.Palette.Gate);
    }

    static void Flagstones(CourseBuilder course, float[] shafts)
    {
        var palette = course.Theme.Palette;
        // The shaft's ends are always among the joints, so no flagstone crosses them. The span of
        // 10 gives 10 / 2.2 = 4.5, rounded to 5 stones of 2, and the first span of 3 gets a single
        // stone.
        var xs = Joints([0, ShaftStart, ShaftEnd, Length]);
        // The shafts must come in ascending order and not overlap, because Joints walks the lines
        // as given. One shaft at 0 gives the lines -8.5, -2, 2 and 8.5.
        var zs = Joints([
            -HalfWidth,
            .. shafts.SelectMany(z => new[] { z - ShaftHalfWidth, z + ShaftHalfWidth }),
            HalfWidth,
        ]);
        for (int i = 1; i < xs.Count; i++)
        for (int j = 1; j < zs.Count; j++)
        {
            var (min, max) = (new Vector2(xs[i - 1], zs[j - 1]), new Vector2(xs[i], zs[j]));
            var middle = (min + max) / 2;
            // Testing the middle is enough, since a stone lies either wholly inside a shaft or
            // wholly outside it.
            bool isOpen =
                middle.X is > ShaftStart and < ShaftEnd
                && shafts.Any(z => MathF.Abs(middle.Y - z) < ShaftHalfWidth);
            if (!isOpen)
                RoadMarkings.Rectangle(
                    course.Paving,
                    min,
                    max,
                    0,
                    (i + j) % 2 == 0 ? palette.Road : palette.RoadStripe
                );
        }
    }

    /// <summary>The given lines, and as many between them as make flagstones of about the right size.</summary>
    static List<float> Joints(float[] lines) =>
        [
            lines[0],
            .. from span in lines.Zip(lines[1..])
            let count = Math.Max(1, (int)MathF.Round((span.Second - span.First) / FlagstoneSize))
            from i in Enumerable.Range(1, count)
            select float.Lerp(span.First, span.Second, (float)i / count),
        ];

    static void Shaft(MeshBuilder mesh, float z)
    {
        var (near, far) = (z - ShaftHalfWidth, z + ShaftHalfWidth);
        // The corners go round the rim in order, so that each one and its successor bound a wall.
        // The remainder in the loop joins the last corner to the first.
        Vector3[] corners =
        [
            new(ShaftStart, 0, near),
            new(ShaftStart, 0, far),
            new(ShaftEnd, 0, far),
            new(ShaftEnd, 0, near),
        ];
        var down = Axis.Down * ShaftDepth;
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            mesh.Quad(
                from,
                to,
                to + down,
                from + down,
                Paint.Gradient(CourseColors.Navy, CourseColors.Violet)
            );
            mesh.Tube([from, to], 0.12f, CourseColors.Gold.Glossy(), 4);
        }
    }

    static void Border(CourseBuilder course)
    {
        foreach (var tile in RoadTile.Along(default, new(Length, 0), Surface.Road, HalfWidth))
            course.Theme.Edge(
                course.Decor,
                tile with
                {
                    FromNormal = Vector2.UnitY,
                    ToNormal = Vector2.UnitY,
                }
            );

        // The far end is closed across the whole width, but the near end leaves a gap as wide as
        // the road. The second argument must be less than the third, as their difference becomes
        // the width of the trim.
        End(Length, -HalfWidth, HalfWidth);
        End(0, -HalfWidth, -course.HalfWidth);
        End(0, course.HalfWidth, HalfWidth);

        void End(float x, float near, float far)
        {
            var palette = course.Theme.Palette;
            // The quarter turn lays the builder's x along the square's z, so near and far can be
            // used as x below.
            using var _ = course.Decor.At(new Vector3(x, 0, 0), new(0, -90, 0));
            foreach (var tile in RoadTile.Along(new(near, 0), new(far, 0), Surface.Road, 0))
                tile.Kerb(
                    course.Decor,
                    0,
                    (tile.Index % 2 == 0 ? palette.Kerb : palette.KerbStripe).Glossy(0.3f)
                );
            course.Decor.Box(
                new((near + far) / 2, -0.4f, 0),
                new(far - near, 0.75f, 0.12f),
                palette.Trim
            );
        }
    }

    // On the far side only: the camera swings round the near one.
    static void Decorations(MeshBuilder mesh, Color color)
    {
        const float PoleHeight = 5.5f;
        const int Spans = 3;
        // Three spans need four poles, at x = 0.5, 8.83, 17.17 and 25.5. The first has no pole
        // before it to hang bunting from.
        for (int i = 0; i <= Spans; i++)
        {
            Gates.Pole(mesh, Foot(i), PoleHeight, 0.16f, color);
            if (i > 0)
                Gates.Bunting(
                    mesh,
                    Foot(i - 1) + Axis.Up * PoleHeight,
                    Foot(i) + Axis.Up * PoleHeight
                );
        }
        // Unlike the poles, the balloons stand on both sides, at z = 6.3 and -6.3.
        mesh.Mirrored(Axis.Forward, side => Balloons(side, new(0.8f, 0, HalfWidth - 2.2f)));

        static Vector3 Foot(int pole) =>
            new(float.Lerp(0.5f, Length - 0.5f, (float)pole / Spans), 0, HalfWidth - 0.5f);
    }

    static void Balloons(MeshBuilder mesh, Vector3 anchor)
    {
        mesh.RoundedBox(anchor + Axis.Up * 0.2f, new(0.5f), 0.12f, CourseColors.Gold.Glossy());
        for (int i = 0; i < 4; i++)
        {
            // The balloons stand at 20, 110, 200 and 290 degrees round the anchor and climb from 3
            // to 4.2, which keeps them apart. The palette must hold at least four bunting colours.
            var centre =
                anchor + Rotations.About(Axis.Up, 90 * i + 20).Rotate(new(0.62f, 3 + 0.4f * i, 0));
            mesh.Cylinder(anchor, centre, 0.02f, Color.White, 3);
            mesh.Ball(centre, new Vector3(0.55f, 0.66f, 0.55f), CourseColors.Bunting[i].Glossy());
        }
    }
}
