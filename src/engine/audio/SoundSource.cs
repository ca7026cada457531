namespace Brindle.Engine;

/// <summary>Plays clips, without a place in the world. It falls silent when it stops running.</summary>
public sealed class SoundSource : Component
{
    readonly List<Voice> _voices = [];

    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            foreach (var voice in _voices)
                voice.IsMuted = value;
        }
    }

    /// <summary>Sounds go on while game time is frozen.</summary>
    public bool IsPlaying => _voices.Exists(static voice => voice.IsPlaying);

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever is playing.</summary>
    public void Play()
    {
        Stop();
        Begin(Clip, Loops);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOver(AudioClip? clip) => Begin(clip, loops: false);

    public void Stop()
    {
        foreach (var voice in _voices)
            if (voice.IsPlaying)
                voice.IsStopped = true;
        _voices.Clear();
    }

    protected override void OnEnabled() => Audio.Add(this);

    protected override void OnDisabled()
    {
        Stop();
        Audio.Remove(this);
    }

    void Begin(AudioClip? clip, bool loops)
    {
        if (clip == null || !IsRunning)
            return;
        _voices.RemoveAll(static voice => !voice.IsPlaying);
        _voices.Add(new Voice(clip, loops) { IsMuted = IsMuted });
        Audio.Announce(_voices[^1]);
    }
}
