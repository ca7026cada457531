namespace Brindle.Content;

public static class ShapeAdvice
{
    /// <summary>The key of the preset drawing that is fastest on a terrain.</summary>
    public static string For(CourseTerrain terrain) =>
        terrain switch
        {
            CourseTerrain.Stairs or CourseTerrain.Ice or CourseTerrain.Platforms => "star",
            CourseTerrain.Water or CourseTerrain.Flight or CourseTerrain.Crates => "line",
            CourseTerrain.Tunnel => "circle-small",
            _ => "circle",
        };
}
