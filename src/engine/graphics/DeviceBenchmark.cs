namespace Brindle.Engine;

/// <summary>Picks the quality level at which this machine holds 60 frames a second.</summary>
public sealed class DeviceBenchmark : Component
{
    // The test load is about one frame of the lowest level, and the levels above want headroom.
    const float MediumScore = 400;
    const float HighScore = 800;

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
