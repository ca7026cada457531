/*
 * Stores one colour for each role, which UIBase.GetColor reads. Assigning a colour announces
 * nothing; call Refresh after the changes to repaint the elements subscribed to UpdateUIVisuals.
 */
namespace Brindle.UI;

/// <summary>The theme: the colour of each role in the interface.</summary>
public sealed class UIColorConfig
{
    static readonly Color Blue = new(0, 0, 1);
    static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);

    /// <summary>
    /// UIBase adds its UpdateVisuals here once it finds the theme and removes it when destroyed, so
    /// the theme doesn't hold on to dead elements.
    /// </summary>
    public event Action? UpdateUIVisuals;

    public Color PrimaryColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public Color SecondaryColor { get; set; } = Blue;

    public Color TertiaryColor { get; set; } = Yellow;

    public Color PrimaryButtonColor { get; set; } = new(0, 1, 1);

    public Color SecondaryButtonColor { get; set; } = Blue;

    public Color TertiaryButtonColor { get; set; } = Yellow;

    public Color GreenButtonColor { get; set; } = new(0, 1, 0);

    public Color RedButtonColor { get; set; } = new(1, 0, 0);

    public Color BlueButtonColor { get; set; } = Blue;

    public Color YellowButtonColor { get; set; } = Yellow;

    /// <summary>Makes every themed element take its colours again.</summary>
    public void Refresh() => UpdateUIVisuals?.Invoke();
}
