namespace Brindle.UI;

/// <summary>Answers the back key with the store channel's exit dialog, or else with the game's own.</summary>
public sealed class ExitDetector(ExitView? exitPopup) : Component
{
    // Behind the loading screen the view could not be reached, and would freeze the loading for good.
    static bool IsLoading =>
        Service<LoadingController>.Get() is { IsLoading: true }
        || Service<LevelController>.Get() is { IsLoading: true };

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) || IsLoading)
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
