namespace Brindle.Racing;

public sealed class InputVelocityHandler : InputHandler
{
    Vector2 _velocity;
    Vector2 _lastPosition;
    bool _delayVelocityUpdate;

    /// <summary>Pixels a frame while the pointer is held; zero in the frame of the press.</summary>
    public Vector2 Velocity => _velocity;

    protected override void OnFrame()
    {
        var position = GetTouchPosition();
        _velocity = IsTouching && !_delayVelocityUpdate ? position - _lastPosition : Vector2.Zero;
        _lastPosition = position;
        _delayVelocityUpdate = !IsTouching;
    }
}
