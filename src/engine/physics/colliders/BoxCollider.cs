/*
 * Builds a sharp-edged hull from half the scaled size, since hulls take half extents.
 */
namespace Brindle.Engine;

public sealed class BoxCollider(Vector3 size) : Collider
{
    private protected override Hull HullAt(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, size * scale / 2, Radius: 0);
}
