/*
 * Keeps one set of vertices and indices in OpenGL buffers and draws them as triangles. The
 * constructor records the vertex layout and the index buffer in a vertex array, so a draw only has
 * to bind that array. Both Draw overloads then go through Fill and DrawFilled: one refills only
 * when the mesh's version has changed, the other on each call.
 */
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

sealed unsafe class GpuMesh : IDisposable
{
    readonly GL _gl;
    readonly uint _array;
    readonly uint _vertices;
    readonly uint _indices;
    uint _indexCount;
    /// <summary>
    /// Stands for no version seen yet, so a mesh that counts from zero differs and is filled at its
    /// first draw.
    /// </summary>
    int _version = -1;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        // Offsets add up field by field: three floats take 12 bytes, three more end at 24, four
        // bytes end at 28.
        Describe(0, size: 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, size: 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, size: 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        Describe(3, size: 2, VertexAttribPointerType.UnsignedByte, offset: 28);
    }

    /// <summary>Draws the mesh that this is the copy of, catching up with its changes first.</summary>
    public void Draw(Mesh mesh)
    {
        _gl.BindVertexArray(_array);
        if (_version != mesh.Version)
            Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        _version = mesh.Version;
        DrawFilled();
    }

    /// <summary>Draws triangles that are made anew each frame.</summary>
    public void Draw(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _gl.BindVertexArray(_array);
        Fill(vertices, indices, BufferUsageARB.StreamDraw);
        DrawFilled();
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // Only the vertex buffer needs binding: the vertex array remembers the index buffer, but
        // not this one.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        _indexCount = (uint)indices.Length;
    }

    void DrawFilled() =>
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);

    void Describe(uint location, int size, VertexAttribPointerType type, nint offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.0; floats pass unchanged.
        bool isFraction = type == VertexAttribPointerType.UnsignedByte;
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, size, type, isFraction, (uint)sizeof(Vertex), offset);
    }
}
