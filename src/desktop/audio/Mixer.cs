namespace Brindle.Desktop;

/// <summary>Adds up the voices that play. The game adds voices, and the device's thread mixes.</summary>
public sealed class Mixer
{
    /// <summary>The mix never goes beyond this: it is turned down for a moment instead.</summary>
    const float Ceiling = 0.95f;

    /// <summary>A gain takes 10 ms from full to nothing, or stopping a sound would click.</summary>
    const float GainStep = 1 / (0.01f * AudioClip.SampleRate);

    const float LimiterRecovery = 1 / (0.25f * AudioClip.SampleRate);

    readonly Lock _lock = new();
    readonly List<Channel> _channels = [];
    float _volume;
    float _limiter = 1;

    public void Add(Voice voice)
    {
        voice.Clip.Prepare();
        lock (_lock)
        {
            // Copies that begin together would sound like one, only several times as loud.
            if (!voice.Loops && _channels.Exists(channel => channel.IsAboutToPlay(voice.Clip)))
                return;
            if (_channels.Count == 0)
                _volume = Audio.Volume;
            _channels.Add(new Channel(voice));
        }
    }

    /// <summary>Overwrites the buffer with the next mono samples. Never waits for a clip to be made.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _channels.Count - 1; i >= 0; i--)
                if (!_channels[i].AddTo(output))
                    _channels.RemoveAt(i);
            Master(output);
        }
    }

    void Master(Span<float> output)
    {
        float wantedVolume = Audio.Volume;
        foreach (ref float sample in output)
        {
            _volume = Approach(_volume, wantedVolume);
            _limiter = Math.Min(
                _limiter + LimiterRecovery,
                Ceiling / Math.Max(Math.Abs(sample), Ceiling)
            );
            sample *= _limiter * _volume;
        }
    }

    static float Approach(float gain, float wanted) =>
        Math.Clamp(wanted, gain - GainStep, gain + GainStep);

    sealed class Channel(Voice voice)
    {
        int _position;
        float _gain = voice.IsMuted ? 0 : 1;

        public bool IsAboutToPlay(AudioClip clip) =>
            _position == 0 && voice.Clip == clip && !voice.IsStopped;

        /// <returns>False when there is no more to play.</returns>
        public bool AddTo(Span<float> output)
        {
            bool isStopped = voice.IsStopped;
            if (!voice.Clip.IsReady)
                return !isStopped;

            var samples = voice.Clip.Samples;
            float wantedGain = isStopped || voice.IsMuted ? 0 : 1;
            foreach (ref float sample in output)
            {
                if (_position == samples.Length)
                {
                    if (!voice.Loops)
                        return false;
                    _position = 0;
                }
                _gain = Approach(_gain, wantedGain);
                sample += samples[_position++] * _gain;
            }
            return !isStopped || _gain > 0;
        }
    }
}
