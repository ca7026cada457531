namespace Brindle.Services;

/// <summary>The places in which an SDK would draw over the game.</summary>
public enum AdSpot
{
    Banner,
    PublisherBanner,
    Interstitial,
    CrossPromotion,
}
