/*
 * Draws the casters' depth into a square texture and returns the matrix that leads from the world
 * into it. Draw sizes the map for the current quality, fits a snapped view from the sun's side and
 * fills it with blobs or whole meshes. TakesShadowOf is the test for which renderers belong among
 * the casters. Draw changes the framebuffer and viewport, even on some paths that return null, so
 * the caller must bind its own afterwards.
 */
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>
/// The depth of the casters as seen from nearly overhead, over the stretch of course ahead of the
/// camera. At the lowest quality each caster is drawn as one flat blob.
/// </summary>
sealed class ShadowMap(GL gl, GpuCache<Mesh, GpuMesh> meshes) : IDisposable
{
    /// <summary>
    /// Resize leaves the map bound to this texture unit, so other textures must keep off it.
    /// </summary>
    public const int Unit = 1;

    /// <summary>
    /// With the width below, the map spans about 8 to 46 units ahead of the eye: 27 less and plus
    /// 19.
    /// </summary>
    const float DistanceAhead = 27;
    const float Width = 38;
    /// <summary>
    /// For a ToSun of length 1 this limits the slant to about 22 degrees from overhead, however low
    /// the sun stands.
    /// </summary>
    const float Lean = 0.4f;
    /// <summary>
    /// Depth covered along the light, half of it on either side of the map's centre.
    /// </summary>
    const float Height = 50;
    const float LargestCaster = 9;
    const float LongestShadow = 8;
    const int BlobQuads = 6;

    /// <summary>
    /// Indexed by Quality.Level, so each level needs an entry.
    /// </summary>
    static readonly uint[] SizeByQuality = [512, 1024, 2048];
    /// <summary>
    /// Maps clip space to texture space on all three axes: -1 becomes 0, and 1 stays 1.
    /// </summary>
    static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    readonly ShaderProgram _program = new(gl, "caster");
    readonly QuadBatch _blobs = new(gl);
    readonly uint _texture = gl.GenTexture();
    uint _framebuffer;
    /// <summary>
    /// Zero until the first Resize, which therefore always allocates.
    /// </summary>
    uint _size;

    /// <summary>
    /// Expects the extent in world space. Its lower corner is moved down by the longest shadow, and
    /// by 1 along x and z, so that a caster above the picture still counts when its shadow falls
    /// inside. An opacity of exactly 0.5 casts nothing.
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
        if (!list.HasGround)
            return null;
        // Comes before the next test, so a picture with ground has a map of the right size bound
        // even when nothing is cast. SunView also divides by the size set here.
        Resize(SizeByQuality[Quality.Level]);
        if (view.Sun is { Shadows: false } || list.Casters.Count == 0)
            return null;

        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, _size, _size);
        gl.Confine(null);
        gl.ClearDepthTo(1);
        gl.Enable(EnableCap.DepthTest);
        _program.Use();
        var toSunView = SunView(view);
        if (Quality.Level == Quality.Lowest)
            DrawBlobs(list.Casters, toSunView);
        else
            DrawMeshes(list.Casters, toSunView);
        return toSunView * ClipToTexture;
    }

    public void Dispose()
    {
        _program.Dispose();
        _blobs.Dispose();
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_texture);
    }

    Matrix4x4 SunView(in View view)
    {
        // A shadow close under a wheel tells how high it is. It leans to the viewer's side, where
        // the wheel does not hide it.
        var lean = new Vector3(view.ToSun.X, 0, MathF.Abs(view.ToSun.Z)) * Lean;
        var down = -Vector3.Normalize(lean + Axis.Up);
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, down, Axis.Forward);

        // Moving by whole texels keeps the edges of still shadows from crawling.
        float texel = Width / _size;
        // The turn is about the world's origin, not the eye, so the texel grid stays put while the
        // camera moves. At 1024 a texel is about 0.037 units, and a centre at 10 snaps to 269
        // texels, about 9.98.
        var centre = Vector3.Transform(view.Eye + view.Ahead * DistanceAhead, turn);
        return turn
            * Matrix4x4.CreateTranslation(-Vector3.Round(centre / texel) * texel)
            * Matrix4x4.CreateScale(2 / Width, 2 / Width, 2 / Height);
    }

    /// <summary>
    /// Relies on each caster having a mesh. The winding stays clockwise afterwards, so other code
    /// that culls must set its own.
    /// </summary>
    void DrawMeshes(List<MeshRenderer> casters, in Matrix4x4 toSunView)
    {
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.CullFace);
        foreach (var caster in casters)
        {
            _program.Set("toSunView", caster.Owner.Matrix * toSunView);
            meshes[caster.Mesh!].Draw(caster.Mesh!);
        }
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Stretches a unit ball to fill each mesh's extent and carries it into the sun's clip space.
    /// The vertices are final by then, hence the identity matrix, and one flush draws them all.
    /// </summary>
    void DrawBlobs(List<MeshRenderer> casters, in Matrix4x4 toSunView)
    {
        foreach (var caster in casters)
        {
            var extent = caster.Mesh!.Extent;
            AddBlob(
                Matrix4x4.CreateScale(extent.Size / 2)
                    * Matrix4x4.CreateTranslation(extent.Centre)
                    * caster.Owner.Matrix
                    * toSunView
            );
        }
        _program.Set("toSunView", Matrix4x4.Identity);
        _blobs.Flush();
    }

    /// <summary>Adds the ellipse that a unit ball shows after this transform.</summary>
    void AddBlob(in Matrix4x4 ball)
    {
        // With row vectors, these columns tell how far each axis of the ball moves the result in x
        // and in y.
        var (xs, ys) = (
            new Vector3(ball.M11, ball.M21, ball.M31),
            new Vector3(ball.M12, ball.M22, ball.M32)
        );
        float width = MathF.Max(xs.Length(), 1e-6f);
        // Splits the ellipse into two arms, the second purely vertical. For xs (3, 0, 0) and ys
        // (4, 3, 0), width is 3, lean is 12 / 3 = 4, across is (3, 4) and along is (0, 3). The
        // floor on width prevents a division by zero, and the Max below keeps rounding from asking
        // for the root of a negative number.
        float lean = Vector3.Dot(xs, ys) / width;
        var across = new Vector3(width, lean, 0);
        var along = new Vector3(0, MathF.Sqrt(MathF.Max(ys.LengthSquared() - lean * lean, 0)), 0);
        var centre = ball.Translation;
        // Each quad is a 60 degree wedge with an extra rim point in its middle, so six make a
        // twelve-sided blob. All its points share the centre's depth.
        for (int i = 0; i < BlobQuads; i++)
            _blobs.Add(new(centre, default, 0), Rim(i), Rim(i + 0.5f), Rim(i + 1));

        Vertex Rim(float step)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / BlobQuads);
            return new(centre + across * cos + along * sin, default, 0);
        }
    }

    unsafe void Resize(uint size)
    {
        if (_size == size)
            return;
        _size = size;
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            size,
            size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        gl.SetSampling(GLEnum.Linear);
        // Sampling returns the result of a depth comparison instead of the depth, and linear
        // filtering softens it at the edges.
        gl.TexParameter(
            GLEnum.Texture2D,
            GLEnum.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        gl.ActiveTexture(TextureUnit.Texture0);

        // On the first call the name is 0, which OpenGL ignores.
        gl.DeleteFramebuffer(_framebuffer);
        _framebuffer = gl.MakeFramebuffer(GLEnum.DepthAttachment, _texture);
        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        // There is no colour attachment, so drawing and reading colour are turned off for this
        // framebuffer.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }
}
