/*
 * Lays a sunken deck between two quays and fills it with water. One list of deck points, relative
 * to the stern, drives both the road spans and the ship model, so the two stay in line. Flood then
 * adds the visible water and a trigger with buoyancy over the same range.
 */
namespace Brindle.Content;

/// <summary>A ship whose deck is awash. It is paddled across like a pool.</summary>
public static class ShipSection
{
    const float Quay = 2;
    const float EndDeck = 3;
    const float Depth = 3.3f;
    const float EntryLength = 4.5f;
    const float ExitLength = 9;
    const float Freeboard = 0.2f;

    static readonly Measure Length = new("length", 30, 70, Default: 42);

    public static SectionKind Kind { get; } = new("ship", CourseTerrain.Water, [Length], Lay);

    static void Lay(CourseBuilder course, Section section)
    {
        float length = section[Length];
        // For a length of 42 the deck dips from x = 3 to 7.5, is level to 30 and climbs out by 39.
        // The shortest ship, 30, still has 10.5 of level bottom.
        Vector2[] deck =
        [
            new(0, 0),
            new(EndDeck, 0),
            new(EndDeck + EntryLength, -Depth),
            new(length - EndDeck - ExitLength, -Depth),
            new(length - EndDeck, 0),
            new(length, 0),
        ];

        course.Straight(Quay);
        var stern = course.Cursor;
        course.Unsupported(() =>
        {
            // Pairs each point with the next, so six points give five spans, passed on as
            // differences.
            foreach (var (from, to) in deck.Zip(deck.Skip(1)))
                course.Straight(to.X - from.X, to.Y - from.Y, Surface.Planks);
        });
        course.Straight(Quay);

        using (course.Decor.At(new Vector3(stern, 0)))
            ShipModel.Draw(course.Decor, deck, course.HalfWidth);
        Flood(
            course,
            stern + new Vector2(EndDeck, -Depth),
            stern + new Vector2(length - EndDeck, -Freeboard)
        );
    }

    static void Flood(CourseBuilder course, Vector2 min, Vector2 max)
    {
        // Placed at the height of the surface, not the middle of the water.
        course
            .Place("Deck water", new((min.X + max.X) / 2, max.Y, 0))
            .Add(
                Liquids.Water(
                    new(max - min, 2 * course.HalfWidth - 0.06f),
                    (EntryLength, ExitLength),
                    highQuality: false
                )
            );
        course.Trigger(Body.ShipAreaName, Tags.Water, min, max).Add(new BuoyancyArea());
    }
}
