namespace Brindle.Content;

/// <summary>Where a fall ends: a layer that only the rider feels, over a floor that stops the bike.</summary>
public static class FailSurface
{
    const float Depth = 6;
    const float FloorThickness = 4;

    static readonly int[] PassingLayers =
    [
        Layers.Ragdoll,
        Layers.BikeFrame,
        Layers.BikeHub,
        Layers.DrawnWheel,
    ];

    public static void Add(CourseBuilder course, float from, float to, float floor)
    {
        foreach (int layer in PassingLayers)
            Physics.SetCollides(Layers.FailSurface, layer, false);

        var surface = course.Solid("Fail surface", new(from, floor), new(to, floor + Depth));
        (surface.Tag, surface.Layer) = (Tags.LevelFail, Layers.FailSurface);
        course.Solid("Floor", new(from, floor - FloorThickness), new(to, floor));
    }
}
