namespace Brindle.Content;

/// <summary>Keeps its object in the main camera's view, a little beyond the racers.</summary>
public sealed class StaysBeforeCamera : Component
{
    static readonly Vector3 FromCamera = new(0, 3, 32);

    protected override void OnLateFrame()
    {
        if (Service<GameController>.Get()?.CameraController is { } camera)
            Owner.Position = camera.Camera.Owner.PointToWorld(FromCamera);
    }
}
