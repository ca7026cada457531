/*
 * Draws the course as a bar with a percentage, two level numbers and a marker for each racer.
 * SetProgress moves the markers at once but only sets a target for the bar, which OnFrame then
 * approaches step by step. Call Init at the start of a level to put everything back to zero.
 */
namespace Brindle.UI;

/// <summary>How far the player and the rival are along the course.</summary>
public sealed class LevelProgressBar(
    Label levelText,
    Label nextLevelText,
    Label percentText,
    Image progressBar,
    SceneObject youMarker,
    SceneObject themMarker,
    SceneObject barStart,
    SceneObject barEnd,
    float progressEasingSpeed = 10
) : Component
{
    // The eased fill would otherwise never quite reach the end.
    const float Lead = 0.01f;

    /// <summary>
    /// Built once, with the percentage as the index, so the update on each frame makes no new
    /// strings.
    /// </summary>
    static readonly string[] PercentTexts =
    [
        .. Enumerable.Range(0, 101).Select(percent => percent.ToText() + "%"),
    ];

    readonly Label _levelText = levelText;
    readonly Label _nextLevelText = nextLevelText;
    readonly Label _percentText = percentText;
    readonly Image _progressBar = progressBar;
    readonly SceneObject _youMarker = youMarker;
    readonly SceneObject _themMarker = themMarker;
    readonly SceneObject _barStart = barStart;
    readonly SceneObject _barEnd = barEnd;
    readonly float _progressEasingSpeed = progressEasingSpeed;

    float _percent;

    public void Init()
    {
        // Target and fill are reset together, or the bar would slide back from where the last
        // level ended.
        _percent = 0;
        ShowFill(0);

        int level = Service<GameController>.Require().Level;
        _levelText.Text = level.ToText();
        _nextLevelText.Text = (level + 1).ToText();
        ShowMarker(_youMarker, 0);
        ShowMarker(_themMarker, 0);
    }

    /// <summary>Both run from 0 to 1. A negative value for the rival hides its marker.</summary>
    public void SetProgress(float playerPercent, float themPercent)
    {
        _percent = playerPercent + Lead;
        ShowMarker(_youMarker, playerPercent);
        if (themPercent >= 0)
            ShowMarker(_themMarker, themPercent);
        else
            _themMarker.SetActive(false);
    }

    /// <summary>
    /// Closes a fixed part of the gap per frame. With the default divisor of 10 and a target of
    /// 0.51, an empty bar goes to 0.051 and then to 0.0969. A larger _progressEasingSpeed therefore
    /// makes the bar slower.
    /// </summary>
    protected override void OnFrame() =>
        ShowFill(
            _progressBar.ShownShare + (_percent - _progressBar.ShownShare) / _progressEasingSpeed
        );

    void ShowFill(float fill)
    {
        _progressBar.ShownShare = fill;
        // Rounds up, so a share of 0.421 reads 43%. The share must lie between 0 and 1 to find its
        // text.
        _percentText.Text = PercentTexts[(int)MathF.Ceiling(_progressBar.ShownShare * 100)];
    }

    void ShowMarker(SceneObject marker, float progress)
    {
        // Brings back a rival's marker that a negative value had hidden.
        marker.SetActive(true);
        marker.Position = Maths.Lerp(_barStart.Position, _barEnd.Position, progress);
    }
}
