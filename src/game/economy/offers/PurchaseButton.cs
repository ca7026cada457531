/*
 * Draws a shop button in one of two looks each time Init is called. A locked offer shows the lock
 * icon and text, an unlocked one the coin and its price. Whether the player can afford it is read
 * from StoreService at that moment, so a change in coins shows after the next Init.
 */
namespace Brindle.Economy;

/// <summary>A button that shows a price, or a lock. It needs an image and a button on its object.</summary>
public sealed class PurchaseButton(
    Sprite spritePurchase,
    Sprite spriteLocked,
    Label coinCount,
    Label lockedText,
    SceneObject coin3D,
    SceneObject lockedIcon
) : Component
{
    readonly Sprite _spritePurchase = spritePurchase;
    readonly Sprite _spriteLocked = spriteLocked;
    readonly Label _coinCount = coinCount;
    readonly Label _lockedText = lockedText;
    readonly SceneObject _coin3D = coin3D;
    readonly SceneObject _lockedIcon = lockedIcon;

    Image _buttonImage => Owner.Require<Image>();

    Button _button => Owner.Require<Button>();

    public void Init(int cost, bool unlocked)
    {
        _lockedIcon.SetActive(!unlocked);
        _lockedText.Owner.SetActive(!unlocked);
        _coin3D.SetActive(unlocked);
        _coinCount.Owner.SetActive(unlocked);
        if (!unlocked)
        {
            _lockedText.Text = "LOCKED";
            _buttonImage.Sprite = _spriteLocked;
            return;
        }

        _coinCount.Text = cost.ToText();
        // The price itself is enough: at a cost of 100, 100 coins enable the button and 99 do not.
        _button.Interactable = Service<StoreService>.Require().PlayerCoins >= cost;
        _buttonImage.Sprite = _button.Interactable ? _spritePurchase : _spriteLocked;
    }
}
