using System.Diagnostics;
using Brindle.Desktop;

namespace Brindle.Benchmarks;

/// <summary>
/// Plays 200 levels in a row, chests and all, and takes stock at the same menu in every lap of the
/// game's levels. Anything that grows, or a map swap of a second, is a fault. Takes --count N.
/// </summary>
sealed class LevelsBenchmark(TestGame game, Display display)
{
    const int FirstLevel = 3;
    const int TicksBetweenFrames = 60;
    const double SlowestSwapSeconds = 1;

    /// <summary>Enough for the renderer to free what it no longer draws.</summary>
    const int FramesToSettle = 600;

    /// <summary>
    /// Pools fill up to the richest chest so far, the cache of drawn texts up to its budget, and
    /// what stands on the menu varies.
    /// </summary>
    const double Leeway = 0.05;
    const int SmallestGrowth = 5;

    readonly List<Dictionary<string, long>> _laps = [];
    readonly List<double> _swaps = [];
    int _finished;

    public static Report Run(string[] args)
    {
        using var shots = new Screenshots(Quality.Lowest, Screen.Width / 2, Screen.Height / 2);
        using var game = TestGame.Start(FirstLevel);
        shots.Display.WaitForMonitor(false);
        return new LevelsBenchmark(game, shots.Display).Play(
            Arguments.Number(args, "--count") ?? 200
        );
    }

    Report Play(int count)
    {
        for (int played = 1; played <= count; played++)
        {
            PlayLevel();
            if (played % game.Levels.TotalLevels == 0)
                TakeStock();
        }

        // The first lap fills the caches, so the others are held against its end.
        var series = (_laps.FirstOrDefault() ?? []).Keys.ToDictionary(
            name => name,
            name => _laps.ConvertAll(lap => lap[name])
        );
        List<string> growing = [.. series.Keys.Where(name => Grows(series[name]))];
        double slowestSwap = _swaps.DefaultIfEmpty().Max();
        var figures = new
        {
            levels = count,
            finished = _finished,
            map_swaps = _swaps.Count,
            slowest_swap_seconds = Math.Round(slowestSwap, 2),
            after_each_lap = series,
            growing,
        };
        return new(figures, FoundFaults: growing.Count > 0 || slowestSwap >= SlowestSwapSeconds);
    }

    static bool Grows(List<long> laps) =>
        laps[^1] - laps[0] > Math.Max(SmallestGrowth, laps[0] * Leeway);

    void PlayLevel()
    {
        int level = game.GoHome().Game.Level;
        new ScriptedRace(game, new SkilledPlayer(game, seed: level)).Ride(until: DrawNowAndThen);
        if (game.Player.LevelWon)
            _finished++;

        var map = game.Levels.ActiveMap;
        if (game.Player.WonRace)
            CollectChest();
        if (game.Game.Level == level)
            game.Game.ContinueNextLevel();
        TimeSwapFrom(map);

        // The harness's own record would count as a leak.
        game.Logged.Clear();
    }

    void CollectChest()
    {
        int level = game.Game.Level;
        foreach (string button in (string[])["open-chest", "collect"])
        {
            game.RunUntil(() => DrawNowAndThen() || game.IsShown(button));
            game.Tap(button);
        }
        game.RunUntil(() => game.Game.Level != level);
    }

    /// <summary>A tick in a window lasts a sixtieth of a second at least, and has its frame drawn.</summary>
    void TimeSwapFrom(Foundation.Map? map)
    {
        if (game.Levels.MapConfigFromLevel(game.Game.Level - 1) == map?.MapConfig)
            return;

        double seconds = 0;
        do
        {
            long start = Stopwatch.GetTimestamp();
            game.Tick();
            Draw();
            seconds += Math.Max(Time.Step, Stopwatch.GetElapsedTime(start).TotalSeconds);
        } while (
            game.Levels.IsLoading || game.Levels.ActiveMap == map || game.Levels.ActiveMap == null
        );
        _swaps.Add(seconds);
    }

    void TakeStock()
    {
        game.GoHome();
        for (int frame = 0; frame < FramesToSettle; frame++)
        {
            game.Tick();
            Draw();
        }
        _laps.Add(Census.Take(display.Renderer.Gl));
        Console.WriteLine($"Level {game.Game.Level}: {string.Join(' ', _laps[^1])}");
    }

    bool DrawNowAndThen()
    {
        if (Time.Frame % TicksBetweenFrames == 0)
            Draw();
        return false;
    }

    void Draw()
    {
        display.Draw();
        display.Present();
        display.Renderer.Gl.Finish();
    }
}
