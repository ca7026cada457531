namespace Brindle.Engine;

/// <summary>
/// The screen as the game sees it, with y up from the bottom left. A window of any size shows it
/// scaled to fit.
/// </summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;

    public static Vector2 Size => new(Width, Height);
}
