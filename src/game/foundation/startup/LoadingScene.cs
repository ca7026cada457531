namespace Brindle.Foundation;

/// <summary>The first scene: the crash reporter runs before anything that could crash.</summary>
public sealed class LoadingScene : Component
{
    protected override void OnStart()
    {
        Platform.StartCrashReporter();
        Scenes.LoadAlone(SceneNames.Main);
    }
}
