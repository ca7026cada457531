namespace Brindle.Services;

/// <summary>The pages that an SDK would fetch from the web.</summary>
public enum LocalPage
{
    PrivacyPolicy,
    UserAgreement,
    PrivacySettings,
    MoreGames,
}

/// <summary>The places in which an SDK would draw over the game.</summary>
public enum AdSpot
{
    Banner,
    PublisherBanner,
    Interstitial,
    CrossPromotion,
}

/// <summary>What the stand-ins put on the screen. Each call makes something new, and shows it.</summary>
public interface IStandInScreens
{
    VideoCard OpenVideo(Action<bool> onComplete);

    void OpenPage(LocalPage page, Action? onClosed = null);

    SceneObject AddFrame(AdSpot spot, string label);

    /// <summary>A frame that fills an element of the game's own.</summary>
    SceneObject AddFrame(SceneObject host, string label);
}
