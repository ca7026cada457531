namespace Brindle.Engine;

/// <summary>
/// Children in equal cells, row by row from the top. Fitting the content changes only the height.
/// </summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing) : Layout
{
    protected override void Arrange(List<UiRect> items)
    {
        var pitch = cellSize + spacing;
        int rows = (items.Count + columns - 1) / columns;
        if (FitsContent)
            Rect.Height = rows == 0 ? 0 : rows * pitch.Y - spacing.Y + Padding.Total.Y;

        float margin = (Rect.Width - Padding.Total.X - columns * pitch.X + spacing.X) / 2;
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            float x = margin + column * pitch.X;
            items[i].Size = cellSize;
            Put(items[i], new(x, row * pitch.Y));
        }
    }
}
