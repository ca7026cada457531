namespace Brindle.Desktop;

/// <summary>Stretches a sprite's middle and keeps its borders, which shrink only where they must.</summary>
static class NineSlice
{
    public static void Add(List<Patch> patches, Rect area, Vector2 spriteSize, Insets slices)
    {
        var (low, high) = (
            new Vector2(slices.Left, slices.Bottom),
            new Vector2(slices.Right, slices.Top)
        );

        // Corners shrink alike both ways, so that a round end stays round.
        var room = area.Size / Vector2.Max(slices.Total, Vector2.One);
        float scale = MathF.Min(1, MathF.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> cuts =
        [
            area.Min,
            area.Min + low * scale,
            area.Max - high * scale,
            area.Max,
        ];
        ReadOnlySpan<Vector2> sourceCuts =
        [
            Vector2.Zero,
            low / spriteSize,
            Vector2.One - high / spriteSize,
            Vector2.One,
        ];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            if (Cell(cuts, column, row) is { Width: > 0, Height: > 0 } cell)
                patches.Add(new(cell, Cell(sourceCuts, column, row)));
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromCorners(
            new(cuts[column].X, cuts[row].Y),
            new(cuts[column + 1].X, cuts[row + 1].Y)
        );
}
