namespace Brindle.Economy;

/// <summary>One tab of the store.</summary>
public sealed class StoreCategory
{
    public string Name { get; init; } = "";
    public bool Enabled { get; init; } = true;
    public bool ComingSoon { get; init; }
    public ItemCategory ItemCategory { get; init; }
    public bool AllowPurchaseButton { get; init; }

    /// <summary>The page shows the random-unlock button, and no prices.</summary>
    public bool RandomUnlockButton { get; init; }

    public bool RenderIcons { get; init; } = true;
    public CameraConfig? IconRenderCameraConfig { get; init; }

    /// <summary>For the items named "01" to "11".</summary>
    public CameraConfig? IconRenderCameraConfig_fixedOutfit { get; init; }

    public IReadOnlyList<StoreItem> Items { get; init; } = [];
}
