namespace Brindle.Services;

/// <summary>A number in the debug console, stepped down and up by two buttons.</summary>
public sealed class DebugNumberRow(
    Label valueText,
    Button lessButton,
    Button moreButton,
    float step,
    Func<float> read,
    Action<float> write
) : Component
{
    protected override void OnCreate()
    {
        lessButton.Clicked += () => Add(-step);
        moreButton.Clicked += () => Add(step);
    }

    protected override void OnEnabled() => ShowValue();

    void Add(float amount)
    {
        write(MathF.Round(read() + amount, 2));
        ShowValue();
    }

    void ShowValue() => valueText.Text = read().ToText();
}
