using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Brindle.Desktop;

/// <summary>Times a stand-in for a frame: the sky painted several times over, with blending.</summary>
static class SpeedTrial
{
    const int Size = 1024;
    const int LayersPerFrame = 8;
    const int MostFrames = 20;

    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(25);

    /// <summary>Returns frames a second.</summary>
    public static float Run(GL gl)
    {
        using var target = new GpuTexture(gl, new RenderTexture(Size, Size));
        using var sky = new CoverShader(gl, "sky");
        gl.BindFramebuffer(GLEnum.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Confine(null);
        gl.Enable(EnableCap.Blend);

        // The first call also pays for preparing the shader.
        sky.Draw();
        gl.Finish();

        var clock = Stopwatch.StartNew();
        int frames = 0;
        for (; frames < MostFrames && clock.Elapsed < Budget; frames++)
        {
            for (int layer = 0; layer < LayersPerFrame; layer++)
                sky.Draw();
            gl.Finish();
        }
        return frames / (float)clock.Elapsed.TotalSeconds;
    }
}
