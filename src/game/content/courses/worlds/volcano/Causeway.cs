/*
 * Draws the edges of the volcano's road and the columns that clad the deck beneath it. Rails
 * dresses one road tile at a time. Draw works on a whole deck: it lays the wall and closes the
 * ends, then cuts the length into spans and sets a half column against each.
 */
using static Brindle.Content.VolcanoColors;

namespace Brindle.Content;

/// <summary>What carries the volcano's road: six-sided basalt columns, lit from below by the lava.</summary>
static class Causeway
{
    const float ColumnWidth = 2.1f;
    const float GlowDepth = 9;
    const int TilesPerBrazier = 10;

    static readonly Color Firelight = Color.Hex(0xF0706B);

    public static void Rails(MeshBuilder mesh, RoadTile tile)
    {
        tile.Kerbs(mesh, (tile.Index % 4 == 0 ? Verdigris : Brass).Glossy(0.6f));
        tile.Fascia(mesh, Iron);
        mesh.Disc(
            tile.At(0.5f, -tile.HalfWidth - 0.09f, lift: -0.48f),
            -Axis.Forward,
            0.13f,
            Brass,
            4
        );
        // Tiles 4, 14, 24 and so on get a brazier, unless they tilt by more than about 37 degrees,
        // where a unit normal's Y falls to 0.8.
        if (tile.Index % TilesPerBrazier == 4 && tile.Normal.Y > 0.8f)
            mesh.Placed(tile.At(0.5f, tile.HalfWidth + 0.3f), 0, 1, Brazier);
    }

    public static void Draw(MeshBuilder mesh, Deck deck, RandomStream random)
    {
        deck.Wall(mesh, Basalt);
        deck.CloseEnds(mesh, Paint.Gradient(Firelight, Basalt));
        float[] cuts = deck.Cuts(ColumnWidth);
        for (int i = 1; i < cuts.Length; i++)
        {
            // The two ranges do not overlap, so under a level deck neighbouring columns differ in
            // height by at least 0.4.
            float drop = i % 2 == 0 ? random.Range(0.9f, 1.8f) : random.Range(2.2f, 4.5f);
            Column(
                mesh,
                deck,
                cuts[i - 1],
                cuts[i],
                top: deck.LowestBetween(cuts[i - 1], cuts[i]) - drop
            );
        }
    }

    /// <summary>The half of a column that stands out of the wall.</summary>
    static void Column(MeshBuilder mesh, Deck deck, float from, float to, float top)
    {
        float quarter = (to - from) / 4;
        // For a span of 2, quarter is 0.5 and the front stands 0.85 out from the wall, close to
        // the 0.87 of a regular hexagon.
        var (back, front) = (-deck.HalfWidth, -deck.HalfWidth - 1.7f * quarter);
        Vector3[] rim =
        [
            new(from, top, back),
            new(from + quarter, top, front),
            new(to - quarter, top, front),
            new(to, top, back),
        ];
        mesh.Face(rim, Axis.Up, Color.Hex(0xC3A9DB));
        // Where the floor is less than GlowDepth below the top, Max lifts the middle row to the
        // floor and the lowest stretch shrinks to nothing.
        float[] heights = [top, MathF.Max(deck.Floor, top - GlowDepth), deck.Floor];
        for (int side = 0; side < 3; side++)
        {
            var stone =
                side == 0 ? SunlitBasalt : Color.Lerp(SunlitBasalt, Basalt, 0.3f + 0.3f * side);
            var paint = Paint.ByPosition(point =>
                point.Y == top ? stone : Color.Lerp(stone, Firelight, 0.8f)
            );
            mesh.Grid(
                1,
                2,
                (edge, row) =>
                    (
                        rim[side + edge] with
                        {
                            Y = heights[row],
                        },
                        new Vector3(side - 1, 0, -1).Normalized()
                    ),
                paint
            );
        }
    }

    static void Brazier(MeshBuilder mesh) =>
        mesh.Lathe(default, [new(0.45f, -0.8f), new(0.22f, 1.5f)], Iron, 5)
            .Lathe(default, [new(0.2f, 1.4f), new(0.7f, 2), new(0, 1.95f)], Brass.Glossy(), 6)
            .Lathe(default, [new(0.35f, 1.9f), new(0.5f, 2.3f), new(0, 3.3f)], Fire, 5);
}
