/*
 * Collects textured and plain quads in memory and draws them with OpenGL in the order they were
 * added. Add turns a quad into six vertices and either lengthens the last run or starts a new one;
 * Flush uploads the vertices at once, draws run by run and empties both lists. The runs lie end to
 * end in the vertex list, so their counts must add up to its length. Nothing is drawn until Flush.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Brindle.Engine.Texture;

namespace Brindle.Desktop;

/// <summary>Gathers quads, and draws them in order with one upload and a call for each texture.</summary>
sealed unsafe class CanvasBatch : IDisposable
{
    const int VerticesPerQuad = 6;

    readonly SceneRenderer _renderer;
    readonly GL _gl;
    readonly List<QuadVertex> _vertices = [];
    readonly List<Run> _runs = [];
    readonly uint _vertexArray;
    readonly uint _buffer;

    // Software OpenGL pays for every instruction on every pixel, so the common cases get their own.
    readonly ShaderProgram _solid;
    readonly ShaderProgram _textured;
    readonly ShaderProgram _withEffects;

    public CanvasBatch(SceneRenderer renderer)
    {
        _renderer = renderer;
        _gl = renderer.Gl;
        _solid = new(_gl, "canvas", "SOLID");
        _textured = new(_gl, "canvas");
        _withEffects = new(_gl, "canvas", "EFFECTS");

        _vertexArray = _gl.GenVertexArray();
        _buffer = _gl.GenBuffer();
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // These counts must match the fields of QuadVertex in order: 2, 2, 4 and 2 floats, which
        // start at bytes 0, 8, 16 and 32.
        DescribeVertex([2, 2, 4, 2]);
    }

    /// <param name="area">In the space that <paramref name="toScreen"/> starts from.</param>
    /// <param name="source">The part of the texture, in shares of it from its lower left.</param>
    public void Add(in Brush brush, in Matrix3x2 toScreen, Rect area, Rect source)
    {
        var (r, g, b, a) = brush.Tint;
        // Colour is multiplied by alpha beforehand: (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25,
        // 0, 0.5).
        var tint = new Vector4(r * a, g * a, b * a, a);
        var effect = new Vector2(brush.Grey, brush.IsSilhouette ? 1 : 0);
        ReadOnlySpan<float> corners = [0, 0, 1, 0, 1, 1, 0, 0, 1, 1, 0, 1];
        for (int i = 0; i < corners.Length; i += 2)
        {
            var corner = new Vector2(corners[i..]);
            var onScreen = Vector2.Transform(area.Min + corner * area.Size, toScreen);
            var uv = source.Min + corner * source.Size;
            // Screen positions from 0 to Screen.Size become OpenGL's -1 to 1, and the texture's
            // vertical share is flipped, so 0.25 becomes 0.75.
            _vertices.Add(
                new(onScreen / Screen.Size * 2 - Vector2.One, new(uv.X, 1 - uv.Y), tint, effect)
            );
        }

        var program =
            brush.Texture == null ? _solid
            : effect == Vector2.Zero ? _textured
            : _withEffects;
        var run = new Run(program, brush.Texture, brush.Clip, VerticesPerQuad);
        // Tint and effect travel in the vertices, so quads may differ in them and still share a
        // run; program, texture and clip must be equal. Setting the last count to that of one quad
        // leaves just those to compare. Earlier runs are not searched, as joining them would
        // change the drawing order.
        if (_runs is [.., var last] && last with { Count = run.Count } == run)
            _runs[^1] = last with { Count = last.Count + run.Count };
        else
            _runs.Add(run);
    }

    public void Flush()
    {
        if (_runs.Count == 0)
            return;

        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<QuadVertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_vertices),
            BufferUsageARB.StreamDraw
        );

        int first = 0;
        foreach (var run in _runs)
        {
            run.Program.Use();
            _renderer.Clip(run.Clip);
            if (run.Texture != null)
                _renderer.Bind(run.Texture);
            _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)run.Count);
            first += run.Count;
        }
        // The clip would otherwise outlast the batch and cut whatever is drawn next.
        _renderer.Clip(null);
        _vertices.Clear();
        _runs.Clear();
    }

    public void Dispose()
    {
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteVertexArray(_vertexArray);
        _solid.Dispose();
        _textured.Dispose();
        _withEffects.Dispose();
    }

    void DescribeVertex(ReadOnlySpan<int> floatsPerAttribute)
    {
        nint offset = 0;
        for (uint location = 0; location < floatsPerAttribute.Length; location++)
        {
            int floats = floatsPerAttribute[(int)location];
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(
                location,
                floats,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(QuadVertex),
                (void*)offset
            );
            offset += floats * sizeof(float);
        }
    }

    readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, Vector4 Tint, Vector2 Effect);

    readonly record struct Run(ShaderProgram Program, Texture? Texture, Rect? Clip, int Count);
}
