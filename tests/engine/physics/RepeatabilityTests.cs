namespace Brindle.Engine.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public async Task A_scene_ends_in_the_same_state_in_another_process_unless_its_seed_differs()
    {
        string[] seeds = ["1", "1", "2"];
        var hashes = await Task.WhenAll(
            seeds.Select(seed => ChildProgram.Probe.Run("physics-hash", seed))
        );
        Assert.Equal(hashes[0], hashes[1]);
        Assert.NotEqual(hashes[0], hashes[2]);
    }
}
