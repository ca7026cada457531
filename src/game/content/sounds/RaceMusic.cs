/*
 * Records the looping race music from text scores, one word to an eighth note. Record lays the
 * melodies of both sections and their echo first, then calls Accompany for each section, which
 * adds bass, plucked chords and drums bar by bar from a list of chords. The scores, the chord
 * lists and SectionSeconds all assume eight bars of eight eighths to a section, and must change
 * together.
 */
using static Brindle.Content.Instruments;

namespace Brindle.Content;

/// <summary>Sixteen bars in C major, a verse and a chorus. Every other sound is tuned to fit it.</summary>
static class RaceMusic
{
    public const float Seconds = 2 * SectionSeconds;

    const float BeatsPerMinute = 144;
    /// <summary>
    /// Half a beat: 60 / 144 / 2, about 0.208 seconds. A bar is then about 1.67 seconds, a section
    /// 13.3 and the loop 26.7.
    /// </summary>
    const float Eighth = 30 / BeatsPerMinute;
    const float Bar = 8 * Eighth;
    const float SectionSeconds = 8 * Bar;

    /// <summary>
    /// Play ignores the bar lines, so a missing word would shift all that follows an eighth
    /// earlier. Each bar needs eight words, rests and holds included.
    /// </summary>
    const string Verse = """
        E5 .  G5 E5 C6 -  G5 .  | D5 .  G5 D5 B5 -  G5 .
        C5 E5 A5 G5 -  E5 C5 D5 | F5 -  A5 -  G5 F5 E5 D5
        E5 .  G5 E5 C6 -  G5 .  | B5 .  D6 B5 G5 -  A5 B5
        C6 -  A5 F5 A5 G5 -  D5 | E5 G5 D5 C5 -  -  .  .
        """;

    const string Chorus = """
        A4 -  .  A4 C5 -  A4 F4 | G4 -  .  G4 B4 -  G4 F4
        E4 G4 B4 G4 E5 -  D5 B4 | C5 -  B4 A4 -  -  .  .
        A4 -  .  A4 C5 -  A4 C5 | D5 -  .  B4 G4 -  B4 D5
        F5 -  E5 D5 -  A4 C5 -  | B4 -  G4 .  A4 B4 C5 D5
        """;

    /// <summary>Answers the chorus where it rests.</summary>
    const string Descant = """
        F6 .  C6 .  .  .  .  .  | G6 .  D6 .  .  .  .  .
        E6 .  .  .  .  .  .  .  | .  .  .  .  A5 C6 E6 A6
        F6 .  C6 .  .  .  .  .  | G6 .  D6 .  .  .  .  .
        A6 .  .  F6 .  .  D6 .  | G6 .  .  .  .  .  .  .
        """;

    /// <summary>
    /// Some fifths lie below their root, which keeps the bass between E2 and E3. These fields must
    /// stay above the two arrays, since static fields are set in the order of the text and the
    /// arrays would otherwise hold nulls.
    /// </summary>
    static readonly Chord C = new("C3", "G2", "E4+G4+C5");
    static readonly Chord Dm = new("D3", "A2", "D4+F4+A4");
    static readonly Chord Em = new("E2", "B2", "E4+G4+B4");
    static readonly Chord F = new("F2", "C3", "C4+F4+A4");
    static readonly Chord G = new("G2", "D3", "D4+G4+B4");
    static readonly Chord Am = new("A2", "E3", "C4+E4+A4");

    static readonly Chord[] VerseChords = [C, G, Am, F, C, G, F, C];
    /// <summary>
    /// The closing G leads back to the C on which the loop begins.
    /// </summary>
    static readonly Chord[] ChorusChords = [F, G, Em, Am, F, G, Dm, G];

    public static void Record(Track track)
    {
        track.Play(Marimba, Verse, Eighth, gain: 0.6f);
        track.Play(Pipe, Verse, Eighth, gain: 0.14f);
        track.Play(Pipe, Chorus, Eighth, at: SectionSeconds, gain: 0.42f);
        track.Play(Bell, Descant, Eighth, at: SectionSeconds, gain: 0.18f);
        // Comes before the accompaniment so that only the melodies are echoed, and bass and drums
        // stay distinct.
        track.Echo(delay: 1.5f * Eighth, gain: 0.2f);

        Accompany(track, VerseChords, start: 0);
        Accompany(track, ChorusChords, start: SectionSeconds);
    }

    static void Accompany(Track track, Chord[] chords, float start)
    {
        track.Add(Cymbal(), start, seconds: 1.4f, gain: 0.2f);
        foreach (var (bar, (root, fifth, notes)) in chords.Index())
        {
            float at = start + bar * Bar;
            // For C this reads "C3 - . C3 G2 . C3 G2", eight words for one bar.
            track.Play(
                Bass,
                $"{root} - . {root} {fifth} . {root} {fifth}",
                Eighth,
                at,
                gain: 0.42f
            );
            // The chords fall between the beats, on every second eighth.
            track.Play(Pluck, $". {notes} . {notes} . {notes} . {notes}", Eighth, at, gain: 0.14f);
            Drum(track, Kick, "x.....x.x.......", at, gain: 0.75f);
            Drum(
                track,
                Snare,
                bar == chords.Length - 1 ? "....x...x.x.xxxx" : "....x.......x...",
                at,
                gain: 0.7f
            );
            Drum(track, Shaker, "x.x.x.xxx.x.x.xx", at, gain: 0.3f);
        }
    }

    /// <param name="sixteenths">A bar, with an x for each hit.</param>
    static void Drum(Track track, Func<Signal> drum, string sixteenths, float at, float gain)
    {
        // Two characters make an eighth, so the x at index 4 sounds at 4 * 0.208 / 2, about 0.42
        // seconds, on the second beat. Each hit calls drum again, because a signal keeps state and
        // must start fresh.
        for (int i = 0; i < sixteenths.Length; i++)
            if (sixteenths[i] == 'x')
                track.Add(drum(), at + i * Eighth / 2, seconds: Eighth, gain);
    }

    sealed record Chord(string Root, string Fifth, string Notes);
}
