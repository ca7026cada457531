namespace Brindle.Engine;

/// <param name="axis">One of the object's own three axes; up if none is given.</param>
public sealed class CapsuleCollider(float radius, float height, Vector3? axis = null) : Collider
{
    readonly Vector3 _axis = Vector3.Abs(axis ?? Axis.Up);

    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = radius;

    /// <summary>From tip to tip. At twice the radius or less, the capsule is a ball.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = height;

    private protected override Hull HullAt(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        var across = scale * (Vector3.One - _axis);
        float thickness = Radius * Math.Max(across.X, Math.Max(across.Y, across.Z));
        float halfLine = Math.Max(0, Height * Vector3.Dot(scale, _axis) / 2 - thickness);
        return new Hull(centre, rotation, _axis * halfLine, thickness);
    }
}
