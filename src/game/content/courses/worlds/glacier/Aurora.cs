namespace Brindle.Content;

/// <summary>Curtains of northern light, bright along their hems and fading upwards.</summary>
static class Aurora
{
    const float Step = 3;

    static readonly Color Green = Color.Hex(0x66FFAE);
    static readonly Color Cyan = Color.Hex(0x5CF2E6);
    static readonly Color Rose = Color.Hex(0xFF9CD8);
    static readonly Color Orchid = Color.Hex(0xD98AFF);

    public static void Hang(Landscape land)
    {
        var mesh = new MeshBuilder();
        var (low, high) = land.Mood((Green, Cyan), (Rose, Orchid), (Cyan, Green));
        Curtain(mesh, land, z: 74, hem: 24, Cyan, Orchid);
        Curtain(mesh, land, z: 44, hem: 17.5f, low, high);
        land.Spread(mesh, Material.Transparent);
    }

    static void Curtain(MeshBuilder mesh, Landscape land, float z, float hem, Color low, Color high)
    {
        float shift = land.Random.Range(0, 1000);
        int columns = (int)((land.To - land.From) / Step);
        Vector3[] hems =
        [
            .. Enumerable.Range(0, columns + 1).Select(i => Hem(land.From + i * Step)),
        ];
        (float Height, Color Color)[] bands =
        [
            (0, low.WithAlpha(0)),
            (0.9f, low.WithAlpha(0.95f)),
            (4.5f, high.WithAlpha(0.55f)),
            (11, high.WithAlpha(0)),
        ];

        // Uneven brightness from one column to the next makes the rays.
        foreach (var (below, above) in bands.Zip(bands[1..]))
            mesh.Grid(
                columns,
                1,
                (i, row) => (hems[i] + Axis.Up * (row == 0 ? below : above).Height, new(-1, 0, -4)),
                Paint
                    .ByPosition(point =>
                    {
                        int i = (int)MathF.Round((point.X - land.From) / Step);
                        var color =
                            point.Y - hems[i].Y < (below.Height + above.Height) / 2
                                ? below.Color
                                : above.Color;
                        return color.WithAlpha(color.A * (0.75f + 0.25f * MathF.Sin(i * 2.3f)));
                    })
                    .Glowing()
            );

        Vector3 Hem(float x)
        {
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
}
