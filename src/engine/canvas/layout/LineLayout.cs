namespace Brindle.Engine;

/// <summary>Children one after another, centred. Fitting the content changes only the length of the line.</summary>
/// <param name="along">0 for x, 1 for y.</param>
public abstract class LineLayout(int along, float spacing) : Layout
{
    protected override void Arrange(List<UiRect> items)
    {
        float length = spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            length += item.Size[along];
        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(along, length + Padding.Total[along]);

        var room = Rect.Size - Padding.Total;
        float next = (room[along] - length) / 2;
        foreach (var item in items)
        {
            Put(item, ((room - item.Size) / 2).WithElement(along, next));
            next += item.Size[along] + spacing;
        }
    }
}
