/*
 * Lets testers set the level, coins, gems, daily progress and clock source from a popup. OnStart
 * wires the buttons in a test build only. The handlers read their input fields through Read, which
 * turns unusable text into 0, and then act on the running services. Each handler decides for
 * itself whether 0 or a negative number is accepted.
 */
using System.Globalization;

namespace Brindle.Services;

/// <summary>The testers' panel of cheats. It removes itself outside a test build.</summary>
public sealed class DebugPanel(
    Button openPopupBtn,
    SceneObject popup,
    InputField inputField,
    Button okBtn,
    Button cancelBtn,
    InputField coin_inputField,
    Button coin_okBtn,
    Button unlockAllBtn,
    InputField gem_inputField,
    Button gemBtn,
    InputField addDailyProgress_inputField,
    Button addDailyProgressBtn,
    Button localTimeBtn,
    Label localTimeBtnText
) : Component
{
    public const string UseLocalTimeKey = "useLocalTime";

    static bool useLocalTime;

    static DebugPanel() => ProcessState.OnReset(() => useLocalTime = false);

    /// <summary>Makes the game clock follow the device, in this run and in later ones.</summary>
    public static bool UseLocalTime
    {
        // Reads the value held in memory; the setter changes that and saves the choice as 1 or 0.
        get => useLocalTime;
        set
        {
            useLocalTime = value;
            Preferences.SetInt(UseLocalTimeKey, value ? 1 : 0);
        }
    }

    public void OpenPopup() => popup.SetActive(true);

    public void ClosePopup() => popup.SetActive(false);

    public void ChangeLevel()
    {
        ClosePopup();
        Service<GameController>.Require().SetLevelAndRestart(Read(inputField));
    }

    public void SetCoin()
    {
        int coins = Read(coin_inputField);
        // Zero passes, so an empty field sets the balance to 0.
        if (coins < 0)
            return;
        // The running balance, the saved one and the number on screen are set separately. All
        // three must change together, or they would disagree.
        Service<StoreService>.Require().PlayerCoins = coins;
        Service<DataStore>.Require().SetInt(DataKeys.Coins, coins);
        Service<UIManager>.Require().CoinDisplay.UpdateCoinCount(coins, false);
    }

    public void UnlockEverything() => Service<StoreService>.Require().UnlockEverything();

    public void SetGem()
    {
        // Zero is accepted and a negative number ignored.
        if (Read(gem_inputField) is >= 0 and var gems)
            SignController.Instance.playerGemNum = gems;
    }

    public void AddDailyProgress()
    {
        var daily = DailyController.Instance;
        // The input is an index from 0, so 0 or an empty field picks the first task. An index
        // outside the list yields no task, and nothing is added.
        if (
            daily.dailyConfig.Items.ElementAtOrDefault(Read(addDailyProgress_inputField)) is
            { } task
        )
            daily.AddProgress(task, 1);
    }

    public void SetLocalTime()
    {
        // Flipped before the button is labelled, because the label is taken from the new state.
        UseLocalTime = !UseLocalTime;
        LabelTimeButton();
    }

    /// <summary>Takes the coin input as the number of races between two skin offers.</summary>
    public void SetSkinLevel()
    {
        // Zero is refused here, so an empty or unreadable field leaves the present number alone.
        if (Read(coin_inputField) is > 0 and var races)
            Constant.targetEndGameTime = races;
    }

    protected override void OnStart()
    {
        if (!Constant.IsTest())
        {
            Owner.Destroy();
            // Leaves before any handler is attached or the time button labelled.
            return;
        }

        openPopupBtn.Clicked += OpenPopup;
        okBtn.Clicked += ChangeLevel;
        cancelBtn.Clicked += ClosePopup;
        coin_okBtn.Clicked += SetCoin;
        unlockAllBtn.Clicked += UnlockEverything;
        gemBtn.Clicked += SetGem;
        addDailyProgressBtn.Clicked += AddDailyProgress;
        localTimeBtn.Clicked += SetLocalTime;
        LabelTimeButton();
    }

    /// <summary>
    /// Takes whole numbers, with or without a sign. Empty text, "1.5" or a number too large for an
    /// int gives 0, which a caller can't tell from a typed 0.
    /// </summary>
    static int Read(InputField input) =>
        int.TryParse(input.Text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    /// <summary>
    /// The label names the clock in use now, not the one that a click would switch to.
    /// </summary>
    void LabelTimeButton() => localTimeBtnText.Text = UseLocalTime ? "本地时间" : "网络时间";
}
