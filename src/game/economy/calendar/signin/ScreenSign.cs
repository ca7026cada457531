/*
 * Connects the calendar's rows and buttons to the sign-in controller, which decides whether a
 * claim counts. Rows are bound to their days once, at start or at the first refresh if that comes
 * sooner. After a claim the screen redraws itself, whether the reward was paid once or doubled.
 */
namespace Brindle.Economy;

/// <summary>Shows the sign-in calendar, with the buttons that claim today's reward.</summary>
public sealed class ScreenSign(
    CanvasGroup canvasGroup,
    IReadOnlyList<SignItem> signItems,
    Button getBtn,
    Button noThanksBtn,
    Button adsX2Btn,
    Button backBtn,
    SceneObject todayIsSignText
) : CalendarScreen(canvasGroup)
{
    bool isInit;

    static SignController Calendar => SignController.Instance;

    public void Init()
    {
        // Pairs rows with days by position and stops at the shorter list.
        foreach (var (row, day) in signItems.Zip(Calendar.signConfig.Items))
            row.Init(day);
        RefreshButtons();
        isInit = true;
    }

    public override void Refresh()
    {
        if (!isInit)
            Init();
        foreach (var row in signItems)
            row.RefreshState();
        RefreshButtons();
    }

    public void RefreshButtons()
    {
        // Unsigned, a cash or gem reward shows the doubling and no-thanks buttons, and a skin
        // shows the plain one. Once signed, the text replaces all three.
        bool signed = Calendar.IsSignToday;
        bool canDouble = Calendar.CurRewardHasCashOrGem;
        adsX2Btn.Owner.SetActive(!signed && canDouble);
        noThanksBtn.Owner.SetActive(!signed && canDouble);
        getBtn.Owner.SetActive(!signed && !canDouble);
        todayIsSignText.SetActive(signed);
    }

    public void GetRewardButton()
    {
        Calendar.Sign();
        Refresh();
    }

    public void GetRewardX2Button() => AdsManager.RewardForVideo(Constant.sign, () =>
        {
            Calendar.SignX2();
            Refresh();
        });

    public void Back()
    {
        Hide();
        Service<UIManager>.Require().OnBackToMain();
    }

    public void closeButton() => Back();

    protected override void OnStart()
    {
        Init();
        getBtn.Clicked += GetRewardButton;
        // Declining the video still claims the reward, once.
        noThanksBtn.Clicked += GetRewardButton;
        adsX2Btn.Clicked += GetRewardX2Button;
        backBtn.Clicked += Back;
        Hide();
    }
}
