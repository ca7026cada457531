/*
 * Builds the drawing surface and connects touch to it. A DragArea on the pad raises its events
 * into DrawingArea, which holds the ink line, the drawable rectangle, four markers on its sides
 * and the tutorial. The tutorial has a line of its own, made by the same method as the player's,
 * so both strokes look alike.
 */
namespace Brindle.Content;

/// <summary>The pad at the bottom of the screen, with the player's stroke and the tutorial's hand.</summary>
public static class DrawingPad
{
    const float InkWidth = 0.18f;

    // Its top is at the height above which no stroke can begin.
    static readonly Place Surface = Place.Bottom(0, 140, 516, 256);

    // Leaves room for half the ink's width inside the outline.
    static readonly Place DrawableArea = Place.Centre(0, 2, 492, 232);

    public static DrawingArea Build(SceneObject parent)
    {
        // The pad's top is at 140 + 128 = 268. The caption from DrawingPrompt spans 251 to 297
        // across that edge, so the two places must move together.
        var pad = parent.AddElement("pad", Surface);
        // Larger than the pad by 12 on each side, so the paper's rim lies outside the surface that
        // takes touches.
        pad.AddImage("paper", Art.Pad, Place.Sized(540, 280));
        var area = pad.AddElement("area", DrawableArea);
        var tutorial = Tutorial(area);

        // The borders have no size: each marks a position on one side of the area and moves with
        // it.
        var drawingArea = pad.Add(
            new DrawingArea(
                lineRenderer: Ink(pad),
                areaRect: area.Require<UiRect>(),
                areaRectTop: Border(area, "top", Place.Top(0, 0, 0, 0)),
                areaRectBottom: Border(area, "bottom", Place.Bottom(0, 0, 0, 0)),
                areaRectLeft: Border(area, "left", Place.Left(0, 0, 0, 0)),
                areaRectRight: Border(area, "right", Place.Right(0, 0, 0, 0)),
                drawingTutorial: tutorial
            )
        );

        // It sits on the whole pad and not on the smaller area, so a stroke can also begin in the
        // margin.
        var touch = pad.Add(new DragArea());
        touch.Began += drawingArea.BeginDrag;
        touch.Ended += drawingArea.EndDrag;
        return drawingArea;
    }

    static DrawingTutorial Tutorial(SceneObject area)
    {
        var tutorial = area.AddElement("tutorial", Place.Fill());
        tutorial.Add(new CanvasGroup());
        var line = Ink(tutorial);
        // The hand is a bare point, and the glove is placed relative to it by Art.HandPointing.
        // The tutorial can thus move the point along its line without knowing the picture's size.
        var hand = tutorial.AddElement("hand", Place.Sized(0, 0));
        hand.AddImage("glove", Art.Hand, Art.HandPointing);
        return tutorial.Add(new DrawingTutorial(hand: hand.Require<UiRect>(), lineRenderer: line));
    }

    static LineRenderer Ink(SceneObject parent) =>
        parent
            .AddChild("ink")
            .Add(
                new LineRenderer(new(UiPalette.Player, MaterialKind.Unlit), InkWidth)
                {
                    Embossed = true,
                }
            );

    static UiRect Border(SceneObject area, string side, Place place) =>
        area.AddElement(side, place).Require<UiRect>();
}
