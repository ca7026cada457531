/*
 * Carries points and whole placements between a local frame and the world; ToLocal undoes ToWorld
 * only for unit rotations, because it inverts by conjugate.
 */
namespace Brindle.Engine;

/// <summary>A position and a rotation, without scale.</summary>
readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static readonly Placement Identity = new(Vector3.Zero, Quaternion.Identity);

    public static Placement Of(SceneObject sceneObject) =>
        new(sceneObject.Position, sceneObject.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    /// <summary>
    /// The local rotation is applied first and this one after it, so the factors cannot be swapped.
    /// </summary>
    public Placement ToWorld(Placement local) =>
        new(ToWorld(local.Position), Rotation * local.Rotation);

    public Vector3 ToLocal(Vector3 point) =>
        Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public Placement ToLocal(Placement world) =>
        new(ToLocal(world.Position), Quaternion.Conjugate(Rotation) * world.Rotation);
}
