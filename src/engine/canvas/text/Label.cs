namespace Brindle.Engine;

/// <summary>
/// Text in a rectangle. Line feeds break it, and <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> colours
/// a stretch of it.
/// </summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    TextBlock? _block;
    float? _naturalWidth;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    } = text;

    public TextStyle Style { get; } = style;

    /// <summary>Keeps the rectangle as wide as the text, for a layout to go by.</summary>
    public bool HugsText { get; init; }

    /// <summary>The width of the longest line, neither wrapped nor shrunk.</summary>
    public float NaturalWidth => _naturalWidth ??= Typesetter.Measure(Text, Style);

    /// <summary>The text as it is set in the rectangle: the same object until something changes.</summary>
    public TextBlock Block =>
        _block?.Room == Rect.Size ? _block : _block = Typesetter.Set(Text, Style, Rect.Size);

    protected override void OnCreate() => Invalidate();

    void Invalidate()
    {
        _block = null;
        _naturalWidth = null;
        if (HugsText)
            Rect.Width = NaturalWidth;
    }
}
