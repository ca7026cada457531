namespace Brindle.UI;

/// <summary>Keeps its rectangle as wide as the label on its object.</summary>
public sealed class WidthFromText : Element
{
    Label _text = null!;

    protected override void OnStart() => _text = Owner.Require<Label>();

    protected override void OnFrame() => Rect.Width = _text.NaturalWidth;
}
