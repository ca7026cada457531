using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brindle.Engine;

/// <summary>
/// The shape of any collider: all points within <paramref name="Radius"/> of a core box. A box has
/// no radius, a ball's core is a point and a capsule's is a line.
/// </summary>
readonly record struct Hull(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
    : ISupportMappable
{
    public Placement Placement => new(Centre, Rotation);

    /// <summary>The radius of a ball about the centre that holds it.</summary>
    public float Reach => HalfSize.Length() + Radius;

    /// <summary>Half the size of the upright box that holds it.</summary>
    public Vector3 Extent
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var core =
                Vector4.Abs(axes.X) * HalfSize.X
                + Vector4.Abs(axes.Y) * HalfSize.Y
                + Vector4.Abs(axes.Z) * HalfSize.Z;
            return core.AsVector3() + new Vector3(Radius);
        }
    }

    public Hull At(Placement placement) =>
        this with
        {
            Centre = placement.Position,
            Rotation = placement.Rotation,
        };

    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = Placement.ToWorld(Vector3.Clamp(Placement.ToLocal(point), -HalfSize, HalfSize));
        var distance = Vector3.Distance(core, point);
        return distance <= Radius ? point : Vector3.Lerp(core, point, Radius / distance);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        result = Vector3.CopySign(HalfSize, direction);
        if (Radius > 0)
            result += JVector.NormalizeSafe(direction) * Radius;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
