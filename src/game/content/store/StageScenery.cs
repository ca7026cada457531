/*
 * Builds the store's pedestal and its surroundings as a single mesh, with each step adding shapes
 * to the builder that Build passes along. Ring supplies the points for the bulbs, the tent, the
 * floor and the clouds, all at floor height. The wall, the floor's rim and the clouds share the
 * Haze colour where they meet.
 */
namespace Brindle.Content;

/// <summary>The store's pedestal, with its top at the origin, and all that lies around it.</summary>
static class StageScenery
{
    public const float PedestalRadius = 3;

    const float FloorHeight = -0.5f;
    /// <summary>
    /// StoreStage's camera circles at a radius of 28, so the wall has to stay beyond that.
    /// </summary>
    const float WallRadius = 30;
    const int PedestalSides = 32;

    static readonly Color Haze = Color.Hex(0xC9EEFF);

    public static Mesh Build()
    {
        var scenery = new MeshBuilder();
        AddPedestal(scenery);
        AddTent(scenery);
        AddFloor(scenery);
        AddClouds(scenery);
        return scenery.Build();
    }

    /// <summary>Places on the floor, evenly spread around the pedestal.</summary>
    public static Vector3[] Ring(int count, float radius) =>
        [.. Polygon.Circle(radius, count).Select(at => new Vector3(at.X, FloorHeight, at.Y))];

    static void AddPedestal(MeshBuilder scenery)
    {
        const int Bulbs = 16;
        var foot = Axis.Up * FloorHeight;
        var top = Outward(Color.Hex(0xF2C78A), Color.Hex(0xFFF4D6), PedestalRadius);
        // The side ends 0.02 below the origin, which leaves the plane of the top to the disc
        // alone.
        scenery
            .Cylinder(foot, Axis.Down * 0.02f, PedestalRadius, Color.Hex(0xFF5A78), PedestalSides)
            .Disc(Vector3.Zero, Axis.Up, PedestalRadius, top, PedestalSides);
        AddHoop(Vector3.Zero, Color.White);
        AddHoop(foot, UiPalette.Gold);
        // Half of foot is 0.25 downwards, so subtracting it lifts each bulb from -0.5 to -0.25,
        // midway up the side.
        foreach (var place in Ring(Bulbs, PedestalRadius))
            scenery.Ball(place - foot / 2, 0.1f, Color.Hex(0xFFF27A).Glowing(), sides: 6);

        void AddHoop(Vector3 centre, Color color) =>
            scenery.Torus(centre, Axis.Up, PedestalRadius, 0.11f, color.Glossy(), PedestalSides);
    }

    /// <summary>A striped wall all round, which makes the camera's circling plain to see.</summary>
    static void AddTent(MeshBuilder scenery)
    {
        const int Stripes = 64;
        var top = Axis.Up * 12;
        var feet = Ring(Stripes, WallRadius);
        for (int i = 0; i < Stripes; i++)
        {
            // The remainder closes the circle: stripe 63 runs from feet[63] to feet[0].
            var (left, right) = (feet[i], feet[(i + 1) % Stripes]);
            var paint = Paint.Gradient(Haze, Color.Hex(i % 2 == 0 ? 0x1F8CFFu : 0x3FA6FFu));
            scenery.Face([left, right, right + top, left + top], -left, paint.Glowing());
        }
    }

    static void AddFloor(MeshBuilder scenery)
    {
        const int Rays = 24;
        // The rim lies 1 beyond the wall because its straight edges cut inside the circle. With 24
        // corners at 31 they come as near as 30.7, which still covers the wall's foot.
        var rim = Ring(Rays, WallRadius + 1);
        for (int i = 0; i < Rays; i++)
        {
            var paint = Outward(Color.Hex(i % 2 == 0 ? 0x7D8BFFu : 0x9AA8FFu), Haze, WallRadius);
            scenery.Face([Axis.Up * FloorHeight, rim[i], rim[(i + 1) % Rays]], Axis.Up, paint);
        }
    }

    static void AddClouds(MeshBuilder scenery)
    {
        const int Puffs = 72;
        var paint = Paint.Gradient(Haze, Color.White).Glowing();
        // The sine varies the radius between 1.4 and 2.4, alike in every build. Centres stand
        // about 2.5 apart, so even two of the smallest puffs overlap.
        foreach (var (i, place) in Ring(Puffs, WallRadius - 1).Index())
            scenery.Dome(place, new(1.9f + 0.5f * MathF.Sin(i * 2.4f)), paint, sides: 12);
    }

    /// <summary>
    /// Mixes by the distance from the origin: on the floor, a point 15 out of 30 is halfway between
    /// the colours.
    /// </summary>
    static Paint Outward(Color centre, Color rim, float radius) =>
        Paint.ByPosition(at => Color.Lerp(centre, rim, at.Length() / radius)).Glowing();
}
