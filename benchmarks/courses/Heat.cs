namespace Brindle.Benchmarks;

/// <summary>One race to be run, in a game of its own, so that no race depends on those before it.</summary>
sealed record Heat(int Level, int Seed, bool Lazy)
{
    public RaceResult Run()
    {
        // Rivals and hands would otherwise make the same first moves on every level.
        int seed = 1000 * Level + Seed;
        using var game = TestGame.Start(Level, seed: seed).CloseOffers();
        return Lazy
            ? new ScriptedRace(game, new LazyPlayer(game, seed)).RideOut().Result
            : new ScriptedRace(game, new SkilledPlayer(game, seed)).Ride().RideOut().Result;
    }
}
