/*
 * Counts frames up to a fixed length while showing progress, then reports to its caller. Reaching
 * the end and pressing the close button both lead to End, which reports true for the first and
 * false for the second.
 */
namespace Brindle.Services;

/// <summary>Stands in for a rewarded video. It keeps the keys from the game, and reports exactly once.</summary>
public sealed class VideoCard(
    Image progressBar,
    Label secondsText,
    Button closeButton,
    Action<bool> onComplete
) : Component
{
    public const int Seconds = 3;

    const int Length = Seconds * Time.TicksPerSecond;

    int _ticksPlayed;

    public bool IsPlaying { get; private set; }

    protected override void OnCreate()
    {
        IsPlaying = Input.KeysBlocked = true;
        closeButton.Clicked += () => End(watched: false);
        ShowProgress();
    }

    protected override void OnFrame()
    {
        _ticksPlayed++;
        ShowProgress();
        if (_ticksPlayed >= Length)
            End(watched: true);
    }

    void ShowProgress()
    {
        progressBar.ShownShare = (float)_ticksPlayed / Length;
        // Whole-number division makes this count down 3, 2, 1, and reach 0 only on the last tick.
        secondsText.Text = (Seconds - _ticksPlayed / Time.TicksPerSecond).ToText();
    }

    void End(bool watched)
    {
        // Lets only the first ending through, should a click and the last tick both arrive.
        if (!IsPlaying)
            return;
        // Cleared before the callback, which may open another video: that card's own block on the
        // keys must not be undone here.
        IsPlaying = Input.KeysBlocked = false;
        Owner.Destroy();
        onComplete(watched);
    }
}
