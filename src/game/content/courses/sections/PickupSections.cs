/*
 * Each of the three kinds has its own method, which reads its measure, lays road and puts pickups
 * over it. Rows of coins and gems are placed ahead of the cursor before their road is laid. The
 * arc and the boost lay road first, and so note the lip or the start before the cursor moves on.
 */
namespace Brindle.Content;

/// <summary>Plain road with something to ride through in every lane.</summary>
public static class PickupSections
{
    const string ArcOption = "arc";
    const float ArcRampHeight = 2;
    const float ArcLength = 11.5f;
    const float ArcPeak = 1.3f;
    const float ArcLanding = 20;
    const float GemSpacing = 6;
    const float GemHeight = 1.7f;
    const float BoostApproach = 8;
    const float BoostHeight = 1.9f;

    static readonly Measure CoinCount = new("count", 1, 12, Default: 5);
    static readonly Measure GemCount = new("count", 1, 5, Default: 1);
    /// <summary>
    /// The least length is 10, so the pickup at 8 still has road under and after it.
    /// </summary>
    static readonly Measure BoostLength = new("length", BoostApproach + 2, 200, Default: 30);

    /// <summary>A line of coins, or an arc that only a fast jump takes whole.</summary>
    public static SectionKind Coins { get; } =
        new("coins", CourseTerrain.Road, [CoinCount], LayCoins) { Options = [ArcOption] };

    public static SectionKind Gems { get; } = new("gems", CourseTerrain.Road, [GemCount], LayGems);

    public static SectionKind Boost { get; } =
        new("boost", CourseTerrain.Road, [BoostLength], LayBoost);

    static void LayCoins(CourseBuilder course, Section section)
    {
        int count = (int)section[CoinCount];
        if (section.Has(ArcOption))
        {
            LayArc(course, count);
            return;
        }
        for (int i = 0; i < count; i++)
            CoinTrail.Row(
                course,
                course.Cursor + new Vector2((i + 1) * CoinTrail.Spacing, CoinTrail.Height)
            );
        // One spacing more than there are coins, so that the last one has road after it too.
        course.Straight((count + 1) * CoinTrail.Spacing);
    }

    static void LayArc(CourseBuilder course, int count)
    {
        RoadSections.TakeOff(course, ArcRampHeight);
        RoadMarkings.Edge(course, course.X - RoadMarkings.EdgeLength);
        var lip = course.Cursor;
        // No length and a drop of the ramp's height: the road falls straight down, and the cursor
        // ends right below the lip.
        course.Straight(0, -ArcRampHeight, Surface.Cliff);
        // The arc ends 11.5 past the cliff, so the landing of 20 leaves 8.5 of road beyond it.
        CoinTrail.Arc(course, lip, course.Cursor + Vector2.UnitX * ArcLength, ArcPeak, count);
        course.Straight(ArcLanding);
    }

    static void LayGems(CourseBuilder course, Section section)
    {
        int count = (int)section[GemCount];
        for (int i = 1; i <= count; i++)
            foreach (float lane in course.Lanes)
                GemModel.Dress(
                    course.Place("Gem", new(course.X + i * GemSpacing, course.Y + GemHeight, lane))
                );
        // Three gems stand at 6, 12 and 18 on a road of 24.
        course.Straight((count + 1) * GemSpacing);
    }

    static void LayBoost(CourseBuilder course, Section section)
    {
        float start = course.X;
        course.Straight(section[BoostLength]);
        RoadMarkings.Arrows(course, start, start + BoostApproach + 1);
        // The pickup's trigger is 4 high, so centred 1.9 above the road it reaches 0.1 below it.
        foreach (float lane in course.Lanes)
            course.Root.AddChild(SpeedPickup.Build("Speed pickup")).LocalPosition = new(
                start + BoostApproach,
                course.Y + BoostHeight,
                lane
            );
    }
}
