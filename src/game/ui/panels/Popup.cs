/*
 * Keeps a flag, the box and the scrim in step. A subclass that extends Show has to test Showing
 * before the base call, which sets it.
 */
namespace Brindle.UI;

/// <summary>A box that springs open over an optional scrim. It hides itself at its start.</summary>
public class Popup(SceneObject holder, SceneObject? scrim = null) : Component
{
    const float OpeningScale = 0.95f;
    const float OpeningTime = 1;

    readonly SceneObject _holder = holder;
    readonly SceneObject? _scrim = scrim;
    bool _showing;

    public bool Showing => _showing;

    public virtual void Show()
    {
        if (_showing)
            return;
        SetShowing(true);
        // A quick reopening can come before the last spring has ended, and two tweens would pull
        // at one scale.
        Tween.KillAllOn(_holder);
        _holder.ScaleFrom(OpeningScale, 1, OpeningTime).Eased(Ease.OutElastic);
    }

    public virtual void Hide() => SetShowing(false);

    protected override void OnStart() => Hide();

    void SetShowing(bool showing)
    {
        _showing = showing;
        _holder.SetActive(showing);
        _scrim?.SetActive(showing);
    }
}
