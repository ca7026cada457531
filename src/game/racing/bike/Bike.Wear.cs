/*
 * Shortens the wheels by cutting points off the end of the current stroke and building them anew
 * through SetArmPoints. SliceArms does the cutting; the routine that OnGameBegin starts calls it
 * when a player's bike has been nearly still for two seconds. HitLava itself only slows the bike
 * and stamps the time.
 */
namespace Brindle.Racing;

// What shortens the wheels: lava, and standing still.
public sealed partial class Bike
{
    /// <summary>Lava hits that follow one another within this time slow the bike.</summary>
    const float LavaStreak = 0.5f;

    readonly float _minimumVelocityBeforeBreak = 4;
    readonly float _wheelsStuckCooldownTime = 2;

    float _timeOfLastLavaHit;
    float _timeOfLastSlice;
    bool checkWheelsStuck;
    float _wheelsStuckCooldown;
    bool _wheelsStopped;

    public float TimeSinceLastLavaHit => Time.Now - _timeOfLastLavaHit;
    public float TimeSinceLastSlice => Time.Now - _timeOfLastSlice;

    public bool WheelsStopped
    {
        get => _wheelsStopped;
        set
        {
            // Makes the count one unbroken stretch: 1.5 seconds slow, a moment of speed and 1.5
            // more do not reach the limit of 2.
            if (value != _wheelsStopped)
                _wheelsStuckCooldown = 0;
            _wheelsStopped = value;
        }
    }

    /// <summary>Rebuilds the wheels without the last points of their stroke, at most so often.</summary>
    public void SliceArms(int removeCount, float timeBetweenSlices)
    {
        if (!Moments.HasPassed(timeBetweenSlices, since: _timeOfLastSlice))
            return;
        // Ten points less three leave seven; four less three leave one, too few for wheels, so
        // SetArmPoints takes them away. A stroke no longer than the cut stays whole.
        if (_currentPoints?.Count > removeCount)
            SetArmPoints(_currentPoints[..^removeCount], boost: false);
        _timeOfLastSlice = Time.Now;
    }

    public void HitLava()
    {
        // The first hit only sets the stamp; another 0.3 seconds later slows the bike, one a full
        // second later does not.
        if (!Moments.HasPassed(LavaStreak, since: _timeOfLastLavaHit))
            Damping(_playerConfig.LavaDamping);
        _timeOfLastLavaHit = Time.Now;
    }

    IEnumerator<Wait> CheckWheelsStuck()
    {
        checkWheelsStuck = true;
        while (checkWheelsStuck && _character.IsPlayer)
        {
            WheelsStopped = _rigidbody.Velocity.Length() < _minimumVelocityBeforeBreak;
            if (WheelsStopped && _wheelsStuckCooldown >= _wheelsStuckCooldownTime)
            {
                _wheelsStuckCooldown = 0;
                SliceArms(_playerConfig.LavaSliceAmount, timeBetweenSlices: 0);
            }
            else if (WheelsStopped)
                _wheelsStuckCooldown += Time.Delta;
            yield return Wait.Frame;
        }
    }
}
