using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>
/// Runs the passes of one picture in order. Between its calls, depth testing and culling are off
/// and premultiplied blending is on.
/// </summary>
sealed class Painter : IDisposable
{
    readonly GL _gl;
    readonly GpuCache<Mesh, GpuMesh> _meshes;
    readonly ShadowMap _shadows;
    readonly MeshPass _meshPass;
    readonly LinePass _linePass;
    readonly SpritePass _spritePass;
    readonly CoverShader _sky;
    readonly uint _viewBlock;

    public Painter(GL gl, SpriteRasteriser art)
    {
        _gl = gl;
        _meshes = new(_ => new(gl));
        _shadows = new(gl, _meshes);
        _meshPass = new(gl, _meshes);
        _linePass = new(gl);
        _spritePass = new(gl, art);
        _sky = new(gl, "sky");
        _viewBlock = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _viewBlock);
    }

    public int MeshCount => _meshes.Count;

    /// <summary>Leaves another framebuffer bound. The result is for <see cref="Look"/>.</summary>
    public Matrix4x4? CastShadows(DrawList list, in View view)
    {
        var worldToShadow = _shadows.Draw(list, view);
        _gl.Disable(EnableCap.DepthTest);
        return worldToShadow;
    }

    /// <summary>Makes this the view that the following calls draw.</summary>
    public void Look(in View view, Matrix4x4? worldToShadow)
    {
        _gl.Viewport(view.Area);
        _gl.BindBuffer(BufferTargetARB.UniformBuffer, _viewBlock);
        _gl.BufferData(
            BufferTargetARB.UniformBuffer,
            [new ViewBlock(view, worldToShadow)],
            BufferUsageARB.StreamDraw
        );
    }

    /// <param name="withSky">The sky goes in after the solids, where they have left room for it.</param>
    public void Draw(DrawList list, in View view, bool withSky = false)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        _gl.DepthMask(true);
        _meshPass.Draw(list.Solids, view);

        _gl.DepthMask(false);
        if (withSky)
 _sky.Draw();

        _gl.Enable(EnableCap.Blend);
        _meshPass.Draw(list.SeeThrough, view);
        _linePass.Draw(list.Lines, view);
        _spritePass.Draw(list.Sprites, view);
        _gl.Disable(EnableCap.DepthTest);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        foreach (
            var part in new IDisposable[]
            {
                _meshes,
                _shadows,
                _meshPass,
                _linePass,
                _spritePass,
                _sky,
            }
        )
            part.Dispose();
        _gl.DeleteBuffer(_viewBlock);
    }
}
