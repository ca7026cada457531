namespace Brindle.Engine;

/// <summary>
/// Inverse kinematics: corrects each pose of the <see cref="Animator"/> on its object, the spine
/// first and then the hands. It rests while the animator does.
/// </summary>
public sealed class PoseCorrector(SpineSolver spine, LimbSolver leftHand, LimbSolver rightHand)
    : Component
{
    /// <summary>Whatever follows a bone takes its late step after this <see cref="Component.StepOrder"/>.</summary>
    public const int SolvingOrder = Animator.PosingOrder + 1;

    Animator _animator = null!;

    public SpineSolver Spine { get; } = spine;

    public LimbSolver LeftHand { get; } = leftHand;

    public LimbSolver RightHand { get; } = rightHand;

    protected internal override int StepOrder => SolvingOrder;

    protected override void OnCreate() => _animator = Owner.Require<Animator>();

    protected override void OnLateFrame()
    {
        if (!_animator.IsRunning)
            return;
        Spine.Solve();
        LeftHand.Solve();
        RightHand.Solve();
    }
}
