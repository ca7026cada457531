namespace Brindle.Engine;

/// <summary>Where all sound comes together.</summary>
public static class Audio
{
    static readonly List<SoundSource> Running = [];
    static volatile float _volume = 1;

    static Audio() =>
        ProcessState.OnReset(() =>
        {
            Running.Clear();
            Started = null;
            _volume = 1;
        });

    /// <summary>A clip has begun to play. The sound output listens here, and so may a test.</summary>
    public static event Action<Voice>? Started;

    /// <summary>Every source that can play now.</summary>
    public static IReadOnlyList<SoundSource> Sources => Running;

    /// <summary>Scales everything that is heard, from 0 to 1. May be read on any thread.</summary>
    public static float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0, 1);
    }

    internal static void Add(SoundSource source) => Running.Add(source);

    internal static void Remove(SoundSource source) => Running.Remove(source);

    internal static void Announce(Voice voice) => Started?.Invoke(voice);
}
