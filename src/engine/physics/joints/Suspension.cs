using Jitter2.Dynamics.Constraints;

namespace Brindle.Engine;

/// <summary>Lets its body slide along one axis on a damped spring, without turning.</summary>
/// <param name="travel">How far it can slide either way.</param>
public sealed class Suspension(Vector3 axis, float travel) : Joint(axis, Vector3.Zero)
{
    LinearAxisServo? _spring;

    /// <summary>Force for each unit away from rest.</summary>
    public float Stiffness { get; set; } = 100;

    /// <summary>Force for each unit a second of sliding.</summary>
    public float Damping { get; set; } = 6;

    private protected override void Link(Vector3 worldAxis, Vector3 worldAnchor)
    {
        Constrain<PointOnLine>()
            .Initialize(worldAxis, worldAnchor, worldAnchor, new LinearLimit(-travel, travel));
        Constrain<FixedAngle>().Initialize();
        _spring = Constrain<LinearAxisServo>();
        _spring.Initialize(worldAxis, worldAnchor, worldAnchor);
        _spring.MaximumForce = float.PositiveInfinity;
    }

    // A soft constraint with these two numbers is a spring and damper, solved implicitly.
    private protected override void Drive(RigidBody body, RigidBody connected)
    {
        var stiffnessPerStep = Stiffness * PhysicsWorld.SubstepLength;
        _spring!.Softness = 1 / (Damping + stiffnessPerStep);
        _spring.Bias = stiffnessPerStep * _spring.Softness;
    }
}
