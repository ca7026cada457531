namespace Brindle.Services;

/// <summary>The store channel's SDK.</summary>
public interface IDistribution
{
    string Channel { get; }

    string ProjectId { get; }

    string PackageName { get; }

    bool HasExitDialog { get; }

    bool IsAdReady(string placement);

    /// <summary>Opens a banner or an interstitial.</summary>
    void OpenAd(string placement);

    /// <summary>Calls back exactly once, with true when the video was watched to its end.</summary>
    void OpenRewardedVideo(string placement, Action<bool> onComplete);

    void OpenNativeAd(UiRect frame, string placement);

    void CloseAd(string placement);

    void ReportEvent(string eventId, string label);

    void ReportLevelStart(string level);

    void ReportLevelFinish(string level, string score);

    void ReportLevelFail(string level, string score);

    void OpenExitDialog();

    void OpenMoreGames();

    void OpenPrivacyPolicy();

    void OpenUserAgreement();

    /// <summary>Shows or hides the cross-promotion icon that belongs in <paramref name="slot"/>.</summary>
    void SetPromotionIconVisible(SceneObject slot, bool visible);
}
