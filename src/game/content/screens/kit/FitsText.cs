namespace Brindle.Content;

/// <summary>
/// Keeps a label as wide as its text, so that a row can centre it. Text beyond the limit shrinks.
/// </summary>
public sealed class FitsText(Label label, float maxWidth) : Component
{
    // Before the row that arranges the label.
    protected override int StepOrder => -1;

    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();

    void Fit() => label.Rect.Width = Math.Min(label.NaturalWidth, maxWidth);
}
