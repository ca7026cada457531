namespace Brindle.UI;

/// <summary>Changes its object to suit the equipped style.</summary>
public class StyleSwitcher : Component
{
    protected const string kStyleDefaultKey = VisualsController.kStyleDefaultKey;

    VisualsController? _visualsController;

    protected override void OnStart()
    {
        _visualsController = Service<VisualsController>.Require();
        _visualsController.OnStyleChange += OnStyleChange;

        // A level that is shown after the style was equipped has missed the announcement.
        if (_visualsController.ActiveVisuals is { } style)
            OnStyleChange(style);
    }

    protected override void OnDestroyed() => _visualsController?.OnStyleChange -= OnStyleChange;

    protected virtual void OnStyleChange(VisualsConfig style) { }
}
