namespace Brindle.Engine.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    static readonly ParticleStyle Stream = new()
    {
        Rate = 30,
        Loops = true,
        Lifetime = 1,
    };

    readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_a_parent_lets_its_childs_particles_live_out_unless_cleared(bool clear)
    {
        var parent = TestEngine.Spawn().Add(new ParticleEmitter(ParticleStyle.None));
        var child = parent.Owner.AddChild("child").Add(new ParticleEmitter(Stream));
        parent.Play();
        _engine.Run(2);
        Assert.InRange(child.Count, 29, 31);

        parent.Stop(clear);
        Assert.Equal(!clear, child.IsPlaying);
        _engine.Run(1.1f);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void A_burst_ends_by_itself_and_never_passes_its_limit()
    {
        var emitter = TestEngine.Spawn().Add(new ParticleEmitter(new() { Burst = 8, Limit = 10 }));
        emitter.Play();
        emitter.Play();
        Assert.Equal(10, emitter.Count);

        _engine.Run(1.1f);
        Assert.False(emitter.IsPlaying);
    }
}
