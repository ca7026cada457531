namespace Brindle.Desktop;

/// <summary>A part of a texture and where it goes.</summary>
/// <param name="Area">In canvas pixels from the element's centre.</param>
/// <param name="Source">In shares of the texture, from its lower left.</param>
readonly record struct Patch(Rect Area, Rect Source)
{
    public static Patch Whole(Rect area) => new(area, new(0, 0, 1, 1));

    /// <summary>Only this share of it, from the left.</summary>
    public Patch Cut(float share) =>
        new(Area with { Width = Area.Width * share }, Source with { Width = Source.Width * share });

    /// <summary>Where the piece of a part of the texture that this patch shows ends up.</summary>
    public Rect AreaOf(Rect source)
    {
        var shown = Source.Intersect(source);
        var scale = Area.Size / Source.Size;
        return Rect.FromCorners(
            Area.Min + (shown.Min - Source.Min) * scale,
            Area.Min + (shown.Max - Source.Min) * scale
        );
    }
}
