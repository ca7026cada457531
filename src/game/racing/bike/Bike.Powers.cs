/*
 * Starts and ends the bike's passing powers. Boost sets a multiplier that the driving code applies
 * to speed limit, thrust and torque, and OnFrame calls EndBoost once BoostLength has passed since
 * the last pickup. Drone mode follows the body's triggers, which switch it on at entry and off
 * when their contact lapses. The small push for a stroke is apart from both: a routine waits for
 * ground or drone mode, then a tween pushes.
 */
namespace Brindle.Racing;

// Boosts and drone mode.
public sealed partial class Bike
{
    float _boostMultiplier = 1;
    bool _isBoosting;
    float _boostCollectTime;
    bool _smallBoostTriggered;
    bool _inDroneMode;

    public bool IsBoosting => _isBoosting;
    public float BoostMultiplier => _boostMultiplier;
    public bool InDroneMode => _inDroneMode;

    /// <summary>Starts a speed boost, or makes the running one last its full time from now.</summary>
    public void Boost()
    {
        _boostCollectTime = Time.Now;
        // A second pickup only moves the time stamp; multipliers do not add up.
        if (_isBoosting)
            return;

        _isBoosting = true;
        _boostMultiplier = _playerConfig.BoostMultiplerMax;
        _arms.SetBoosting(true);
        _armsBack.SetBoosting(true);
        TellPlayer("加速");
    }

    /// <summary>The push that rewards a new stroke, as soon as there is something to push against.</summary>
    public void TriggerSmallBoost()
    {
        if (!_smallBoostTriggered)
            StartRoutine(SmallBoost());
    }

    public void ActivateDroneMode(bool droneMode)
    {
        // The body asks for false again and again once its contact has lapsed; without this the
        // text and sound would repeat.
        if (droneMode == _inDroneMode)
            return;

        _arms.ActivateDroneMode(droneMode);
        _armsBack.ActivateDroneMode(droneMode);
        TellPlayer(droneMode ? "激活无人机" : "结束无人机");
        if (_character.IsPlayer)
            (droneMode ? AudioMrg.FlyingInRace : AudioMrg.StopFlyingInRace)?.Invoke();
        _inDroneMode = droneMode;
        if (droneMode)
            Jump(Axis.Up, _playerConfig.DroneActivateJumpForce);
    }

    IEnumerator<Wait> SmallBoost()
    {
        _smallBoostTriggered = true;
        yield return Wait.Until(() => AnyOnGround || _inDroneMode);

        var config = Config.PlayerConfig;
        Tween.Value(this, 0, 1, config.DrawBoostLength, _ =>
            Frame.Accelerate(Axis.Right * config.DrawBoostForce)
        );
        // Lowered as the push starts, so strokes drawn during the wait share one push.
        _smallBoostTriggered = false;
    }

    void EndBoost()
    {
        _isBoosting = false;
        _boostMultiplier = 1;
        _arms.SetBoosting(false);
        _armsBack.SetBoosting(false);
    }

    void TellPlayer(string text)
    {
        if (_character.IsPlayer)
            Service<UIManager>.Require().IncentiveTextManager.ShowTextIncentive(text);
    }
}
