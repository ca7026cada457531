/*
 * Gives a wheel its dive sound, paddling splashes and swimming sound. OnTriggerStayed does the
 * lasting work: it renews _inWater and its time stamp, then paddles or stops by the sign of the
 * shape's propulsion. OnLateFrame lets _inWater lapse and then calls SettleSplash, which ends the
 * splashes of a wheel that has left the water.
 */
namespace Brindle.Racing;

public sealed partial class ArmCollider : ITriggerListener
{
    /// <summary>A paddling wheel leaves the water at every turn; coming back sooner than this is no dive.</summary>
    const float DryingTime = 1;

    // Set outright, since the arms that carry the splashes spin.
    static readonly Quaternion SplashRotation = Rotations.Between(Axis.Up, -Axis.Forward);

    public void OnTriggerEntered(Collider other)
    {
        // A wheel back after 0.3 seconds has already lost _inWater, which lapses after 0.1, but is
        // still under DryingTime, so it makes no dive.
        bool wasDry = Moments.HasPassed(DryingTime, since: _timeSinceWaterCollision);
        if (IsMounted && other.Owner.Tag == Tags.Water && wasDry && IsHeardIn(other))
            AudioMrg.DiveInRace?.Invoke();
    }

    public void OnTriggerStayed(Collider other)
    {
        if (!IsMounted || other.Owner.Tag != Tags.Water)
            return;

        _inWater = true;
        _timeSinceWaterCollision = Time.Now;
        if (Bike.WaterPropulsion >= 0)
            Paddle(other);
        else
            StopPaddling();
    }

    bool IsHeardIn(Collider water) => _character.IsPlayer && water.Owner.Name != Body.ShipAreaName;

    void Paddle(Collider water)
    {
        _buoyancyArea = water.Owner.Get<BuoyancyArea>();
        // Read once, before either arm plays: after the first Splash, Arm1 is playing and Arm2
        // would not be started.
        bool starting = !_characterArms.Arm1.WaterSplashVFX.IsPlaying;
        Splash(_characterArms.Arm1, starting);
        Splash(_characterArms.Arm2, starting);
        if (IsHeardIn(water))
            AudioMrg.SwimingInRace?.Invoke();
    }

    void Splash(Arm arm, bool starting)
    {
        var splash = arm.WaterSplashVFX;
        if (_buoyancyArea is not null)
            splash.Owner.Position = arm.Owner.Position with { Y = _buoyancyArea.SurfaceY };
        if (!starting)
            return;
        splash.SetEmitAmount(Bike.WaterPropulsion);
        splash.Play();
    }

    void StopPaddling()
    {
        _characterArms.Arm1.WaterSplashVFX.Stop(clear: true);
        _characterArms.Arm2.WaterSplashVFX.Stop(clear: true);
        if (_character.IsPlayer)
            AudioMrg.StopSwimingInRace?.Invoke();
    }

    void SettleSplash(WaterSplashVFX splash)
    {
        if (!splash.IsPlaying)
            return;
        splash.Owner.Rotation = SplashRotation;
        if (!_inWater)
            splash.Stop();
    }
}
