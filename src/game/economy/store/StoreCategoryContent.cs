/*
 * Manages the item buttons of one store category and what tapping them does. StoreMenu calls Init
 * once per page, which pairs buttons with items and sorts them by rarity, and SetShowing when the
 * page becomes current. A tap goes through HandleSelected, which equips an owned item, previews an
 * unlocked one and lets the menu show the fitting action buttons. The menu reads ActiveButton to
 * learn what to buy, so selection and _activeButton must change together with care.
 */
namespace Brindle.Economy;

/// <summary>One page of the store.</summary>
/// <param name="buttons">Item i of the category gets button i. They start in the plain layout.</param>
public sealed class StoreCategoryContent(
    IReadOnlyList<StoreItemButton> buttons,
    ScrollView scrollRect,
    UiRect scrollRectContainer_noRarity,
    UiRect scrollRectContainer_withRarity,
    SceneObject buttonsContainer_n,
    SceneObject buttonsContainer_r,
    SceneObject buttonsContainer_sr,
    SceneObject buttonsContainer_ssr,
    SceneObject comingSoon
) : Component
{
    const float LayoutDelay = 0.1f;

    readonly IReadOnlyList<StoreItemButton> _buttons = buttons;
    readonly ScrollView _scrollRect = scrollRect;
    readonly UiRect _scrollRectContainer_noRarity = scrollRectContainer_noRarity;
    readonly UiRect _scrollRectContainer_withRarity = scrollRectContainer_withRarity;
    readonly SceneObject _buttonsContainer_n = buttonsContainer_n;
    readonly SceneObject _buttonsContainer_r = buttonsContainer_r;
    readonly SceneObject _buttonsContainer_sr = buttonsContainer_sr;
    readonly SceneObject _buttonsContainer_ssr = buttonsContainer_ssr;
    readonly SceneObject _comingSoon = comingSoon;

    StoreMenu _storeMenu = null!;
    StoreCategory _storeCategory = null!;
    StoreService _storeService = null!;
    SoundController _soundController = null!;
    /// <summary>
    /// Set by HandleSelected for unlocked items and cleared by each deselection. SelectEquippedItem
    /// leaves it alone, so a button can be selected while this is null.
    /// </summary>
    StoreItemButton? _activeButton;
    bool hasRarity;

    /// <summary>The selected button whose actions are on offer.</summary>
    public StoreItemButton? ActiveButton => _activeButton;

    public StoreCategory StoreCategory => _storeCategory;

    /// <summary>
    /// Spare buttons never get an item through Init, so this leaves them out.
    /// </summary>
    IEnumerable<StoreItemButton> ButtonsInUse => _buttons.Where(button => button.Initiated);

    public void Init(StoreMenu menu, StoreCategory category)
    {
        _storeMenu = menu;
        _storeCategory = category;
        _storeService = Service<StoreService>.Require();
        _soundController = Service<SoundController>.Require();

        // Wheels are the one category without rarity groups; their buttons stay in the plain
        // container.
        hasRarity = category.ItemCategory != ItemCategory.Wheels;
        _scrollRectContainer_withRarity.Owner.SetActive(hasRarity);
        _scrollRect.Content = hasRarity
            ? _scrollRectContainer_withRarity
            : _scrollRectContainer_noRarity;

        // Start with all of them off. UpdateState, reached through SetUpButton, switches on those
        // that have an item to show.
        foreach (var button in _buttons)
            button.Owner.SetActive(false);
        _comingSoon.SetActive(category.ComingSoon || category.Items.Count == 0);
        if (_comingSoon.IsActive)
            return;

        // Zip stops at the shorter list: 12 buttons and 9 items leave 3 spare buttons, while 9
        // buttons and 12 items leave the last 3 items without one.
        foreach (var (button, item) in _buttons.Zip(category.Items))
            SetUpButton(button, item);
        SelectEquippedItem();
    }

    public void SortButton(StoreItemRarity rarity, StoreItemButton button)
    {
        var group = rarity switch
        {
            StoreItemRarity.SSR => _buttonsContainer_ssr,
            StoreItemRarity.SR => _buttonsContainer_sr,
            StoreItemRarity.R => _buttonsContainer_r,
            _ => _buttonsContainer_n,
        };
        group.AddChild(button.Owner);
    }

    public void ForceUpdateLayout()
    {
        if (hasRarity)
            _scrollRectContainer_withRarity.Owner.Get<Layout>()?.Refresh();
    }

    /// <summary>The page has become the current one.</summary>
    public void SetShowing()
    {
        _storeMenu.HideActionButtons();
        // When the page opens, the equipped item is selected but not active, so the fallback looks
        // for the selected button.
        if ((_activeButton ?? _buttons.FirstOrDefault(button => button.IsSelected)) is { } selected)
            UpdatePurchaseButtons(selected);
    }

    public void OnItemClicked(StoreItemButton button) => HandleSelected(button);

    /// <summary>
    /// Handles a tap, and also the equipping after a purchase. An owned item clears the whole page
    /// and is equipped. An unowned one clears just the unpurchased buttons, so the equipped item
    /// keeps its border beside the new selection.
    /// </summary>
    public void HandleSelected(StoreItemButton button)
    {
        if (button.StoreItem is not { } item)
            return;

        bool owned = _storeService.IsItemPurchased(item);
        if (owned)
        {
            DeselectAllButtons();
            _storeService.EquipItem(item);
        }
        else
            DeselectUnpurchasedButtons();
        button.Select(equiped: owned);
        // A locked item gets no further than its bounce. The deselection above has already set
        // _activeButton to null, so the menu has nothing to buy.
        if (!_storeService.IsItemUnlocked(item))
            return;

        _activeButton = button;
        UpdatePurchaseButtons(button);
        _storeMenu.StorePreview.EquipItem(item);
        _soundController.PlayClip(Config.SoundConfig.SelectItem);
        // Lack of coins doesn't stop the selection: an item for 500 can be tried on with 400
        // coins, and the player just gets the tip.
        if (!owned && item.IsSoldForCoins && _storeService.PlayerCoins < item.Cost)
            GameTip.instance?.ShowTip("金币不足!");
    }

    public void UpdatePurchaseButtons(StoreItemButton button)
    {
        // A page that is sliding out of view still takes taps, but the buttons act on the next one.
        if (button.StoreItem is not { } item || !_storeMenu.IsCurrentPage(this))
            return;
        _storeMenu.ShowBuyButton(CanBuy(item), item.Cost);
        _storeMenu.ShowRandomButton(_storeCategory.RandomUnlockButton);
        _storeMenu.ShowRvButton(item.IsSoldForVideos && !_storeService.IsItemPurchased(item));
    }

    public void DeselectAllButtons() => Deselect(ButtonsInUse);

    public void DeselectUnpurchasedButtons() =>
        Deselect(ButtonsInUse.Where(button => !button.IsPurchased));

    public bool HasCanPurchaseItem()
    {
        foreach (var button in _buttons)
        {
            // Every page has spare buttons, so this is no error.
            if (button.StoreItem == null)
                Log.Debug("======================" + button.Owner.Name);
            else if (CanBuy(button.StoreItem))
                return true;
        }
        return false;
    }

    // The preview opens in what the player wears, which may have changed outside the store.
    protected override void OnEnabled()
    {
        // Deselect hides the equipped border, so it must come before UpdateState and
        // SelectEquippedItem, which bring it back. Before Init no button is in use and these steps
        // find nothing to do.
        DeselectAllButtons();
        foreach (var button in ButtonsInUse)
            button.UpdateState();
        SelectEquippedItem();
        StartRoutine(UpdateLayoutSoon());
    }

    IEnumerator<Wait> UpdateLayoutSoon()
    {
        yield return Wait.Seconds(LayoutDelay);
        ForceUpdateLayout();
    }

    bool CanBuy(StoreItem item) =>
        _storeCategory.AllowPurchaseButton
        && item.IsSoldForCoins
        && _storeService.CanPurchaseItem(item);

    void SetUpButton(StoreItemButton button, StoreItem? item)
    {
        if (item == null)
        {
            Log.Error("Null StoreItem, cant make button!");
            return;
        }

        button.Init(item, this);
        if (hasRarity)
            SortButton(item.rarity, button);
    }

    /// <summary>
    /// Marks the button without equipping the item again, previewing it or playing a sound, as
    /// HandleSelected would.
    /// </summary>
    void SelectEquippedItem() =>
        ButtonsInUse.FirstOrDefault(button => button.IsEquiped)?.Select(equiped: true);

    void Deselect(IEnumerable<StoreItemButton> deselected)
    {
        foreach (var button in deselected)
            button.Deselect();
        // Cleared even if the active button was not among those deselected.
        _activeButton = null;
    }
}
