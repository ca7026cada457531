/*
 * Creates the rider's bones as a tree of scene objects and gives access to them by the numbers in
 * Bones. The pelvis carries the spine and thighs, and the spine carries the head and arms. The
 * lengths are public because the ragdoll's colliders and the seated pose are worked out from them.
 */
namespace Brindle.Content;

/// <summary>The rider's bones at rest: standing on the origin, facing +z, with its arms hanging.</summary>
public sealed class RiderSkeleton
{
    public const float UpperArm = 0.46f;
    public const float Forearm = 0.5f;
    public const float Thigh = 0.46f;
    public const float Shin = 0.4f;
    /// <summary>
    /// Comes to 1.01. The extra 0.15 is what remains between the end of the shin and the ground.
    /// </summary>
    public const float HipHeight = Thigh + Shin + 0.15f;

    /// <summary>Heads and hats are drawn at one size and worn this much larger.</summary>
    public const float HeadScale = 1.14f;
    public static readonly float HeadRadius = Skull.Radii.Y * HeadScale;

    /// <summary>From the neck.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.6f, 0.03f);

    readonly SceneObject[] _bones = new SceneObject[Bones.Count];

    /// <summary>
    /// Each bone is added to a parent read back from the array, so parents must be made before
    /// their children.
    /// </summary>
    public RiderSkeleton(SceneObject root)
    {
        _bones[Bones.Pelvis] = root.AddChild("pelvis", Axis.Up * HipHeight);
        _bones[Bones.Spine] = this[Bones.Pelvis].AddChild("spine", Axis.Up * 0.1f);
        _bones[Bones.Head] = this[Bones.Spine].AddChild("head", Axis.Up * 0.74f);
        HeadTop = this[Bones.Head].AddChild("head top", HeadCentre + Axis.Up * HeadRadius);
        LeftHand = AddLimbs(Bones.Left);
        RightHand = AddLimbs(Bones.Right);
    }

    /// <summary>
    /// In the order of bone numbers, which the Animator's clips and Ragdoll rely on.
    /// </summary>
    public IReadOnlyList<SceneObject> All => _bones;

    public SceneObject HeadTop { get; }

    public SceneObject LeftHand { get; }

    public SceneObject RightHand { get; }

    public SceneObject this[int bone] => _bones[bone];

    /// <returns>The hand.</returns>
    SceneObject AddLimbs(BodySide side)
    {
        _bones[side.Thigh] = this[Bones.Pelvis].AddChild("thigh", Axis.Right * side.Sign * 0.22f);
        _bones[side.Shin] = this[side.Thigh].AddChild("shin", Axis.Down * Thigh);
        _bones[side.UpperArm] = this[Bones.Spine]
            .AddChild("upper arm", new(side.Sign * 0.42f, 0.55f, 0.04f));
        _bones[side.Forearm] = this[side.UpperArm].AddChild("forearm", Axis.Down * UpperArm);
        // The hand has no bone number and is not in All, so clips do not pose it and the ragdoll
        // gives it no body. It just follows the forearm.
        return this[side.Forearm].AddChild("hand", Axis.Down * Forearm);
    }
}
