namespace Brindle.Content;

/// <summary>What every course begins with: the racers' markers at x = 0, and the gate ahead.</summary>
public static class StartSection
{
    public const float RoadBehind = 24;

    /// <summary>From the road to a bike's frame, with room for the largest wheels.</summary>
    const float FrameHeight = 1.7f;
    const float GateX = 4.6f;
    const float RoadAhead = 12;

    public static void Lay(CourseBuilder course)
    {
        course.Barrier(course.X);
        course.Straight(RoadBehind + RoadAhead);
        Gates.Chequers(course.Paving, new(GateX, course.Y), course.HalfWidth);
        using (course.Decor.At(new Vector3(GateX, course.Y, 0)))
            Gates.Start(course.Decor, course.HalfWidth, course.Theme.Palette.Gate);

        foreach (float lane in course.Lanes)
            StartStand.AddTo(course, lane);
        Marker(course, "Player start", course.Lanes[0]).Add(new PlayerStart());
        foreach (float lane in course.Lanes.Skip(1))
            Marker(course, "Rival start", lane).Add(new AIStart());
    }

    static SceneObject Marker(CourseBuilder course, string name, float lane)
    {
        var marker = course.Place(name, new(0, course.Y + FrameHeight, lane));
        marker.LocalRotation = Rotations.FromEuler(0, 90, 0);
        return marker;
    }
}
