namespace Brindle.Racing;

/// <summary>A pair of ready-made wheels, of which the back one drives.</summary>
public sealed class Wheels(RigidBody rigidbody, Wheel wheelFront, Wheel wheelBack) : Component
{
    readonly RigidBody _rigidbody = rigidbody;
    readonly Wheel _wheelFront = wheelFront;
    readonly Wheel _wheelBack = wheelBack;

    public RigidBody RigidBody => _rigidbody;
    public Wheel WheelFront => _wheelFront;
    public Wheel WheelBack => _wheelBack;
    public bool AnyOnGround => _wheelFront.OnGround || _wheelBack.OnGround;

    public void Init(Bike? bike)
    {
        _wheelFront.Init(bike);
        _wheelBack.Init(bike);
    }

    /// <summary>These wheels keep nothing from one race to the next.</summary>
    public void Reset() { }

    public void Accelerate(bool accelerate, Vector3 bikeDirection)
    {
        if (accelerate)
            _wheelBack.Accelerate(Config.PlayerConfig.BikeBackWheelAcceleration, bikeDirection);
        else
            _wheelBack.FreeRotate();
    }
}
