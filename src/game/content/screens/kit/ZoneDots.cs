/*
 * Builds a strip with a number at each end and a run of dots between, and puts a
 * ZoneProgressViewModel on the strip itself to drive them. Each dot carries its own ZoneViewModel
 * with two overlays. The row layout fits the strip to its content, so a caller may pass a place of
 * zero width, as the race screen does.
 */
namespace Brindle.Content;

/// <summary>A capsule with a dot for each level of the map. It takes the width that it needs.</summary>
public static class ZoneDots
{
    public const int MostLevelsInMap = 12;

    const float DotSize = 20;

    public static ZoneProgressViewModel Build(SceneObject parent, Place place)
    {
        var row = parent
            .AddImage("zone", Art.PlainPill, place)
            .Themed(UIBase.UIColor.Primary)
            .Owner;
        var currentZone = Number(row, "current-zone");
        // ToList makes the dots here and once. A lazy sequence would create them after the second
        // number, and again on each enumeration.
        var dots = Enumerable.Range(0, MostLevelsInMap).Select(_ => Dot(row)).ToList();
        var nextZone = Number(row, "next-zone");
        row.Add(new RowLayout(spacing: 2) { FitsContent = true, Padding = Insets.Of(4, 0) });
        return row.Add(
            new ZoneProgressViewModel(
                zoneViewModels: dots,
                currentZone: currentZone,
                nextZone: nextZone
            )
        );
    }

    static Label Number(SceneObject row, string name) =>
        row.AddLabel(name, "", TextStyles.Light(16), Place.Sized(28, DotSize));

    static ZoneViewModel Dot(SceneObject row)
    {
        var dot = row.AddImage("dot", Art.Dot, Place.Sized(DotSize, DotSize)).Owner;
        // Both overlays fill the dot, so ZoneViewModel changes its look by switching these
        // objects.
        return dot.Add(
            new ZoneViewModel(
                completeImage: dot.AddImage("done", Art.DotDone, Place.Fill()).Owner,
                currentImage: dot.AddImage("current", Art.DotCurrent, Place.Fill()).Owner
            )
        );
    }
}
