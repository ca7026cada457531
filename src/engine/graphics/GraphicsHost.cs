namespace Brindle.Engine;

/// <summary>Where the window hands the engine its means of drawing.</summary>
public static class GraphicsHost
{
    /// <summary>Null without a window: nothing is drawn then, and read-backs are blank.</summary>
    public static IGraphicsDevice? Device { get; set; }
}
