/*
 * Allocates a framebuffer with a colour texture that can be read later and a depth renderbuffer,
 * at four samples a pixel or one; _kind carries that choice on to BindColor.
 */
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>Colour and depth for a picture whose edges are yet to be smoothed.</summary>
sealed class SceneTarget : IDisposable
{
    const uint Samples = 4;

    readonly GL _gl;
    readonly GLEnum _kind;
    readonly uint _color;
    readonly uint _depth;

    public SceneTarget(GL gl, uint width, uint height, bool multisampled)
    {
        _gl = gl;
        _kind = multisampled ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;
        _color = gl.GenTexture();
        // The storage calls below act on the bound texture, and this first bind fixes its kind for
        // good.
        BindColor();
        if (multisampled)
            gl.TexImage2DMultisample(_kind, Samples, GLEnum.Rgba8, width, height, true);
        else
        {
            gl.TexImage2D(
                _kind,
                0,
                InternalFormat.Rgba8,
                width,
                height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                ReadOnlySpan<byte>.Empty
            );
            // Only the plain texture takes filtering; OpenGL rejects sampler settings on a
            // multisample one.
            gl.SetSampling(GLEnum.Linear);
        }

        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, _depth);
        // Zero samples gives ordinary storage, so one call serves both cases and depth matches the
        // colour's sample count, as a complete framebuffer needs.
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            multisampled ? Samples : 0,
            GLEnum.DepthComponent24,
            width,
            height
        );

        Framebuffer = gl.MakeFramebuffer(GLEnum.ColorAttachment0, _color);
        gl.FramebufferRenderbuffer(
            GLEnum.ReadFramebuffer,
            GLEnum.DepthAttachment,
            GLEnum.Renderbuffer,
            _depth
        );
    }

    public uint Framebuffer { get; }

    public void BindColor() => _gl.BindTexture(_kind, _color);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_depth);
        _gl.DeleteTexture(_color);
    }
}
