namespace Brindle.Engine;

/// <summary>Stays round: the largest of its object's scales counts.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = radius;

    private protected override Hull HullAt(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
