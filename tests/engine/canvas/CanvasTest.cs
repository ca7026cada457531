namespace Brindle.Engine.Tests;

/// <summary>A running engine with one canvas before an interface camera.</summary>
public abstract class CanvasTest : IDisposable
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected CanvasTest()
    {
        var eye = TestEngine.Spawn("camera");
        eye.Position = new(0, 20, -22);
        Camera = eye.Add(new Camera { Orthographic = true, HalfHeight = 5 });
        Root = Canvas.BeforeCamera(TestEngine.Spawn("canvas"), Camera, planeDistance: 11).Owner;
    }

    protected TestEngine Engine { get; } = new();

    protected Camera Camera { get; }

    protected SceneObject Root { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    protected static Vector2 CentreOf(SceneObject element) =>
        element.Require<UiRect>().ScreenCentre;

    protected void Swipe(Vector2 from, Vector2 by)
    {
        Engine.Drag([from, from + by / 2, from + by, .. Enumerable.Repeat(from + by, 20)]);
        Engine.Run(1);
    }
}
