namespace Brindle.Engine;

/// <summary>Draws a mesh where its object is; lit, unless given another material.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Drawable
{
    Material? _own;
    (Mesh? Mesh, int Version, int Pose) _measuredIn;

    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Lit;

    /// <summary>The material, first swapped for a copy that no other renderer shares.</summary>
    public Material OwnMaterial => Material == _own ? _own : Material = _own = Material.Copy();

    /// <summary>Only lit meshes up to the size of a large prop cast shadows at all.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The box that the mesh fills in the world.</summary>
    public Extent WorldExtent
    {
        get
        {
            var state = (Mesh, Mesh?.Version ?? 0, Owner.PoseVersion);
            if (state != _measuredIn)
                (field, _measuredIn) = ((Mesh?.Extent ?? default).Transformed(Owner.Matrix), state);
            return field;
        }
    }
}
