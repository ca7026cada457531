namespace Brindle.Economy;

/// <summary>A day of the sign-in screen.</summary>
/// <param name="skinRewardImage">Shows the item's own icon, on a day that gives one.</param>
public sealed class SignItem(
    Label title,
    SceneObject gotMask,
    SceneObject highlight,
    TextureImage skinRewardImage,
    Image rewardImage,
    Label rewardNumText
) : Component
{
    SignDayConfig? signDayConfig;

    public void Init(SignDayConfig day)
    {
        signDayConfig = day;
        title.Text = $"第{day.dayNum.ToText()}天";

        bool isSkin = day.item.signItemType == RewardItemType.Skin;
        skinRewardImage.Owner.SetActive(isSkin);
        rewardImage.Owner.SetActive(!isSkin);
        rewardNumText.Owner.SetActive(!isSkin);
        rewardImage.Sprite = day.item.rewardSprite;
        rewardNumText.Text = "+" + day.item.rewardNum.ToText();
        RefreshState();
    }

    public void RefreshState()
    {
        if (signDayConfig == null)
            return;

        // Icons are rendered while the game loads, which is after the days were first bound.
        skinRewardImage.Texture = signDayConfig.item.storeItemIfIsRewardSkin?.IconOverride;

        var calendar = SignController.Instance;
        if (calendar.signDayNum >= signDayConfig.dayNum)
            SetGotState();
        else if (signDayConfig.dayNum == calendar.signDayNum + 1 && !calendar.IsSignToday)
            SetHighlightState();
        else
            SetNormalState();
    }

    public void SetGotState() => Mark(got: true, next: false);

    public void SetHighlightState() => Mark(got: false, next: true);

    public void SetNormalState() => Mark(got: false, next: false);

    void Mark(bool got, bool next)
    {
        gotMask.SetActive(got);
        highlight.SetActive(next);
    }
}
