using Silk.NET.OpenGL;

namespace Brindle.Desktop;

static class GlExtensions
{
    /// <summary>Makes the bound texture smooth, and keeps it from repeating.</summary>
    public static void SetSampling(this GL gl, GLEnum whenShrunk)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)whenShrunk);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>Leaves the framebuffer that is being drawn into as it is.</summary>
    public static uint MakeFramebuffer(this GL gl, GLEnum attachment, uint texture)
    {
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        gl.FramebufferTexture(GLEnum.ReadFramebuffer, attachment, texture, 0);
        return framebuffer;
    }

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public static void Viewport(this GL gl, PixelRect area) =>
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    /// <summary>Keeps drawing and clearing within an area, or frees them.</summary>
    public static void Confine(this GL gl, PixelRect? area)
    {
        gl.Switch(EnableCap.ScissorTest, area != null);
        if (area is { } inside)
            gl.Scissor(inside.X, inside.Y, (uint)inside.Width, (uint)inside.Height);
    }

    public static void ClearTo(this GL gl, Color color)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <param name="depth">1 is the far plane; at 0 nothing more passes the depth test.</param>
    public static void ClearDepthTo(this GL gl, float depth)
    {
        gl.DepthMask(true);
        gl.ClearDepth(depth);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
