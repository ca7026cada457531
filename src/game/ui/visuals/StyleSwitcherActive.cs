namespace Brindle.UI;

/// <summary>Shows its object only under the listed styles. Build the object active.</summary>
/// <param name="activeOnDefault">Counts only if the default style is in the list.</param>
public sealed class StyleSwitcherActive(IReadOnlyList<string> styleIDs, bool activeOnDefault = true)
    : StyleSwitcher
{
    readonly IReadOnlyList<string> _styleIDs = styleIDs;
    readonly bool _activeOnDefault = activeOnDefault;

    protected override void OnStyleChange(VisualsConfig style) =>
        Owner.SetActive(
            _styleIDs.Contains(style.ID) && (style.ID != kStyleDefaultKey || _activeOnDefault)
        );
}
