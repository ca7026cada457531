/*
 * Tests that each kind of ground favours certain drawn shapes. A ride sets off with a shape and is
 * timed by TimeOverStretch, whose result is not finite when the bike fails to get across. Rides
 * within one test share a game, so each ends with a restart. Other tests cover rescue by
 * redrawing, melting on lava and the looping sounds.
 */
namespace Brindle.Game.Tests;

public sealed class TerrainTests
{
    [Theory]
    [InlineData("flat 60", "circle", "cross,line", "square,star")]
    [InlineData("ice 60", "star", "circle,square,line", "zigzag")]
    [InlineData("stairs 16", "star", "circle,small circle", "square,line,cross")]
    [InlineData("water 60", "line", "circle,square,star", "zigzag")]
    [InlineData("water 60", "cross", "circle,star", "v")]
    [InlineData("tunnel 20", "small circle", "circle,star,line", "star-small")]
    [InlineData("lava 24", "circle", "line,cross", "star")]
    [InlineData("ceiling", "circle", "line,cross", "star")]
    public void The_right_shape_is_far_quicker_than_a_wrong_one(
        string section,
        string best,
        string wrong,
        string passable
    )
    {
        using var game = Riding.On(section);
        float record = Ride(best);
        Assert.InRange(record, 0, 8);
        // Infinity is within the range, so a wrong shape may also never arrive. After a record of
        // 4 seconds it must take at least 6, while a passable shape needs between 4 and 20.
        Assert.All(wrong.Split(','), shape =>
            Assert.InRange(Ride(shape), 1.5f * record, float.PositiveInfinity)
        );
        Assert.All(passable.Split(','), shape => Assert.InRange(Ride(shape), record, 20));

        float Ride(string shape)
        {
            float seconds = game.SetOff(shape).TimeOverStretch();
            game.Restart().Run(0.5f);
            return seconds;
        }
    }

    [Theory]
    [InlineData("stairs 10", "small circle", "star")]
    [InlineData("tunnel 20", "star", "small circle")]
    [InlineData("ice 40 8", "nothing", "star")]
    [InlineData("water 40", "nothing", "line")]
    [InlineData("lava 40", "nothing", "circle")]
    public void A_stuck_bike_is_freed_by_redrawing(string section, string stuck, string remedy)
    {
        using var game = Riding.On(section).SetOff("circle");
        // The circle brings the bike to within 4 units of the section before the bad shape is
        // fitted, since a bike without wheels would not get there.
        game.RunUntil(() => game.BikePosition.X > game.Stretch.From - 4);
        game.Fit(stuck);
        game.Run(8);
        Assert.True(game.BikePosition.X < game.Stretch.To);

        game.Fit(remedy);
        Assert.True(float.IsFinite(game.TimeOverStretch()));
    }

    [Fact]
    public void A_bike_without_wheels_hardly_moves()
    {
        using var game = Riding.On("flat 20").SetOff("nothing");
        game.Run(10);
        Assert.InRange(game.BikePosition.X, -1, 1);
    }

    [Fact]
    public void Lava_melts_the_end_of_the_stroke_away()
    {
        using var game = Riding.On("lava 30").SetOff("circle");
        int whole = game.Arms[0].ActiveColliders.Count;
        game.TimeOverStretch();
        // Each wheel must lose at least 3 capsules and keep at least 1. The first arm can serve as
        // the measure because all arms start out equal.
        Assert.All(game.Arms, arm => Assert.InRange(arm.ActiveColliders.Count, 1, whole - 3));
    }

    [Theory]
    [InlineData("water 30")]
    [InlineData("lava 16")]
    public void A_loop_plays_on_while_either_wheel_touches_and_then_stops(string section)
    {
        using var game = Riding.On(section).SetOff("circle");
        bool inWater = section.StartsWith("water", StringComparison.Ordinal);
        List<bool> changes = [false];
        if (inWater)
        {
            AudioMrg.SwimingInRace += () => Note(playing: true);
            AudioMrg.StopSwimingInRace += () => Note(playing: false);
        }
        else
        {
            AudioMrg.MeltingInRace += () => Note(playing: true);
            AudioMrg.StopMeltingInRace += () => Note(playing: false);
        }
        game.TimeOverStretch();
        game.Run(2);
        Assert.Equal([false, true, false], changes);

        void Note(bool playing)
        {
            // Keeps only changes, so start, start, stop, stop from two wheels becomes false, true,
            // false. A loop that stopped while the other wheel still touched, and then began
            // again, would leave five entries.
            if (changes[^1] != playing)
                changes.Add(playing);
        }
    }
}
