namespace Brindle.Engine;

/// <summary>
/// A mono sound. Its samples are made when they are first asked for, so a game that nobody hears
/// never pays for them.
/// </summary>
/// <param name="fill">Writes the sound, from -1 to 1, into a silent buffer. Runs on any thread.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> fill)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> _samples = new(() =>
    {
        float[] samples = new float[(int)Math.Round((double)seconds * SampleRate)];
        fill(samples);
        return samples;
    });

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Blocks until the clip is ready.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>Makes the samples on another thread.</summary>
    public Task Prepare() => IsReady ? Task.CompletedTask : Task.Run(() => _samples.Value);
}
