/*
 * Shows one store item with its gem price, and passes a click on to the exchange controller. Its
 * state is read afresh at each refresh, from the store for ownership and from the sign-in
 * controller for the balance.
 */
namespace Brindle.Economy;

/// <summary>An item on offer in the exchange.</summary>
public sealed class ExchangeItem(
    Label nameText,
    Label costText,
    SceneObject gotImage,
    Button exchangeButton,
    TextureImage iconImage
) : Component
{
    StoreItem? storeItem;

    public void Init(StoreItem item)
    {
        storeItem = item;
        nameText.Text = item.Name;
        costText.Text = item.gemCost.ToText();
        iconImage.Texture = item.IconOverride;
        RefreshState();
    }

    public void RefreshState()
    {
        if (storeItem == null)
            return;
        bool purchased = Service<StoreService>.Require().IsItemPurchased(storeItem);
        gotImage.SetActive(purchased);
        exchangeButton.Owner.SetActive(!purchased);
        // A balance equal to the price is enough, as in the controller's own check.
        exchangeButton.Interactable = SignController.Instance.playerGemNum >= storeItem.gemCost;
    }

    public void ExchangeButtonClick()
    {
        // A completed exchange raises an event that makes the screen rebind its rows, so nothing
        // is redrawn here.
        if (storeItem != null)
            ExchangeController.Instance.Exchange(storeItem);
    }

    protected override void OnCreate() => exchangeButton.Clicked += ExchangeButtonClick;
}
