namespace Brindle.World;

/// <summary>Gives loose debris a kick, never downwards, each time it appears.</summary>
public sealed class RandomForce : Component
{
    const float Acceleration = 100;
    const float SpinAcceleration = 150;

    protected override void OnEnabled()
    {
        var body = Owner.Require<RigidBody>();
        var direction = Rng.World.PointInBall();
        body.Accelerate((direction with { Y = Maths.Clamp01(direction.Y) }) * Acceleration);
        body.AccelerateSpin(Rng.World.PointInBall() * SpinAcceleration);
    }
}
