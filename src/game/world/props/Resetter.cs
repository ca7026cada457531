/*
 * Records the owner's pose on creation and restores it whenever the controller's reset event
 * fires. An override of OnCreate must call this one, because subscribing needs the controller
 * found there.
 */
namespace Brindle.World;

/// <summary>While enabled, puts its prop back at rest where it was created, at every reset.</summary>
public class Resetter : Component
{
    GameController _gameController = null!;
    RigidBody? _rigidbody;
    Vector3 _initalPosition;
    Vector3 _initalRotation;

    protected GameController GameController => _gameController;

    public virtual void OnReset()
    {
        Owner.SetPose(_initalPosition, Rotations.FromEuler(_initalRotation));
        _rigidbody?.Stop();
    }

    protected override void OnCreate()
    {
        _gameController = Service<GameController>.Require();
        // A prop without a body is allowed, and then only gets its pose back.
        _rigidbody = Owner.Get<RigidBody>();
        _initalPosition = Owner.Position;
        _initalRotation = Owner.Rotation.ToEuler();
    }

    protected override void OnEnabled() => _gameController.OnResetGame += OnReset;

    protected override void OnDisabled() => _gameController.OnResetGame -= OnReset;
}
