namespace Brindle.World;

/// <summary>Circles its object round the world's vertical axis.</summary>
public sealed class CameraMovement : Component
{
    const float DegreesPerSecond = 75;

    protected override void OnFrame()
    {
        var turn = Rotations.About(Axis.Up, DegreesPerSecond * Time.Delta);
        Owner.SetPose(turn.Rotate(Owner.Position), turn * Owner.Rotation);
    }
}
