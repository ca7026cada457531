/*
 * Frees a rigid body for physics on the controller's begin event, at once or through a delayed
 * routine, and makes it kinematic again on reset. The begin subscription lasts only while enabled,
 * beside the base's reset subscription.
 */
namespace Brindle.World;

/// <summary>Holds a prop still until the race begins, and again after every reset.</summary>
public sealed class DynamicOnPlay(float delay = 0) : Resetter
{
    readonly float _delay = delay;
    RigidBody _rigidbody = null!;

    public void OnGameBegin()
    {
        if (_delay <= 0)
            _rigidbody.Motion = BodyMotion.Dynamic;
        else
            StartRoutine(ReleaseLater());
    }

    public override void OnReset()
    {
        // A release still waiting here would otherwise free the prop after it has been put back.
        StopRoutines();
        _rigidbody.Motion = BodyMotion.Kinematic;
        base.OnReset();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rigidbody = Owner.Require<RigidBody>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameController.OnGameBegin += OnGameBegin;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameController.OnGameBegin -= OnGameBegin;
    }

    IEnumerator<Wait> ReleaseLater()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(_delay);
        if (GameController.CountdownBegun)
            _rigidbody.Motion = BodyMotion.Dynamic;
    }
}
