/*
 * Turns the engine's cameras into one finished frame. DrawFrame renders cameras that have a target
 * first, so that later ones can show those textures, and then draws the rest to the window in
 * order, with the overlay's parts between them. Worlds pass through DrawSmoothly and DrawWorld,
 * while orthographic cameras without a sky take DrawInterface. The passes share one draw list, the
 * list of covers and the GL state, which ReturnToScreen puts back to a known start. Each frame
 * ends by telling the painter, texture cache and smoother that it is over.
 */
using Silk.NET.OpenGL;
using Texture = Brindle.Engine.Texture;

namespace Brindle.Desktop;

/// <summary>Draws the engine's cameras, and the overlay among them, with the current OpenGL context.</summary>
public sealed class SceneRenderer : IGraphicsDevice, IDisposable
{
    const uint WindowFramebuffer = 0;

    /// <summary>How many pixels away the smoothing of edges looks.</summary>
    const int SmoothingReach = 2;

    static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);
    static readonly Color Border = Color.Hex(0x1B2250);

    readonly Painter _painter;
    readonly GpuCache<Texture, GpuTexture> _textures;
    readonly EdgeSmoother _smoother;
    /// <summary>
    /// Shared by the world, interface and inline passes, so each has to gather and draw before
    /// another pass starts.
    /// </summary>
    readonly DrawList _list = new();
    readonly Rehearsal _rehearsal = new();
    readonly List<Camera> _cameras = [];
    /// <summary>
    /// Parts of the screen that the overlay hides, in the engine's units. They hold only until the
    /// first window camera of the frame is drawn.
    /// </summary>
    readonly List<Rect> _covers = [];
    PixelRect _screen;

    public SceneRenderer(GL gl)
    {
        Gl = gl;
        _painter = new(gl, Art);
        _textures = new(texture => new(gl, texture));
        _smoother = new(gl);
    }

    public GL Gl { get; }

    public SpriteRasteriser Art { get; } = new();

    public IOverlay? Overlay { get; set; }

    /// <summary>The window's pixels for each of the engine's screen.</summary>
    public float PixelsPerUnit => (float)_screen.Height / Screen.Height;

    /// <summary>How many meshes, textures and targets have a copy on the graphics card.</summary>
    public int CopyCount => _painter.MeshCount + _textures.Count + _smoother.TargetCount;

    /// <summary>Draws one frame into a window of this many pixels.</summary>
    public void DrawFrame(int width, int height)
    {
        // Set before anything is drawn, since the viewport, the clip and every window view derive
        // from it.
        _screen = PixelRect.FitScreen(width, height);
        SortCameras();
        foreach (var camera in _cameras)
            if (camera.Target is { } target)
                Render(camera, target);
        _cameras.RemoveAll(static camera => camera.Target != null);

        // The overlay names its covers before the first window camera draws, so that the world
        // under them can be left out.
        _covers.Clear();
        Overlay?.FindCovers(_covers);
        ReturnToScreen();
        Gl.ClearTo(Border);
        // Starts at the last camera that hides the ones before it. With an opaque A, an opaque B
        // and a C without a backdrop, the index is 1 and A is skipped. FindLastIndex gives -1 when
        // none hides the others, which becomes 0.
        int first = Math.Max(0, _cameras.FindLastIndex(HidesAllBefore));
        for (int i = first; i < _cameras.Count; i++)
        {
            DrawToScreen(_cameras[i]);
            // Covers count for the first drawn camera alone; the ones after it draw in full.
            _covers.Clear();
        }
        // Null stands for no camera: this last call comes after all of them.
        DrawOverlay(null);

        _painter.EndFrame();
        _textures.EndFrame();
        _smoother.EndFrame();
    }

    /// <summary>Keeps drawing within a part of the screen, or frees it.</summary>
    public void Clip(Rect? part) => Gl.Confine(part is { } inside ? _screen.Part(inside) : null);

    /// <summary>Binds a texture to unit 0, premultiplied and with its top row at v = 0.</summary>
    public void Bind(Texture texture) => _textures[texture].Bind();

    /// <summary>
    /// Draws some of the overlay's own drawables over what it has painted so far, within its clip.
    /// Afterwards it must bind its program, vertices and texture again.
    /// </summary>
    public void DrawInline(ReadOnlySpan<Drawable> run, Camera camera)
    {
        var view = new View(camera, _screen);
        _list.Gather(run, view);
        DrawOnTop(view);
    }

    /// <summary>
    /// Draws the world into a multisampled buffer and then paints that into the target's own
    /// framebuffer. It leaves the screen state behind, so drawing to the window afterwards has to
    /// begin with ReturnToScreen, as DrawFrame does.
    /// </summary>
    public void Render(Camera camera, RenderTexture target)
    {
        var area = new PixelRect(0, 0, target.Width, target.Height);
        ReturnToScreen();
        DrawWorld(
            new(camera, area, upsideDown: true),
            _smoother.FramebufferFor(area, Smoothing.Multisampled)
        );
        // With blending off, the new picture replaces the target's old pixels, alpha included,
        // instead of mixing with them.
        Gl.BindFramebuffer(GLEnum.Framebuffer, _textures[target].Framebuffer);
        Gl.Disable(EnableCap.Blend);
        _smoother.Paint(area, Smoothing.Multisampled);
    }

    /// <summary>
    /// The span needs four bytes a pixel: a source of 64 by 32 takes 8192. Rows arrive in the
    /// texture's own order, so a target filled by Render gives its top row first.
    /// </summary>
    public void ReadPixels(RenderTexture source, Span<byte> pixels)
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, _textures[source].Framebuffer);
        Gl.ReadPixels(
            0,
            0,
            (uint)source.Width,
            (uint)source.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
    }

    public float MeasureFrameRate() => _smoother.RunTrial();

    /// <summary>
    /// Deletes GL objects, so the context must still be current. Gl itself is left to whoever
    /// passed it in.
    /// </summary>
    public void Dispose()
    {
        Overlay?.Dispose();
        _painter.Dispose();
        Art.Dispose();
        _textures.Dispose();
        _smoother.Dispose();
    }

    /// <summary>
    /// A background with an alpha of 0.9 does not count, because the cameras before it still show
    /// through.
    /// </summary>
    static bool HidesAllBefore(Camera camera) =>
        camera.Backdrop != Backdrop.None && camera.Background.A >= 1;

    static bool ShowsSky(Camera camera) =>
        camera.Backdrop == Backdrop.Sky && Atmosphere.Sky != null;

    /// <summary>
    /// Works on a copy, so DrawFrame can remove cameras from it without touching the engine's list.
    /// List.Sort may swap equal items, and the instance number keeps cameras of the same order from
    /// changing places between frames.
    /// </summary>
    void SortCameras()
    {
        _cameras.Clear();
        _cameras.AddRange(Camera.All);
        _cameras.Sort(
            static (a, b) => (a.Order, a.InstanceNumber).CompareTo((b.Order, b.InstanceNumber))
        );
    }

    void DrawToScreen(Camera camera)
    {
        var view = new View(camera, _screen);
        if (camera.Orthographic && !ShowsSky(camera))
        {
            DrawInterface(view);
            return;
        }

        // The world is skipped only when a single cover contains the whole screen; several that
        // add up to it do not count. The overlay is drawn either way.
        if (!_covers.Exists(static cover => cover.Intersect(WholeScreen) == WholeScreen))
            DrawSmoothly(view, _smoother.BestFor(view.Area));
        DrawOverlay(camera);
    }

    /// <summary>
    /// Without smoothing the world goes straight into the window. Otherwise it is drawn at the
    /// origin of an offscreen buffer, which is then painted at the view's place on the screen.
    /// </summary>
    void DrawSmoothly(in View view, Smoothing smoothing)
    {
        if (smoothing == Smoothing.None)
        {
            DrawWorld(view, WindowFramebuffer);
            return;
        }

        var area = view.Area;
        DrawWorld(
            new(view.Camera, area with { X = 0, Y = 0 }),
            _smoother.FramebufferFor(area, smoothing)
        );
        ReturnToScreen();
        // The window's depth is marked again, this time without a margin: the extra pixels drawn
        // for the filter must not reach the window under a cover. The depth test below applies the
        // mark, with depth writes off so that it stays intact.
        ClearDepthAroundCovers(view.Camera, area, margin: 0);
        // A picture that is not opaque must blend, or its clear parts would wipe out the cameras
        // drawn before it.
        Gl.Switch(EnableCap.Blend, !HidesAllBefore(view.Camera));
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(false);
        _smoother.Paint(area, smoothing);
        Gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>The canvas first, so that rewards fly over it.</summary>
    void DrawInterface(in View view)
    {
        if (view.Camera.Backdrop != Backdrop.None)
        {
            Gl.Confine(view.Area);
            Gl.ClearTo(view.Camera.Background);
        }
        // The overlay may call DrawInline, which refills the shared list, so the scene is gathered
        // only afterwards.
        DrawOverlay(view.Camera);
        _list.GatherScene(view);
        DrawOnTop(view);
    }

    void DrawOnTop(in View view)
    {
        if (_list.IsEmpty)
            return;
        // Forgets the depth of what was drawn before, so these drawables land on top of it and are
        // sorted only among themselves. The clear keeps to the current clip.
        Gl.ClearDepthTo(1);
        _painter.Look(view, worldToShadow: null);
        _painter.Draw(_list, view);
        Gl.Viewport(_screen);
    }

    void DrawWorld(in View view, uint framebuffer)
    {
        var camera = view.Camera;
        _list.GatherScene(view);
        if (camera is { SeesFog: true, Target: null })
            _rehearsal.AddNextTo(_list);
        // Casting shadows binds the map's framebuffer and viewport, so the picture's own
        // framebuffer is bound after it.
        var worldToShadow = _painter.CastShadows(_list, view);

        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.Confine(view.Area);
        // A visible sky needs no colour clear. A camera without a backdrop starts transparent in
        // an offscreen buffer, so that earlier cameras show through later, but in the window it
        // must leave their pixels alone.
        if (camera.Backdrop != Backdrop.None && !ShowsSky(camera))
            Gl.ClearTo(camera.Background);
        else if (camera.Backdrop == Backdrop.None && framebuffer != WindowFramebuffer)
            Gl.ClearTo(Color.Clear);
        // The margin lets the world run two pixels under each cover's edge, which gives the
        // smoothing real neighbours to read there.
        ClearDepthAroundCovers(camera, view.Area, margin: SmoothingReach);

        _painter.Look(view, worldToShadow);
        _painter.Draw(_list, view, ShowsSky(camera));
    }

    /// <summary>Clears the depth, but so that nothing can be drawn under the overlay's covers.</summary>
    /// <param name="margin">Pixels along a cover's edge that are drawn all the same.</param>
    void ClearDepthAroundCovers(Camera camera, PixelRect area, int margin)
    {
        Gl.Confine(null);
        Gl.ClearDepthTo(1);
        if (camera.Target != null)
            return;
        foreach (var cover in _covers)
        {
            Gl.Confine(area.Part(cover).Inset(margin));
            Gl.ClearDepthTo(0);
        }
        Gl.Confine(null);
    }

    /// <summary>
    /// The state is set before the overlay, which can then rely on it, and again after, since the
    /// overlay may have changed it.
    /// </summary>
    void DrawOverlay(Camera? camera)
    {
        ReturnToScreen();
        Overlay?.Draw(camera);
        ReturnToScreen();
    }

    void ReturnToScreen()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, WindowFramebuffer);
        Gl.Viewport(_screen);
        Gl.Confine(null);
        Gl.Enable(EnableCap.Blend);
        // Colours are premultiplied: half-transparent red, (0.5, 0, 0, 0.5), over white gives (1,
        // 0.5, 0.5).
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
