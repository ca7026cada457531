namespace Brindle.Content;

public static class ShapeAdvice
{
    /// <summary>The key of the preset drawing that is fastest on a terrain.</summary>
    public static string For(CourseTerrain terrain) =>
        terrain switch
        {
            CourseTerrain.Stairs
            or CourseTerrain.Ice
            or CourseTerrain.Platforms
            or CourseTerrain.Crates => "star",
            CourseTerrain.Water or CourseTerrain.Flight => "line",
            CourseTerrain.Tunnel => "circle-small",
            _ => "circle",
        };
}
