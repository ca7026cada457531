namespace Brindle.Content;

/// <summary>
/// A clip being recorded. On a loop, whatever runs past the end goes on at the beginning, so that the
/// seam is no different from any other place.
/// </summary>
sealed class Track(float[] samples, bool loops)
{
    /// <summary>Leaves room for several clips at once.</summary>
    const float HighestPeak = 0.7f;

    /// <summary>About the span over which the ear judges loudness.</summary>
    const float LoudnessSeconds = 0.1f;

    // No sound begins or ends with a step, which would click.
    const float Attack = 0.002f;
    const float ShortestRelease = 0.02f;

    const float ConcertPitch = 440;
    const string SemitonesFromC = "C.D.EF.G.A.B";

    public float Seconds => samples.Length * Waves.SampleSeconds;

    public void Add(
        Signal signal,
        float at,
        float seconds,
        float gain = 1,
        float release = ShortestRelease
    )
    {
        int start = SampleAt(at);
        int count = SampleAt(seconds);
        if (!loops)
            count = Math.Min(count, samples.Length - start);
        for (int i = 0; i < count; i++)
        {
            float time = i * Waves.SampleSeconds;
            float left = (count - i) * Waves.SampleSeconds;
            float envelope = Math.Min(time / Attack, 1) * Math.Min(left / release, 1);
            samples[(start + i) % samples.Length] += signal(time) * envelope * gain;
        }
    }

    /// <param name="notes">
    /// One word to a step: a note such as "F#4", a chord such as "C4+E4", "-" to hold the one before,
    /// or "." to rest. Bar lines are ignored.
    /// </param>
    /// <param name="step">Seconds.</param>
    public void Play(Instrument instrument, string notes, float step, float at = 0, float gain = 1)
    {
        string[] words = notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;
            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            float seconds = steps * step + instrument.Release;
            foreach (string note in words[i].Split('+'))
                Add(
                    instrument.Voice(Pitch(note)),
                    at + i * step,
                    seconds,
                    gain,
                    instrument.Release
                );
        }
    }

    /// <summary>Adds one fainter copy of all that is recorded so far.</summary>
    public void Echo(float delay, float gain)
    {
        float[] dry = [.. samples];
        int next = 0;
        Add(_ => dry[next++], delay, Seconds, gain);
    }

    /// <summary>Scales the track so that its loudest moment has a given level, peaks allowing.</summary>
    /// <param name="decibels">Root mean square, below full scale.</param>
    public void Level(float decibels)
    {
        int window = Math.Min(SampleAt(LoudnessSeconds), samples.Length);
        double energy = 0;
        double mostEnergy = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        float wanted = MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(mostEnergy / window);
        float gain = Math.Min(wanted, HighestPeak / peak);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    static int SampleAt(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    static float Pitch(string note)
    {
        int semitone = SemitonesFromC.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        int octave = note[^1] - '0';
        return ConcertPitch
            * MathF.Pow(2, octave - 4 + (semitone - SemitonesFromC.IndexOf('A')) / 12f);
    }
}
