namespace Brindle.Content;

/// <summary>Puts a bike together: a frame on two sprung wheel assemblies, facing along the course.</summary>
public static class BikeRig
{
    /// <summary>How far a wheel can slide up or down from its place on the frame.</summary>
    public const float SuspensionTravel = 0.35f;

    const float FrameInertia = 8;
    const float FrameSpinDamping = 3;

    /// <summary>Turns an object's forward along the course, and its right towards the camera.</summary>
    internal static readonly Quaternion AlongCourse = Rotations.FromEuler(0, 90, 0);

    /// <summary>Lets a frame or a hub slide off what it hits, and not hang there.</summary>
    internal static readonly FrictionMaterial Skid = new("Skid", 0.3f, FrictionCombine.Minimum);

    static readonly Vector3 FrameSize = new(1, 0.6f, 2);

    /// <summary>A bike in no scene yet. Its root stays at the start, and its bodies ride off below it.</summary>
    public static Bike Build()
    {
        KeepBikesApart();
        var root = new SceneObject("Bike");
        var frame = Frame(root);
        var front = new WheelRig(root, frame, BikeFit.FrontAxle, isBack: false);
        var back = new WheelRig(root, frame, BikeFit.RearAxle, isBack: true);
        var bike = root.Add(
            new Bike(
                body: Bodywork(root, frame.Owner, front.Spring, back.Spring),
                arms: front.Arms,
                armsBack: back.Arms,
                masterArm: front.Arms.Arm1,
                dittoArms: [front.Arms.Arm2, back.Arms.Arm1, back.Arms.Arm2],
                seatPosition: frame.Owner.AddChild("Seat", BikeFit.Seat),
                rightHandle: frame.Owner.AddChild("RightHandle", BikeFit.RightHandle),
                leftHandle: frame.Owner.AddChild("LeftHandle", BikeFit.LeftHandle),
                rigidbody: frame,
                equipedWheel: WheelModels.Rival
            )
        );
        front.AddWheelBase(bike);
        back.AddWheelBase(bike);
        return bike;
    }

    // However large its wheels are drawn, no bike hits another, or a racer on it or fallen off.
    static void KeepBikesApart()
    {
        int[] parts = [Layers.BikeFrame, Layers.BikeHub, Layers.DrawnWheel];
        foreach (int part in parts)
        foreach (int other in parts.Append(Layers.Rider).Append(Layers.Ragdoll))
            Physics.SetCollides(part, other, false);
    }

    static RigidBody Frame(SceneObject root)
    {
        var frame = root.AddChild("Frame");
        frame.Layer = Layers.BikeFrame;
        frame.LocalRotation = AlongCourse;
        frame.Add(new BoxCollider(FrameSize) { Material = Skid });
        frame.Add(new RotationCount());
        return frame.Add(
            new RigidBody
            {
                Inertia = FrameInertia,
                AngularDamping = FrameSpinDamping,
                Freezes = Freeze.All,
                Group = root,
                CanSleep = false,
            }
        );
    }

    static Body Bodywork(SceneObject root, SceneObject frame, Suspension front, Suspension back)
    {
        var handlebars = frame.AddChild("Handlebars", BikeFit.Handlebars);
        var frontShock = handlebars.AddChild("FrontShock");
        var rearShock = frame.AddChild("RearShock", BikeFit.RearAxle);
        return frame.Add(
            new Body(
                handlebars: handlebars,
                frontShock: frontShock,
                rearShock: rearShock,
                rearShockPivot: frame.AddChild("RearShockPivot", BikeFit.RearShockPivot),
                characterSpineTarget: frame.AddChild("SpineTarget", BikeFit.SpineTarget),
                springFront: front,
                springBack: back,
                bodyMeshes: BikeModels.Variants(frame, model => model.Body),
                handlebarMeshes: BikeModels.Variants(handlebars, model => model.Handlebars),
                frontShockMeshes: BikeModels.Variants(frontShock, model => model.FrontShock),
                rearShockMeshes: BikeModels.Variants(rearShock, model => model.RearShock),
                bigSplash: Effects.BigSplash(root)
            )
        );
    }
}
