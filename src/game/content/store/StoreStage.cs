namespace Brindle.Content;

/// <summary>The turntable on which the store's racer tries things on, far away from any course.</summary>
static class StoreStage
{
    const float PedestalRadius = 3;
    const float PedestalHeight = 0.5f;
    const float WallRadius = 30;
    const float OrnamentRing = 18;
    const int OrnamentCount = 24;

    /// <summary>High enough for the wheels to clear the pedestal before the bike is set down.</summary>
    const float FrameHeight = 1.55f;

    static readonly Vector3 Location = new(0, 400, 0);
    static readonly Color Haze = Color.Hex(0xC9EEFF);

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
        var scenery = new MeshBuilder();
        AddPedestal(scenery);
        AddTent(scenery);
        AddFloor(scenery);
        AddClouds(scenery);
        stage.AddChild("Scenery").Add(new MeshRenderer(scenery.Build()) { CastsShadow = false });
        stage
            .AddChild("Pedestal", Axis.Down)
            .Add(new BoxCollider(new(2 * PedestalRadius, 2, 2 * PedestalRadius)));
    }

    static void AddPedestal(MeshBuilder scenery)
    {
        const int Bulbs = 16;
        var foot = Axis.Down * PedestalHeight;
        scenery
            .Cylinder(foot, Axis.Down * 0.02f, PedestalRadius, Color.Hex(0xFF5A78), sides: 32)
            .Disc(
                Vector3.Zero,
                Axis.Up,
                PedestalRadius,
                Paint
                    .ByPosition(at =>
                        Color.Lerp(
                            Color.Hex(0xF2C78A),
                            Color.Hex(0xFFF4D6),
                            at.Length() / PedestalRadius
                        )
                    )
                    .Glowing(),
                sides: 32
            )
            .Torus(
                Vector3.Zero,
                Axis.Up,
                PedestalRadius,
                0.1f,
                Color.White.Glossy(),
                sides: 32,
                tubeSides: 5
            )
            .Torus(
                foot,
                Axis.Up,
                PedestalRadius + 0.05f,
                0.12f,
                UiPalette.Gold.Glossy(),
                sides: 32,
                tubeSides: 5
            );
        foreach (var place in Ring(Bulbs, PedestalRadius, -PedestalHeight / 2))
            scenery.Ball(place, 0.1f, Color.Hex(0xFFF27A).Glowing(), sides: 6);
    }

    /// <summary>A striped wall all round, which makes the camera's circling plain to see.</summary>
    static void AddTent(MeshBuilder scenery)
    {
        const int Stripes = 64;
        var top = Axis.Up * 12;
        Vector3[] feet = [.. Ring(Stripes, WallRadius, -PedestalHeight)];
        for (int i = 0; i < Stripes; i++)
        {
            var (left, right) = (feet[i], feet[(i + 1) % Stripes]);
            var overhead = Color.Hex(i % 2 == 0 ? 0x1F8CFFu : 0x3FA6FFu);
            scenery.Face(
                [left, right, right + top, left + top],
                -left with
                {
                    Y = 0,
                },
                Paint.Gradient(Haze, overhead).Glowing()
            );
        }
    }

    static void AddFloor(MeshBuilder scenery)
    {
        const int Rays = 24;
        var centre = Axis.Down * PedestalHeight;
        Vector3[] rim = [.. Ring(Rays, WallRadius + 1, centre.Y)];
        for (int i = 0; i < Rays; i++)
        {
            var inner = Color.Hex(i % 2 == 0 ? 0x7D8BFFu : 0x9AA8FFu);
            var paint = Paint.ByPosition(at => Color.Lerp(inner, Haze, at.Length() / WallRadius));
            scenery.Face([centre, rim[i], rim[(i + 1) % Rays]], Axis.Up, paint.Glowing());
        }
    }

    static void AddClouds(MeshBuilder scenery)
    {
        const int Puffs = 72;
        var paint = Paint.Gradient(Haze, Color.White).Glowing();
        foreach (var (i, place) in Ring(Puffs, WallRadius - 1, -PedestalHeight).Index())
            scenery.Dome(place, new(1.9f + 0.5f * MathF.Sin(i * 2.4f)), paint, sides: 12);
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
                Background = Haze,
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
            Ring(OrnamentCount, OrnamentRing, -PedestalHeight)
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

    static IEnumerable<Vector3> Ring(int count, float radius, float height) =>
        Polygon.Circle(radius, count).Select(point => new Vector3(point.X, height, point.Y));
}
