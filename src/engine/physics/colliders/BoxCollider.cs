namespace Brindle.Engine;

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = size;

    private protected override Hull HullAt(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, Size * scale / 2, Radius: 0);
}
