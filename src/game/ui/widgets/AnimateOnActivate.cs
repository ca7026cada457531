/*
 * Each enabling restarts a scale tween towards 1 and, if asked, a fade from transparent to opaque.
 * Both wait for the same start delay.
 */
namespace Brindle.UI;

/// <summary>An entrance, played each time the object is shown.</summary>
public sealed class AnimateOnActivate(
    float duration = 1,
    float startDelay = 0,
    float startScale = 1.2f,
    Ease easeType = default,
    bool fadeIn = false,
    float fadeDuration = 0.5f
) : Component
{
    readonly float _duration = duration;
    readonly float _startDelay = startDelay;
    readonly float _startScale = startScale;
    readonly Ease _easeType = easeType;
    readonly bool _fadeIn = fadeIn;
    readonly float _fadeDuration = fadeDuration;

    Tween? _scaling;
    Tween? _fading;

    protected override void OnEnabled()
    {
        // Ends tweens left from an earlier showing, which would otherwise compete with the new
        // ones.
        _scaling?.Kill();
        _fading?.Kill();
        _scaling = Owner.ScaleFrom(_startScale, 1, _duration).Eased(_easeType).After(_startDelay);
        if (_fadeIn)
            FadeIn();
    }

    void FadeIn()
    {
        // Without a canvas group only the fade is dropped; the scaling has already begun.
        if (Owner.Get<CanvasGroup>() is not { } group)
        {
            Log.Error("Trying to fade in on object that has no canvas group");
            return;
        }
        // Set at once, so the object stays invisible during the start delay.
        group.Alpha = 0;
        _fading = group.FadeTo(1, _fadeDuration).After(_startDelay);
    }
}
