using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>Gathers four-cornered faces that last one frame, to draw them with one call.</summary>
sealed class QuadBatch(GL gl) : IDisposable
{
    readonly GpuMesh _mesh = new(gl);
    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];

    public bool IsEmpty => _vertices.Count == 0;

    /// <summary>The corners go round the face.</summary>
    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = _vertices.Count;
        _vertices.AddRange(a, b, c, d);
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    public void Flush()
    {
        if (IsEmpty)
            return;
        _mesh.Draw(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
        _vertices.Clear();
        _indices.Clear();
    }

    public void Dispose() => _mesh.Dispose();
}
