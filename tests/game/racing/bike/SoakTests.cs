/*
 * Runs whole races of seeded scribbles, looking for faults and for any difference between two
 * processes.
 */
namespace Brindle.Game.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_race_of_scribbles_ends_without_harm(int seed) =>
        Assert.Null(ScribbleRace.Run(seed).Fault);

    [Fact]
    public async Task The_same_seed_and_strokes_give_the_same_race_in_another_process()
    {
        const int Seed = 5;
        var elsewhere = ChildProgram.Probe.Run("race-hash", $"{Seed}");
        ulong hash = 0;
        // Multiplying before adding makes the order of the states count. A callback that never ran
        // would leave 0, which the next check rejects.
        ScribbleRace.Run(Seed, _ => hash = hash * 31 + Physics.StateHash());
        Assert.NotEqual(0UL, hash);
        Assert.Equal($"{hash:x16}", await elsewhere);
    }
}
