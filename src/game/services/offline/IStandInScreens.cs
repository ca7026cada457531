namespace Brindle.Services;

/// <summary>What the stand-ins put on the screen. Each call makes something new, and shows it.</summary>
public interface IStandInScreens
{
    VideoCard OpenVideo(Action<bool> onComplete);

    void OpenPage(LocalPage page, Action? onClosed = null);

    SceneObject AddFrame(AdSpot spot, string label);

    /// <summary>A frame that fills an element of the game's own.</summary>
    SceneObject AddFrame(SceneObject host, string label);
}
