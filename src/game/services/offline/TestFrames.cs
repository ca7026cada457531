/*
 * Keeps the frames on show by label, so that a caller can hide one knowing only its label. Both
 * forms of Show do nothing outside test builds; in them, Replace removes the label's former frame
 * and files the new one.
 */
namespace Brindle.Services;

/// <summary>Marks where adverts would be with labelled frames, in test builds only. One for each label.</summary>
public sealed class TestFrames(IStandInScreens screens)
{
    const float InterstitialSeconds = 1.5f;

    readonly Dictionary<string, SceneObject> _shown = [];

    public void Show(AdSpot spot, string label)
    {
        if (!Constant.IsTest())
            return;
        var frame = Replace(label, screens.AddFrame(spot, label));
        // The timer holds this very frame, not its label, so it cannot take down a newer frame
        // shown under the same label.
        if (spot == AdSpot.Interstitial)
            Delay.RealSeconds(InterstitialSeconds, frame.Destroy);
    }

    public void Show(SceneObject host, string label)
    {
        if (Constant.IsTest())
            Replace(label, screens.AddFrame(host, label));
    }

    /// <summary>
    /// A label with no frame is ignored, so callers need not know whether anything was shown.
    /// </summary>
    public void Hide(string label)
    {
        if (_shown.Remove(label, out var frame))
            frame.Destroy();
    }

    SceneObject Replace(string label, SceneObject frame)
    {
        Hide(label);
        return _shown[label] = frame;
    }
}
