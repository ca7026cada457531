namespace Brindle.Engine;

/// <summary>One playing of a clip. The game changes it and the sound output, on its own thread, reads it.</summary>
public sealed class Voice
{
    readonly double _endsAt;
    volatile bool _isStopped;
    volatile bool _isMuted;

    internal Voice(AudioClip clip, bool loops)
    {
        Clip = clip;
        Loops = loops;
        _endsAt = loops ? double.PositiveInfinity : Time.ExactReal + clip.Seconds;
    }

    public AudioClip Clip { get; }

    public bool Loops { get; }

    public bool IsStopped
    {
        get => _isStopped;
        internal set => _isStopped = value;
    }

    public bool IsMuted
    {
        get => _isMuted;
        internal set => _isMuted = value;
    }

    /// <summary>By the ticks and not by the device, so that it is the same with and without one.</summary>
    internal bool IsPlaying => !IsStopped && Time.ExactReal < _endsAt;
}
