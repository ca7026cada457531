/*
 * Shows the level number, the store's red point and the panel of offers, and passes button presses
 * on to the game, the store or the settings. The UI manager opens and hides this menu, and the
 * child panel is told each time, since it keeps a showing state of its own.
 */
namespace Brindle.UI;

public sealed class MainMenu(
    Label levelText,
    Button storeButton,
    Image storeRedPoint,
    SceneObject pushItem,
    ChildMainPanel childMainPanel
) : Menu
{
    readonly Label _levelText = levelText;
    readonly Button _storeButton = storeButton;
    readonly Image _storeRedPoint = storeRedPoint;
    readonly SceneObject _pushItem = pushItem;

    GameController _gameController = null!;
    SoundController _soundController = null!;
    UIManager _uiManager = null!;

    public override void Show()
    {
        Owner.SetActive(true);
        _levelText.Text = "关卡 " + _gameController.Level.ToText();

        // The first call may come before this menu's start step.
        _uiManager ??= Service<UIManager>.Require();
        _storeRedPoint.Owner.SetActive(_uiManager.IsStoreHasRedPoint());
        childMainPanel.OnShow();
    }

    public override void Hide()
    {
        base.Hide();
        childMainPanel.Hide();
    }

    public void OnPlayPressed()
    {
        _gameController.BeginGame();
        PlayButtonSound();
    }

    public void OnStorePressed()
    {
        _uiManager.ShowMenu(UIManager.MenuState.StoreMenu);
        PlayButtonSound();
        Service<AnalyticsService>.Require().TrackEnterStore();
    }

    public void OnSettingsPressed()
    {
        _uiManager.ShowSettings();
        PlayButtonSound();
        Platform.Publisher.HideCrossPromotion();
    }

    /// <summary>
    /// Lets the panel open the daily screen if a task came to its target during the race.
    /// </summary>
    public void OnBackToMain() => childMainPanel.CheckDailProgress();

    /// <summary>Whether one of the panel's screens lies over the menu.</summary>
    public bool IsCovered => childMainPanel.IsScreenShowing;

    protected override void OnCreate()
    {
        // Fetched at creation, not at start, because Show reads the level and can run before the
        // start step.
        _gameController = Service<GameController>.Require();
        _storeButton.Owner.SetActive(Config.FeaturesConfig.Store);
    }

    protected override void OnStart()
    {
        // The sound controller can wait until here, as only button presses use it.
        _soundController = Service<SoundController>.Require();
        _uiManager = Service<UIManager>.Require();
    }

    /// <summary>
    /// Tied to the enabled state rather than to Show and Hide, so the icon goes whichever way the
    /// menu is switched off.
    /// </summary>
    protected override void OnEnabled() =>
        Platform.Distribution.SetPromotionIconVisible(_pushItem, true);

    protected override void OnDisabled() =>
        Platform.Distribution.SetPromotionIconVisible(_pushItem, false);

    void PlayButtonSound() => _soundController.PlayClip(Config.SoundConfig.ButtonPress);
}
