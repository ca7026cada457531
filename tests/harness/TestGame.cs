using System.Text.Json.Nodes;
using Brindle.Content;
using Brindle.Economy;
using Brindle.Foundation;
using Brindle.Racing;
using Brindle.ServiceLocator;
using Brindle.Services;
using Brindle.UI;
using Brindle.World;

namespace Brindle.Harness;

/// <summary>The whole game without a window, played as a player would: by the pad and the buttons.</summary>
public sealed class TestGame : TestEngine
{
    readonly Func<MapCatalogue>? _loadMaps;

    /// <summary>A game that is not launched yet. Most tests want <see cref="Start"/>.</summary>
    public TestGame(
        int seed = 1,
        Dictionary<string, object>? saved = null,
        DateTimeOffset? now = null,
        Func<MapCatalogue>? loadMaps = null,
        string? assetFolder = null
    )
        : base(seed, MemoryPreferences.Holding(saved ?? []), now, assetFolder)
    {
        _loadMaps = loadMaps;
        Options = new() { NetworkTime = new ClockAsNetworkTime(Clock) };
    }

    /// <summary>Takes effect at the next launch.</summary>
    public OfflineOptions Options { get; set; }

    public GameController Game => Service<GameController>.Require();
    public LevelController Levels => Service<LevelController>.Require();
    public UIManager UI => Service<UIManager>.Require();
    public StoreService Store => Service<StoreService>.Require();
    public Character Player => Service<PlayerController>.Require().Character;
    public Bike Bike => Player.Bike;
    public Vector3 BikePosition => Bike.Body.Owner.Position;
    public FinishLine FinishLine => Levels.RequireActiveLevel().FinishLine;
    public CourseLayout Layout => Levels.RequireActiveLevel().Owner.Require<Course>().Layout;

    /// <summary>The calls to outside services so far, in all launches.</summary>
    public List<JsonNode> Journal =>
        [
            .. File.ReadLines(Path.Combine(App.DataFolder, ServiceJournal.FileName))
                .Select(line => JsonNode.Parse(line)!),
        ];

    /// <summary>Launches the game, and returns at its main menu.</summary>
    /// <param name="course">The sections of a level that stands in for all the game's own.</param>
    /// <param name="rival">Whether that level has a rival.</param>
    public static TestGame Start(
        int? level = null,
        int? coins = null,
        int seed = 1,
        string channel = "desktop",
        string cohort = "",
        bool testBuild = false,
        Dictionary<string, object>? saved = null,
        DateTimeOffset? now = null,
        string[]? course = null,
        bool rival = false
    )
    {
        saved = new(saved ?? []);
        if (level != null)
            saved[DataKeys.Level] = level;
        if (coins != null)
            saved[DataKeys.Coins] = coins;

        var game = new TestGame(
            seed,
            saved,
            now,
            course == null ? null : () => MapCatalogue.Single(course, rival)
        );
        game.Options = game.Options with
        {
            Channel = channel,
            Cohort = cohort,
            TestBuild = testBuild,
        };
        try
        {
            return game.Launch();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public TestGame Launch() => Launch(whileLoading: null);

    /// <param name="whileLoading">Called before every tick of the loading.</param>
    public TestGame Launch(Action? whileLoading)
    {
        GameLauncher.Launch(Options, _loadMaps);
        RunUntil(() =>
        {
            whileLoading?.Invoke();
            return Service<LoadingController>.Get() is { IsLoading: false };
        });
        Tick();
        return this;
    }

    /// <summary>Quits, and starts again on the same saved data.</summary>
    public TestGame Relaunch()
    {
        RestartEngine();
        return Launch();
    }

    public bool Owns(string itemId) =>
        Store.GetStoreItemFromID(itemId) is { } item && Store.IsItemPurchased(item);

    /// <summary>The object of that name; of several, the one that the player can see.</summary>
    public SceneObject Find(string name) =>
        Reachable(name)
        ?? Named(name).FirstOrDefault()
        ?? Named(name, includeInactive: true).FirstOrDefault()
        ?? throw new InvalidOperationException($"Nothing is named '{name}'.");

    /// <summary>Whether the pointer can reach a control of that name.</summary>
    public bool IsShown(string name) => Reachable(name) != null;

    /// <summary>Clicks a control, first scrolling to it if it lies in a list.</summary>
    public TestGame Tap(string name)
    {
        if (!IsShown(name))
            ScrollTo(name);
        var control = Reachable(name)
            ?? throw new InvalidOperationException($"'{name}' cannot be reached.");
        Click(control.Require<UiRect>().ScreenCentre);
        return this;
    }

    public TestGame TapIfShown(string name) => IsShown(name) ? Tap(name) : this;

    /// <summary>Draws a stroke, given in pad units about the pad's centre, a point each tick.</summary>
    public TestGame Draw(IEnumerable<Vector2> stroke)
    {
        Drag([.. stroke.Select(Strokes.OnPad)]);
        return this;
    }

    /// <summary>Turns down an offer that lies over the main menu, waiting for its cancel button.</summary>
    public TestGame CloseOffers()
    {
        RunUntil(() => !Levels.IsLoading && Levels.ActiveLevel != null);
        RunUntil(
            () => IsShown("pad") || DismissButtons.Any(name => TapIfShown(name).IsShown("pad")),
            10
        );
        return this;
    }

    /// <summary>Draws the first wheels, a circle unless told otherwise, and returns at "开始".</summary>
    public TestGame StartRace(IEnumerable<Vector2>? stroke = null)
    {
        CloseOffers().Draw(stroke ?? Strokes.Circle());
        RunUntil(() => Game.GameInProgress, 5);
        return this;
    }

    /// <summary>Rides a level that circles can win, up to the button that opens its chest.</summary>
    public TestGame WinRace()
    {
        StartRace();
        RunUntil(() => IsShown("open-chest"));
        return this;
    }

    public TestGame RunToMainMenu()
    {
        RunUntil(() => UI.ActiveMenuState == UIManager.MenuState.MainMenu, 40);
        return this;
    }

    /// <summary>Asks for the level again, without an advert. No time passes.</summary>
    public TestGame Restart()
    {
        Game.RestartGame(withAdvert: false);
        return this;
    }

    static string[] DismissButtons => ["no-thanks", "close"];

    static IEnumerable<SceneObject> Named(string name, bool includeInactive = false) =>
        from scene in Scenes.Loaded
        from root in scene.Roots
        from sceneObject in root.Tree(includeInactive)
        where sceneObject.Name == name && (includeInactive || sceneObject.IsLive)
        select sceneObject;

    static SceneObject? Reachable(string name) =>
        Named(name)
            .FirstOrDefault(control =>
                control.Get<UiRect>() != null && UiPointer.CanReach(control)
            );

    void ScrollTo(string name)
    {
        foreach (var control in Named(name))
            control.GetAbove<ScrollView>()?.Reveal(control);
        TryRunUntil(() => IsShown(name), 1);
    }
}
