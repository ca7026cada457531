/*
 * Adds two testers' readouts under a parent: a log label at the bottom, and at the top an overlay
 * of six text lines on a tinted plate. LogWindow is given the label, and ShapeDataUI the plate and
 * its lines. The texts start empty and the plate starts inactive.
 */
namespace Brindle.Content;

/// <summary>The log window and the shape overlay. Neither stops the pointer.</summary>
public static class DebugReadouts
{
    const float LineHeight = 24;

    static TextStyle Style =>
        TextStyles.Outlined(17) with
        {
            Align = Align.Start,
            VerticalAlign = Align.Start,
        };

    public static void Build(SceneObject parent)
    {
        var log = parent.AddLabel(
            "log-window",
            "",
            Style,
            Place.Bottom(0, 36, 460, 2 * LineHeight)
        );
        log.Owner.Add(new LogWindow(text: log));
        BuildShapeOverlay(
            parent.AddElement("shape-overlay", Place.Top(0, -270, 256, 6 * LineHeight + 20))
        );
    }

    static void BuildShapeOverlay(SceneObject overlay)
    {
        var plate = overlay.AddImage("shape-data", Art.Plain, Place.Fill());
        plate.Color = UiPalette.Scrim;
        // ShapeDataUI is added to the overlay, outside this inactive plate, and gets the plate as
        // its holder.
        plate.Owner.SetActive(false);
        plate.Owner.Add(new ColumnLayout());
        overlay.Add(
            new ShapeDataUI(
                holder: plate.Owner,
                shapeText: Line("shape"),
                confidenceText: Line("confidence"),
                lengthText: Line("length"),
                landText: Line("land"),
                waterText: Line("water"),
                iceText: Line("ice")
            )
        );

        // Arguments run in written order, so the calls above set the order of the plate's
        // children.
        Label Line(string name) =>
            plate.Owner.AddLabel(name, "", Style, Place.Sized(228, LineHeight));
    }
}
