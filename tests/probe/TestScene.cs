/*
 * Sets up a small scene that exercises physics, rendering, text and input. Run shows it in a
 * window and prints the reports, while Build can be called with any report callback and returns
 * the main camera. That camera draws layer 0 only, and a second one, ordered after it, draws the
 * interface on its own layer.
 */
using Brindle.Content;
using Brindle.Desktop;

namespace Brindle.Probe;

/// <summary>
/// A ball that falls on a long road under a foggy sky, a Chinese label and a button. In a window
/// it prints what happens to it, a line at a time.
/// </summary>
public static class TestScene
{
    public static readonly Color Sky = Color.Hex(0x33A2FF);
    static readonly Color Horizon = Color.Hex(0xD8F7FF);
    public static readonly Color Road = Color.Hex(0xFFE9B8);
    static readonly Color Red = Color.Hex(0xFF3D71);
    public static readonly Vector3 DropPoint = new(0, 4, 0);
    static readonly Vector2 ButtonCentre = new(400, 120);

    const int InterfaceLayer = 5;

    public static void Run(string[] arguments)
    {
        int exitCode = DesktopApp.Run(arguments, _ => Build(Console.WriteLine));
        // Ends the process with the app's own exit code, so the caller's return value is not
        // reached.
        Environment.Exit(exitCode);
    }

    public static Camera Build(Action<string> report)
    {
        Atmosphere.Sky = Material.Sky(Sky, Horizon);
        Atmosphere.Fog = Atmosphere.CubeFog = true;
        Spawn("sun").Add(new Light()).Owner.Rotation = Rotations.FromEuler(Light.DefaultDirection);
        AddRoad();
        AddBall(report);
        AddInterface(report);

        var camera = Spawn("camera", new(0, 7, -20)).Add(new Camera { LayerMask = 1 });
        // Aims at the point 1 above the origin, where the centre of the ball comes to rest.
        camera.Owner.LookAt(Axis.Up);
        return camera;
    }

    static SceneObject Spawn(string name, Vector3 position = default) =>
        Scenes.Current.Add(new SceneObject(name) { LocalPosition = position });

    static void AddRoad()
    {
        // Mesh and collider share this size, so what is seen is what is hit. Centred at -1 and 2
        // thick, the road has its top at 0, and it runs from -10 to 290 along Z.
        var size = new Vector3(8, 2, 300);
        var road = Spawn("road", new(0, -1, 140));
        road.Add(
            new MeshRenderer(new MeshBuilder().Box(default, size, Road).Build(), Material.Ground)
        );
        road.Add(new BoxCollider(size));
    }

    static void AddBall(Action<string> report)
    {
        var ball = Spawn("ball", DropPoint);
        ball.Add(new MeshRenderer(new MeshBuilder().Ball(default, 1, Red.Glossy(), 24).Build()));
        ball.Add(new RigidBody());
        ball.Add(new SphereCollider(1));
        ball.Add(new LandingReporter(report));
    }

    static void AddInterface(Action<string> report)
    {
        // Without a backdrop of its own, this camera leaves the picture of the main one visible
        // behind the interface.
        var camera = Spawn("interface camera", new(0, 20, -22))
            .Add(
                new Camera
                {
                    Orthographic = true,
                    Order = 1,
                    Backdrop = Backdrop.None,
                    LayerMask = 1 << InterfaceLayer,
                }
            );
        var root = Canvas.BeforeCamera(Spawn("canvas"), camera, planeDistance: 11).Owner;
        root.AddLabel("title", "画出车轮", TextStyles.Outlined(56), Place.Top(0, -80, 400, 80));

        int clicks = 0;
        var place = Place.BottomLeft(ButtonCentre.X, ButtonCentre.Y, 72, 76);
        // Counted up before the report, so the first click prints "click 1".
        root.AddSquareButton("button", Icons.Coin, Tone.Green, place).Clicked += () =>
            report($"click {++clicks}");
        Input.Received += input =>
        {
            // Rounded to the nearest ten, so small deviations don't show: 403, 118 is reported as
            // 400 120.
            if (input is PointerMoved { Position: var at })
                report($"pointer {MathF.Round(at.X / 10) * 10} {MathF.Round(at.Y / 10) * 10}");
        };
    }

    sealed class LandingReporter(Action<string> report) : Component
    {
        protected override void OnFrame()
        {
            // The ball has a radius of 1 and the road's top is at 0, so its centre falls from 4 to
            // about 1. The extra 0.1 means that it needn't settle exactly.
            if (Owner.Position.Y > 1.1f)
                return;
            report("landed");
            // Stops further frames from reporting, so the landing is printed once.
            Enabled = false;
        }
    }
}
