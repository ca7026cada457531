/*
 * Pushes a rigid body up and brakes it while it is inside a water trigger. The trigger callbacks
 * record whether the prop is in water and which area it touches, and the physics step acts on that
 * record. Below the surface, the stay callback adds a second push of its own.
 */
namespace Brindle.World;

/// <summary>Floats a loose prop. Below the surface it is lifted twice as hard as on it.</summary>
/// <param name="selfCorrect">Whether the water turns the prop upright.</param>
/// <param name="forceOverride">Whether its own lift replaces the game's.</param>
public sealed class Buoyant(
    bool selfCorrect = false,
    bool forceOverride = false,
    float buoyancyForce = 70
) : Component, ITriggerListener
{
    const float ReferenceMass = 10;

    readonly bool _selfCorrect = selfCorrect;
    readonly bool _forceOverride = forceOverride;
    readonly float _buoyancyForce = buoyancyForce;
    RigidBody _rigidBody = null!;
    GameConfig _gameConfig = null!;
    BuoyancyArea? _area;
    bool _inWater;

    public bool InWater => _inWater;

    public void Buoyancy()
    {
        float lift = _forceOverride ? _buoyancyForce : _gameConfig.BuoyancyForce;
        var viscosity = new Vector3(_gameConfig.WaterViscosity) { Y = _gameConfig.WaterViscosityY };
        // The drag works against the velocity axis by axis, with a separate factor for Y.
        _rigidBody.Push(Axis.Up * (lift + _gameConfig.Gravity) - _rigidBody.Velocity * viscosity);
    }

    public void OnTriggerStayed(Collider other)
    {
        if (other.Owner.Tag != Tags.Water)
            return;
        _area ??= other.Owner.Get<BuoyancyArea>();
        // Water without a surface height is ignored, and does not count as being in water.
        if (_area == null)
            return;

        _inWater = true;
        if (Owner.Position.Y <= _area.SurfaceY)
            Buoyancy();
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Tag == Tags.Water)
            (_area, _inWater) = (null, false);
    }

    protected override void OnStart()
    {
        _gameConfig = Config.GameConfig;
        _rigidBody = Owner.Require<RigidBody>();
    }

    protected override void OnPhysicsStep()
    {
        if (!_inWater)
            return;

        Buoyancy();
        // The turn grows with the tilt and with the mass: a body of mass 20 gets twice the
        // configured torque.
        if (_selfCorrect)
            _rigidBody.Twist(
                Rotations.Between(Owner.Up, Axis.Up).VectorPart()
                    * (_gameConfig.WaterUprightTorque * _rigidBody.Mass / ReferenceMass)
            );
    }
}
