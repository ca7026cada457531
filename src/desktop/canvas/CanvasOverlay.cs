/*
 * Draws the canvases that belong to a camera, or to none. Draw gathers the shown items into
 * _items, then Paint sends graphics to the batch and other drawables to _drawables. Each side
 * flushes the other before it adds, so at most one of them has work waiting and the order of the
 * items is kept. FindCovers gathers items too, but just asks the painter which screen areas large
 * images hide.
 */
using System.Runtime.InteropServices;

namespace Brindle.Desktop;

/// <summary>Draws the canvases, with the meshes, lines and particles that stand among their elements.</summary>
sealed class CanvasOverlay : IOverlay
{
    readonly SceneRenderer _renderer;
    readonly ChineseFont _font = new();
    readonly CanvasBatch _batch;
    readonly GraphicPainter _painter;
    readonly List<ShownItem> _items = [];
    readonly List<Drawable> _drawables = [];
    readonly CancellationTokenSource _closing = new();
    readonly Task _readingArt;

    public CanvasOverlay(SceneRenderer renderer)
    {
        // Reading the first picture takes a quarter of a second, which the game's own start hides.
        _readingArt = Task.Run(() => renderer.Art.ReadAll(_closing.Token));
        _renderer = renderer;
        _batch = new(renderer);
        _painter = new(renderer, _batch, renderer.Art, new(_font));
        FontMetrics.Advance = _font.Advance;
    }

    public void Draw(Camera? camera)
    {
        ThrowIfArtIsBroken();
        _items.Clear();
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            // Canvases in the world are projected through the camera; the others are drawn just
            // for the camera they name, so a null camera draws those without one.
            if (canvas.IsInWorld)
                CollectPlate(canvas, camera);
            else if (canvas.Camera == camera)
                CanvasWalk.Collect(canvas, _items);
        }

        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_items))
            Paint(item, camera);
        FlushDrawables(camera);
        _batch.Flush();
    }

    public void FindCovers(List<Rect> covers)
    {
        _items.Clear();
        for (int i = 0; i < Canvas.All.Count; i++)
            if (!Canvas.All[i].IsInWorld)
                CanvasWalk.Collect(Canvas.All[i], _items);

        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_items))
            if (item.Source is Image image && _painter.FindCover(image, item) is { } cover)
                covers.Add(cover);
    }

    public void Dispose()
    {
        _closing.Cancel();
        // WaitAny returns when the task ends but, unlike Wait, does not throw if it failed or was
        // cancelled.
        Task.WaitAny(_readingArt);
        FontMetrics.Advance = FontMetrics.Estimate;
        _batch.Dispose();
        _font.Dispose();
    }

    void ThrowIfArtIsBroken()
    {
        // GetResult throws the task's own exception, not an AggregateException around it.
        if (_readingArt.IsFaulted)
            _readingArt.GetAwaiter().GetResult();
    }

    void CollectPlate(Canvas plate, Camera? viewer)
    {
        if (viewer == null || !viewer.Sees(plate.Owner.Layer))
            return;
        var centre = viewer.WorldToScreen(plate.Owner.Position);
        if (centre.Z < viewer.Near || centre.Z > viewer.Far)
            return;
        // Measures where a unit along an axis lands, relative to the centre. If right gives (50,
        // 0) and up gives (0, 50), the plate's point (2, 1) lies 100 across and 50 up from the
        // centre. The map is affine, so the plate gets no perspective of its own.
        Vector2 Project(Vector3 axis) =>
            viewer.WorldToScreen(plate.Owner.PointToWorld(axis)).XY() - centre.XY();
        var toScreen = new Matrix3x2
        {
            X = Project(Axis.Right),
            Y = Project(Axis.Up),
            Translation = centre.XY(),
        };
        CanvasWalk.Collect(plate, toScreen, _items);
    }

    void Paint(in ShownItem item, Camera? camera)
    {
        if (item.Source is Graphic graphic)
        {
            FlushDrawables(camera);
            _painter.Paint(graphic, item);
        }
        else if (item.Source is Drawable drawable and not ParticleEmitter { IsPlaying: false })
        {
            _batch.Flush();
            // Must follow the flush, which ends by lifting the clip.
            _renderer.Clip(item.Clip);
            _drawables.Add(drawable);
        }
    }

    // Neighbours are drawn together, so that the parts of one model hide each other by depth.
    void FlushDrawables(Camera? camera)
    {
        if (_drawables.Count == 0)
            return;
        // Without a camera the drawables are dropped undrawn.
        if (camera != null)
            _renderer.DrawInline(CollectionsMarshal.AsSpan(_drawables), camera);
        _renderer.Clip(null);
        _drawables.Clear();
    }
}
