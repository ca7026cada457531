/*
 * Freezes the game by a time scale of 0 while the exit question is open. Close lifts the freeze,
 * and both the cancel and the close button lead to it.
 */
namespace Brindle.UI;

/// <summary>Asks whether to leave, with the game frozen behind it. It is built inactive.</summary>
public sealed class ExitView(
    Button exitBtn,
    Button cancelBtn,
    Button closeBtn,
    OriginAdsRect? originAdsRect = null
) : Component
{
    public void Show()
    {
        Owner.SetActive(true);
        originAdsRect?.ShowAds();
        Time.Scale = 0;
    }

    public void Close()
    {
        Owner.SetActive(false);
        originAdsRect?.HideAds();
        // Sets normal speed outright, whatever the scale was before Show.
        Time.Scale = 1;
    }

    public void OnExitBtnClick() => App.Quit(0);

    public void OnCanelBtnClick() => Close();

    protected override void OnStart()
    {
        exitBtn.Clicked += OnExitBtnClick;
        cancelBtn.Clicked += OnCanelBtnClick;
        closeBtn.Clicked += OnCanelBtnClick;
    }
}
