namespace Brindle.World;

/// <summary>Swings its object back and forth. With a kinematic body, it carries what stands on it.</summary>
/// <param name="speed">Radians a second.</param>
/// <param name="startTime">Seconds by which it is ahead of the game's time.</param>
public sealed class SimpleMove(
    Vector3 moveDirection,
    float distance = 1,
    float speed = 1,
    float startTime = 0
) : Component
{
    readonly Vector3 _moveDirection = moveDirection;
    readonly float _distance = distance;
    readonly float _speed = speed;
    readonly float _startTime = startTime;
    Vector3 _initialPosition;

    protected override void OnStart() => _initialPosition = Owner.LocalPosition;

    protected override void OnPhysicsStep()
    {
        float swing = MathF.Sin((Time.Now + _startTime) * _speed) * _distance;
        Owner.LocalPosition = _initialPosition + _moveDirection.Normalized() * swing;
    }
}
