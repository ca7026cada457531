/*
 * Makes a framebuffer from two multisample textures of equal size, one for colour and one for
 * depth, whose colour samples a shader can read after BindSamples.
 */
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>Colour and depth at four samples a pixel, for smooth edges.</summary>
sealed class MultisampleTarget : IDisposable
{
    const uint Samples = 4;

    readonly GL _gl;
    readonly uint _color;
    readonly uint _depth;

    public MultisampleTarget(GL gl, int width, int height)
    {
        _gl = gl;
        _depth = Storage(GLEnum.DepthComponent24);
        _color = Storage(GLEnum.Rgba8);
        Framebuffer = gl.MakeFramebuffer(GLEnum.ColorAttachment0, _color);
        // Attaches to whatever is bound for reading, so MakeFramebuffer has to leave the new
        // framebuffer bound there.
        gl.FramebufferTexture(GLEnum.ReadFramebuffer, GLEnum.DepthAttachment, _depth, 0);

        // Both textures share the sample count and fixed sample positions, since OpenGL calls a
        // framebuffer with mismatched samples incomplete.
        uint Storage(GLEnum format)
        {
            uint texture = gl.GenTexture();
            gl.BindTexture(GLEnum.Texture2DMultisample, texture);
            gl.TexImage2DMultisample(
                GLEnum.Texture2DMultisample,
                Samples,
                format,
                (uint)width,
                (uint)height,
                true
            );
            return texture;
        }
    }

    public uint Framebuffer { get; }

    public void BindSamples() => _gl.BindTexture(GLEnum.Texture2DMultisample, _color);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTextures([_color, _depth]);
    }
}
