namespace Brindle.UI;

/// <summary>Answers the back key with the store channel's exit dialog, or else with the game's own.</summary>
public sealed class ExitDetector(ExitView? exitPopup) : Component
{
    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape))
            return;

        if (Platform.Distribution.HasExitDialog)
            Platform.Distribution.OpenExitDialog();
        else
        {
            exitPopup?.Show();
            AdsManager.ShowInterstitial(Constant.exit_game);
        }
    }
}
