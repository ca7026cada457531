namespace Brindle.Engine;

/// <summary>What the engine asks of whoever draws its frames.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws what the camera sees now into its target.</summary>
    void Render(Camera camera, RenderTexture target);

    /// <summary>Copies a target's pixels, in the form of <see cref="Texture.Pixels"/>.</summary>
    void ReadPixels(RenderTexture source, Span<byte> pixels);

    /// <summary>Draws a short test load. Returns how many frames like it fit into a second.</summary>
    float MeasureFrameRate();
}
