/*
 * Draws one store item in its current state and passes taps on to its page. Init binds the item
 * once, and UpdateState then redraws border, overlay, icon and badge from what StoreService says,
 * so it has to run again after ownership changes. Select and Deselect change just the highlight,
 * leaving equipping and buying to the page and the menu. A spare button has no item, and
 * UpdateState and Refresh skip it.
 */
namespace Brindle.Economy;

/// <summary>An item on a page of the store, with a badge for the way to get it.</summary>
public sealed class StoreItemButton(
    TextureImage icon,
    Image iconBackground,
    GreyscaleEffect? greyscaleEffect,
    Image selectedBorder,
    Image equipedBorder,
    Image randomBorder,
    SceneObject costContainer,
    Label costText,
    SceneObject rvContainer,
    Label rvText,
    SceneObject activityRewardContainer,
    SceneObject signRewardContainer,
    SceneObject lockedOverlay,
    ParticleEmitter confettiVFX
) : Component
{
    static readonly Color UnownedIcon = Color.White.WithAlpha(0.3f);
    static readonly Color LockedIcon = Color.Black.WithAlpha(0.3f);
    static readonly Color UnownedBackground = Color.White.WithAlpha(0.5f);
    static readonly Color SelectedBackground = Color.White.WithAlpha(0.2f);

    readonly TextureImage _icon = icon;
    readonly Image _iconBackground = iconBackground;
    readonly GreyscaleEffect? _greyscaleEffect = greyscaleEffect;
    readonly Image _selectedBorder = selectedBorder;
    readonly Image _equipedBorder = equipedBorder;
    readonly Image _randomBorder = randomBorder;
    readonly SceneObject _costContainer = costContainer;
    readonly Label _costText = costText;
    readonly SceneObject _rvContainer = rvContainer;
    readonly Label _rvText = rvText;
    readonly SceneObject _activityRewardContainer = activityRewardContainer;
    readonly SceneObject _signRewardContainer = signRewardContainer;
    readonly SceneObject _lockedOverlay = lockedOverlay;
    readonly ParticleEmitter _confettiVFX = confettiVFX;

    StoreItem? _storeItem;
    StoreService _storeService = null!;
    StoreCategoryContent _categoryContent = null!;
    bool _initiated;
    bool _isSelected;
    /// <summary>
    /// Ownership as of the last UpdateState, whereas IsPurchased asks the store each time.
    /// ShowBadge relies on this copy.
    /// </summary>
    bool _purchased;

    /// <summary>Null for a spare button.</summary>
    public StoreItem? StoreItem => _storeItem;

    public StoreCategoryContent Page => _categoryContent;

    public bool Initiated => _initiated;

    public bool IsSelected => _isSelected;

    public bool IsPurchased => _storeItem != null && _storeService.IsItemPurchased(_storeItem);

    public bool IsEquiped => _storeItem != null && _storeService.IsItemEquiped(_storeItem);

    bool IsLocked => _storeItem != null && !_storeService.IsItemUnlocked(_storeItem);

    /// <summary>
    /// Binding happens on the first call alone. Later calls ignore both arguments and just redraw,
    /// which is what Refresh uses.
    /// </summary>
    public void Init(StoreItem item, StoreCategoryContent page)
    {
        if (!_initiated)
            Bind(item, page);
        UpdateState();
        _initiated = true;
    }

    public void Refresh()
    {
        if (_storeItem != null)
            Init(_storeItem, _categoryContent);
    }

    public void OnClicked() => _categoryContent.OnItemClicked(this);

    public void UpdateState()
    {
        if (_storeItem is not { } item)
            return;
        _purchased = IsPurchased;
        _equipedBorder.Owner.SetActive(IsEquiped);
        _lockedOverlay.SetActive(IsLocked);
        // A free item that needs no video is drawn as owned even before it is purchased: cost 0
        // without IsRVUnlock gives a full icon, cost 0 with it a faded or grey one.
        ShowIcon(asOwned: _purchased || item is { Cost: <= 0, IsRVUnlock: false });
        ShowBadge(item);

        // An item that is already owned needs no video, and must stay within reach without one.
        Owner.SetActive(
            _purchased || !item.IsRVUnlock || AdsManager.IsVideoReady(Constant.skinUnlock)
        );
    }

    public void Select(bool equiped)
    {
        // A locked item bounces but is not marked, so IsSelected stays false.
        if (!IsLocked)
            MarkSelected(equiped);
        // Ends a bounce still running from an earlier tap, so that two tweens don't both drive the
        // scale.
        Tween.KillAllOn(Owner);
        Owner.ScaleFrom(0.95f, 1, duration: 1).Eased(Ease.OutElastic);
    }

    public void Deselect()
    {
        _isSelected = false;
        _selectedBorder.Owner.SetActive(false);
        _equipedBorder.Owner.SetActive(false);
        _randomBorder.Owner.SetActive(false);
        // Owned items keep the background that ShowIcon gave them.
        if (!IsPurchased)
            _iconBackground.Owner.SetActive(false);
    }

    /// <summary>
    /// Call it after the store has recorded the purchase, because UpdateState reads ownership from
    /// there.
    /// </summary>
    public void SetPurchased()
    {
        _confettiVFX.Play();
        UpdateState();
    }

    void Bind(StoreItem item, StoreCategoryContent page)
    {
        _storeItem = item;
        _categoryContent = page;
        _storeService = Service<StoreService>.Require();
        Owner.Name = item.ID;
        _icon.Texture = item.ShownIcon;
        _icon.Owner.SetActive(item.ShownIcon != null);
        // Needs _storeService, since Deselect checks IsPurchased and the item is already set.
        Deselect();
    }

    void MarkSelected(bool equiped)
    {
        _isSelected = true;
        _randomBorder.Owner.SetActive(false);
        if (equiped)
        {
            _equipedBorder.Owner.SetActive(true);
            return;
        }

        _selectedBorder.Owner.SetActive(true);
        _iconBackground.Owner.SetActive(true);
        _iconBackground.Color = SelectedBackground;
    }

    void ShowIcon(bool asOwned)
    {
        _greyscaleEffect?.Enabled = !asOwned;
        // Locked wins over the other cases. An unowned icon stays opaque if the greyscale effect
        // marks it, and fades to 0.3 alpha if there is no such effect.
        _icon.Color =
            IsLocked ? LockedIcon
            : asOwned || _greyscaleEffect != null ? Color.White
            : UnownedIcon;
        _icon.Rect.Offset = Vector2.Zero;
        _iconBackground.Owner.SetActive(asOwned);
        _iconBackground.Color = asOwned ? Color.White : UnownedBackground;
    }

    void ShowBadge(StoreItem item)
    {
        // At most one container matches. A null badge matches none, so all four are switched off.
        var badge = BadgeFor(item);
        foreach (
            var container in (ReadOnlySpan<SceneObject>)
                [_activityRewardContainer, _signRewardContainer, _rvContainer, _costContainer]
        )
            container.SetActive(container == badge);
        _costText.Text = item.Cost.ToText();
        // Reads as watched over needed, such as 2/5.
        _rvText.Text = $"{Constant.GetRVStoreItemWatchTime(item).ToText()}/{item.RVNum.ToText()}";
    }

    /// <summary>
    /// The first match wins: an item with both IsSignUnlock and IsRVUnlock shows the sign reward
    /// badge. Locked and purchased items have none, nor do those in a category with random unlock.
    /// </summary>
    SceneObject? BadgeFor(StoreItem item) =>
        item switch
        {
            _ when IsLocked || _purchased || Page.StoreCategory.RandomUnlockButton => null,
            { IsActivityUnlock: true } => _activityRewardContainer,
            { IsSignUnlock: true } => _signRewardContainer,
            { IsRVUnlock: true } => _rvContainer,
            { Cost: > 0 } => _costContainer,
            _ => null,
        };
}
