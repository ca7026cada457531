namespace Brindle.Economy;

/// <summary>
/// The bar that potions fill until its item goes on sale. A potion is counted and saved as it sets
/// off, and shown when it arrives.
/// </summary>
public sealed class UnlockProgressUI(
    PuzzleDisplay puzzleDisplay,
    TextScaleWave unlockImageWave,
    TextureImage unlockImage,
    Graphic rewardText,
    SceneObject barHolder,
    Image barInner,
    Label barPercent,
    Graphic unlockedText,
    ParticleEmitter unlockedVFX,
    ParticleEmitter unlockedCollectVFX
) : Component
{
    /// <summary>
    /// A divisor applied once a frame: each frame closes a fifth of the gap that is left. From 0
    /// towards 10 the fill goes 2, 3.6, 4.88.
    /// </summary>
    const float FillEasing = 5;
    const float PotionFlightTime = 1;
    const float FlyingPotionScale = 0.125f;
    const float PotionArrivalDepth = -11;
    const float PieceFlightTime = 0.75f;
    const float SettlingTime = 1;
    const float ChargeTime = 1;
    const float CelebrationTime = 2;

    readonly PuzzleDisplay _puzzleDisplay = puzzleDisplay;
    readonly TextScaleWave _unlockImageWave = unlockImageWave;
    readonly TextureImage _unlockImage = unlockImage;
    readonly Graphic _rewardText = rewardText;
    readonly SceneObject _barHolder = barHolder;
    readonly Image _barInner = barInner;
    readonly Label _barPercent = barPercent;
    readonly Graphic _unlockedText = unlockedText;
    readonly ParticleEmitter _unlockedVFX = unlockedVFX;
    readonly ParticleEmitter _unlockedCollectVFX = unlockedCollectVFX;
    readonly List<UnlockPotion> _flyingPotions = [];

    StoreService _storeService = null!;
    GameController _gameController = null!;
    UIManager _uiManager = null!;
    StoreItem? _unlockItem;
    /// <summary>
    /// Three views of one amount. With 5 potions counted and 2 of them in the air, this is 5, the
    /// next field is 3, and the eased one is drawing near 3.
    /// </summary>
    int _confirmedPotions;
    int _currentUnlockPotions;
    float _unlockPotionsEased;

    public PuzzleDisplay PuzzleDisplay => _puzzleDisplay;

    public SceneObject BarHolder => _barHolder;

    /// <summary>Null whenever the bar is not in use.</summary>
    public StoreItem? UnlockItem => _unlockItem;

    public int ConfirmedPotions => _confirmedPotions;

    /// <summary>
    /// Comparing with null gives false, so a bar without an item takes no potions.
    /// </summary>
    public bool CanRecivePotions => _confirmedPotions < _unlockItem?.PotionsNeededForUnlock;

    public bool HasFlyingPotions => _flyingPotions.Count > 0;

    /// <summary>Lasts while the bar is full and another locked item is to follow.</summary>
    public Wait WaitForRoom() =>
        Wait.While(() =>
            _unlockItem != null && !CanRecivePotions && _storeService.NextUnlockItem() != null
        );

    public void Init(StoreItem? unlockItem)
    {
        _storeService = Service<StoreService>.Require();
        _unlockItem = unlockItem;
        if (unlockItem == null)
        {
            Owner.SetActive(false);
            Log.Error("Nothing to unlock");
            return;
        }

        _confirmedPotions = _storeService.GetUnlockProgress(unlockItem);
        // Starting the eased value at the saved count opens the bar at its level instead of
        // letting it grow from the previous item's.
        _unlockPotionsEased = _confirmedPotions;
        ShowFilling(unlockItem);

        // A bar may open full: its item takes no potions, or a jump to another level cut short the
        // flight of its last one.
        SetArrivedPotions(_confirmedPotions, unlockItem);
    }

    /// <summary>A potion for which the bar has no room is not counted.</summary>
    public void CollectPotion(UnlockPotion unlockPotion)
    {
        // Only the room before the potion matters, not its value: at 2 of 3, a potion worth 2 is
        // taken whole and makes 4.
        if (_unlockItem == null || !CanRecivePotions)
            return;
        _confirmedPotions += unlockPotion.PotionValue;
        _storeService.SetUnlockProgress(_unlockItem, _confirmedPotions);
        FlyPotion(from: unlockPotion.Owner);
    }

    public void PotionCollected(UnlockPotion potion)
    {
        // From here the potion's own smash routine returns it to the pool. If it stayed in the
        // list, OnDisabled would return it as well.
        _flyingPotions.Remove(potion);
        potion.Smash();
        if (_unlockItem != null)
            SetArrivedPotions(_currentUnlockPotions + potion.PotionValue, _unlockItem);
    }

    public void PutPieceInPuzzleDisplay(UnlockPuzzlePiece unlockPiece)
    {
        int index = unlockPiece.PieceIndex;
        var piece = _puzzleDisplay.Pieces[index].Owner;
        // The same piece can be drawn from chests more than once, so an earlier flight or throb
        // may still be running. It is ended and the scale restored before the new one starts.
        Tween.KillAllOn(piece);
        piece.LocalScale = Vector3.One;
        SetOff(piece, from: unlockPiece.Owner);
        // The target is the place PuzzleDisplay noted in its OnStart, not the piece's present
        // position, which SetOff has just changed. Before that OnStart the list of places is empty
        // and the lookup throws.
        piece.MoveTo(_puzzleDisplay.GetWorldPositionForPiece(index), PieceFlightTime);
        piece.Throb(amount: 1.5f, duration: 1, swingRate: 10, rebound: 1);
    }

    protected override void OnStart()
    {
        // SetOff needs both services, so nothing can fly before this has run. Init doesn't rely on
        // it and fetches the store service itself.
        _gameController = Service<GameController>.Require();
        _uiManager = Service<UIManager>.Require();
    }

    protected override void OnFrame()
    {
        if (_unlockItem == null)
            return;
        _unlockPotionsEased += (_currentUnlockPotions - _unlockPotionsEased) / FillEasing;
        ShowFill(_unlockItem);
    }

    protected override void OnDisabled()
    {
        // Without an item, OnFrame and CollectPotion do nothing and WaitForRoom stops holding
        // potions back. Those in flight need no counting here, as CollectPotion has already passed
        // them to the store service.
        _unlockItem = null;
        _flyingPotions.ForEach(potion => potion.ReturnToPool());
        _flyingPotions.Clear();
    }

    void ShowFilling(StoreItem item)
    {
        Tween.KillAllOn(_unlockImage.Owner);
        _unlockImage.Owner.LocalScale = Vector3.One;
        // An item without an icon keeps the texture shown before it.
        _unlockImage.Texture = item.ShownIcon ?? _unlockImage.Texture;
        _unlockImageWave.Enabled = true;
        _rewardText.Owner.SetActive(true);
        _unlockedText.Owner.SetActive(false);
        _barHolder.ScaleFrom(0.9f, 1, duration: 1.5f).Eased(Ease.OutElastic);
        ShowFill(item);
    }

    /// <summary>
    /// The lower limit of 1 avoids a division by zero for an item that needs no potions. An eased
    /// count of 2 out of 8 gives 0.25.
    /// </summary>
    void ShowFill(StoreItem item) =>
        _barInner.ShownShare = _unlockPotionsEased / Math.Max(1, item.PotionsNeededForUnlock);

    void SetArrivedPotions(int potions, StoreItem item)
    {
        // Potions all fly for the same time, so the one that fills the bar lands after those sent
        // before it, and Unlock starts with the last arrival.
        _currentUnlockPotions = potions;
        _barPercent.Text = $"{potions.ToText()}/{item.PotionsNeededForUnlock.ToText()}";
        if (potions >= item.PotionsNeededForUnlock)
            StartRoutine(Unlock(item));
    }

    void FlyPotion(SceneObject from)
    {
        var potion = Pool.Take(Config.PrefabsConfig.UnlockPotionPrefab);
        var flier = potion.Owner;
        _flyingPotions.Add(potion);
        potion.SetLayerRecursively(Layers.UI);
        flier.LocalScale = new(FlyingPotionScale);
        SetOff(flier, from);
        flier
            .MoveTo(_barHolder.Position with { Z = PotionArrivalDepth }, PotionFlightTime)
            .Eased(Ease.InQuart)
            .Then(() => PotionCollected(potion));
        flier.Throb(amount: 0.05f, duration: 1.25f, swingRate: 1, rebound: 0.2f);
        // EnableTrail clears the trail, so it has to follow SetOff. Otherwise the jump from the
        // potion's old place to its start could be drawn as a streak.
        potion.EnableTrail();
    }

    /// <summary>Starts an object of the interface, tumbling, from where one of the course is seen.</summary>
    void SetOff(SceneObject flier, SceneObject from)
    {
        flier.Position = RewardFlight.StartOf(from.Position, _gameController, _uiManager);
        flier.SetActive(true);
        flier.Rotation = Rotations.Looking(Rng.Effects.Direction(), Axis.Up);
        // Turning upright takes 1 second, as long as a potion's flight, but a puzzle piece lands
        // after 0.75 and finishes its turn in place.
        flier.RotateTo(Quaternion.Identity, SettlingTime);
    }

    IEnumerator<Wait> Unlock(StoreItem item)
    {
        // Unlocking comes before the show, so an interrupted routine costs only the animation, and
        // NextUnlockItem is asked once this item is dealt with.
        _storeService.UnlockItem(item);
        ChargeIcon();
        yield return Wait.Seconds(ChargeTime);
        ShowUnlocked();
        yield return Wait.Seconds(CelebrationTime);
        Init(_storeService.NextUnlockItem());
        _rewardText.FadeTo(1, duration: 0.5f).After(1);
    }

    void ChargeIcon()
    {
        var icon = _unlockImage.Owner;
        _unlockImageWave.Enabled = false;
        _unlockedCollectVFX.Play();
        icon.ScaleTo(1.4f, ChargeTime)
            .Eased(Ease.OutQuart)
            .Then(() => icon.ScaleTo(1, duration: 1).Eased(Ease.OutElastic));
    }

    void ShowUnlocked()
    {
        _unlockedCollectVFX.Stop();
        _unlockedVFX.Play();
        _rewardText.Owner.SetActive(false);
        _unlockedText.Owner.SetActive(true);
        _unlockedText.Owner.ScaleFrom(1, 1.25f, duration: 1).Eased(Ease.InOutQuad);
        // An earlier fade leaves the text transparent, so its colour is restored first. The new
        // fade waits 1.5 seconds and lasts 0.5, ending together with CelebrationTime.
        _unlockedText.Color = Color.White;
        _unlockedText.FadeTo(0, duration: 0.5f).After(1.5f);
    }
}
