namespace Brindle.Content;

/// <summary>Which terrain lies where on a built course. The racers start at x = 0.</summary>
public sealed record CourseLayout(IReadOnlyList<CourseStretch> Stretches)
{
    public float FinishX => Stretches[^1].To;

    public CourseTerrain TerrainAt(float x) =>
        Stretches.FirstOrDefault(stretch => stretch.From <= x && x < stretch.To)?.Terrain
        ?? CourseTerrain.Road;

    /// <summary>The first stretch that begins beyond x and is not plain road.</summary>
    public CourseStretch? NextObstacle(float x) =>
        Stretches.FirstOrDefault(stretch =>
            stretch.From > x && stretch.Terrain != CourseTerrain.Road
        );
}
