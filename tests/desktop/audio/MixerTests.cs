/*
 * Checks the mixer's output sample by sample, without a sound device. Each test starts voices that
 * hold one constant level, which reach the mixer through the Audio.Started event, and then pulls
 * blocks with Mix. Constant levels make the expected sums exact.
 */
namespace Brindle.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// A block is as long as a clip, 0.1 s, so one call to Mix plays a voice that does not loop to
    /// its end.
    /// </summary>
    const int ClipSamples = AudioClip.SampleRate / 10;

    readonly TestEngine _engine = new();
    readonly Mixer _mixer = new();

    public MixerTests() => Audio.Started += _mixer.Add;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public async Task Voices_add_up_and_only_a_loop_goes_on_past_its_end()
    {
        await Play(0.25f, loops: true);
        await Play(0.5f, loops: false);
        Assert.All(Mix(), sample => Assert.Equal(0.75f, sample));
        Assert.All(Mix(), sample => Assert.Equal(0.25f, sample));
    }

    [Fact]
    public async Task A_crowd_of_voices_never_clips()
    {
        // Plainly added, the voices would reach 5.6, yet the mix must stay loud without passing 1.
        for (int i = 0; i < 8; i++)
            await Play(0.7f, loops: false);
        Assert.All(Mix(), sample => Assert.InRange(sample, 0.9f, 1));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("switch off")]
    public async Task Silence_comes_without_a_click(string how)
    {
        var source = await Play(0.5f, loops: true);
        float last = Mix()[^1];
        if (how == "stop")
            source.Stop();
        source.IsMuted = how == "mute";
        Audio.Volume = how == "switch off" ? 0 : 1;

        // The last sample before the change is put in front, so that a jump between the blocks is
        // caught too. The level may only fall, by at most 0.01 a sample.
        float[] samples = [last, .. Mix()];
        Assert.All(samples.Zip(samples.Skip(1)), step =>
            Assert.InRange(step.First - step.Second, 0, 0.01)
        );
        Assert.Equal(0, samples[^1]);
    }

    static async Task<SoundSource> Play(float level, bool loops)
    {
        var clip = new AudioClip("level", seconds: 0.1f, samples => Array.Fill(samples, level));
        await clip.Prepare();
        var source = TestEngine.Spawn().Add(new SoundSource { Clip = clip, Loops = loops });
        source.Play();
        return source;
    }

    float[] Mix()
    {
        float[] samples = new float[ClipSamples];
        _mixer.Mix(samples);
        return samples;
    }
}
