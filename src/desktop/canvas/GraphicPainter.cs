/*
 * Works out the quads for labels, textures and images, and passes them to the batch. LayOut fills
 * the shared _patches list with areas and their parts of the texture, choosing a raster density
 * from the item's scale; Paint then adds these patches for the shadow, for each copy of the
 * outline and for the graphic itself. FindCover uses the same layout to tell what an image hides.
 * As LayOut clears _patches, its contents must be used before the next call.
 */
namespace Brindle.Desktop;

/// <summary>Turns the graphics of a canvas into quads.</summary>
sealed class GraphicPainter(
    SceneRenderer renderer,
    CanvasBatch batch,
    SpriteRasteriser sprites,
    TextRasteriser texts
)
{
    const int OutlineDirections = 12;
    const float SmallestCover = 200 * 200;

    // A scale that is being tweened settles on one of these, so it is not rasterised again every frame.
    static readonly float[] Magnifications = [0.5f, 1, 1.5f, 2, 3];
    /// <summary>
    /// A scale may pass a step by 12% before the next is taken: 1.1 stays at 1, while 1.2 goes to
    /// 1.5.
    /// </summary>
    const float ToleratedStretch = 1.12f;

    readonly List<Patch> _patches = [];

    public void Paint(Graphic graphic, in ShownItem item)
    {
        var tint = graphic.ShownColor.WithAlpha(graphic.ShownColor.A * item.Alpha);
        if (tint.A <= 0 || IsClippedAway(graphic, item))
            return;

        var (texture, _) = LayOut(graphic, item);
        // Nothing to show, as with an empty label or an image whose ShownShare is 0. OnWholePixels
        // relies on there being a first patch.
        if (_patches.Count == 0)
            return;
        var brush = new Brush(texture, tint, item.Grey, item.Clip);
        var toScreen = OnWholePixels(item.ToScreen);

        // Later quads cover earlier ones, so the shadow goes first, then the outline, then the
        // graphic.
        if (graphic.Owner.Get<ShadowEffect>() is { Enabled: true } shadow)
            AddPatches(
                Tinted(brush, shadow.Color),
                Matrix3x2.CreateTranslation(shadow.Offset) * toScreen
            );
        if (graphic.Owner.Get<OutlineEffect>() is { Enabled: true } outline)
            AddOutline(
                Tinted(brush, outline.Color) with
                {
                    IsSilhouette = true,
                },
                toScreen,
                outline.Width
            );
        AddPatches(brush, toScreen);
    }

    /// <summary>A part of the screen that a large image hides entirely.</summary>
    public Rect? FindCover(Image image, in ShownItem item)
    {
        var size = image.Rect.Size;
        if (
            size.X * size.Y < SmallestCover
            || image.ShownColor.A * item.Alpha < 1
            || !IsUpright(item.ToScreen)
        )
            return null;

        var (_, raster) = LayOut(image, item);
        var core = raster?.OpaqueCore ?? new(0, 0, 1, 1);
        Rect? hidden = null;
        // Joins the first area's lower corner to the last one's upper corner, which needs the
        // patches in order from lower left to upper right. Patches without an opaque area are
        // skipped.
        foreach (var patch in _patches)
            if (patch.AreaOf(core) is { Width: > 0, Height: > 0 } area)
                hidden = hidden is { } known ? Rect.FromCorners(known.Min, area.Max) : area;
        if (hidden == null)
            return null;

        var cover = CanvasWalk.OnScreen(hidden.Value, item.ToScreen);
        return item.Clip?.Intersect(cover) ?? cover;
    }

    (Texture? Texture, Raster? Raster) LayOut(Graphic graphic, in ShownItem item)
    {
        _patches.Clear();
        var bounds = graphic.Rect.Bounds;
        Raster? raster = null;
        switch (graphic)
        {
            case Label { Text.Length: > 0 } label:
                raster = texts.Get(label, Density(item.ToScreen));
                _patches.Add(Patch.Whole(raster.Area));
                break;
            case TextureImage { Texture: { } texture }:
                // Keeps the proportions and centres on zero: 200 by 100 in a room of 100 by 100
                // spans -50 to 50 and -25 to 25.
                var size = Fit(new(texture.Width, texture.Height), bounds.Size);
                _patches.Add(Patch.Whole(Rect.FromCorners(-size / 2, size / 2)));
                return (texture, null);
            case Image { ShownShare: > 0 } image when bounds is { Width: > 0, Height: > 0 }:
                raster = LayOut(image, bounds, Density(item.ToScreen));
                break;
        }
        return (raster?.Texture, raster);
    }

    Raster? LayOut(Image image, Rect bounds, float density)
    {
        if (image.Sprite is not { } sprite)
        {
            _patches.Add(Patch.Whole(bounds).Cut(image.ShownShare));
            return null;
        }

        var natural = sprites.NaturalSize(sprite);
        if (sprite.IsSliced)
        {
            // The width is reduced before slicing, not cut afterwards, and the raster is asked for
            // at its natural size however far the patches stretch.
            NineSlice.Add(
                _patches,
                bounds with
                {
                    Width = bounds.Width * image.ShownShare,
                },
                natural,
                sprite.Slices
            );
            return sprites.Get(sprite, natural, density);
        }

        var raster = sprites.Get(sprite, Fit(natural, bounds.Size), density);
        _patches.Add(Patch.Whole(raster.Area).Cut(image.ShownShare));
        return raster;
    }

    void AddOutline(in Brush brush, in Matrix3x2 toScreen, float width)
    {
        for (int i = 0; i < OutlineDirections; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineDirections);
            // The offset is applied before toScreen, so the width is in the graphic's units and
            // grows with its scale.
            AddPatches(brush, Matrix3x2.CreateTranslation(cos * width, sin * width) * toScreen);
        }
    }

    void AddPatches(in Brush brush, in Matrix3x2 toScreen)
    {
        foreach (var patch in _patches)
            batch.Add(brush, toScreen, patch.Area, patch.Source);
    }

    // Shifts the corner onto the window's grid, where each texel falls on one pixel and stays sharp.
    Matrix3x2 OnWholePixels(Matrix3x2 toScreen)
    {
        if (toScreen is not { M11: 1, M22: 1 })
            return toScreen;
        // With 2 pixels to a unit, a corner at 10.3 units is at pixel 20.6, so the graphic moves
        // by 0.2 units to reach 21.
        var corner = Vector2.Transform(_patches[0].Area.Min, toScreen) * renderer.PixelsPerUnit;
        toScreen.Translation += (Vector2.Round(corner) - corner) / renderer.PixelsPerUnit;
        return toScreen;
    }

    float Density(in Matrix3x2 toScreen)
    {
        // The longer axis decides, so a graphic stretched one way gets enough detail for that way.
        // Beyond 3.36 the largest step, 3, is used.
        float scale = MathF.Max(toScreen.X.Length(), toScreen.Y.Length());
        foreach (float magnification in Magnifications)
            if (scale <= magnification * ToleratedStretch)
                return magnification * renderer.PixelsPerUnit;
        return Magnifications[^1] * renderer.PixelsPerUnit;
    }

    static bool IsClippedAway(Graphic graphic, in ShownItem item) =>
        item.Clip?.Intersect(CanvasWalk.OnScreen(graphic.Rect.Bounds, item.ToScreen))
            is { Width: <= 0 }
                or { Height: <= 0 };

    /// <summary>
    /// A turned image does not fill its upright box on the screen, so FindCover cannot count that
    /// box as hidden.
    /// </summary>
    static bool IsUpright(in Matrix3x2 toScreen) => toScreen is { M12: 0, M21: 0 };

    /// <summary>
    /// Multiplying the alphas makes an effect fade with its graphic: 0.5 at a tint of 0.4 gives
    /// 0.2.
    /// </summary>
    static Brush Tinted(in Brush brush, Color color) =>
        brush with
        {
            Tint = color.WithAlpha(color.A * brush.Tint.A),
        };

    static Vector2 Fit(Vector2 size, Vector2 room) =>
        size * MathF.Min(room.X / size.X, room.Y / size.Y);
}
