namespace Brindle.Economy;

/// <summary>The look of a drawn wheel: a piece repeated along the stroke, between two caps.</summary>
public sealed class StoreItemWheel : StoreItem
{
    public float MeshCountMultiplier { get; init; } = 1;

    public Mesh? WheelMesh { get; init; }
    public Vector3 MeshScale { get; init; } = Vector3.One;
    public Vector3 MeshRotation { get; init; } = Vector3.One;

    public Mesh? WheelMeshBegin { get; init; }
    public Vector3 MeshBeginScale { get; init; } = Vector3.One;
    public Vector3 MeshBeginRotation { get; init; }

    public Mesh? WheelMeshEnd { get; init; }
    public Vector3 MeshEndScale { get; init; } = Vector3.One;
    public Vector3 MeshEndRotation { get; init; }

    public Material WheelMaterial { get; init; } = Material.Lit;
}
