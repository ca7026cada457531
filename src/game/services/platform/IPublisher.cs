namespace Brindle.Services;

/// <summary>The publisher's SDK.</summary>
public interface IPublisher
{
    /// <summary>The player's A/B cohort, or the empty text.</summary>
    string Cohort { get; }

    void ShowBanner();

    void ShowCrossPromotion();

    void HideCrossPromotion();

    void PromptForRating();

    void OpenPrivacySettings(Action onClosed);

    void ReportGameStarted(string level);

    void ReportGameFinished(bool levelComplete, float score, string level);

    void TrackCustomEvent(string name, IReadOnlyDictionary<string, object> properties);
}
