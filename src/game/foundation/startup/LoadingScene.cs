namespace Brindle.Foundation;

/// <summary>The first scene: the crash reporter runs before anything that could crash.</summary>
public sealed class LoadingScene : Component
{
    protected override void OnStart()
    {
        Platform.StartCrashReporter();
        StartRoutine(LoadMainScene());
    }

    static IEnumerator<Wait> LoadMainScene()
    {
        var loading = Scenes.LoadAlone(SceneNames.Main);
        yield return Wait.While(() => loading is { IsDone: false });
        // A load that succeeds replaces this scene, and this routine with it.
        throw new FatalException(LoadingController.FailureMessage);
    }
}
