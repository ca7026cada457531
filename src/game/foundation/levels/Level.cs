/*
 * Switches one course on and off and finds the objects on it. Activate turns the owner on,
 * searches below it through LocateObjects, then sets up the finish line and one rival for each
 * AIStart. Until that search has run, the start and finish are null and IsPlayable is false, which
 * LevelController.RequireActiveLevel treats as fatal.
 */
namespace Brindle.Foundation;

/// <summary>The root of one course: a player start, a finish line and any number of rival starts.</summary>
public sealed class Level(
    DrawingConfig? tutorialDrawing = null,
    bool singleRider = false,
    bool chestOverride = false,
    ChestType chest = ChestType.Wooden,
    bool active = false
) : Component
{
    readonly DrawingConfig? _tutorialDrawing = tutorialDrawing;
    readonly bool _singleRider = singleRider;
    readonly bool _chestOverride = chestOverride;
    readonly ChestType _chest = chest;
    bool _active = active;
    int _totalCollectables;
    PlayerStart _playerStart = null!;
    FinishLine _finishLine = null!;
    List<AIStart> _aiStarts = [];
    AIManager? _aiManager;

    public DrawingConfig? TutorialDrawing => _tutorialDrawing;
    public bool SingleRider => _singleRider;

    /// <summary>The podium carries <see cref="Chest"/> instead of a chest drawn by lot.</summary>
    public bool ChestOverride => _chestOverride;
    public ChestType Chest => _chest;
    public bool Active => _active;

    // Known from the first activation on.
    public int TotalCollectables => _totalCollectables;
    public PlayerStart PlayerStart => _playerStart;
    public FinishLine FinishLine => _finishLine;
    public bool IsPlayable => _playerStart != null && _finishLine != null;

    /// <summary>
    /// A level built as active keeps its owner's state; the others are switched off until Activate.
    /// </summary>
    public void Initiate()
    {
        if (!_active)
            Owner.SetActive(false);
    }

    public void Activate()
    {
        Log.Info("Level activated");
        Owner.SetActive(true);
        _active = true;
        LocateObjects();

        // The manager is optional: without one the level still activates, but no rivals are set
        // up.
        _aiManager = Service<AIManager>.Get();
        _aiManager?.HideAI();
        _finishLine?.Init(_singleRider, _chestOverride, _chest);
        // The index pairs start and controller: three starts use controllers 0 to 2.
        for (int i = 0; i < _aiStarts.Count; i++)
            _aiManager?.GetOrCreateAIController(i).Init(_aiStarts[i]);
    }

    public void Deactivate() => Owner.SetActive(false);

    public void LocateObjects()
    {
        // If the search fails, the object found by an earlier activation is kept.
        _finishLine = TheOnly<FinishLine>("finish lines") ?? _finishLine;
        _aiStarts = Owner.GetAllBelow<AIStart>();
        _playerStart = TheOnly<PlayerStart>("playerstart") ?? _playerStart;
        _totalCollectables = Owner.GetAllBelow<Collectable>().Count;
    }

    T? TheOnly<T>(string what)
        where T : Component
    {
        var found = Owner.GetAllBelow<T>();
        // Matches a list of exactly one; none or two are logged and give null.
        if (found is [var only])
            return only;

        Log.Error(
            $"Problem locating {what}! '{found.Count}' found, which is either to little or to many"
        );
        return null;
    }
}
