namespace Brindle.Desktop;

/// <summary>Paints the interface among the cameras' pictures.</summary>
public interface IOverlay : IDisposable
{
    /// <summary>
    /// Called for each camera of the screen in turn, and last with null. An orthographic camera's
    /// own objects are drawn afterwards, on top. The viewport is the whole screen, depth testing
    /// and culling are off, and blending is premultiplied.
    /// </summary>
    void Draw(Camera? camera);

    /// <summary>Adds the parts of the screen that it will paint opaque: no world is drawn there.</summary>
    void FindCovers(List<Rect> covers);
}
