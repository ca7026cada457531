namespace Brindle.Content;

/// <summary>The turntable on which the store's racer tries things on, far away from any course.</summary>
static class StoreStage
{
    const float OrnamentRing = 18;
    const int OrnamentCount = 24;

    /// <summary>High enough for the wheels to clear the pedestal before the bike is set down.</summary>
    const float FrameHeight = 1.55f;

    static readonly Vector3 Location = new(0, 400, 0);

    // The camera fills the screen, so that the course need not be drawn. Looking at a point under
    // the floor lifts the racer above the store's pages.
    static readonly CameraConfig View = new()
    {
        TargetOffset = new(0, -3.5f, 0),
        Radius = 28,
        Polar = -130,
        Elevation = 24,
        FOV = 49,
    };

    /// <param name="screen">The stage joins its scene when this object first comes alive.</param>
    public static StorePreview Build(SceneObject screen)
    {
        var stage = new SceneObject("Store stage") { LocalPosition = Location };
        stage.SetActive(false);
        screen.Add(new SceneCompanion(stage));

        AddScenery(stage);
        AddCamera(stage);
        var (root, racer, bike) = RacerRigs.Preview();
        stage.AddChild("Racer's place", Axis.Up * FrameHeight).AddChild(root);

        var preview = screen.Add(
            new StorePreview(
                armDrawingConfig: ShapeLibrary.Shared.Presets["circle"],
                container: stage,
                bike: bike,
                previewCharacter: racer
            )
        );
        ShowTriedStyles(stage, preview);
        return preview;
    }

    static void AddScenery(SceneObject stage)
    {
        const float Width = 2 * StageScenery.PedestalRadius;
        stage.AddChild("Scenery").Add(new LazyModel(StageScenery.Build));
        stage.AddChild("Pedestal", Axis.Down).Add(new BoxCollider(new(Width, 2, Width)));
    }

    static void AddCamera(SceneObject stage)
    {
        var camera = stage.AddChild("Store camera");
        camera.Add(
            new Camera
            {
                Order = 5,
                LayerMask = ~(1 << Layers.UI),
                Backdrop = Backdrop.Color,
                Background = UiPalette.Sky,
                SeesFog = false,
                Far = 70,
            }
        );
        camera.Add(new StoreCameraController(View, target: stage));
    }

    /// <summary>A racer cannot wear a style, so the stage wears it for him.</summary>
    static void ShowTriedStyles(SceneObject stage, StorePreview preview)
    {
        var ornaments = StyleDressing.AddOrnaments(
            stage,
            StageScenery.Ring(OrnamentCount, OrnamentRing)
        );
        foreach (var spot in ornaments.Owner.Children)
            spot.LookAt(2 * spot.Position - (Location with { Y = spot.Position.Y }));

        var air = stage.AddChild("Weather", Axis.Up * 6);
        var weather = StyleTheme.All.ToDictionary(
            theme => theme,
            theme => air.AddChild(theme.ID).Add(new ParticleEmitter(theme.Weather))
        );
        preview.ItemShown += item =>
        {
            if (item is not StoreItemStyle)
                return;
            var tried = StyleTheme.Find(item.ID);
            ornaments.Show(tried);
            foreach (var (theme, emitter) in weather)
                emitter.Enabled = theme == tried;
        };
    }
}
