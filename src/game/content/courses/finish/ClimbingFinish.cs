/*
 * Lays an eased climb and a level summit, then closes the summit with a parking trigger, a wall
 * and a trophy. The hill comes first, since arrows and flags take their height from road already
 * laid. The cursor is left at the summit's far end.
 */
namespace Brindle.Content;

/// <summary>The finish without podiums: a lap of honour up a hill, to a summit with a trophy.</summary>
public static class ClimbingFinish
{
    const float Run = 54;
    const float Rise = 12;
    const float Summit = 16;
    const float FlagSpacing = 9;

    public static void Lay(CourseBuilder course)
    {
        float foot = course.X;
        course.Bend(Run, Rise);
        RoadMarkings.Arrows(course, foot + 2, foot + 12);
        // From a foot at 0, gates stand at 9, 18 and so on to 54. The remainder by 4 leaves out
        // white, the fifth bunting colour.
        for (float x = foot + FlagSpacing; x <= course.X; x += FlagSpacing)
            using (course.Decor.At(course.OnRoad(x, 0)))
                Gates.Start(
                    course.Decor,
                    course.HalfWidth,
                    CourseColors.Bunting[(int)((x - foot) / FlagSpacing) % 4]
                );

        var top = course.Cursor;
        course.Straight(Summit);
        course
            .Trigger("Parking", "", top, course.Cursor + new Vector2(0, 20))
            .Add(new ParkingZone(top.X + Summit / 2 - 1));
        // The wall spans 12 to 14 along the summit, so racers stop short of the plinth, which
        // begins at 12.8.
        course.Barrier(course.X - 3);
        Trophy(course.Decor, new(course.X - 2, course.Y, 0));
    }

    static void Trophy(MeshBuilder mesh, Vector3 foot)
    {
        var gold = Paint.Gradient(CourseColors.DeepGold, CourseColors.Gold).Glossy();
        mesh.RoundedBox(foot + Axis.Up * 0.5f, new(2.4f, 1, 2.4f), 0.2f, CourseColors.Navy);
        mesh.Lathe(
            foot,
            [
                new(0.95f, 1),
                new(0.3f, 1.4f),
                new(0.25f, 2.2f),
                new(1.1f, 2.8f),
                new(1.45f, 3.8f),
                new(1.5f, 4.8f),
                new(0, 4.4f),
            ],
            gold,
            16
        );
        // Each ring reaches in to 1.6 - 0.62 = 0.98, within the cup's radius of 1.45 at that
        // height, so the handles join it.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Torus(
                foot + new Vector3(0, 3.8f, side * 1.6f),
                Axis.Right,
                0.62f,
                0.15f,
                gold,
                12,
                5
            );
    }
}
