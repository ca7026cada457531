namespace Brindle.Economy;

/// <summary>The videos watched for an item, as a count and as a row of pips.</summary>
public sealed class SkinUnlockProgress(
    Label progressText,
    IReadOnlyList<SkinUnlockProgressItem> skinUnlockProgressItems
) : Component
{
    public void Refresh(StoreItem storeItem)
    {
        int watched = Constant.GetRVStoreItemWatchTime(storeItem);
        progressText.Text = $"{watched.ToText()}/{storeItem.RVNum.ToText()}";
        foreach (var (index, pip) in skinUnlockProgressItems.Index())
        {
            pip.Owner.SetActive(index < storeItem.RVNum);
            pip.SetFill(index < watched);
        }
    }
}
