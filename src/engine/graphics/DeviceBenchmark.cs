namespace Brindle.Engine;

/// <summary>Picks the quality level at which this machine holds 60 frames a second.</summary>
public sealed class DeviceBenchmark : Component
{
    // Software OpenGL scores about 30 for each core, and a laptop's own graphics over 1000.
    const float MediumScore = 500;
    const float HighScore = 900;

    /// <summary>Test frames a second; 0 without a window.</summary>
    public float AverageScore { get; private set; }

    public void Run()
    {
        AverageScore = GraphicsHost.Device?.MeasureFrameRate() ?? 0;
        Quality.Level = AverageScore switch
        {
            >= HighScore => 2,
            >= MediumScore => 1,
            _ => 0,
        };
    }
}
