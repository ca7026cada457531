/*
 * Gives the rider's bones physics bodies and throws them into a tumble when he falls. Fit is
 * called once for a skeleton: it adds kinematic bodies, colliders and joints, then puts a Ragdoll
 * on the pelvis. From then on OnPhysicsStep watches the pelvis body, and when it finds it turned
 * dynamic, which this class never does itself, it calls Tumble.
 */
namespace Brindle.Content;

/// <summary>Sets a fallen rider spinning. Left to gravity alone, he would drop as stiffly as he sat.</summary>
sealed class Ragdoll(IReadOnlyList<RigidBody> bodies) : Component
{
    const float SomersaultSpeed = 5;
    const float FlailSpeed = 14;

    bool _wasLimp;

    /// <summary>Gives every bone a body, joined to its parent's. They stay idle until the rider falls.</summary>
    public static void Fit(RiderSkeleton skeleton)
    {
        Solid(Bones.Pelvis, mass: 0.5f, new SphereCollider(0.36f));
        Solid(Bones.Spine, mass: 0.6f, new SphereCollider(0.43f) { Centre = Axis.Up * 0.35f });
        // A joint needs its parent's body to be there already, so bones are made solid from the
        // pelvis outward.
        Join(Bones.Spine, Axis.Up, swing: 35, twist: 30);
        Solid(
            Bones.Head,
            mass: 0.4f,
            new SphereCollider(RiderSkeleton.HeadRadius) { Centre = RiderSkeleton.HeadCentre }
        );
        Join(Bones.Head, Axis.Up, swing: 35, twist: 90);
        foreach (var side in Bones.Sides)
        {
            Limb(side.UpperArm, RiderSkeleton.UpperArm, swing: 150);
            Limb(side.Forearm, RiderSkeleton.Forearm, swing: 110);
            Limb(side.Thigh, RiderSkeleton.Thigh, swing: 85);
            Limb(side.Shin, RiderSkeleton.Shin, swing: 85);
        }
        // Comes last because each bone must have its body by now. The list keeps the order of bone
        // numbers, so bodies can be indexed with Bones.
        skeleton[Bones.Pelvis]
            .Add(new Ragdoll([.. skeleton.All.Select(bone => bone.Require<RigidBody>())]));

        void Limb(int bone, float length, float swing)
        {
            // The capsule reaches 0.1 past the joint at either end: an upper arm of 0.46 gets a
            // height of 0.66.
            Solid(
                bone,
                mass: 0.15f,
                new CapsuleCollider(0.17f, length + 0.2f) { Centre = Axis.Down * length / 2 }
            );
            Join(bone, Axis.Down, swing, twist: 60);
        }

        void Solid(int bone, float mass, Collider shape)
        {
            skeleton[bone]
                .Add(
                    new RigidBody
                    {
                        Motion = BodyMotion.Kinematic,
                        DetectsCollisions = false,
                        Mass = mass,
                        AngularDamping = 0.6f,
                        Group = skeleton,
                    }
                );
            skeleton[bone].Add(shape);
        }

        void Join(int bone, Vector3 axis, float swing, float twist) =>
            skeleton[bone]
                .Add(
                    new BallJoint(axis, swing, twist)
                    {
                        ConnectedBody = skeleton[bone].Parent!.Require<RigidBody>(),
                    }
                );
    }

    protected override void OnPhysicsStep()
    {
        bool isLimp = bodies[Bones.Pelvis].Motion == BodyMotion.Dynamic;
        // Acts on the change alone, so one fall gives one tumble, and a rider made kinematic again
        // can tumble anew.
        if (isLimp && !_wasLimp)
            Tumble();
        _wasLimp = isLimp;
    }

    void Tumble()
    {
        var somersault = Owner.Right * SomersaultSpeed;
        var waist = bodies[Bones.Spine].Owner.Position;
        foreach (var body in bodies)
        {
            // Adds the speed of a body turning about the waist to what it already had. A head 0.74
            // above the waist gains 5 * 0.74 = 3.7 forward, while bones below gain speed backward.
            body.Velocity += Vector3.Cross(somersault, body.Owner.Position - waist);
            // The spin is replaced, not added to, and its random part differs from bone to bone so
            // that the limbs flail apart.
            body.AngularVelocity = somersault + Rng.Rules.PointInBall() * FlailSpeed;
        }
    }
}
