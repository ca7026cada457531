namespace Brindle.Services;

/// <summary>The pages that an SDK would fetch from the web.</summary>
public enum LocalPage
{
    PrivacyPolicy,
    UserAgreement,
    PrivacySettings,
    MoreGames,
}
