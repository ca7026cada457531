/*
 * Hangs two waving curtains of light behind the course and adds them to the land as one
 * transparent mesh. Curtain works out the line of the lower hem once, then stacks three grids of
 * columns on it, and its Ray function colours each point by its height above that hem.
 */
namespace Brindle.Content;

/// <summary>Curtains of northern light, bright along their hems and fading upwards.</summary>
static class Aurora
{
    const float Step = 3;

    static readonly Vector3 Facing = new(-1, 0, -4);
    static readonly Color Green = Color.Hex(0x66FFAE);
    static readonly Color Cyan = Color.Hex(0x5CF2E6);
    static readonly Color Rose = Color.Hex(0xFF9CD8);
    static readonly Color Orchid = Color.Hex(0xD98AFF);

    public static void Hang(Landscape land)
    {
        var mesh = new MeshBuilder();
        var (low, high) = land.Mood((Green, Cyan), (Rose, Orchid), (Cyan, Green));
        // The far curtain goes in before the near one, so that the nearer light is blended over
        // it.
        Curtain(mesh, land, z: 74, hem: 24, Cyan, Orchid);
        Curtain(mesh, land, z: 44, hem: 17.5f, low, high);
        land.Spread(mesh, Material.Transparent);
    }

    static void Curtain(MeshBuilder mesh, Landscape land, float z, float hem, Color low, Color high)
    {
        // Each curtain draws its own shift, so their waves don't run in step.
        float shift = land.Random.Range(0, 1000);
        int columns = (int)((land.To - land.From) / Step);
        Vector3[] hems =
        [
            .. Enumerable.Range(0, columns + 1).Select(i => Hem(land.From + i * Step)),
        ];
        // Stops of height above the hem; each neighbouring pair becomes one grid. Both outer stops
        // are fully clear, so neither edge shows as a line.
        Band[] bands =
        [
            new(0, low.WithAlpha(0)),
            new(0.9f, low.WithAlpha(0.95f)),
            new(4.5f, high.WithAlpha(0.55f)),
            new(11, high.WithAlpha(0)),
        ];

        foreach (var (below, above) in bands.Zip(bands[1..]))
            mesh.Grid(
                columns,
                1,
                (i, row) => (hems[i] + Axis.Up * (row == 0 ? below : above).Height, Facing),
                Paint.ByPosition(point => Ray(point, below, above)).Glowing()
            );

        // Uneven brightness from one column to the next makes the rays.
        Color Ray(Vector3 point, Band below, Band above)
        {
            // Recovers the column from x, which works because hems stand exactly one Step apart.
            // At 2.7 above the hem the share is 0.5 and the alpha 0.75, which the ray factor of
            // 0.5 to 1 brings to between 0.375 and 0.75.
            int column = (int)MathF.Round((point.X - land.From) / Step);
            float share = Maths.InverseLerp(below.Height, above.Height, point.Y - hems[column].Y);
            var color = Color.Lerp(below.Color, above.Color, share);
            return color.WithAlpha(color.A * (0.75f + 0.25f * MathF.Sin(column * 2.3f)));
        }

        Vector3 Hem(float x)
        {
            // Averages seven readings, up to 30 either side of x - z, so that dips in the road
            // don't jerk the hem.
            float road = Enumerable
                .Range(-3, 7)
                .Average(i => land.LowestRoadNear(x - z + 10 * i, 0));
            return new(
                x,
                road + hem + 3 * MathF.Sin((x + shift) / 13),
                z + 4 * MathF.Sin((x + shift) / 17)
            );
        }
    }

    readonly record struct Band(float Height, Color Color);
}
