using static Brindle.Content.Waves;

namespace Brindle.Content;

static class Instruments
{
    /// <summary>Wooden and round, with a knock two octaves up.</summary>
    public static readonly Instrument Marimba = new(
        pitch =>
            time =>
                Sine(pitch, time) * Decay(0.22f, time)
                + 0.35f * Sine(pitch * 4, time) * Decay(0.03f, time),
        Release: 0.15f
    );

    /// <summary>Small and bright. The overtone that fits no scale makes it metal.</summary>
    public static readonly Instrument Bell = new(
        pitch =>
            time =>
                Sine(pitch, time) * Decay(0.2f, time)
                + 0.3f * Sine(pitch * 2, time) * Decay(0.1f, time)
                + 0.14f * Sine(pitch * 2.76f, time) * Decay(0.05f, time),
        Release: 0.35f
    );

    /// <summary>Hollow like a toy flute, and wavering as a note is held.</summary>
    public static readonly Instrument Pipe = new(
        pitch => Tone(Vibrato(pitch), 1, 0.12f, 0.26f, 0.04f, 0.08f).Fading(0.8f),
        Release: 0.05f
    );

    /// <summary>Bends up into each note, as a player's lips do.</summary>
    public static readonly Instrument Horn = new(
        pitch =>
        {
            var held = Vibrato(pitch);
            var tone = Tone(
                time => held(time) * (1 - 0.04f * Decay(0.02f, time)),
                0.7f,
                0.5f,
                0.35f,
                0.2f,
                0.1f,
                0.05f
            );
            return time => tone(time) * (1 - Decay(0.012f, time)) * Decay(1.2f, time);
        },
        Release: 0.1f
    );

    /// <summary>A short string whose brightness goes first.</summary>
    public static readonly Instrument Pluck = new(
        pitch =>
            time =>
                MathF.Sin(MathF.Tau * pitch * time + 1.6f * Decay(0.05f, time) * Sine(pitch, time))
                * Decay(0.1f, time),
        Release: 0.05f
    );

    /// <summary>With enough overtones to be heard on a small speaker.</summary>
    public static readonly Instrument Bass = new(
        pitch => Tone(_ => pitch, 1, 0.55f, 0.3f, 0.12f).Fading(0.3f),
        Release: 0.03f
    );

    public static Signal Kick() => Tone(Slide(170, 48, 0.07f), 1).Fading(0.07f);

    public static Signal Snare()
    {
        var rattle = Noise(_ => 2600, width: 1.2f);
        return time =>
            rattle(time) * Decay(0.05f, time) + 0.4f * Sine(200, time) * Decay(0.03f, time);
    }

    public static Signal Shaker() => Noise(_ => 8000, width: 0.6f).Fading(0.018f);

    public static Signal Cymbal() => Noise(_ => 7000, width: 0.9f).Fading(0.3f);

    /// <summary>A bubble's pitch rises as it nears the surface.</summary>
    public static Signal Bubble(float pitch) =>
        Tone(Slide(pitch, pitch * 2.2f, 0.09f), 1).Fading(0.03f);

    static Signal Vibrato(float pitch) =>
        time => pitch * (1 + 0.007f * Math.Min(time * 4, 1) * Sine(5.5f, time));
}
