namespace Brindle.Engine.Tests;

public sealed class SoundSourceTests : IDisposable
{
    readonly TestEngine _engine = new();
    readonly AudioClip _clip = new("beep", seconds: 0.5f, samples => Array.Fill(samples, 1));

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_plays_for_its_length_in_ticks_without_being_made_unless_it_loops(bool loops)
    {
        var source = TestEngine.Spawn().Add(new SoundSource { Clip = _clip, Loops = loops });
        Time.Scale = 0;
        source.Play();
        _engine.Tick(29);
        Assert.True(source.IsPlaying);
        _engine.Tick();
        Assert.Equal(loops, source.IsPlaying);
        Assert.False(_clip.IsReady);
    }

    [Fact]
    public void Hiding_a_source_stops_all_that_it_plays()
    {
        var heard = new List<Voice>();
        Audio.Started += heard.Add;
        var source = TestEngine.Spawn().Add(new SoundSource());
        source.PlayOver(_clip);
        source.PlayOver(_clip);
        Assert.Equal([false, false], heard.Select(voice => voice.IsStopped));

        source.Owner.SetActive(false);
        source.PlayOver(_clip);
        Assert.Equal([true, true], heard.Select(voice => voice.IsStopped));
        Assert.Empty(Audio.Sources);
    }
}
