/*
 * Turns what the frame touches into events and short-lived flags for the bike. Entering a trigger
 * acts at once, as with a win, a pickup or a boost; staying in one renews a time stamp.
 * LetContactsLapse lowers the ground, water and sign flags when their stamps have grown too old,
 * so leaving shows as a silence after the last contact, not as an exit event. It has to run
 * regularly, or those flags stay up and drone mode does not end.
 */
namespace Brindle.Racing;

public sealed partial class Body : IContactListener, ITriggerListener
{
    /// <summary>The name of a water trigger that stands for a ship's deck.</summary>
    public const string ShipAreaName = "shipArea";

    const float GroundTimeout = 0.1f;
    const float TriggerTimeout = 0.05f;
    const float BigSplashSpeed = 17.5f;
    const float FloatingDepth = 0.5f;

    bool _onGround;
    float _onGroundTime;
    bool _inWater;
    bool _inShipArea;
    bool _inShapeSignArea;
    bool _hitDeactivate;

    // Each is the game time of the last contact of its kind.
    float _timeSinceCollision;
    float _timeSinceWaterCollision;
    float _timeSinceDroneMode;
    float _timeSinceShapeArea;

    public bool OnGround => _onGround;
    public float OnGroundTime => _onGroundTime;
    public bool InWater => _inWater;
    public bool InShapeSignArea => _inShapeSignArea;

    /// <summary>The bike has passed a trigger that switches its drive off until the next race.</summary>
    public bool HitDeactivate => _hitDeactivate;

    public void OnContactHeld(in Contact contact)
    {
        _onGround = true;
        _timeSinceCollision = Time.Now;
        // Adds up the contact time until a gap longer than GroundTimeout sets it back to zero.
        _onGroundTime += Time.Step;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!IsInitiated)
            return;

        switch (other.Owner.Tag)
        {
            // Once LevelWon is set, further win triggers do nothing.
            case Tags.LevelWin when !_bike.Character.LevelWon:
                _bike.Character.WonLevel();
                break;
            // Only a fast plunge splashes: a speed of 17.5 does, 17 does not. The splash goes to
            // the point of the water nearest to the body.
            case Tags.Water when _rigidBody.Velocity.Length() >= BigSplashSpeed:
                _bigSplash.Owner.Position = other.ClosestPoint(Owner.Position);
                _bigSplash.Play();
                break;
            case Tags.Coin when other.Owner.Get<Coin>() is { } coin:
                Collect(coin);
                break;
            case Tags.PowerBoost when other.Owner.Get<PowerBoost>() is { } powerBoost:
                Collect(powerBoost);
                break;
            case Tags.DroneMode:
                _bike.ActivateDroneMode(true);
                break;
            case Tags.DisableBike:
                // No time stamp goes with this flag, so leaving the trigger does not switch the
                // drive back on.
                _hitDeactivate = true;
                break;
            case Tags.ShapeSign:
                _bike.Boost();
                break;
        }
    }

    public void OnTriggerStayed(Collider other)
    {
        if (!IsInitiated)
            return;

        switch (other.Owner.Tag)
        {
            case Tags.Water:
                StayInWater(other.Owner);
                break;
            case Tags.DroneMode:
                _timeSinceDroneMode = Time.Now;
                break;
            case Tags.ShapeSign:
                _inShapeSignArea = true;
                _timeSinceShapeArea = Time.Now;
                break;
        }
    }

    void Collect(Coin coin)
    {
        // A coin that refuses is not counted. Rivals count theirs too, but without the buzz and
        // the sound.
        if (!coin.Collect())
            return;
        _bike.Character.CoinsCollected++;
        if (!_bike.Character.IsPlayer)
            return;
        Service<VibrationController>.Require().MediumVibration();
        AudioMrg.GetCoinInRace?.Invoke();
    }

    void Collect(PowerBoost powerBoost)
    {
        powerBoost.Activate();
        _bike.Boost();
        if (_bike.Character.IsPlayer)
            AudioMrg.GetSpeedInRace?.Invoke();
    }

    void StayInWater(SceneObject water)
    {
        _inShipArea = water.Name == ShipAreaName;
        // With the body at height 2 the surface must be at 2.5 or higher. Without a buoyancy area
        // the left side is null and the comparison false, so the trigger does not count as water.
        if (water.Get<BuoyancyArea>()?.SurfaceY >= Owner.Position.Y + FloatingDepth)
        {
            _inWater = true;
            _timeSinceWaterCollision = Time.Now;
        }
    }

    void LetContactsLapse()
    {
        if (Moments.HasPassed(GroundTimeout, since: _timeSinceCollision))
            (_onGround, _onGroundTime) = (false, 0);
        if (Moments.HasPassed(TriggerTimeout, since: _timeSinceWaterCollision))
            _inWater = false;
        // Sent on each call after the lapse, which is harmless because ActivateDroneMode ignores a
        // mode it already has.
        if (Moments.HasPassed(TriggerTimeout, since: _timeSinceDroneMode))
            _bike.ActivateDroneMode(false);
        if (Moments.HasPassed(TriggerTimeout, since: _timeSinceShapeArea))
            _inShapeSignArea = false;
    }
}
