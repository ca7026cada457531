namespace Brindle.Content;

public static class GameLauncher
{
    /// <summary>Starts the game on a new <see cref="GameLoop"/>, whose ticks do the rest.</summary>
    /// <param name="loadMaps">Other maps than the game's own, for tests and benchmarks.</param>
    public static void Launch(OfflineOptions services, Func<MapCatalogue>? loadMaps = null)
    {
        ServiceSetup.Install(services);
        Log.KeepsDebugLines = Constant.IsTest();

        // The shape templates are prepared on another thread while the scenes load.
        var shapes = ShapeLibrary.Shared;
        BridgeParts.Define();
        Scenes.Define(SceneNames.First, scene => scene.Add("first").Add(new LoadingScene()));
        Scenes.Define(SceneNames.Main, scene =>
            MainScene.Build(scene, (loadMaps ?? MapCatalogue.Load)())
        );
        Scenes.Define(SceneNames.Game, scene => GameScene.Build(scene, shapes));
        Scenes.LoadAlone(SceneNames.First);
    }
}
