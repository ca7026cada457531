/*
 * Lays the lagoon's water: one unlit grid at the land's floor, coloured point by point, with
 * swaying patches of crests put on it. Spread is the entry point; it colours the grid through
 * Depths and picks from three patch models that are built once and shared by all their copies.
 * Surf stands apart and adds pale rings to a mesh that its caller is building.
 */
using static Brindle.Content.LagoonColors;

namespace Brindle.Content;

/// <summary>The lagoon's sea: greener than any pool on the road, and flecked with crests.</summary>
static class Sea
{
    const float CellLength = 7;

    static readonly float[] Rows =
    [
        -70,
        -35,
        -18,
        -9,
        -4,
        3,
        9,
        15,
        22,
        30,
        39,
        49,
        62,
        80,
        110,
        160,
    ];

    /// <summary>Crests come in patches that sway as one, to keep down the number of things drawn.</summary>
    static readonly SceneryModel[] Swells = [Swell(seed: 1), Swell(seed: 2), Swell(seed: 3)];

    public static void Spread(Landscape land)
    {
        // The extra cell covers the remainder that the cast cuts off: a length of 100 gives 14 + 1
        // cells, which reach 105.
        int columns = (int)((land.To - land.From) / CellLength) + 1;
        land.Spread(
            new MeshBuilder().Grid(
                columns,
                Rows.Length - 1,
                (i, j) => (new(land.From + i * CellLength, land.Floor, Rows[j]), Axis.Up),
                Paint.ByPosition(Depths)
            ),
            Material.Unlit
        );

        // The bands leave z from -6 to 14 free of crests, which keeps them away from the road.
        foreach (var (near, far) in (ReadOnlySpan<(float, float)>)[(-12, -6), (14, 20), (34, 44)])
        foreach (var spot in land.Row(near, far, 20, 24))
            land.Put(land.Random.Pick(Swells), spot with { Y = land.Floor });
    }

    /// <summary>The pale water and the surf round something that stands in the sea.</summary>
    public static MeshBuilder Surf(this MeshBuilder mesh, float radius) =>
        mesh.Disc(Axis.Up * 0.1f, Axis.Up, radius * 1.42f, Shoal.Glowing(0.5f), 14)
            .Disc(Axis.Up * 0.2f, Axis.Up, radius * 1.1f, Color.White.Glowing(0.5f), 14);

    static Color Depths(Vector3 point)
    {
        float reef =
            0.55f
            + 0.5f * MathF.Sin(point.X / 9 + point.Z / 6) * MathF.Sin(point.Z / 7 - point.X / 23);
        // The waves keep reef between 0.05 and 1.05, and distance then pulls it down by 1 at z
        // 110, so far water tends to OpenSea.
        var color = Color.Lerp(OpenSea, Reef, reef - point.Z / 110);
        // Of the grid's rows only -4 and 3 pass this test, so moving those in Rows moves or loses
        // the shade.
        bool isUnderRoad = MathF.Abs(point.Z) < 5 && point.X > -StartSection.RoadBehind;
        return isUnderRoad ? color * Color.Hex(0xC8D2E6) : color;
    }

    static SceneryModel Swell(int seed)
    {
        // A fixed seed gives each patch the same layout on every run.
        var random = new RandomStream(seed);
        return new(0, mesh =>
        {
            for (int i = 0; i < 12; i++)
                mesh.Placed(
                    new(random.Range(-12, 12), 0.06f, random.Range(-12, 12)),
                    0,
                    random.Range(0.7f, 1.4f),
                    Crest
                );
        }) { Motion = new(Period: 5) { Bob = new(0.7f, 0, 0.3f) } };
    }

    static void Crest(MeshBuilder mesh) =>
        mesh.Face(
            [
                new(0, 0, 0.3f),
                new(0.6f, 0, 0.18f),
                new(1.2f, 0, -0.25f),
                new(0, 0, -0.02f),
                new(-1.2f, 0, -0.25f),
                new(-0.6f, 0, 0.18f),
            ],
            Axis.Up,
            Color.Hex(0xD9FFFA).Glowing(0.4f)
        );
}
