/*
 * Draws the road of the candy world, with its wafer surface, piped edges and the cake that carries
 * it. WaferTop and Piping work on one road tile at a time, while Draw builds the body under a
 * whole deck and calls Fill for the level layers and Sprinkle for the specks on its near side.
 * Surfaces that would share a plane are set apart by small lifts, since they would flicker
 * otherwise.
 */
using static Brindle.Content.CandyColors;

namespace Brindle.Content;

/// <summary>The candy land's road: wafer on top, piped edges, and sponge and filling below.</summary>
static class LayerCake
{
    const float ThinnestCrust = 0.6f;
    const float LayerHeight = 2.3f;
    const float FillingHeight = 0.7f;

    static readonly Color[] Fillings = [Cream, Cherry];

    /// <summary>
    /// The first fifth of a tile is a light bar across the road and the last tenth a dark groove.
    /// Bars along the road then split its width into roughly square cells: a road four tile lengths
    /// wide gets 4 cells and bars at minus half, zero and plus half of its half width. With fewer
    /// than two cells there are none.
    /// </summary>
    public static void WaferTop(MeshBuilder mesh, RoadTile tile)
    {
        const float Ridge = 0.2f;
        var across = (-tile.HalfWidth, tile.HalfWidth);
        tile.Patch(mesh, (0, Ridge), across, Wafer);
        tile.Patch(mesh, (Ridge, 0.9f), across, Color.Hex(0xF9C674));
        tile.Patch(mesh, (0.9f, 1), across, Color.Hex(0xE8A654));

        int cells = (int)MathF.Round(2 * tile.HalfWidth / RoadTile.Length);
        for (int i = 1; i < cells; i++)
        {
            float z = tile.HalfWidth * (2f * i / cells - 1);
            // Starts after the ridge, which already has this colour, and is lifted just clear of
            // the patches below it.
            tile.Patch(mesh, (Ridge, 1), (z - 0.15f, z + 0.15f), Wafer, lift: 0.015f);
        }
    }

    public static void Piping(MeshBuilder mesh, RoadTile tile)
    {
        tile.Kerbs(mesh, Cream.Glossy(0.3f), radius: 0.33f);
        tile.Fascia(mesh, Strawberry);
        // Every third tile gets a sweet, on the far edge only, and none where the road tilts by
        // more than about 37 degrees.
        if (tile.Index % 3 == 1 && tile.Normal.Y > 0.8f)
            mesh.Dome(
                tile.At(0.5f, tile.HalfWidth - 0.1f, lift: 0.15f),
                new(0.48f, 0.8f, 0.48f),
                Flavours[tile.Index % Flavours.Length].Glossy(),
                6
            );
    }

    public static void Draw(MeshBuilder mesh, Deck deck, RandomStream random)
    {
        deck.Wall(mesh, Paint.Gradient(Chocolate, Color.Hex(0xB06A40)));
        deck.CloseEnds(mesh, Paint.Gradient(Chocolate, Gingerbread));
        // The copy is 0.02 wider on each side, which brings the layers just in front of the wall.
        Fill(mesh, deck with { HalfWidth = deck.HalfWidth + 0.02f });
        deck.Valance(mesh, Strawberry.Glossy(0.4f), lengths: (0.4f, 1.9f), random);
        // Keeps 1 away from both ends, so a deck no longer than 2 has no sprinkles. The height
        // follows the lowest road within 0.3 on each side, and as a sprinkle reaches only 0.25
        // from its centre, it stays below the road at any angle.
        for (float x = deck.From + 1; x < deck.To - 1; x += random.Range(0.7f, 1.5f))
            Sprinkle(
                mesh,
                new(
                    x,
                    deck.LowestBetween(x - 0.3f, x + 0.3f) - random.Range(0.5f, 0.8f),
                    -deck.HalfWidth - 0.1f
                ),
                random
            );
    }

    /// <summary>Level layers, which end where the road dips into them.</summary>
    static void Fill(MeshBuilder mesh, Deck deck)
    {
        // Take a floor at 0 and a road that falls from 8 to 6. The ceiling is 7.4, so layers start
        // at 4.6 and 6.9. The second is 6.9 to 7.4 at the high end, but both its edges are held to
        // 5.4 at the low end, where it tapers to nothing.
        foreach (var (from, to) in deck.Pieces(deck.Cuts(spacing: 10)))
        {
            float ceiling = MathF.Max(from.Y, to.Y) - ThinnestCrust;
            for (int layer = 2; deck.Floor + layer * LayerHeight < ceiling; layer++)
            {
                float bottom = deck.Floor + layer * LayerHeight;
                deck.Side(
                    mesh,
                    Fillings[layer % Fillings.Length],
                    Under(from, bottom),
                    Under(to, bottom),
                    Under(to, bottom + FillingHeight),
                    Under(from, bottom + FillingHeight)
                );
            }
        }

        static Vector2 Under(Vector2 road, float y) =>
            new(road.X, MathF.Min(y, road.Y - ThinnestCrust));
    }

    /// <summary>
    /// Half a turn covers every angle, because the rectangle looks the same after 180 degrees.
    /// </summary>
    static void Sprinkle(MeshBuilder mesh, Vector3 centre, RandomStream random) =>
        mesh.Posed(centre, new(0, 0, random.Range(0, 180)), _ =>
            mesh.Face(
                [
                    new(-0.24f, -0.07f, 0),
                    new(0.24f, -0.07f, 0),
                    new(0.24f, 0.07f, 0),
                    new(-0.24f, 0.07f, 0),
                ],
                -Axis.Forward,
                random.Pick(Flavours)
            )
        );
}
