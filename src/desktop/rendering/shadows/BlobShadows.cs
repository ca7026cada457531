using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>One soft ellipse for each caster, in the shape of the ball that fills its box.</summary>
sealed class BlobShadows(GL gl) : ShadowMap(gl, Size, holdsDepth: false)
{
    const uint Size = 256;

    /// <summary>The least radius, so that a thin thing still shows: 0.25 of the world's units.</summary>
    const float Blur = 0.25f * 2 / Width;

    /// <summary>Makes up for what the soft edge takes from a blob.</summary>
    const float Swell = 1.2f;

    readonly ShaderProgram _program = new(gl, "blob");
    readonly QuadBatch _blobs = new(gl);

    public override void Dispose()
    {
        _program.Dispose();
        _blobs.Dispose();
        base.Dispose();
    }

    protected override void DrawCasters(List<MeshRenderer> casters, in Matrix4x4 toSunView)
    {
        foreach (var caster in casters)
        {
            var box = caster.Mesh!.Extent;
            var ball =
                Matrix4x4.CreateScale(box.Size / 2) * Matrix4x4.CreateTranslation(box.Centre);
            AddBlob(ball * caster.Owner.Matrix * toSunView);
        }

        Gl.ClearTo(Color.Clear);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendEquation(BlendEquationModeEXT.Max);
        _program.Use();
        _blobs.Flush();
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
    }

    /// <summary>Adds the ellipse that a unit ball shows after this transform.</summary>
    void AddBlob(in Matrix4x4 ball)
    {
        var xs = new Vector4(ball.M11, ball.M21, ball.M31, 0);
        var ys = new Vector4(ball.M12, ball.M22, ball.M32, 0);
        float width = MathF.Sqrt(xs.LengthSquared() + Blur * Blur);
        float lean = Vector4.Dot(xs, ys) / width;
        float length = MathF.Sqrt(ys.LengthSquared() + Blur * Blur - lean * lean);
        var centre = ball.Translation;
        _blobs.Add(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        Vertex Corner(float x, float y) =>
            new(centre + new Vector3(width * x, lean * x + length * y, 0) * Swell, new(x, y, 0), 0);
    }
}
