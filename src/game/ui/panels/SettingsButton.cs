/*
 * Slides the strip by tweening this element's own offset between a closed and an open position.
 * The state flips at the press, not at the end of the slide, so a second press turns the strip
 * back from wherever it is.
 */
namespace Brindle.UI;

/// <summary>A strip of buttons that slides out from the side, and back.</summary>
public sealed class SettingsButton(float closedX, UiRect buttonsHolder, SceneObject gdprButton)
    : Element
{
    const string TweenId = "SettingsTween";
    const float OpenMargin = 45;
    const float SlideTime = 0.3f;

    readonly float _closedX = closedX;
    readonly UiRect _buttonsHolder = buttonsHolder;
    readonly SceneObject _gdprButton = gdprButton;
    bool _open;

    public void OnSettingsPressed()
    {
        Tween.KillById(TweenId);
        // A strip 300 wide opens to 345.
        float target = _open ? _closedX : _buttonsHolder.Width + OpenMargin;
        Tween.Value(this, Rect.Offset.X, target, SlideTime, SlideTo).WithId(TweenId);
        _open = !_open;
    }

    protected override void OnStart()
    {
        if (!Config.FeaturesConfig.GDPRButton)
            _gdprButton.SetActive(false);
        SlideTo(_closedX);
    }

    void SlideTo(float x) => Rect.Offset = new(x, 0);
}
