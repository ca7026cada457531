namespace Brindle.Foundation;

/// <summary>In the order in which they load. A map's scene is named by its <see cref="MapConfig"/>.</summary>
public static class SceneNames
{
    public const string First = "First";
    public const string Main = "Main";
    public const string Game = "Game";
}
