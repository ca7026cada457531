namespace Brindle.Content;

/// <summary>One end of a bike: a hub that slides on the frame, and a wheel body that turns on the hub.</summary>
sealed class WheelRig
{
    const float HubMass = 0.4f;
    const float HubInertia = 0.4f;
    const float HubRadius = 0.25f;
    const float WheelInertia = 0.3f;

    /// <summary>How fast a new wheel swells to its drawn size, in units a second.</summary>
    const float WheelGrowth = 6;

    // A unit of its y scale is the way from the middle of the axle to one end.
    static readonly Mesh AxleMesh = new MeshBuilder()
        .Cylinder(Axis.Down, Axis.Up, 0.5f, Color.Hex(0xDDE3F5).Glossy(), sides: 8)
        .Build();

    readonly SceneObject _root;
    readonly RigidBody _hub;

    /// <param name="axle">In the frame's space.</param>
    public WheelRig(SceneObject root, RigidBody frame, Vector3 axle, bool isBack)
    {
        _root = root;
        string end = isBack ? "Back" : "Front";
        var position = BikeRig.AlongCourse.Rotate(axle);
        _hub = Hub(root.AddChild($"{end}Hub", position));
        Spring = _hub.Owner.Add(
            new Suspension(Axis.Up, BikeRig.SuspensionTravel) { ConnectedBody = frame }
        );
        Arms = Assembly(root.AddChild($"{end}Arms", position), isBack);
    }

    public Suspension Spring { get; }
    public CharacterArms Arms { get; }

    public void AddWheelBase(Bike bike) =>
        _hub.Owner.Add(new WheelBase(bike, Effects.LavaHit(_root)));

    static SceneObject Axle(SceneObject wheel)
    {
        var axle = wheel.AddChild("Axle");
        axle.LocalRotation = Rotations.Between(Axis.Up, Axis.Right);
        axle.LocalScale = CharacterArms.AxleScale;
        axle.Add(new MeshRenderer(AxleMesh) { CastsShadow = false });
        return axle;
    }

    RigidBody Hub(SceneObject hub)
    {
        hub.Layer = Layers.BikeHub;
        hub.Add(new SphereCollider(HubRadius) { Material = BikeRig.Skid });
        return hub.Add(
            new RigidBody
            {
                Mass = HubMass,
                Inertia = HubInertia,
                Freezes = Freeze.OffPlane,
                Group = _root,
            }
        );
    }

    CharacterArms Assembly(SceneObject assembly, bool isBack)
    {
        var wheel = assembly.AddChild("Wheel");
        wheel.Layer = Layers.DrawnWheel;
        wheel.LocalRotation = BikeRig.AlongCourse;
        var body = wheel.Add(
            new RigidBody
            {
                Inertia = WheelInertia,
                AngularDamping = 0,
                ColliderGrowth = WheelGrowth,
                Freezes = Freeze.OffPlane,
                Group = _root,
            }
        );
        var hinge = wheel.Add(
            new Hinge(Axis.Right)
            {
                ConnectedBody = _hub,
                MotorOn = true,
                FreeSpin = true,
            }
        );
        return assembly.Add(
            new CharacterArms(
                arm1: ArmRig.Build(assembly, wheel, left: false),
                arm2: ArmRig.Build(assembly, wheel, left: true),
                hingeJoint: hinge,
                backArms: isBack,
                armCollider: wheel.Add(Feeler(assembly)),
                suspensionBody: _hub,
                rigidbody: body,
                axelCylinder: Axle(wheel)
            )
        );
    }

    // The effects hang from something that neither moves nor spins, so they stay where they are put.
    static ArmCollider Feeler(SceneObject assembly) =>
        new(
            armCollideVFX: Effects.Dust(assembly),
            armCollideIceVFX: Effects.IceChips(assembly),
            armCollideStickyVFX: Effects.StickyBlobs(assembly),
            lavaHitVFX: Effects.LavaHit(assembly)
        );
}
