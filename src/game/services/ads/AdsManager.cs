/*
 * Sends ad requests and level reports from static calls on to Platform.Distribution. On an ad-free
 * channel a rewarded video is skipped and its callback gets true at once, so callers need no
 * channel check of their own. Elsewhere the platform opens the video, and its callback reports the
 * outcome before it passes the result on. OnStart caches the game controller and opens the banner;
 * level reports made before that look the controller up themselves.
 */
namespace Brindle.Services;

/// <summary>The game's one door to advertising and to the store channel's statistics.</summary>
public sealed class AdsManager : Component
{
    public const string BannerPlacement = "banner";

    const string appName = "kvbn_AD_";
    const string NoScore = "0";

    /// <summary>
    /// Filled by OnStart and cleared when the process state is reset. It is static because the
    /// level reports that read it are static too.
    /// </summary>
    static GameController? _gameController;

    static AdsManager() => ProcessState.OnReset(() => _gameController = null);

    /// <summary>On these channels every video counts as watched at once.</summary>
    static bool IsAdFreeChannel => Constant.IsSucaiChannel() || Constant.IsCommonChannel();

    /// <summary>
    /// Without a cached controller this looks the service up on each read and does not keep what it
    /// finds.
    /// </summary>
    static string Level => (_gameController ?? Service<GameController>.Require()).Level.ToText();

    public static bool IsVideoReady(string tag)
    {
        // This test comes first, so an ad-free channel answers true even while ForceHideRVBtn
        // holds.
        if (IsAdFreeChannel)
            return true;
        if (Constant.ForceHideRVBtn())
            return false;

        bool ready = Platform.Distribution.IsAdReady(tag);
        Log.Info($"{tag} 广告准备:{ready}");
        return ready;
    }

    /// <param name="onComplete">Called once, with true when the video was watched to its end.</param>
    public static void ShowRewardedVideo(Action<bool> onComplete, string tag)
    {
        if (IsAdFreeChannel)
        {
            // The callback runs before this method returns, and no video event is reported.
            onComplete(true);
            return;
        }

        Log.Info(tag + "广告打开准备");
        ReportVideo("onVideoPlay", tag);
        Platform.Distribution.OpenRewardedVideo(tag, watched =>
        {
            Log.Info(tag + (watched ? "广告打开成功" : "广告打开失败"));
            // Goes out whether or not the video was watched to its end; onVideoCompleted follows
            // only if it was.
            ReportVideo("onVideoFinish", tag);
            if (watched)
                ReportVideo("onVideoCompleted", tag);
            onComplete(watched);
        });
    }

    /// <summary>For a caller that does nothing about a video that was closed early.</summary>
    public static void RewardForVideo(string tag, Action reward) =>
        ShowRewardedVideo(
            watched =>
            {
                if (watched)
                    reward();
            },
            tag
        );

    /// <summary>Reports that a button for this placement has just been shown.</summary>
    public static void OnShowRewardedVideoBtn(string tag)
    {
        if (!IsAdFreeChannel)
            ReportVideo("onVideoShow", tag);
    }

    public static void ShowInterstitial(string tag)
    {
        if (IsAdFreeChannel || Constant.ForceHideRVBtn())
            return;
        Log.Info(tag + " 广告打开成功");
        Platform.Distribution.OpenAd(tag);
    }

    public static void ShowBanner() => Platform.Distribution.OpenAd(BannerPlacement);

    public static void HideBanner()
    {
        if (!IsAdFreeChannel && !Constant.IsHuaweiChannel() && !Constant.ForceHideRVBtn())
            Platform.Distribution.CloseAd(BannerPlacement);
    }

    public static void OnLevelStart()
    {
        Log.Info("--OnLevelStart " + Level);
        Platform.Distribution.ReportLevelStart(Level);
    }

    public static void OnLevelClear()
    {
        Log.Info("--OnLevelClear " + Level);
        Platform.Distribution.ReportLevelFinish(Level, NoScore);
    }

    public static void OnLevelFail()
    {
        Log.Info("--OnLevelFail " + Level);
        Platform.Distribution.ReportLevelFail(Level, NoScore);
    }

    protected override void OnStart()
    {
        _gameController = Service<GameController>.Require();
        ShowBanner();
    }

    /// <summary>
    /// The event ID goes out unchanged and the prefix joins the tag, so the tag "revive" is
    /// reported as "kvbn_AD_revive".
    /// </summary>
    static void ReportVideo(string eventId, string tag) =>
        Platform.Distribution.ReportEvent(eventId, appName + tag);
}
