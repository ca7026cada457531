/*
 * Answers each cue with a handler that plays, loops or stops one named clip. Handlers go through
 * PlaySound and StopSound, which look the clip up by name and pass it to an AudioSourcePool.
 * Swimming, melting and flying are loops with a start cue and a stop cue, and a static flag for
 * each records whether it has been started. The race music begins with OnRaceStart and ends with
 * Win or Lose.
 */
namespace Brindle.UI;

/// <summary>Turns the cues that the game fires into sound.</summary>
public sealed partial class AudioMrg : Component
{
    public static readonly bool isSoundActive = true;

    /// <summary>
    /// Records that a loop was asked for, not that it is heard. These flags are static and outlive
    /// a manager, so the process reset clears them too.
    /// </summary>
    static bool isPlayingSwimming;
    static bool isPlayingSmelt;
    static bool isPlayingFly;

    AudioSourcePool audioSourcePool = null!;

    static AudioMrg() =>
        ProcessState.OnReset(() =>
        {
            instance = null;
            ForgetLoops();
            ForgetListeners();
        });

    public static AudioMrg? instance { get; private set; }

    /// <summary>A name that stands for no clip plays nothing.</summary>
    public void PlaySound(string path, bool loop)
    {
        audioSourcePool.Play(Clip(path), loop);
        // Covers the sources outside the pool as well, and runs after Play so that a source made
        // just now is included.
        for (int i = 0; i < Audio.Sources.Count; i++)
            Audio.Sources[i].IsMuted = !isSoundActive;
    }

    public bool IsPlaying(string path) => audioSourcePool.IsPlaying(Clip(path));

    public void StopSound(string path) => audioSourcePool.Stop(Clip(path));

    public void StopAllSound()
    {
        // Silences each source in the game, the menus' included, not just those of the pool.
        foreach (var source in Audio.Sources)
            source.Stop();

        // Or a loop that was cut off here would count as running, and stay silent in the next race.
        ForgetLoops();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Has to come before Subscribe, because a cue may fire as soon as the handlers are
        // attached and they need the pool.
        audioSourcePool = new AudioSourcePool(Owner);
        Subscribe();
    }

    protected override void OnDestroyed() => Unsubscribe();

    void _Countdown() => PlayOnce(AudioClipPath.Countdown);

    void _Start() => PlayOnce(AudioClipPath.Start);

    void _OnRaceStart() => PlaySound(AudioClipPath.bgm, loop: true);

    void _GetCoinInRace() => PlayOnce(AudioClipPath.GetCoins);

    void _AddCoin() => PlayOnce(AudioClipPath.AddCoins);

    void _DiveInRace()
    {
        // Drops a dive cue while the last splash still sounds, so quick repeats do not pile up.
        if (!IsPlaying(AudioClipPath.Dive))
            PlayOnce(AudioClipPath.Dive);
    }

    void _SwimingInRace() => BeginLoop(AudioClipPath.Swiming, ref isPlayingSwimming);

    void _StopSwimingInRace() => EndLoop(AudioClipPath.Swiming, out isPlayingSwimming);

    void _MeltingInRace() => BeginLoop(AudioClipPath.Melting, ref isPlayingSmelt);

    void _StopMeltingInRace() => EndLoop(AudioClipPath.Melting, out isPlayingSmelt);

    void _FlyingInRace() => BeginLoop(AudioClipPath.Flying, ref isPlayingFly);

    void _StopFlyingInRace() => EndLoop(AudioClipPath.Flying, out isPlayingFly);

    void _JumpInRace() => PlayOnce(AudioClipPath.Jump);

    void _GetSpeedInRace() => PlayOnce(AudioClipPath.AddSpeed);

    void _DrawNice() => PlayOnce(AudioClipPath.Shine);

    void _UnlockSkin() => PlayOnce(AudioClipPath.UnlockSkin);

    void _Win() => EndMusicWith(AudioClipPath.Win);

    void _Lose() => EndMusicWith(AudioClipPath.Lose);

    void PlayOnce(string path) => PlaySound(path, loop: false);

    void EndMusicWith(string path)
    {
        // Stops the music first, so that the closing sound is not played over it.
        StopSound(AudioClipPath.bgm);
        PlayOnce(path);
    }

    /// <summary>
    /// Starts the loop on the first call and does nothing on later ones until EndLoop clears the
    /// flag. A cue may therefore be fired on each frame of a swim and still start one loop.
    /// </summary>
    void BeginLoop(string path, ref bool isLooping)
    {
        if (!isLooping)
            PlaySound(path, loop: true);
        isLooping = true;
    }

    /// <summary>
    /// Clears the flag even if the loop was not running, so a stray stop cue does no harm and the
    /// next start cue is heard.
    /// </summary>
    void EndLoop(string path, out bool isLooping)
    {
        StopSound(path);
        isLooping = false;
    }

    static void ForgetLoops() => isPlayingSwimming = isPlayingSmelt = isPlayingFly = false;

    static AudioClip? Clip(string path) => NamedResources.Load<AudioClip>(path);
}
