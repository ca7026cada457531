using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>Lends a target to draw a picture into, and then paints that picture with smooth edges.</summary>
sealed class EdgeSmoother(GL gl) : IDisposable
{
    const int TrialSize = 512;
    const int TrialLayers = 8;
    const int MostTrialFrames = 20;

    /// <summary>At the lowest quality, softening may take this many seconds of a frame.</summary>
    const float SofteningAllowance = 0.001f;

    static readonly TimeSpan TrialBudget = TimeSpan.FromMilliseconds(25);

    readonly GpuCache<(int Width, int Height, Smoothing Kind), SceneTarget> _targets = new(key =>
        new(gl, (uint)key.Width, (uint)key.Height, key.Kind == Smoothing.Multisampled)
    );
    readonly CoverShader _resolve = new(gl, "resolve");
    readonly CoverShader _soften = new(gl, "soften");
    float _softenedPixelsPerSecond;

    public int TargetCount => _targets.Count;

    /// <summary>The best that the quality level and this machine allow for a picture of this size.</summary>
    public Smoothing BestFor(PixelRect area)
    {
        if (Quality.Level == Quality.Highest)
            return Smoothing.Multisampled;
        bool affordable = area.Width * area.Height < _softenedPixelsPerSecond * SofteningAllowance;
        return affordable || Quality.Level > Quality.Lowest ? Smoothing.Softened : Smoothing.None;
    }

    /// <summary>The picture goes at its origin.</summary>
    public uint FramebufferFor(PixelRect area, Smoothing kind) =>
        _targets[(area.Width, area.Height, kind)].Framebuffer;

    /// <summary>Paints the picture into an area of the bound framebuffer.</summary>
    public void Paint(PixelRect area, Smoothing kind)
    {
        var shader = kind == Smoothing.Multisampled ? _resolve : _soften;
        _targets[(area.Width, area.Height, kind)].BindColor();
        gl.Viewport(area);
        shader.Program.Use();
        shader.Program.Set("origin", new Vector2(area.X, area.Y));
        shader.Draw();
    }

    /// <summary>
    /// Softens a picture over and over, and returns such frames a second. The fastest counts,
    /// since the rest of the game is loading meanwhile.
    /// </summary>
    public float RunTrial()
    {
        using var source = new SceneTarget(gl, TrialSize, TrialSize, multisampled: false);
        using var target = new SceneTarget(gl, TrialSize, TrialSize, multisampled: false);
        gl.BindFramebuffer(GLEnum.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, TrialSize, TrialSize);
        gl.Confine(null);
        gl.Enable(EnableCap.Blend);
        source.BindColor();

        // The first frame also pays for building the shader.
        float fastest = TimeTrialFrame();
        var clock = Stopwatch.StartNew();
        for (int frame = 0; frame < MostTrialFrames && clock.Elapsed < TrialBudget; frame++)
            fastest = MathF.Min(fastest, TimeTrialFrame());
        _softenedPixelsPerSecond = TrialLayers * TrialSize * TrialSize / fastest;
        return 1 / fastest;
    }

    public void EndFrame() => _targets.EndFrame();

    public void Dispose()
    {
        _targets.Dispose();
        _resolve.Dispose();
        _soften.Dispose();
    }

    float TimeTrialFrame()
    {
        long start = Stopwatch.GetTimestamp();
        for (int layer = 0; layer < TrialLayers; layer++)
            _soften.Draw();
        gl.Finish();
        return (float)Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
