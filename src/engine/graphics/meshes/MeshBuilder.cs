using System.Runtime.InteropServices;

namespace Brindle.Engine;

/// <summary>
/// Gathers painted shapes into one mesh. Sizes are full sizes, angles are degrees, and every
/// shape returns the builder. This file holds placement and the flat surfaces; the solids are in
/// <see cref="BoxShapes"/>, <see cref="RoundShapes"/>, <see cref="TubeShapes"/> and
/// <see cref="OutlineShapes"/>.
/// </summary>
public sealed class MeshBuilder
{
    const float NoArea = 1e-14f;

    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];
    Matrix4x4 _placement = Matrix4x4.Identity;
    Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    bool _mirrored;
    int _shapeStart;

    /// <summary>Places what is added until the result is disposed. Placements nest.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, float scale = 1) =>
        At(position, euler, new Vector3(scale));

    /// <summary>A negative scale mirrors.</summary>
    public Placement At(Vector3 position, Vector3 euler, Vector3 scale) =>
        At(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(euler))
                * Matrix4x4.CreateTranslation(position)
        );

    public Placement At(Matrix4x4 matrix)
    {
        var scope = new Placement(this, _placement);
        Place(matrix * _placement);
        return scope;
    }

    /// <summary>Adds something twice: as it is, and mirrored across the plane with this normal.</summary>
    public MeshBuilder Mirrored(Vector3 axis, Action<MeshBuilder> add)
    {
        add(this);
        using (At(Matrix4x4.CreateReflection(new Plane(Vector3.Normalize(axis), 0))))
            add(this);
        return this;
    }

    /// <summary>A flat triangle, clockwise when seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) =>
        Face([a, b, c], Vector3.Cross(b - a, c - a), paint);

    /// <summary>A flat four-sided face, clockwise when seen from the front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) =>
        Face([a, b, c, d], Vector3.Cross(c - a, d - b), paint);

    /// <summary>A flat convex face that looks along the normal, with its corners in either order.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Vector3 normal, Paint paint)
    {
        foreach (var corner in corners)
            AddCorner(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Connect(0, i - 1, i);
        return FinishShape(paint);
    }

    /// <summary>
    /// A smooth sheet of cells. The function gives the position and normal of the corner in each
    /// column (0 to columns) and row (0 to rows); the sheet is seen from the side of its normals.
    /// </summary>
    public MeshBuilder Grid(
        int columns,
        int rows,
        Func<int, int, (Vector3 Position, Vector3 Normal)> corner,
        Paint paint
    )
    {
        for (var column = 0; column <= columns; column++)
        for (var row = 0; row <= rows; row++)
        {
            var (position, normal) = corner(column, row);
            AddCorner(position, normal);
        }
        ConnectGrid(columns, rows);
        return FinishShape(paint);
    }

    /// <summary>Adds a finished mesh at the current placement.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
            _vertices.Add(Placed(vertex));
        var firstIndex = _indices.Count;
        foreach (var index in mesh.Indices)
            _indices.Add(first + index);
        if (_mirrored)
            CollectionsMarshal.AsSpan(_indices)[firstIndex..].Reverse();
        _shapeStart = _vertices.Count;
        return this;
    }

    public Mesh Build() =>
        new(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));

    /// <summary>Adds a corner to the shape under way. Corners are numbered from 0 in each shape.</summary>
    internal void AddCorner(Vector3 position, Vector3 normal) =>
        _vertices.Add(new Vertex(position, normal, 0));

    /// <summary>Joins three corners, in whichever order makes the triangle face their normals.</summary>
    internal void Connect(int a, int b, int c)
    {
        (a, b, c) = (a + _shapeStart, b + _shapeStart, c + _shapeStart);
        var corners = CollectionsMarshal.AsSpan(_vertices);
        var facing = Vector3.Cross(
            corners[b].Position - corners[a].Position,
            corners[c].Position - corners[a].Position
        );
        if (facing.LengthSquared() < NoArea)
            return;
        var backwards =
            Vector3.Dot(facing, corners[a].Normal + corners[b].Normal + corners[c].Normal) < 0;
        if (backwards != _mirrored)
            (b, c) = (c, b);
        _indices.AddRange(a, b, c);
    }

    internal void ConnectGrid(int columns, int rows)
    {
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
        {
            var here = column * (rows + 1) + row;
            var across = here + rows + 1;
            Connect(here, across, across + 1);
            Connect(here, across + 1, here + 1);
        }
    }

    /// <summary>Paints and places the corners added since the last shape.</summary>
    internal MeshBuilder FinishShape(Paint paint)
    {
        var shape = CollectionsMarshal.AsSpan(_vertices)[_shapeStart..];
        var extent = Extent.Around(shape);
        var tallness = MathF.Max(extent.Size.Y, 1e-6f);
        var (gloss, glow) = (Vertex.ToByte(paint.Gloss), Vertex.ToByte(paint.Glow));
        foreach (ref var vertex in shape)
        {
            var color = paint.At(vertex.Position, (vertex.Position.Y - extent.Min.Y) / tallness);
            vertex = Placed(new(vertex.Position, vertex.Normal, Vertex.Pack(color), gloss, glow));
        }
        _shapeStart = _vertices.Count;
        return this;
    }

    void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _mirrored = placement.GetDeterminant() < 0;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse)
            ? Matrix4x4.Transpose(inverse)
            : placement;
    }

    Vertex Placed(Vertex vertex)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, _normalPlacement);
        return vertex with
        {
            Position = Vector3.Transform(vertex.Position, _placement),
            Normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY,
        };
    }

    /// <summary>Disposing it returns the builder to the placement before.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.Place(before);
    }
}
