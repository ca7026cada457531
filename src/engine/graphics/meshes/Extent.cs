namespace Brindle.Engine;

/// <summary>The box, along the axes, that a drawn thing fills.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Extent Around(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;
        Vector3 min = vertices[0].Position,
            max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return new Extent(min, max);
    }

    /// <summary>The box that holds this one after it has been moved, turned and scaled.</summary>
    public Extent Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        var centre = Vector3.Transform(Centre, matrix);
        return new Extent(centre - reach, centre + reach);
    }
}
