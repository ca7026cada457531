namespace Brindle.Engine;

/// <summary>Puts the end of a two-bone limb on the target, or stretches towards one out of reach.</summary>
/// <param name="jointSide">Where the elbow points, in the frame of the upper bone's parent.</param>
public sealed class LimbSolver(
    SceneObject upper,
    SceneObject lower,
    SceneObject end,
    Vector3 jointSide
) : BoneSolver
{
    const float ShortestReach = 1e-3f;

    private protected override void Bend(Vector3 target)
    {
        var (upperBefore, lowerBefore) = (upper.LocalRotation, lower.LocalRotation);
        upper.Turn(Rotations.Between(lower.Position - upper.Position, ToJoint(target)));
        lower.Turn(Rotations.Between(end.Position - lower.Position, target - lower.Position));
        upper.LocalRotation = Quaternion.Slerp(upperBefore, upper.LocalRotation, Weight);
        lower.LocalRotation = Quaternion.Slerp(lowerBefore, lower.LocalRotation, Weight);
    }

    /// <summary>From the limb's root to where its joint must be, by the law of cosines.</summary>
    Vector3 ToJoint(Vector3 target)
    {
        float first = Vector3.Distance(upper.Position, lower.Position);
        float second = Vector3.Distance(lower.Position, end.Position);
        var toTarget = target - upper.Position;
        float reach = MathF.Max(toTarget.Length(), ShortestReach);
        float along = (first * first - second * second + reach * reach) / (2 * reach);
        float aside = MathF.Sqrt(MathF.Max(0, first * first - along * along));

        var line = toTarget / reach;
        var side = upper.Parent?.Rotation.Rotate(jointSide) ?? jointSide;
        return line * along + (side - line * Vector3.Dot(side, line)).Normalized() * aside;
    }
}
