namespace Brindle.Content;

/// <summary>What instruments and effects are made of.</summary>
static class Waves
{
    public const float SampleSeconds = 1f / AudioClip.SampleRate;

    public static float Sine(float hertz, float time) => MathF.Sin(MathF.Tau * hertz * time);

    /// <summary>Falls from 1 to about a third in the given seconds, and on from there.</summary>
    public static float Decay(float seconds, float time) => MathF.Exp(-time / seconds);

    /// <summary>Rises from 0 to 1 and falls back within the given seconds.</summary>
    public static float Swell(float seconds, float time) => MathF.Sin(MathF.PI * time / seconds);

    /// <summary>Moves from one pitch to another at an even musical pace, and stays there.</summary>
    public static Signal Slide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, Math.Min(time / seconds, 1));

    /// <summary>A tone of changing pitch, with the strengths of its harmonics from the first up.</summary>
    public static Signal Tone(Signal hertz, params float[] harmonics)
    {
        float phase = 0;
        return time =>
        {
            phase = (phase + hertz(time) * SampleSeconds) % 1;
            float sum = 0;
            for (int i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * Sine(i + 1, phase);
            return sum;
        };
    }

    /// <summary>Noise around a pitch. A narrower band whistles more.</summary>
    /// <param name="width">The band's width as a share of its pitch, from about 0.1 to 2.</param>
    public static Signal Noise(Signal hertz, float width, int seed = 0)
    {
        var random = new RandomStream(seed);
        float band = 0;
        float low = 0;
        return time =>
        {
            // A state-variable filter in its trapezoidal form, which is stable at any pitch.
            float gain = MathF.Tan(MathF.PI * hertz(time) * SampleSeconds);
            float output =
                (band + gain * (random.Range(-1, 1) - low)) / (1 + gain * (gain + width));
            band = 2 * output - band;
            low += 2 * gain * output;
            return output * MathF.Sqrt(width / gain) / 2;
        };
    }

    public static Signal Fading(this Signal signal, float seconds) =>
        time => signal(time) * Decay(seconds, time);

    public static Signal Swelling(this Signal signal, float seconds) =>
        time => signal(time) * Swell(seconds, time);
}
