/*
 * Assembles a complete rider from a costume. Build makes the skeleton first, because the animator,
 * grip, outfit and ragdoll all refer to its bones. It then hangs the costume's meshes on them,
 * adds a face that RiderFace can change, and lets the costume equip itself last, on a finished
 * figure.
 */
namespace Brindle.Content;

/// <summary>Builds an outfit's model: a skeleton in a costume, with its animator, grip and ragdoll.</summary>
static class RiderFigure
{
    public static SceneObject Build(Costume costume)
    {
        var figure = new SceneObject(costume.Id);
        var skeleton = new RiderSkeleton(figure);
        var animator = figure.Add(new Animator(skeleton.All, RiderClips.Layers));
        figure.Add(Grip(skeleton));
        figure.Add(
            new HumanoidOutfit(
                animator: animator,
                pelvis: skeleton[Bones.Pelvis],
                headPosition: skeleton.HeadTop,
                leftHand: skeleton.LeftHand,
                rightHand: skeleton.RightHand
            )
        );
        Ragdoll.Fit(skeleton);
        Dress(skeleton, costume);
        // The face is a second mesh on the head, at the same place and scale, so an expression can
        // be swapped without touching the head's own mesh.
        var face = HeadSkin(skeleton, costume.Face.MeshFor(Expression.Smile));
        face.CastsShadow = false;
        figure.Add(new RiderFace(face, costume.Face, animator));
        costume.Equip(skeleton, animator);
        return figure;
    }

    /// <summary>
    /// Ties the solvers to the same bones that the clips pose: the spine with the head as its tip,
    /// and each arm from shoulder to hand.
    /// </summary>
    static PoseCorrector Grip(RiderSkeleton skeleton)
    {
        return new(
            spine: new([skeleton[Bones.Spine]], tip: skeleton[Bones.Head]),
            leftHand: Arm(Bones.Left, skeleton.LeftHand),
            rightHand: Arm(Bones.Right, skeleton.RightHand)
        );

        LimbSolver Arm(BodySide side, SceneObject hand) =>
            new(
                skeleton[side.UpperArm],
                skeleton[side.Forearm],
                hand,
                jointSide: new(side.Sign, -1, -0.3f)
            );
    }

    /// <summary>
    /// Both sides share one mesh for each limb part, and it is not mirrored, so a limb mesh has to
    /// suit left and right alike.
    /// </summary>
    static void Dress(RiderSkeleton skeleton, Costume costume)
    {
        Skin(skeleton[Bones.Pelvis], costume.Hips);
        Skin(skeleton[Bones.Spine], costume.Chest);
        HeadSkin(skeleton, costume.Head);
        foreach (var side in Bones.Sides)
        {
            Skin(skeleton[side.UpperArm], costume.UpperArm);
            Skin(skeleton[side.Forearm], costume.Forearm);
            Skin(skeleton[side.Thigh], costume.Thigh);
            Skin(skeleton[side.Shin], costume.Shin);
        }
    }

    // Bones move to the ragdoll's layer, so meshes go on objects of their own, which keep their camera's.
    static MeshRenderer Skin(SceneObject bone, Mesh mesh) =>
        bone.AddChild("skin").Add(new MeshRenderer(mesh));

    /// <summary>
    /// The head bone sits at the neck, so the mesh is raised to the head's centre and enlarged to
    /// agree with HeadRadius, which the ragdoll's collider uses.
    /// </summary>
    static MeshRenderer HeadSkin(RiderSkeleton skeleton, Mesh mesh)
    {
        var skin = Skin(skeleton[Bones.Head], mesh);
        skin.Owner.LocalPosition = RiderSkeleton.HeadCentre;
        skin.Owner.LocalScale = new(RiderSkeleton.HeadScale);
        return skin;
    }
}
