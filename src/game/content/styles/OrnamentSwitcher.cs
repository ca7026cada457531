namespace Brindle.Content;

/// <summary>Stands the equipped style's ornaments on a row of empty renderers.</summary>
public sealed class OrnamentSwitcher(IReadOnlyList<MeshRenderer> spots) : StyleSwitcher
{
    public void Show(StyleTheme theme)
    {
        foreach (var (index, spot) in spots.Index())
            spot.Mesh = theme.Ornaments is [_, ..] ornaments
                ? ornaments[index % ornaments.Count].Value
                : null;
    }

    protected override void OnStyleChange(VisualsConfig style) => Show(StyleTheme.Find(style.ID));
}
