namespace Brindle.Content;

/// <summary>Every clip of the game. Each is synthesised when it is first needed, once a process.</summary>
public static class SoundLibrary
{
    // The level of a clip's loudest moment, in decibels. What is heard often or long stays back.
    const float Foreground = -14;
    const float Frequent = -18;
    const float Music = -17;
    const float Background = -22;

    static readonly AudioClip ButtonPress = Once(
        nameof(ButtonPress),
        0.12f,
        Frequent,
        Jingles.ButtonPress
    );
    static readonly AudioClip SelectItem = Once(
        nameof(SelectItem),
        0.25f,
        Frequent,
        Jingles.SelectItem
    );
    static readonly AudioClip PurchaseItem = Once(
        nameof(PurchaseItem),
        0.7f,
        Foreground,
        Jingles.Purchase
    );

    /// <summary>Roughly in the order in which a player first hears them.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        ButtonPress,
        Once(AudioClipPath.Countdown, 0.35f, Foreground, Jingles.Countdown),
        Once(AudioClipPath.Start, 0.9f, Foreground, Jingles.Start),
        Loop(AudioClipPath.bgm, RaceMusic.Seconds, Music, RaceMusic.Record),
        Once(AudioClipPath.Shine, 0.85f, Frequent, Jingles.Shine),
        Once(AudioClipPath.GetCoins, 0.5f, Frequent, Jingles.CoinPickedUp),
        Once(AudioClipPath.Dive, 0.8f, Foreground, Noises.Dive),
        Loop(AudioClipPath.Swiming, 2.5f, Background, Noises.Swim),
        Loop(AudioClipPath.Melting, 2, Background, Noises.Melt),
        Loop(AudioClipPath.Flying, 2, Background, Noises.Fly),
        Once(AudioClipPath.Jump, 0.5f, Foreground, Noises.Jump),
        Once(AudioClipPath.AddSpeed, 0.85f, Foreground, Noises.Boost),
        Once(AudioClipPath.Win, 2.3f, Foreground, Jingles.Win),
        Once(AudioClipPath.Lose, 1.7f, Foreground, Jingles.Lose),
        Once(AudioClipPath.AddCoins, 0.15f, Background, Jingles.CoinCounted),
        Once(AudioClipPath.UnlockSkin, 1.35f, Foreground, Jingles.Unlock),
        SelectItem,
        PurchaseItem,
    ];

    public static SoundConfig Config { get; } =
        new()
        {
            ButtonPress = ButtonPress,
            SelectItem = SelectItem,
            PurchaseItem = PurchaseItem,
        };

    /// <summary>Names the clips for the rules, and gives an object with the sound and vibration services.</summary>
    public static SceneObject Build()
    {
        foreach (var clip in All)
            NamedResources.Define(clip.Name, () => clip);

        var owner = new SceneObject("sound");
        owner.Add(new AudioMrg());
        owner.Add(new SoundSource());
        owner.Add(new SoundController());
        owner.Add(new VibrationController());
        return owner;
    }

    static AudioClip Once(string name, float seconds, float level, Action<Track> record) =>
        new(name, seconds, samples => Fill(new Track(samples, loops: false), level, record));

    static AudioClip Loop(string name, float seconds, float level, Action<Track> record) =>
        new(name, seconds, samples => Fill(new Track(samples, loops: true), level, record));

    static void Fill(Track track, float level, Action<Track> record)
    {
        record(track);
        track.Level(level);
    }
}
