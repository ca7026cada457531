using System.Diagnostics;
using Brindle.ServiceLocator;
using Brindle.World;

namespace Brindle.Benchmarks;

/// <summary>Measures each tick of a race, from "开始" to the finish.</summary>
static class TickMeter
{
    const int MostTicks = 120 * Time.TicksPerSecond;

    /// <summary>New wheels enter the physics, and their shape is recognised, just after they are built.</summary>
    const int TicksToSettle = 2;

    public static List<Reading> Race(int level, int seed)
    {
        using var game = TestGame.Start(level, seed: seed).CloseOffers();
        var player = new SkilledPlayer(game, seed);
        var arms = (
            from racer in Service<AIManager>.Require().AllCharacters()
            from wheel in new[] { racer.Bike.CharacterArms, racer.Bike.CharacterArmsBack }
            from arm in new[] { wheel.Arm1, wheel.Arm2 }
            select arm
        ).ToList();

        List<Reading> readings = [];
        int strokeEnd = 0;
        for (int i = 0; i < MostTicks && game.Player is { Alive: true, LevelWon: false }; i++)
        {
            player.Act();
            var reading = Tick(game);
            if (Input.IsPointerDown || arms.Exists(arm => arm.GeneratingArm))
                strokeEnd = i + 1 + TicksToSettle;
            if (game.Game.GameInProgress)
                readings.Add(reading with { InStroke = i <= strokeEnd });
        }
        return readings;
    }

    static Reading Tick(TestGame game)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        game.Tick();
        return new(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytesBefore
        );
    }

    /// <param name="InStroke">The player is drawing, or a racer's wheels are being built.</param>
    public readonly record struct Reading(double Milliseconds, long Bytes, bool InStroke = false);
}
