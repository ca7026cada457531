namespace Brindle.Engine;

/// <summary>Children one after another. Fitting the content changes only the length of the line.</summary>
/// <param name="along">0 for x, 1 for y.</param>
public abstract class LineLayout(int along, float spacing) : Layout
{
    /// <summary>Where the children lie when the line is longer than they are.</summary>
    public Align Along { get; init; } = Align.Centre;

    public Align Across { get; init; } = Align.Centre;

    protected override void Arrange(List<UiRect> items)
    {
        float length = spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            length += item.Size[along];
        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(along, length + Padding.Total[along]);

        var room = Rect.Size - Padding.Total;
        float next = (room[along] - length) * Share(Along);
        foreach (var item in items)
        {
            Put(item, ((room - item.Size) * Share(Across)).WithElement(along, next));
            next += item.Size[along] + spacing;
        }
    }
}
