namespace Brindle.Engine;

/// <summary>Stays round: the largest of its object's scales counts.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    private protected override Hull HullAt(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, Vector3.Zero, radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
