/*
 * Switches between the menus and keeps what they share, the coins, the drawing pad and the cross
 * promotion, in step with the one on show. A switch hides the menus, sets coins and pad as the
 * main menu needs them, shows the chosen menu and lets the others override those settings. The
 * settings and the two offers are popups, which open over the current menu and leave the active
 * state alone.
 */
namespace Brindle.UI;

/// <summary>Owns the screens, of which exactly one menu is shown at a time.</summary>
public sealed class UIManager(
    MainMenu mainMenu,
    GameMenu gameMenu,
    StoreMenu storeMenu,
    RestartMenu restartMenu,
    LevelCompleteMenu levelCompleteMenu,
    SkinPopUp skinPopUp,
    AddSpeedPopup addSpeedPopup,
    Popup settingsPopup,
    DrawingArea drawingArea,
    CoinDisplay coinsDisplay,
    IncentiveTextManager incentiveTextManager
) : Component
{
    public enum MenuState
    {
        MainMenu,
        GameMenu,
        SettingsMenu,
        RestartMenu,
        LevelCompleteMenu,
        StoreMenu,
    }

    readonly MainMenu _mainMenu = mainMenu;
    readonly GameMenu _gameMenu = gameMenu;
    readonly StoreMenu _storeMenu = storeMenu;
    readonly RestartMenu _restartMenu = restartMenu;
    readonly LevelCompleteMenu _levelCompleteMenu = levelCompleteMenu;
    readonly SkinPopUp _skinPopUp = skinPopUp;
    readonly AddSpeedPopup _addSpeedPopup = addSpeedPopup;
    readonly Popup _settingsPopup = settingsPopup;
    readonly DrawingArea _drawingArea = drawingArea;
    readonly CoinDisplay _coinsDisplay = coinsDisplay;
    readonly IncentiveTextManager _incentiveTextManager = incentiveTextManager;

    Canvas _canvas = null!;
    /// <summary>
    /// Starts as MainMenu, the enum's first value, before any menu has been opened.
    /// </summary>
    MenuState _activeMenuState;
    /// <summary>
    /// The offer that waits for the main menu to be uncovered. It may also be one that has already
    /// finished.
    /// </summary>
    Routine? _waitingOffer;

    public MenuState ActiveMenuState => _activeMenuState;

    public Canvas Canvas => _canvas;

    /// <summary>World units for one canvas pixel.</summary>
    public float UIScale => _canvas.Owner.LocalScale.X;

    public GameMenu GameMenu => _gameMenu;

    public StoreMenu StoreMenu => _storeMenu;

    public LevelCompleteMenu LevelCompleteMenu => _levelCompleteMenu;

    public DrawingArea DrawingArea => _drawingArea;

    public CoinDisplay CoinDisplay => _coinsDisplay;

    public IncentiveTextManager IncentiveTextManager => _incentiveTextManager;

    public void ShowMenu(MenuState menu)
    {
        HideMenus();
        // The main menu's arrangement. The other menus change it after their own Show.
        _coinsDisplay.Show(true);
        _drawingArea.Owner.SetActive(true);

        switch (menu)
        {
            case MenuState.MainMenu:
                _drawingArea.Reset();
                _mainMenu.Show();
                Platform.Publisher.ShowCrossPromotion();
                Platform.Publisher.PromptForRating();
                break;
            case MenuState.GameMenu:
                ShowAwayFromMain(_gameMenu, withCoins: false, withPad: true);
                break;
            case MenuState.RestartMenu:
                ShowAwayFromMain(_restartMenu, withCoins: false, withPad: false);
                break;
            case MenuState.LevelCompleteMenu:
                ShowAwayFromMain(_levelCompleteMenu, withCoins: true, withPad: false);
                break;
            case MenuState.StoreMenu:
                ShowAwayFromMain(_storeMenu, withCoins: true, withPad: false);
                break;
            default:
                // The settings are a popup, not a menu.
                return;
        }
        // Set last, so while a menu's Show runs this still names the previous one. The popup case
        // has returned by now, so the state never becomes SettingsMenu.
        _activeMenuState = menu;
    }

    public void ShowSettings() => _settingsPopup.Show();

    public bool IsStoreHasRedPoint() => _storeMenu.HasCanPurchaseItem();

    /// <summary>
    /// The one offer after a restart. Either popup shows only while its video is ready. Over a
    /// screen that the main menu opened by itself, such as the daily tasks paying out, the offer
    /// waits until that screen is closed, so that the player meets one at a time.
    /// </summary>
    public void CheckAutoPopup()
    {
        // The draw is made only when the skin popup is due. Otherwise the speed offer is taken
        // without using up a random number.
        Action offer =
            Constant.IsTimeToShowSkinPopUp() && Rng.Rules.Integer(0, 2) == 0
                ? ShowSkinPopUp
                : ShowAddSpeedPopUp;
        // A newer offer replaces the waiting one, so two restarts in a row can't leave two popups
        // lined up.
        _waitingOffer?.Stop();
        if (_mainMenu.IsCovered)
            _waitingOffer = StartRoutine(OfferWhenUncovered(offer));
        else
            offer();
    }

    IEnumerator<Wait> OfferWhenUncovered(Action offer)
    {
        yield return Wait.While(() => _mainMenu.IsCovered);
        // The player may have gone on to a race or the store during the wait. The offer is then
        // dropped, not put off further.
        if (_activeMenuState == MenuState.MainMenu)
            offer();
    }

    public void ShowSkinPopUp() => _skinPopUp.Show();

    public void ShowAddSpeedPopUp() => _addSpeedPopup.Show();

    public void OnBackToMain() => _mainMenu.OnBackToMain();

    protected override void OnCreate()
    {
        Service<UIManager>.Register(this);
        _canvas = Owner.Require<Canvas>();
    }

    /// <summary>
    /// Hides the menus whether or not they are showing, so a switch needn't know the previous one.
    /// Each Hide must therefore bear being called on a hidden menu.
    /// </summary>
    void HideMenus()
    {
        _mainMenu.Hide();
        _storeMenu.Hide();
        _gameMenu.Hide();
        _restartMenu.Hide();
        _levelCompleteMenu.Hide();
    }

    /// <summary>
    /// Of the menus that come this way, the race has the pad without the coins, the store and the
    /// level's end have the coins without the pad, and the restart menu has neither.
    /// </summary>
    void ShowAwayFromMain(Menu menu, bool withCoins, bool withPad)
    {
        menu.Show();
        _coinsDisplay.Show(withCoins);
        _drawingArea.Owner.SetActive(withPad);
        Platform.Publisher.HideCrossPromotion();
    }
}
