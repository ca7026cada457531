/*
 * Writes each short sound into a Track as layers of notes, drums and noise, which add up where
 * they overlap. SoundLibrary passes these methods to its clips and calls Track.Level once they
 * return, so the gains here set only the balance between layers and not the final loudness. Echo
 * copies what is already recorded, so it comes last wherever it is used.
 */
using static Brindle.Content.Instruments;

namespace Brindle.Content;

/// <summary>The sounds that are played on instruments: signals, rewards and buttons.</summary>
static class Jingles
{
    public static void Countdown(Track track)
    {
        track.Play(Pipe, "G4", step: 0.2f);
        track.Play(Marimba, "G5", step: 0.2f, gain: 0.6f);
    }

    public static void Start(Track track)
    {
        track.Play(Pipe, "C5+G5+C6", step: 0.6f);
        track.Play(Bell, "C6", step: 0.5f);
        track.Add(Cymbal(), at: 0, seconds: 0.9f, gain: 0.5f);
    }

    public static void CoinPickedUp(Track track) => track.Play(Bell, "G6 C7 -", step: 0.055f);

    /// <summary>Short and soft, since dozens follow one another.</summary>
    public static void CoinCounted(Track track) =>
        track.Add(Bell.Voice(2637).Fading(0.04f), at: 0, track.Seconds);

    public static void Shine(Track track)
    {
        track.Play(Bell, "C6 E6 G6 A6 C7 E7 G7", step: 0.045f);
        track.Echo(delay: 0.16f, gain: 0.35f);
    }

    public static void Unlock(Track track)
    {
        track.Play(Marimba, "C5 F5 A5 D5 G5 B5", step: 0.07f);
        // The marimba's six steps of 0.07 seconds end at 0.42, just where this chord and the
        // bell's run come in.
        track.Play(Pipe, "E5+G5+C6", step: 0.5f, at: 0.42f, gain: 0.4f);
        track.Play(Bell, "C7 G6 E7 C7 G7", step: 0.08f, at: 0.42f, gain: 0.4f);
        track.Echo(delay: 0.14f, gain: 0.25f);
    }

    public static void Win(Track track)
    {
        const float step = 0.11f;
        // The final chord is word 10 of the three lines below, counted from 0, so it falls at 10 *
        // 0.11 = 1.1 seconds. If a word is added before it in one line, the others, the bell run
        // and the cymbal must move too.
        const float lastChord = 10 * step;
        track.Play(Horn, "G4 C5 E5 G5 - E5 F5 A5 B5 - C6 - - - - - -", step);
        track.Play(Horn, "E4 G4 C5 E5 - C5 C5 F5 G5 - E5+G5 - - - - - -", step, gain: 0.5f);
        track.Play(Bass, "C3 - . C3 - . F2 - G2 - C3 - - - - - -", step, gain: 0.9f);
        track.Play(Bell, "C6 E6 G6 C7 E7", step: 0.07f, at: lastChord, gain: 0.5f);
        track.Add(Cymbal(), lastChord, seconds: 1.2f, gain: 0.6f);
        track.Echo(delay: 0.17f, gain: 0.2f);
    }

    /// <summary>Rueful and not harsh: the player is to try again.</summary>
    public static void Lose(Track track)
    {
        track.Play(Pipe, "G4 - D#4 - F4 D4 C4 - - - -", step: 0.13f);
        // Holds are written out so that C2 is word 6, like the melody's C4: both land at 0.78
        // seconds.
        track.Play(Bass, "C3 - - - G2 - C2 - - - -", step: 0.13f, gain: 0.7f);
        track.Echo(delay: 0.2f, gain: 0.18f);
    }

    public static void ButtonPress(Track track) => track.Add(Bubble(420), at: 0, track.Seconds);

    public static void SelectItem(Track track) => track.Play(Marimba, "E5 A5", step: 0.05f);

    /// <summary>A till: the drawer, then its bell.</summary>
    public static void Purchase(Track track)
    {
        track.Add(Snare(), at: 0, seconds: 0.06f);
        track.Add(Shaker(), at: 0.06f, seconds: 0.06f, gain: 2);
        track.Play(Bell, "E6+G6+C7", step: 0.25f, at: 0.11f, gain: 0.6f);
    }
}
