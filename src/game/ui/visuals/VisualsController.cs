/*
 * SetVisualStyle stores a style, applies its look through GraphicsController and then tells the
 * StyleSwitcher components. OnStart sends the initial style, if there is one, down the same path.
 */
namespace Brindle.UI;

/// <summary>Holds the equipped style and announces its changes.</summary>
public sealed class VisualsController(VisualsConfig? activeVisuals) : Component
{
    public const string kStyleDefaultKey = "style-default";

    VisualsConfig? _activeVisuals = activeVisuals;
    GraphicsController _graphicsController = null!;

    public event Action<VisualsConfig>? OnStyleChange;

    public VisualsConfig? ActiveVisuals => _activeVisuals;

    /// <summary>
    /// Needs the graphics controller that OnStart fetches. The style is stored before the event, so
    /// handlers reading ActiveVisuals see the new one.
    /// </summary>
    public void SetVisualStyle(VisualsConfig style)
    {
        _activeVisuals = style;
        _graphicsController.UpdateGraphicsSettings(style);
        OnStyleChange?.Invoke(style);
    }

    protected override void OnCreate() => Service<VisualsController>.Register(this);

    protected override void OnStart()
    {
        _graphicsController = Service<GraphicsController>.Require();
        if (_activeVisuals != null)
            SetVisualStyle(_activeVisuals);
    }
}
