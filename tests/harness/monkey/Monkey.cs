using Brindle.Content;
using Brindle.Economy;
using Brindle.Foundation;

namespace Brindle.Harness;

/// <summary>
/// Plays at random, and stops at the first thing that must never happen: an exception, an error in
/// the log, a negative balance, progress lost by quitting, or a state with no way back to the main
/// menu. A seed repeats it exactly.
/// </summary>
public sealed partial class Monkey
{
    const int MovesRemembered = 12;
    const int HighestFirstLevel = 60;

    static readonly int[] FirstBalances = [0, 0, 150, 5000];
    static readonly string[][] ShortCourses =
    [
        ["coins 3"],
        ["coins 3"],
        ["flat 10", "gap 12"],
    ];

    readonly RandomStream _random;
    readonly TestGame _game;
    readonly Queue<string> _lastMoves = [];

    Monkey(MonkeySetup setup, int seed)
    {
        _random = new(seed);
        _game = new(
            seed,
            saved: new()
            {
                [DataKeys.Level] = _random.Chance(0.3f) ? 1 : _random.Integer(1, HighestFirstLevel),
                [DataKeys.Coins] = _random.Pick(FirstBalances),
            },
            loadMaps: PickMaps
        );
        _game.Options = _game.Options with
        {
            Channel = setup.Channel,
            Cohort = setup.Cohort,
            TestBuild = setup.TestBuild,
        };

        // That channel's game centre reports its ordinary calls as errors.
        _game.AllowError("VivoCenter");
    }

    /// <summary>The first thing that went wrong, if anything did, with the moves that led to it.</summary>
    public string? Fault { get; private set; }

    public int Ticks => _game.TicksPlayed;
    public int Moves { get; private set; }
    public int Launches { get; private set; }
    public int RacesFinished { get; private set; }

    /// <summary>Every screen that the game has built, whether or not it came up.</summary>
    public SortedSet<string> ScreensBuilt { get; } = new(StringComparer.Ordinal);

    public SortedSet<string> ScreensReached { get; } = new(StringComparer.Ordinal);

    /// <summary>How often each control was tapped, by screen and name.</summary>
    public Dictionary<string, int> Taps { get; } = [];

    /// <summary>What was on the disk at the end.</summary>
    public Dictionary<string, object> Saved => _game.Saved.Values;

    /// <param name="watch">Called after every move, and at a fault.</param>
    public static Monkey Play(
        MonkeySetup setup,
        int seed,
        TimeSpan gameTime,
        Action<TestGame>? watch = null
    )
    {
        var monkey = new Monkey(setup, seed);
        try
        {
            using var game = monkey._game;
            try
            {
                monkey.PlayFor(gameTime, watch);
            }
            finally
            {
                watch?.Invoke(game);
            }
        }
        catch (Exception exception)
        {
            monkey.Fault =
                $"after {monkey.Ticks} ticks and {string.Join(", ", monkey._lastMoves)}: {exception}";
        }
        return monkey;
    }

    /// <summary>On the game's own long courses alone, it would seldom see a chest or a crash.</summary>
    MapCatalogue PickMaps() =>
        _random.Chance(0.5f)
            ? MapCatalogue.Load()
            : MapCatalogue.Single(_random.Pick(ShortCourses), rival: _random.Chance(0.3f));

    void PlayFor(TimeSpan gameTime, Action<TestGame>? watch)
    {
        Launch();
        ScreensBuilt.UnionWith(Controls.All(includeInactive: true).Select(Controls.ScreenOf));
        for (; Ticks < gameTime.TotalSeconds * Time.TicksPerSecond; Moves++)
        {
            MakeMove();
            if (App.ExitCode != null)
                Relaunch();
            CheckBalances();
            watch?.Invoke(_game);
        }
        GoHome();
    }

    void CheckBalances()
    {
        var (coins, gems) = (_game.Store.PlayerCoins, SignController.Instance.playerGemNum);
        if (coins < 0 || gems < 0)
            throw new InvalidOperationException($"A balance of {coins} coins and {gems} gems.");
    }

    string Progress()
    {
        var owned = Config
            .StoreConfig.StoreCategories.SelectMany(category => category.Items)
            .Where(item => _game.Store.IsItemPurchased(item!))
            .Select(item => _game.Store.IsItemEquiped(item!) ? $"[{item!.ID}]" : item!.ID);
        return $"level {_game.Game.Level}, {_game.Store.PlayerCoins} coins, {string.Join(' ', owned)}";
    }

    void Note(string move)
    {
        _lastMoves.Enqueue(move);
        if (_lastMoves.Count > MovesRemembered)
            _lastMoves.Dequeue();
    }
}
