namespace Brindle.Engine;

/// <summary>
/// Vertex-coloured triangles, clockwise when seen from the front. Any number of renderers may
/// share one mesh. It needs no disposing: the graphics card's copy goes when it is no longer drawn.
/// </summary>
public sealed class Mesh
{
    Vertex[] _vertices = [];
    int[] _indices = [];
    int _vertexCount;
    int _indexCount;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);
    public int TriangleCount => _indexCount / 3;
    public Extent Extent { get; private set; }

    /// <summary>Rises with every change, so that copies know when they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the geometry with a copy of this, reusing the mesh's storage.</summary>
    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (_vertices.Length < vertices.Length)
            _vertices = new Vertex[vertices.Length];
        if (_indices.Length < indices.Length)
            _indices = new int[indices.Length];
        vertices.CopyTo(_vertices);
        indices.CopyTo(_indices);
        (_vertexCount, _indexCount) = (vertices.Length, indices.Length);
        Extent = Extent.Around(vertices);
        Version++;
    }

    /// <summary>Cuts a long mesh into pieces along x, so that those out of view cost nothing.</summary>
    public IReadOnlyList<Mesh> Split(float length)
    {
        var pieces = new SortedDictionary<int, List<int>>();
        for (var i = 0; i < _indexCount; i += 3)
        {
            var triangle = Indices.Slice(i, 3);
            var x = (X(triangle[0]) + X(triangle[1]) + X(triangle[2])) / 3;
            var key = (int)MathF.Floor(x / length);
            if (!pieces.TryGetValue(key, out var piece))
                pieces[key] = piece = [];
            piece.AddRange(triangle);
        }
        return [.. pieces.Values.Select(Part)];

        float X(int index) => _vertices[index].Position.X;
    }

    Mesh Part(List<int> indices)
    {
        var renumbered = new Dictionary<int, int>();
        var vertices = new List<Vertex>();
        foreach (var index in indices)
        {
            if (renumbered.TryAdd(index, vertices.Count))
                vertices.Add(_vertices[index]);
        }
        return new Mesh([.. vertices], [.. indices.Select(index => renumbered[index])]);
    }
}
