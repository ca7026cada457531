/*
 * Uploads an engine texture in its constructor and binds it for later sampling, with a framebuffer
 * around the same handle when the texture is a render texture.
 */
using Silk.NET.OpenGL;
using Texture = Brindle.Engine.Texture;

namespace Brindle.Desktop;

/// <summary>A texture on the graphics card. That of a render texture can be drawn into.</summary>
sealed class GpuTexture : IDisposable
{
    readonly GL _gl;
    readonly uint _handle;

    public GpuTexture(GL gl, Texture texture)
    {
        _gl = gl;
        _handle = gl.GenTexture();
        bool isTarget = texture is RenderTexture;
        // A target starts as zeroed RGBA at four bytes a pixel, so 2 by 2 pixels need 16 bytes.
        var pixels = isTarget ? new byte[texture.Width * texture.Height * 4] : texture.Pixels;
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        // The smaller levels are built only once, here, so those of a target would go stale when
        // it is drawn into.
        bool hasMipmaps = texture.HasMipmaps && !isTarget;
        gl.SetSampling(hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (isTarget)
            Framebuffer = gl.MakeFramebuffer(GLEnum.ColorAttachment0, _handle);
        if (hasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public uint Framebuffer { get; }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose()
    {
        // Framebuffer is 0 for a plain texture, and OpenGL ignores a request to delete 0.
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(_handle);
    }
}
