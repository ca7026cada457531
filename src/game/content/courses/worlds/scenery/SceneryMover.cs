/*
 * Moves its owner through a repeating cycle: the home position is stored on creation, and each
 * frame works out the whole pose afresh from the clock, so no error builds up.
 */
namespace Brindle.Content;

public sealed class SceneryMover(SceneryMotion motion, float phase) : Component
{
    Vector3 _home;

    protected override void OnCreate() => _home = Owner.LocalPosition;

    protected override void OnFrame()
    {
        float progress = (float)((Time.Exact / motion.Period + phase) % 1);
        var (sin, cos) = MathF.SinCos(MathF.Tau * progress);
        Owner.LocalPosition = _home + motion.Bob * sin + motion.Rise * progress;

        // Spin wins when both are set, since either one overwrites the whole rotation.
        if (motion.Spin != default)
            Owner.LocalRotation = Rotations.About(motion.Spin, 360 * progress);
        else if (motion.Rock != default)
            Owner.LocalRotation = Rotations.FromEuler(motion.Rock * cos);

        // Never quite nothing, since a transform without size cannot be inverted.
        if (motion.Rise != default)
            Owner.LocalScale = new(0.01f + MathF.Sin(MathF.PI * progress));
    }
}
