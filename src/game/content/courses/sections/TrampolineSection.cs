namespace Brindle.Content;

/// <summary>
/// A blue trampoline throws a bike up a hill, a red one over a pool. A bike that comes slowly
/// falls short, and has to climb or to swim.
/// </summary>
public static class TrampolineSection
{
    const string BoostOption = "boost";
    const float Approach = 6;
    const float WellDepth = 1.3f;
    const float WellLength = 2 * TrampolineModel.Radius + 0.4f;

    const float Force = 15;
    const float HillLength = 15;
    const float HillHeight = 4;
    const float HillPeak = 4.5f;

    const float BoostForce = 24;
    const float PoolLength = 19;
    const float PoolPeak = 12;

    const float Landing = 12;
    const int Coins = 5;

    public static SectionKind Kind { get; } =
        new("trampoline", CourseTerrain.Trampoline, [], Lay) { Options = [BoostOption] };

    static void Lay(CourseBuilder course, Section section)
    {
        bool isBoost = section.Has(BoostOption);
        course.Straight(Approach);
        RoadMarkings.Arrows(course, course.X - Approach, course.X);

        var mat = course.Cursor + Vector2.UnitX * (WellLength / 2);
        Well(course);
        foreach (float lane in course.Lanes)
            TrampolineModel.Dress(
                course.Place("Trampoline", new(mat, lane)),
                isBoost,
                isBoost ? BoostForce : Force
            );

        if (isBoost)
            WaterSection.Pool(course, PoolLength);
        else
            course.Bend(HillLength, HillHeight);
        CoinTrail.Arc(course, mat, course.Cursor, isBoost ? PoolPeak : HillPeak, Coins);
        course.Straight(Landing);
    }

    // Room for the mats to give way. Wheels roll over it on an unseen lid.
    static void Well(CourseBuilder course)
    {
        course.Solid(
            "Well lid",
            course.Cursor - Vector2.UnitY * WellDepth,
            course.Cursor + Vector2.UnitX * WellLength
        );
        course.Straight(0, -WellDepth, Surface.Tunnel);
        course.Straight(WellLength, 0, Surface.Tunnel);
        course.Straight(0, WellDepth, Surface.Tunnel);
    }
}
