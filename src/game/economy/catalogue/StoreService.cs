/*
 * Starts the service up and finds items and their tabs. OnCreate registers it and takes the store
 * config; OnStart fetches the other services and shows the saved balance. LoadAndEquip needs both
 * to have run, since it reads the tabs, the data store and the controllers. The lookups scan the
 * tabs by ID, so an item listed in none of them is not found.
 */
namespace Brindle.Economy;

/// <summary>
/// The coin balance, the state of every item, and what the player wears. Each change is saved as it
/// happens. Items can be asked about once <see cref="LoadAndEquip"/> has run.
/// </summary>
public sealed partial class StoreService : Component
{
    /// <summary>The numbers are in saved data.</summary>
    public enum ItemState
    {
        /// <summary>On sale, and not owned.</summary>
        Unlocked = 0,

        /// <summary>Waits for its potions.</summary>
        Locked = 1,
        Purchased = 2,
    }

    /// <summary>
    /// ButtonRarityBanner shows the member names as text, so renaming one changes what the player
    /// reads.
    /// </summary>
    public enum Rarity
    {
        Common,
        Epic,
        Legendary,
        Mythic,
    }

    StoreConfig _storeConfig = null!;
    GameController _gameController = null!;
    CoinDisplay _coinDisplay = null!;
    DataStore _dataStore = null!;
    LevelController _levelController = null!;
    PlayerController _playerController = null!;
    VisualsController _visualsController = null!;
    UIManager _uiManager = null!;

    /// <summary>
    /// A static event outlives the instance that raises it, so a reset has to drop its handlers.
    /// </summary>
    static StoreService() => ProcessState.OnReset(() => FinishedLoadAndEquip = null);

    public static event Action? FinishedLoadAndEquip;

    public event Action<StoreItem>? OnItemSelected;

    public void LoadAndEquip()
    {
        LoadItemStates();
        EquipActiveItems();
        EquipSaved(ItemCategory.Hats);
        EquipSaved(ItemCategory.Styles);
        // Raised last, so that handlers find the states loaded and the saved items equipped.
        FinishedLoadAndEquip?.Invoke();
    }

    public StoreItem? GetStoreItemFromID(string? id)
    {
        // A tab may hold null entries, which are compared as if their ID were null. The first
        // match wins when an ID occurs twice.
        var found = AllItems().FirstOrDefault(item => item?.ID == id);
        if (found == null)
            Log.Error($"Could not locate store item with ID '{id}' in the items list");
        return found;
    }

    /// <summary>
    /// An unknown ID also logs an error, through the lookup.
    /// </summary>
    public bool ValidateItemID(string? id) => GetStoreItemFromID(id) != null;

    /// <summary>
    /// Searches disabled tabs too, so their items keep a category and can still be equipped.
    /// </summary>
    public StoreCategory? GetStoreCategoryForItem(StoreItem item) =>
        _storeConfig.StoreCategories.FirstOrDefault(category =>
            category.Items.Any(held => held?.ID == item.ID)
        );

    public ItemCategory GetCategoryForItem(StoreItem item) =>
        GetStoreCategoryForItem(item)?.ItemCategory ?? ItemCategory.None;

    public void PlayerSelectedItem(StoreItem? item)
    {
        if (item != null)
            OnItemSelected?.Invoke(item);
    }

    protected override void OnCreate()
    {
        Service<StoreService>.Register(this);
        _storeConfig = Config.StoreConfig;
    }

    protected override void OnStart()
    {
        _gameController = Service<GameController>.Require();
        _dataStore = Service<DataStore>.Require();
        _levelController = Service<LevelController>.Require();
        _playerController = Service<PlayerController>.Require();
        _visualsController = Service<VisualsController>.Require();
        _uiManager = Service<UIManager>.Require();
        _coinDisplay = _uiManager.CoinDisplay;

        // A negative saved balance counts as 0. The saved value itself stays as it is until the
        // next change of balance.
        PlayerCoins = Math.Max(0, _dataStore.GetInt(DataKeys.Coins));
        _coinDisplay.UpdateCoinCount(PlayerCoins, animated: false);
    }

    IEnumerable<StoreItem?> AllItems() =>
        _storeConfig.StoreCategories.SelectMany(category => category.Items);
}
