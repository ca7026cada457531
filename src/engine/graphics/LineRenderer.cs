using System.Runtime.InteropServices;

namespace Brindle.Engine;

/// <summary>
/// A stroke through points of the world, with round ends and joints, that faces the camera. It
/// takes the material's colour and opacity; its width is in world units.
/// </summary>
public sealed class LineRenderer(Material material, float width) : Drawable
{
    readonly List<Vector3> _points = [];

    public Material Material { get; } = material;
    public float Width { get; } = width;

    /// <summary>Gives the stroke a darker lip and a highlight, like a bead of wet paint.</summary>
    public bool Embossed { get; init; }

    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(_points);
    public int Count => _points.Count;

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    public void Add(Vector3 point) => _points.Add(point);

    public void MoveLast(Vector3 point) => _points[^1] = point;

    public void Clear() => _points.Clear();
}
