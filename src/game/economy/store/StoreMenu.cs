/*
 * Coordinates the store's pages, tabs, preview and action buttons. The first Show builds one page
 * per enabled category; each Show then picks the current page, refreshes the tabs and prepares the
 * preview. Pages report what the action buttons should offer, and a press acts on the current
 * page's ActiveButton. Buying with coins and finishing the videos both end in Purchase, which
 * updates the store first and then everything drawn from it.
 */
namespace Brindle.Economy;

/// <summary>The store screen. Its pages are made when it is first opened.</summary>
public sealed class StoreMenu(
    StorePreview storePreview,
    StoreCategoryToggleGroup storeCategoryToggleGroup,
    SceneObject content,
    Template<StoreCategoryContent> storeCategoryContentPrefab,
    PageView scrollSnap,
    Button buyButton,
    Label buyPrice,
    Button rvButton,
    Button randomButton
) : Menu
{
    readonly StorePreview _storePreview = storePreview;
    readonly StoreCategoryToggleGroup _storeCategoryToggleGroup = storeCategoryToggleGroup;
    readonly SceneObject _content = content;
    readonly Template<StoreCategoryContent> _storeCategoryContentPrefab =
        storeCategoryContentPrefab;
    readonly PageView _scrollSnap = scrollSnap;
    readonly Button _buyButton = buyButton;
    readonly Label _buyPrice = buyPrice;
    readonly Button _rvButton = rvButton;
    readonly Button _randomButton = randomButton;

    StoreService _storeService = null!;
    UIManager _uiManager = null!;
    SoundController _soundController = null!;
    StoreConfig _storeConfig = null!;
    StoreCategoryContent? _activeStoreCategory;
    bool _initiated;
    /// <summary>
    /// True from the request for a video until its callback, so a second press can't start another.
    /// Closing the store clears it too.
    /// </summary>
    bool _awaitsVideo;

    public StorePreview StorePreview => _storePreview;

    public override void Show()
    {
        base.Show();
        // The order matters: Init makes the pages, OnScrollChange needs one of them, and the tabs
        // ask them for their red points.
        Init();
        OnScrollChange();
        _storeCategoryToggleGroup.Init(_storeConfig);
        _storePreview.PreparePreview();
    }

    public void ShowStoreCategory(int index) => _scrollSnap.GoTo(index);

    /// <summary>
    /// Null if the index is out of range or the page object has no such component.
    /// </summary>
    public StoreCategoryContent? GetStoreCategoryContent(int index) =>
        _scrollSnap.Pages.ElementAtOrDefault(index)?.Get<StoreCategoryContent>();

    public bool IsCurrentPage(StoreCategoryContent page) => page == _activeStoreCategory;

    /// <summary>False until the store has been opened once.</summary>
    public bool HasCanPurchaseItem() =>
        Enumerable.Range(0, _scrollSnap.Pages.Count).Any(HasCanPurchaseItem);

    public bool HasCanPurchaseItem(int index) =>
        GetStoreCategoryContent(index)?.HasCanPurchaseItem() ?? false;

    public void ShowBuyButton(bool show, int cost = 0)
    {
        _buyButton.Owner.SetActive(show);
        _buyPrice.Text = cost.ToText();
    }

    public void ShowRandomButton(bool show) => _randomButton.Owner.SetActive(show);

    public void ShowRvButton(bool show)
    {
        _rvButton.Owner.SetActive(show);
        // Reported on each call that shows the button, not when it is hidden.
        if (show)
            AdsManager.OnShowRewardedVideoBtn(Constant.skinUnlock);
    }

    public void HideActionButtons()
    {
        ShowBuyButton(false);
        ShowRandomButton(false);
        ShowRvButton(false);
    }

    public void OnBuyButtonPressed()
    {
        if (SelectedButton() is not { StoreItem: { } item } button)
            return;
        // Checked again at the press, as the button shows the state of the last refresh.
        if (_storeService.CanPurchaseItem(item) && item.IsSoldForCoins)
            Purchase(button, item);
        else
            Log.Error($"Trying to purchase item {item.Name} but unable to do so.");
    }

    public void OnRVUnlockButtonPressed()
    {
        if (_awaitsVideo || SelectedButton() is not { StoreItem: { } item } button)
            return;
        if (!item.IsSoldForVideos || _storeService.IsItemPurchased(item))
            return;

        _awaitsVideo = true;
        // The callback keeps the button and item from the time of the press, so the video counts
        // for them even if the player has since selected something else.
        AdsManager.ShowRewardedVideo(
            watched =>
            {
                _awaitsVideo = false;
                if (watched)
                    CountVideo(button, item);
            },
            Constant.skinUnlock
        );
    }

    /// <summary>The random unlock has no action, and no shipped category offers it.</summary>
    public void OnRandomButtonPressed() { }

    public void OnBackButton()
    {
        _uiManager.ShowMenu(UIManager.MenuState.MainMenu);
        _storeService.EquipActiveItems();
    }

    public void OnScrollChange()
    {
        int index = _scrollSnap.CurrentIndex;
        if (GetStoreCategoryContent(index) is not { } page)
        {
            Log.Error($"No StoreCategoryContent on object in scroll rect content with ID {index}");
            return;
        }

        // Set before SetShowing, because the page updates the action buttons only if IsCurrentPage
        // is true. If no page is found above, the former one stays current.
        _activeStoreCategory = page;
        _storeCategoryToggleGroup.MarkTab(index);
        page.SetShowing();
    }

    protected override void OnDisabled()
    {
        _awaitsVideo = false;
        _storePreview.DestroyPreview();
        _storePreview.StopRenderingPreview();
    }

    void Init()
    {
        if (_initiated)
            return;
        _initiated = true;
        _storeService = Service<StoreService>.Require();
        _uiManager = Service<UIManager>.Require();
        _soundController = Service<SoundController>.Require();
        _storeConfig = Config.StoreConfig;
        // Pages follow the order of EnabledCategories, which is also the order of the tabs, so one
        // index serves both.
        _scrollSnap.SetPages(_storeConfig.EnabledCategories.Select(MakePage));
        HideActionButtons();
    }

    SceneObject MakePage(StoreCategory category)
    {
        var page = _storeCategoryContentPrefab.Make(_content);
        page.Init(this, category);
        return page.Owner;
    }

    StoreItemButton? SelectedButton()
    {
        if (_activeStoreCategory == null)
            Log.Error("_activeStoreCategory is NULL = True");
        return _activeStoreCategory?.ActiveButton;
    }

    void CountVideo(StoreItemButton button, StoreItem item)
    {
        Constant.AddRVStoreItemWatchTime(item);
        // For an item that needs 3 videos, the first two just redraw the count and the third makes
        // the purchase.
        if (Constant.CanRVStoreItemUnlock(item))
            Purchase(button, item);
        button.Refresh();
    }

    void Purchase(StoreItemButton button, StoreItem item)
    {
        // Must come first: SetPurchased and HandleSelected both ask the store whether the item is
        // owned, and HandleSelected equips it only then.
        _storeService.PurchaseItem(item, free: false);
        button.SetPurchased();

        // Selecting an owned item equips it. After a video its page may no longer be the one shown.
        button.Page.HandleSelected(button);
        // HandleSelected leaves the action buttons alone if its page is no longer current, so the
        // current page sets them here.
        _activeStoreCategory?.SetShowing();

        _soundController.PlayClip(Config.SoundConfig.PurchaseItem);
        Service<AnalyticsService>.Require().TrackBuyItem(item);
        // Coins and ownership may have changed what can be bought on each page, so the red points
        // are worked out again.
        _storeCategoryToggleGroup.Init(_storeConfig);
        AudioMrg.UnlockSkin?.Invoke();
    }
}
