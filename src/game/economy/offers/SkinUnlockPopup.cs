namespace Brindle.Economy;

/// <summary>Celebrates an item whose last video has been watched. It hides itself until then.</summary>
public sealed class SkinUnlockPopup(
    TextureImage skinIconImage,
    Image titleImage,
    Image lightImage,
    Sprite titleSprite_sr,
    Sprite titleSprite_ssr,
    Button CloseBtn
) : Component
{
    const float GlowDegreesPerSecond = 30;

    public void Show(StoreItem storeItem)
    {
        Owner.SetActive(true);
        titleImage.Sprite =
            storeItem.rarity == StoreItemRarity.SR ? titleSprite_sr : titleSprite_ssr;
        skinIconImage.Texture = storeItem.IconOverride;
    }

    public void Hide() => Owner.SetActive(false);

    internal static void TurnGlow(Image? glow) =>
        glow?.Owner.TurnLocal(
            Rotations.FromEuler(Axis.Forward * (GlowDegreesPerSecond * Time.Delta))
        );

    // Not at its start: that comes a tick later, and the popup would flash over the first result.
    protected override void OnCreate()
    {
        CloseBtn.Clicked += Hide;
        Hide();
    }

    protected override void OnFrame() => TurnGlow(lightImage);
}
