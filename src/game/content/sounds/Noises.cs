/*
 * Builds the effects from filtered noise, gliding tones and bubbles, added in layers to a Track.
 * Swim, Melt and Fly are recorded on looping tracks and let sounds run past the end, where Track
 * wraps them to the beginning. Bubbles and Bed are the shared helpers: one scatters short sounds,
 * the other lays an even background. Random choices come from fixed seeds, so a clip is the same
 * each time it is made.
 */
using static Brindle.Content.Instruments;
using static Brindle.Content.Waves;

namespace Brindle.Content;

/// <summary>The sounds of the course: water, lava, air and springs.</summary>
static class Noises
{
    public static void Dive(Track track)
    {
        track.Add(Tone(Slide(320, 80, 0.14f), 1).Fading(0.08f), at: 0, seconds: 0.35f, gain: 0.8f);
        // It starts 0.02 seconds in yet asks for the whole clip's length. Track cuts the excess,
        // since this clip does not loop.
        track.Add(
            Noise(Slide(3200, 700, 0.5f), width: 1).Fading(0.16f),
            at: 0.02f,
            track.Seconds,
            gain: 1.6f
        );
        Bubbles(track, count: 9, from: 0.15f, to: 0.65f, lowest: 380, gain: 0.25f);
    }

    /// <summary>A loop of paddle strokes.</summary>
    public static void Swim(Track track)
    {
        const int strokes = 8;
        float stroke = track.Seconds / strokes;
        for (int i = 0; i < strokes; i++)
        {
            var wash = Noise(Slide(i % 2 == 0 ? 600 : 800, 1700, stroke), width: 0.7f, seed: i);
            // Each wash lasts 1.3 strokes, so it is still fading as the next one rises. In a clip
            // of 2.5 seconds a stroke is 0.3125 seconds and a wash about 0.41. The last one wraps
            // round and overlaps the first.
            track.Add(wash.Swelling(stroke * 1.3f), i * stroke, stroke * 1.3f);
        }
        Bubbles(track, count: 22, from: 0, to: track.Seconds, lowest: 420, gain: 0.4f);
    }

    /// <summary>A loop of sizzling over slow, thick bubbles.</summary>
    public static void Melt(Track track)
    {
        const int crackles = 60;
        Bed(track, seed => Noise(_ => 5200, width: 0.6f, seed), gain: 0.4f);
        Bubbles(track, count: 12, from: 0, to: track.Seconds, lowest: 110, gain: 0.7f);

        var random = new RandomStream(2);
        for (int i = 0; i < crackles; i++)
        {
            var crackle = Noise(_ => 2500, width: 1, seed: i).Fading(0.004f);
            // The start is drawn before the gain, and both come from one stream, so swapping the
            // draws would change the whole pattern.
            track.Add(
                crackle,
                random.Range(0, track.Seconds),
                seconds: 0.04f,
                random.Range(0.5f, 1.5f)
            );
        }
    }

    /// <summary>A loop of rotors. Each pitch fits a whole number of times into a second.</summary>
    public static void Fly(Track track)
    {
        // Bed starts its second take half a loop later, which is one second in a clip of two. With
        // 18 beats and 196 cycles to a second, both takes stay in step there and at the seam.
        const float bladesPerSecond = 18;
        Bed(
            track,
            seed =>
            {
                var air = Noise(_ => 900, width: 0.8f, seed);
                var motor = Tone(_ => 196, 0.35f, 0.22f, 0.12f, 0.06f);
                return time =>
                    (air(time) + motor(time)) * (0.6f + 0.4f * Sine(bladesPerSecond, time));
            },
            gain: 1
        );
    }

    public static void Jump(Track track)
    {
        var rise = Slide(150, 520, 0.3f);
        var spring = Tone(
            time => rise(time) * (1 + 0.16f * Sine(19, time) * Decay(0.25f, time)),
            1,
            0.35f,
            0.15f
        );
        // The long release replaces the default of 0.02 seconds, so the spring eases out over the
        // last 0.15.
        track.Add(spring.Fading(0.17f), at: 0, track.Seconds, release: 0.15f);
        track.Add(Kick(), at: 0, seconds: 0.2f, gain: 0.5f);
    }

    public static void Boost(Track track)
    {
        // Wind and tone share this time, so both reach their top pitch together and hold it. The
        // tone climbs about two octaves, from 262 to 1047 hertz.
        const float climb = 0.55f;
        track.Add(
            Noise(Slide(400, 4500, climb), width: 0.5f).Swelling(track.Seconds),
            at: 0,
            track.Seconds
        );
        track.Add(
            Tone(Slide(262, 1047, climb), 1, 0.4f, 0.2f).Fading(0.35f),
            at: 0,
            track.Seconds,
            gain: 0.45f,
            release: 0.3f
        );
    }

    static void Bubbles(Track track, int count, float from, float to, float lowest, float gain)
    {
        var random = new RandomStream(count);
        for (int i = 0; i < count; i++)
        {
            // Each bubble has its own slot and falls at random within it, which avoids clumps and
            // long gaps. Nine bubbles from 0.15 to 0.65 seconds have slots of about 0.056 seconds.
            float at = float.Lerp(from, to, (i + random.Value()) / count);
            track.Add(
                Bubble(lowest * random.Range(1, 2.2f)),
                at,
                seconds: 0.13f,
                gain * random.Range(0.5f, 1)
            );
        }
    }

    /// <summary>Fills a loop evenly with two takes of a sound, each swelling as the other fades.</summary>
    static void Bed(Track track, Func<int, Signal> take, float gain)
    {
        track.Add(take(1).Swelling(track.Seconds), at: 0, track.Seconds, gain);
        track.Add(take(2).Swelling(track.Seconds), at: track.Seconds / 2, track.Seconds, gain);
    }
}
