using Jitter2.Dynamics.Constraints;

namespace Brindle.Engine;

/// <summary>A shoulder or a hip: the limb swings within a cone about its axis and twists a little.</summary>
public sealed class BallJoint(Vector3 axis, float swingDegrees, float twistDegrees)
    : Joint(axis, Vector3.Zero)
{
    private protected override void Link(Vector3 worldAxis, Vector3 worldAnchor)
    {
        Constrain<BallSocket>().Initialize(worldAnchor);
        Constrain<ConeLimit>().Initialize(worldAxis, AngularLimit.FromDegree(0, swingDegrees));
        Constrain<TwistAngle>()
            .Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(-twistDegrees, twistDegrees));
    }
}
