namespace Brindle.Racing;

public sealed class RecognitionResult
{
    /// <summary>The best template. Null when nothing matched, which counts as no result at all.</summary>
    public GesturePattern? gesture { get; set; }

    public Score score { get; set; } = Score.MaxDistance;

    /// <summary>Seconds, in whole milliseconds.</summary>
    public float recognitionTime { get; set; }

    /// <summary>How spiky the stroke is. The bike fills this in when the result arrives.</summary>
    public float spikeyOveride { get; set; }
}
