/*
 * Adds the speed of each hard contact to a total. When the total exceeds the vehicle's health, a
 * routine lights the engine fire, waits and calls Explode, which throws the car up spinning and
 * ends its driving.
 */
namespace Brindle.Racing;

/// <summary>Adds up a car's crashes. One too many sets its engine on fire, and later it blows up.</summary>
public sealed class VehicleDamage : Component, IContactListener
{
    const float HarmlessSpeed = 10;
    const float BurningSeconds = 10;
    const float Blast = 400;

    Vehicle? _vehicle;
    float _damageTaken;
    bool _exploded;

    public float DamageTaken => _damageTaken;
    /// <summary>
    /// Without a vehicle this compares with null and is false. A total equal to the health is not
    /// yet too much.
    /// </summary>
    public bool MaxDamageReached => _damageTaken > _vehicle?.Health;
    public bool Exploded => _exploded;

    public void Reset()
    {
        // Stops a burn in progress, which would otherwise blow up the car after the reset.
        StopRoutines();
        _vehicle?.VehicleVisual.ShowEngineFire(false);
        _damageTaken = 0;
        _exploded = false;
    }

    public void Explode()
    {
        _exploded = true;
        if (_vehicle is null)
            return;
        _vehicle.VehicleVisual.Explode();
        _vehicle.SetDriveable(false);
        _vehicle.RigidBody.Accelerate(Axis.Up * Blast);
        _vehicle.RigidBody.AccelerateSpin(Rng.Rules.PointInBall() * Blast);
    }

    public void OnContactBegan(in Contact contact)
    {
        float speed = contact.RelativeVelocity.Length();
        if (_vehicle is null || speed <= HarmlessSpeed || MaxDamageReached)
            return;
        _damageTaken += speed;
        // Reached once per burn, since later contacts return above. With a health of 120, crashes
        // of 100 and then 25 light the fire.
        if (MaxDamageReached)
            StartRoutine(Burn(_vehicle));
    }

    protected override void OnCreate() => _vehicle = Owner.Get<Vehicle>();

    protected override void OnStart()
    {
        if (_vehicle is null)
            Log.Error("No vehicle passed into VehicelDamage!");
    }

    IEnumerator<Wait> Burn(Vehicle vehicle)
    {
        vehicle.VehicleVisual.ShowEngineFire(true);
        yield return Wait.Seconds(BurningSeconds);
        Explode();
    }
}
