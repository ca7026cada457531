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
    readonly MeshPass _meshPass;
    readonly LinePass _linePass;
    readonly SpritePass _spritePass;
    readonly CoverShader _sky;
    readonly uint _viewBlock;
    ShadowMap? _shadows;
    int _shadowQuality;

    public Painter(GL gl, SpriteRasteriser art)
    {
        _gl = gl;
        _meshes = new(_ => new(gl));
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
        if (_shadows == null || _shadowQuality != Quality.Level)
        {
            _shadows?.Dispose();
            _shadowQuality = Quality.Level;
            _shadows =
                _shadowQuality == Quality.Lowest
                    ? new BlobShadows(_gl)
                    : new TrueShadows(
                        _gl,
                        size: _shadowQuality == Quality.Highest ? 2048u : 1024u,
                        _meshes
                    );
        }
        return _shadows.Draw(list, view);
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
        foreach (var part in new IDisposable[] { _meshes, _meshPass, _linePass, _spritePass, _sky })
            part.Dispose();
        _shadows?.Dispose();
        _gl.DeleteBuffer(_viewBlock);
    }
}
