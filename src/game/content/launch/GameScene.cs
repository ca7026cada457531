namespace Brindle.Content;

/// <summary>
/// Everything that lasts from one map to the next. The order matters: components are created and
/// started in the order in which they are added, and hear of a reset in the order in which they asked.
/// </summary>
static class GameScene
{
    public static IEnumerable<float> Build(Scene scene, ShapeLibrary shapes)
    {
        var guiCamera = AddControllers(scene);
        scene.Add(shapes.Build());
        scene.Add(SoundLibrary.Build());
        scene.Add(MetaControllers.Build(Config.StoreConfig));
        scene.Add("store").Add(new StoreService());
        yield return 0.2f;

        AddRacers(scene);
        scene.Add(IconStudio.Build().Owner);
        yield return 0.5f;

        scene.Add(GameCanvas.Build(guiCamera).Owner);
    }

    /// <returns>The interface's camera.</returns>
    static Camera AddControllers(Scene scene)
    {
        var camera = MainCameraRig.Build();
        var guiCamera = GameCanvas.BuildCamera();
        scene.Add(camera.Owner);
        scene.Add(guiCamera.Owner);

        var controllers = scene.Add("controllers");
        controllers.Add(new DataStore(SavedDataDefaults.Load()));
        controllers.Add(
            new GameController(
                cameraController: camera,
                guiCamera: guiCamera,
                directionalLight: scene.Add("sun").Add(new Light()),
                deviceRating: controllers.Add(new DeviceBenchmark())
            )
        );
        controllers.Add(new LevelController());
        controllers.Add(new GraphicsController());
        controllers.Add(new VisualsController(activeVisuals: null));
        StyleDressing.AddWeather(camera.Owner);
        return guiCamera;
    }

    static void AddRacers(Scene scene)
    {
        scene.Add(RivalNames.Build().Owner);
        scene.Add(RacerRigs.Player().Owner);
        var rivals = scene.Add("rivals");
        rivals.Add(new AIManager(aiContainer: rivals, outfits: RivalOutfits()));
        scene.Add(CrownModel.Build().Owner);
    }

    // Rivals show off what the store has to offer, and never wear what the player starts in.
    static List<StoreItem> RivalOutfits() =>
        [
            .. Config
                .StoreConfig.StoreCategories.SelectMany(category => category.Items)
                .OfType<StoreItemOutfit>()
                .Where(outfit => !outfit.PurchasedAtStart),
        ];
}
