using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>A program that paints the whole viewport, at the far plane.</summary>
sealed class CoverShader(GL gl, string name) : IDisposable
{
    readonly uint _noVertices = gl.GenVertexArray();

    public ShaderProgram Program { get; } = new(gl, name);

    public void Draw()
    {
        Program.Use();
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_noVertices);
        Program.Dispose();
    }
}
