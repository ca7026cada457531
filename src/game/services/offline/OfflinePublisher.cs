/*
 * Journals the publisher's calls and shows frames or a local page where its SDK would draw. The
 * banner and the cross-promotion are each filed in TestFrames under a fixed label, so showing one
 * again replaces it.
 */
namespace Brindle.Services;

sealed class OfflinePublisher(
    JournalCall journal,
    string cohort,
    IStandInScreens screens,
    TestFrames frames
) : IPublisher
{
    /// <summary>
    /// These labels share one TestFrames with OfflineDistribution's placements and its icon, so
    /// they must differ from those, or one frame would push out another.
    /// </summary>
    const string BannerLabel = "publisher";
    const string PromotionLabel = "promotion";

    public string Cohort => cohort;

    public void ShowBanner()
    {
        journal(nameof(ShowBanner));
        frames.Show(AdSpot.PublisherBanner, BannerLabel);
    }

    public void ShowCrossPromotion()
    {
        journal(nameof(ShowCrossPromotion));
        frames.Show(AdSpot.CrossPromotion, PromotionLabel);
    }

    public void HideCrossPromotion()
    {
        journal(nameof(HideCrossPromotion));
        frames.Hide(PromotionLabel);
    }

    public void PromptForRating() => journal(nameof(PromptForRating));

    public void OpenPrivacySettings(Action onClosed)
    {
        journal(nameof(OpenPrivacySettings));
        // The callback goes along with the page and is not called here, so the caller hears
        // nothing until the page reports its closing.
        screens.OpenPage(LocalPage.PrivacySettings, onClosed);
    }

    public void ReportGameStarted(string level) =>
        journal(nameof(ReportGameStarted), ("level", level));

    public void ReportGameFinished(bool levelComplete, float score, string level) =>
        journal(
            nameof(ReportGameFinished),
            ("levelComplete", levelComplete),
            ("score", score),
            ("level", level)
        );

    public void TrackCustomEvent(string name, IReadOnlyDictionary<string, object> properties) =>
        journal(nameof(TrackCustomEvent), ("name", name), ("properties", properties));
}
