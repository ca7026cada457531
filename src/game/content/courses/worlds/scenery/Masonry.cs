/*
 * Paves one road tile with a row of coloured stones and the mortar between them. Lay works from
 * the tile's index alone, without random numbers, so a tile always looks the same.
 */
namespace Brindle.Content;

/// <summary>Road laid in stones, each row shifted by half a stone.</summary>
static class Masonry
{
    const float Joint = 0.07f;
    const float Lift = 0.015f;

    public static void Lay(
        MeshBuilder mesh,
        RoadTile tile,
        int stonesAcross,
        ReadOnlySpan<Color> stones,
        Color mortar
    )
    {
        float half = tile.HalfWidth;
        float width = 2 * half / stonesAcross;
        float shift = tile.Index % 2 * width / 2;
        tile.Patch(mesh, (0, Joint), (-half, half), mortar);
        // With a half width of 5 and 4 stones, an odd row starts at -6.25 and needs a fifth stone;
        // both end stones are clipped to half. Taking off Joint stops rounding from adding a
        // sliver.
        for (int i = 0; i * width - shift < 2 * half - Joint; i++)
        {
            float near = i * width - shift - half;
            // Needs at least one colour and an index of zero or more.
            var stone = stones[
                (tile.Index * tile.Index / 2 + i * (1 + tile.Index % 3)) % stones.Length
            ];
            tile.Patch(
                mesh,
                (Joint, 1),
                (MathF.Max(near, -half), MathF.Min(near + width, half)),
                stone
            );
            // Joints lie over the stones' shared edges, raised by Lift to stay visible.
            if (i > 0)
                tile.Patch(
                    mesh,
                    (Joint, 1),
                    (near - Joint * 0.7f, near + Joint * 0.7f),
                    mortar,
                    Lift
                );
        }
    }
}
