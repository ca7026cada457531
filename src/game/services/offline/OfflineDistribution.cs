/*
 * Plays the store channel's part by journalling calls and showing local substitutes: labelled
 * frames for adverts, a VideoCard for rewarded videos and local pages for web pages. Frames are
 * filed in TestFrames under their placement, which is how CloseAd finds what OpenAd or
 * OpenNativeAd showed. The count of races begun decides when an advert is ready.
 */
namespace Brindle.Services;

sealed class OfflineDistribution(JournalCall journal, IStandInScreens screens, TestFrames frames)
    : IDistribution
{
    const string PromotionLabel = "icon";

    VideoCard? _video;
    int _racesBegun;

    public required string Channel { get; init; }

    public required string ProjectId { get; init; }

    public required string PackageName { get; init; }

    /// <inheritdoc cref="PlatformSettings.RacesPerVideo"/>
    public required IReadOnlyDictionary<string, int> RacesPerVideo { get; init; }

    public bool HasExitDialog => false;

    /// <summary>
    /// Ready when the races begun are a multiple of the placement's interval: with 3, that is at 0,
    /// 3 and 6 races, but not at 1 or 2. A placement without an entry gets 1 and so is always
    /// ready. An interval must not be zero, as the remainder would throw.
    /// </summary>
    public bool IsAdReady(string placement) =>
        _racesBegun % RacesPerVideo.GetValueOrDefault(placement, 1) == 0;

    public void OpenAd(string placement)
    {
        journal(nameof(OpenAd), ("placement", placement));
        // Any placement but the banner's counts as an interstitial, which takes itself away after
        // a moment; a banner stays until it is closed or replaced.
        frames.Show(
            placement == AdsManager.BannerPlacement ? AdSpot.Banner : AdSpot.Interstitial,
            placement
        );
    }

    /// <summary>A request while a video plays counts as not watched.</summary>
    public void OpenRewardedVideo(string placement, Action<bool> onComplete)
    {
        journal(nameof(OpenRewardedVideo), ("placement", placement));
        // The refused request is answered at once, and the playing video still reports to its own
        // caller. A finished card no longer counts as playing, so the field needs no clearing.
        if (_video is { IsPlaying: true })
            onComplete(false);
        else
            _video = screens.OpenVideo(onComplete);
    }

    public void OpenNativeAd(UiRect frame, string placement)
    {
        journal(
            nameof(OpenNativeAd),
            ("placement", placement),
            ("width", frame.Width),
            ("height", frame.Height)
        );
        frames.Show(frame.Owner, placement);
    }

    public void CloseAd(string placement)
    {
        journal(nameof(CloseAd), ("placement", placement));
        frames.Hide(placement);
    }

    public void ReportEvent(string eventId, string label) =>
        journal(nameof(ReportEvent), ("name", eventId), ("label", label));

    public void ReportLevelStart(string level)
    {
        journal(nameof(ReportLevelStart), ("level", level));
        // Counts starts, however the race ends, and begins again from zero with each new instance.
        _racesBegun++;
    }

    public void ReportLevelFinish(string level, string score) =>
        journal(nameof(ReportLevelFinish), ("level", level), ("score", score));

    public void ReportLevelFail(string level, string score) =>
        journal(nameof(ReportLevelFail), ("level", level), ("score", score));

    public void OpenExitDialog() => journal(nameof(OpenExitDialog));

    public void OpenMoreGames() => OpenPage(nameof(OpenMoreGames), LocalPage.MoreGames);

    public void OpenPrivacyPolicy() => OpenPage(nameof(OpenPrivacyPolicy), LocalPage.PrivacyPolicy);

    public void OpenUserAgreement() => OpenPage(nameof(OpenUserAgreement), LocalPage.UserAgreement);

    /// <summary>
    /// One label serves all slots, so showing the icon in a second slot removes it from the first,
    /// and hiding it ignores which slot is given.
    /// </summary>
    public void SetPromotionIconVisible(SceneObject slot, bool visible)
    {
        journal(nameof(SetPromotionIconVisible), ("visible", visible));
        if (visible)
            frames.Show(slot, PromotionLabel);
        else
            frames.Hide(PromotionLabel);
    }

    void OpenPage(string operation, LocalPage page)
    {
        journal(operation);
        screens.OpenPage(page);
    }
}
