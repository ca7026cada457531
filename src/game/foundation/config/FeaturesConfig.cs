namespace Brindle.Foundation;

/// <summary>Feature flags. Cohorts and the debug options change some of them for one run.</summary>
public sealed class FeaturesConfig
{
    public bool TestApp { get; set; }
    public bool SecretTestApp { get; set; } = true;
    public bool Coins { get; set; }
    public bool ShowTimer { get; set; }
    public bool ShowRetryButton { get; set; } = true;
    public bool ShowShapeData { get; set; }
    public bool ImprovedPodiums { get; set; } = true;
    public bool FinishLineBeachers { get; set; }
    public bool FinishClimbMode { get; set; }

    /// <summary>The maps of the <see cref="Cohorts.ShorterZones"/> cohort.</summary>
    public LevelsConfig? AlternateLevelsConfig { get; set; }

    public bool NoAdsIAP { get; set; }
    public bool GDPRButton { get; set; }
    public bool RestorePurchaseButton { get; set; }
    public bool Store { get; set; }
    public bool Hats { get; set; } = true;
    public bool Outfits { get; set; } = true;
    public bool PotionUnlockSystem { get; set; }
    public bool PuzzleUnlockSystem { get; set; }
}
