/*
 * Plays the start of a race in the real program and searches the recorded sound for known clips.
 * RecordRaceStart sets the sound preference, starts a level with a mouse stroke, and returns one
 * channel of the recording. Find then locates each clip's opening, and the search for the next
 * begins after it, so the order is tested as well. With sound off, the same run must yield nothing
 * but zeros.
 */
using System.Runtime.InteropServices;
using Brindle.Content;
using Brindle.Services;

namespace Brindle.Desktop.Tests;

/// <summary>Listens to the real program, through the driver that writes the final mix to a file.</summary>
public sealed class SoundOutputTests
{
    // That driver records two channels of floats.
    const int Channels = 2;
    const int BytesPerSecond = AudioClip.SampleRate * Channels * sizeof(float);

    /// <summary>How much of a clip's beginning has to be in the mix for it to count as heard.</summary>
    const int OpeningSamples = AudioClip.SampleRate / 10;

    [Fact]
    public async Task A_race_begins_with_three_beeps_the_start_signal_and_the_music()
    {
        float[] mix = await RecordRaceStart(soundOn: true);

        int position = 0;
        foreach (string name in (string[])["Countdown", "Countdown", "Countdown", "Start", "bgm"])
        {
            var clip = SoundLibrary.All.Single(clip => clip.Name == name).Samples;
            int found = Find(clip[..OpeningSamples], mix, position);
            Assert.True(found >= 0, $"{name} is not heard after sample {position}");
            // Going on 0.2 s past the match keeps one beep from being counted as all three.
            position = found + 2 * OpeningSamples;
        }
        // The peak has to be audible and still short of full scale.
        Assert.InRange(mix.Max(MathF.Abs), 0.2f, 0.99f);
    }

    [Fact]
    public async Task With_sound_off_it_begins_in_silence() =>
        Assert.Equal(0, (await RecordRaceStart(soundOn: false)).Max(MathF.Abs));

    static async Task<float[]> RecordRaceStart(bool soundOn)
    {
        var data = new TempFolder();
        File.WriteAllText(
            data.File("preferences.json"),
            $$"""{ "sound": {{(soundOn ? 1 : 0)}} }"""
        );
        string recording = data.File("mix.raw");
        using var desktop = new VirtualDesktop();
        using var game = new RunningProgram(
            data,
            RunningProgram.PlayInWindow(),
            desktop.Name,
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", recording)
        );

        await game.WaitFor(ServiceJournal.FileName, "Load End");
        desktop.Do(
            "search --name Inkwheel mousemove --window %1 200 820 mousedown 1 sleep 0.2 "
                + "mousemove --window %1 340 820 sleep 0.2 mouseup 1"
        );
        await game.WaitFor(ServiceJournal.FileName, "ReportLevelStart");
        // The recording must grow by two more seconds after the level starts, to take in the whole
        // sequence.
        long enough = new FileInfo(recording).Length + 2 * BytesPerSecond;
        await game.WaitUntil(() => new FileInfo(recording).Length >= enough);
        game.Terminate();
        // The file is read only after the program has ended, when nothing more is written to it.
        Assert.Equal(0, (await game.End()).ExitCode);

        float[] both = [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording))];
        // The two channels alternate, so the even positions are the first channel.
        return [.. both.Where((_, index) => index % Channels == 0)];
    }

    /// <summary>The first place at which the mix is mostly this sound, or -1.</summary>
    static int Find(ReadOnlySpan<float> sound, float[] mix, int from)
    {
        // The squared difference must stay below a tenth of the sound's own energy. Four samples
        // of 0.5 allow 0.1: a disturbance of 0.1 on each adds up to 0.04 and passes, while 0.2
        // gives 0.16 and fails. A silent opening allows 0 and is never found.
        float tolerance = 0;
        foreach (float sample in sound)
            tolerance += sample * sample / 10;

        for (int start = from; start <= mix.Length - sound.Length; start++)
        {
            float error = 0;
            for (int i = 0; i < sound.Length && error < tolerance; i++)
                error += (mix[start + i] - sound[i]) * (mix[start + i] - sound[i]);
            if (error < tolerance)
                return start;
        }
        return -1;
    }
}
