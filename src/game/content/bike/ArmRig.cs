/*
 * Builds one drawn side of a wheel below the wheel's body, with separate child objects for the
 * spline, the colliders and the mesh. The order matters: the Arm takes the spline and renderer
 * made before it, and WheelSpokes takes the finished Arm. Water splashes are given the assembly,
 * which does not spin, while the other effects are given the arm.
 */
namespace Brindle.Content;

/// <summary>The empty place at one end of an axle where a drawn wheel will be built.</summary>
static class ArmRig
{
    static readonly Template<CapsuleCollider> Capsule = new("Capsule", () =>
        new SceneObject("Capsule").Add(new CapsuleCollider(radius: 0, height: 0, Axis.Forward))
    );

    public static Arm Build(SceneObject assembly, SceneObject wheel, bool left)
    {
        var arm = wheel.AddChild(left ? "LeftArm" : "RightArm", left ? -Axis.Right : Axis.Right);
        var spline = arm.AddChild("Spline").Add(new Spline());
        var holder = arm.AddChild("MeshHolder");
        var renderer = holder.AddChild("Mesh").Add(new MeshRenderer());
        var spokes = renderer
            .Owner.AddChild("Spokes")
            .Add(new MeshRenderer { CastsShadow = false });
        // The wheel must have its RigidBody by now, which WheelRig adds before it builds the arms.
        // The left side is the shaded one because a bike's right faces the camera.
        arm.Add(new WheelLook(renderer, spokes, wheel.Require<RigidBody>(), shaded: left));
        var drawn = arm.Add(
            new Arm(
                left: left,
                spline: spline,
                meshGenerator: arm.AddChild("Generator").Add(new SplineMesh(spline)),
                colliderContainer: arm.AddChild("Colliders"),
                colliderTemplate: Capsule,
                meshHolder: holder,
                meshFilter: renderer,
                waterSplashVFX: Splash(assembly),
                heartVFX: Effects.Hearts(arm),
                starVFX: Effects.Stars(arm),
                boostVFX: Effects.Boost(arm),
                whirlwindVFX: Effects.Whirlwind(arm)
            )
        );
        spokes.Owner.Add(new WheelSpokes(drawn, spokes));
        return drawn;
    }

    static WaterSplashVFX Splash(SceneObject parent)
    {
        var splash = Effects.Splash(parent);
        return splash.Main.Owner.Add(
            new WaterSplashVFX(splash.Pool, splash.Clouds, splash.Splash, splash.Foam)
        );
    }
}
