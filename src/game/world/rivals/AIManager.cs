namespace Brindle.World;

/// <summary>Keeps the pool of rivals, names them, and puts all racers in order every frame.</summary>
/// <param name="outfits">What rivals may wear. With none, they dress like the player.</param>
public sealed class AIManager(SceneObject aiContainer, IReadOnlyList<StoreItem> outfits) : Component
{
    const int MaxNameDraws = 100;

    readonly SceneObject _aiContainer = aiContainer;
    readonly IReadOnlyList<StoreItem> _outfits = outfits;
    readonly List<AIController> _aiControllers = [];
    readonly List<Character> _racePositions = [];
    PrefabsConfig _prefabsConfig = null!;
    PlayerConfig _playerConfig = null!;
    PlayerController _playerController = null!;

    /// <summary>The racers of this level, the leader first. Empty before the first frame.</summary>
    public IReadOnlyList<Character> RacePositions => _racePositions;

    /// <summary>The first rival of the pool, even while it is hidden.</summary>
    public AIController? Opponent => _aiControllers.Count > 0 ? _aiControllers[0] : null;

    public IReadOnlyList<AIController> AIControllers => _aiControllers;

    public IReadOnlyList<StoreItem> Outfits => _outfits;

    /// <inheritdoc cref="RacePositions"/>
    public IReadOnlyList<Character> CharacterRacePositions() => _racePositions;

    public void HideAI()
    {
        foreach (var rival in _aiControllers)
            rival.Owner.SetActive(false);
    }

    public AIController GetOrCreateAIController(int index)
    {
        if (index < _aiControllers.Count)
            return _aiControllers[index];

        var rival = _prefabsConfig.AiControllerPrefab.Make(_aiContainer);
        _aiControllers.Add(rival);
        return rival;
    }

    /// <summary>Any name of the table but its last.</summary>
    public string RandomName()
    {
        var names = _playerConfig.AINamesCountry.Keys;
        return names.ElementAt(Rng.Effects.Integer(0, names.Count() - 1));
    }

    /// <summary>A name that no rival has, unless the table is too short to find one.</summary>
    public string RandomUniqueName()
    {
        string name = RandomName();
        for (int draws = 1; draws < MaxNameDraws && IsTaken(name); draws++)
            name = RandomName();
        return name;
    }

    public Character? NearestCharacter(Character character) =>
        AllCharacters()
            .Where(other => other != character && other.Alive)
            .MinBy(other => Vector3.Distance(other.Owner.Position, character.Owner.Position));

    public List<Character> AllCharacters() =>
        [.. _aiControllers.Select(rival => rival.Character), _playerController.Character];

    protected override void OnCreate()
    {
        Service<AIManager>.Register(this);
        _prefabsConfig = Config.PrefabsConfig;
        _playerConfig = Config.PlayerConfig;
    }

    protected override void OnStart() => _playerController = Service<PlayerController>.Require();

    protected override void OnFrame()
    {
        _racePositions.Clear();
        _racePositions.Add(_playerController.Character);

        // A hidden rival still stands at an earlier level's finish, and would lead every race.
        foreach (var rival in _aiControllers)
            if (rival.Owner.IsActive)
                _racePositions.Add(rival.Character);

        _racePositions.Sort(static (a, b) => b.Owner.Position.X.CompareTo(a.Owner.Position.X));
    }

    bool IsTaken(string name) => _aiControllers.Exists(rival => rival.Character.Name == name);
}
