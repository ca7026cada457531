/*
 * Renders shadow casters into a square texture, seen along a light direction, for later lookup on
 * texture unit 1. TakesShadowOf tells whether a renderer is worth drawing; Draw aims the map with
 * SunView, has the subclass fill it through DrawCasters and returns the matrix from world to
 * texture coordinates. The constructor makes either a depth or a colour map, as the subclass asks,
 * and leaves it bound to its unit, so binding another texture there displaces it.
 */
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>The casters as seen from nearly overhead, over the stretch of course ahead of the camera.</summary>
abstract class ShadowMap : IDisposable
{
    public const int Unit = 1;

    protected const float Width = 38;

    const float Height = 50;
    const float DistanceAhead = 26;
    const float Lean = 0.4f;
    const float LargestCaster = 9;
    const float LongestShadow = 8;

    static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    readonly uint _size;
    readonly uint _texture;
    readonly uint _framebuffer;

    protected ShadowMap(GL gl, uint size, bool holdsDepth)
    {
        (Gl, _size, _texture) = (gl, size, gl.GenTexture());
        var (storage, format) = holdsDepth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            storage,
            size,
            size,
            0,
            format,
            PixelType.UnsignedByte,
            ReadOnlySpan<byte>.Empty
        );
        gl.SetSampling(GLEnum.Linear);
        // A lookup then returns the outcome of a depth comparison instead of the stored depth.
        if (holdsDepth)
            gl.TexParameter(
                GLEnum.Texture2D,
                GLEnum.TextureCompareMode,
                (int)GLEnum.CompareRefToTexture
            );
        gl.ActiveTexture(TextureUnit.Texture0);

        _framebuffer = gl.MakeFramebuffer(
            holdsDepth ? GLEnum.DepthAttachment : GLEnum.ColorAttachment0,
            _texture
        );
        if (!holdsDepth)
            return;
        // With no colour attached, the framebuffer must be told to draw and read none, or it
        // counts as incomplete.
        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    protected GL Gl { get; }

    /// <summary>
    /// Depth must stay under 26 + 38 / 2 = 45, the map's far edge. The box is stretched 8 down and
    /// 1 along X and Z before the frustum test, so a caster out of view still counts while its
    /// shadow may be seen.
    /// </summary>
    public static bool TakesShadowOf(
        MeshRenderer caster,
        in Extent extent,
        in View view,
        in Frustum frustum
    ) =>
        caster is { CastsShadow: true, Material: { Kind: MaterialKind.Lit, Opacity: > 0.5f } }
        && extent.Size.LengthSquared() < LargestCaster * LargestCaster
        && view.DepthOf(extent.Centre) < DistanceAhead + Width / 2
        && frustum.Touches(extent with { Min = extent.Min - new Vector3(1, LongestShadow, 1) });

    /// <summary>Returns the way from the world into the map, or null when the picture has no shadows.</summary>
    public Matrix4x4? Draw(DrawList list, in View view)
    {
        // Only a sun with its shadows off stops the drawing here; a null one does not match the
        // pattern.
        if (!list.HasGround || list.Casters.Count == 0 || view.Sun is { Shadows: false })
            return null;

        Gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _size, _size);
        Gl.Confine(null);
        var toSunView = SunView(view);
        DrawCasters(list.Casters, toSunView);
        return toSunView * ClipToTexture;
    }

    public virtual void Dispose()
    {
        Gl.DeleteFramebuffer(_framebuffer);
        Gl.DeleteTexture(_texture);
    }

    protected abstract void DrawCasters(List<MeshRenderer> casters, in Matrix4x4 toSunView);

    Matrix4x4 SunView(in View view)
    {
        // A shadow close under a wheel tells how high it is. It leans to the viewer's side, where
        // the wheel does not hide it.
        var lean = new Vector3(view.ToSun.X, 0, MathF.Abs(view.ToSun.Z)) * Lean;
        var down = -Vector3.Normalize(lean + Axis.Up);
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, down, Axis.Forward);

        // Moving by whole texels keeps the edges of still shadows from crawling.
        float texel = Width / _size;
        var centre = Vector3.Transform(view.Eye + view.Ahead * DistanceAhead, turn);
        // At a size of 256, a texel is 38 / 256 = 0.148 units, so a centre of 10 snaps to 67
        // texels, or 9.945. The scale then takes 19 units from the centre to 1, and 25 units in
        // depth.
        return turn
            * Matrix4x4.CreateTranslation(-Vector3.Round(centre / texel) * texel)
            * Matrix4x4.CreateScale(2 / Width, 2 / Width, 2 / Height);
    }
}
