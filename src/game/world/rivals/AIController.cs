/*
 * Drives one rival's bike by giving it wheel shapes from the arm database. Init dresses and places
 * the rival for a level, and the countdown event starts AIRoutine, which rides until the race ends
 * or a reset stops it. For each new drawing, the distance to the player along x sets a variability
 * that is passed to the database, so the rival adapts to how the race stands. OnStart must have
 * run before a countdown, since it finds the services and subscribes to the events.
 */
namespace Brindle.World;

/// <summary>A rival: it rides like the player, on preset drawings that it picks by the terrain.</summary>
public sealed class AIController(Character character, Bike bike) : Component
{
    const float FirstDrawingVariability = 0.8f;
    const float MinVariability = 0.05f;
    const float DrawingTimeFactor = 0.75f;
    const float MaxPatience = 4;
    const float SharpeningPerUnitBehind = 0.075f;
    const float SlackeningPerUnitAhead = 0.05f;

    // The positions in the store's list of the categories that a rival takes an item from.
    static readonly int[] EquippedCategories = [2, 1];

    readonly Character _character = character;
    readonly Bike _bike = bike;
    GameController _gameController = null!;
    PlayerController _playerController = null!;
    AIManager _aiManager = null!;
    ArmDatabase _armDatabase = null!;

    public Character Character => _character;

    public Bike Bike => _bike;

    bool IsRacing => _gameController.GameInProgress && _character.Alive && !_character.LevelWon;

    /// <summary>Shows the rival at its marker, with a new name and new gear.</summary>
    public void Init(AIStart aiStart)
    {
        Owner.SetActive(true);
        // Looked up here as well as in OnStart, so that choosing a name and an outfit does not
        // depend on the start step having run.
        _aiManager = Service<AIManager>.Require();
        var store = Service<StoreService>.Require();
        var (position, rotation) = (aiStart.Owner.Position, aiStart.Owner.Rotation);

        string name = _aiManager.RandomUniqueName();
        _character.Init(false, name);
        _character.Reset(position, rotation, null);
        _character.CharacterOutfit.SetOutfit(ChooseOutfit(store));

        _bike.Reset(position);
        _bike.Owner.Name = $"Bike({name})";
        // The character is placed first without a bike, and only put on it once the bike itself
        // stands at the marker.
        _character.Reset(position, rotation, _bike);
        EquipRandomItems(store);
    }

    /// <summary>Lets a trailing rival draw better wheels. Lower picks from nearer the top of the ranking.</summary>
    public float VariabilityFromPlayerDistance() =>
        Variability(minSharpening: 0.2f, minSlackening: 0.3f);

    /// <summary>A variant that tries harder when just behind, and less hard when just ahead.</summary>
    public float VariabilityFromPlayerDistanceAB() =>
        Variability(minSharpening: 0.6f, minSlackening: 0.6f);

    /// <summary>Draws the first wheels during the countdown, then redraws until the race is over.</summary>
    public IEnumerator<Wait> AIRoutine()
    {
        // The random waits keep rivals from all drawing at the same moment.
        yield return Wait.Seconds(Rng.Rules.Range(0.05f, 0.2f));
        yield return Wait.Seconds(Rng.Rules.Range(0.5f, 1.5f));
        _bike.SetArmPoints(_armDatabase.GetArm(_bike, FirstDrawingVariability).Points, true);

        // This also ends when the countdown is called off. IsRacing is then false unless a race is
        // in progress, and the routine runs out.
        yield return Wait.While(() =>
            _gameController.CountdownBegun && !_gameController.GameInProgress
        );
        yield return Wait.Seconds(Rng.Rules.Range(1.5f, 3));

        while (IsRacing)
        {
            var drawing = _armDatabase.GetArm(_bike, CurrentVariability());
            // The shape is chosen before the wait, so a longer drawing reaches the bike later, as
            // if the rival had spent that time drawing it.
            yield return Wait.Seconds(drawing.DrawingLength * DrawingTimeFactor);
            _bike.SetArmPoints(drawing.Points, true);

            float kept = 0;
            // The limit is drawn anew each frame, so patience mostly ends well before 4 s: with an
            // even draw, a shape kept for 1 s has about a one in four chance of being dropped at
            // each check. The end of the race is noticed only after this loop.
            while (
                _armDatabase.IsArmSuitable(_bike, drawing)
                && kept <= Rng.Rules.Range(0, MaxPatience)
            )
            {
                kept += Time.Delta;
                yield return Wait.Frame;
            }
        }
    }

    protected override void OnStart()
    {
        _gameController = Service<GameController>.Require();
        _gameController.OnCountDownBegin += OnCountDownBegin;
        _gameController.OnResetGame += StopRoutines;
        _playerController = Service<PlayerController>.Require();
        _aiManager = Service<AIManager>.Require();
        _armDatabase = Service<ArmDatabase>.Require();
    }

    protected override void OnDestroyed()
    {
        // A rival destroyed before its start step has no controller to unsubscribe from.
        _gameController?.OnCountDownBegin -= OnCountDownBegin;
        _gameController?.OnResetGame -= StopRoutines;
    }

    void OnCountDownBegin()
    {
        // The subscription lasts until destruction, so the event also reaches a rival whose object
        // is not live, and that one must not ride.
        if (Owner.IsLive)
            StartRoutine(AIRoutine());
    }

    float CurrentVariability() =>
        Math.Clamp(
            Config.AIBalancingAB
                ? VariabilityFromPlayerDistanceAB()
                : VariabilityFromPlayerDistance(),
            MinVariability,
            1
        );

    /// <summary>
    /// With the minimums 0.2 and 0.3, a rival 2 behind gets 1 - 0.2 = 0.8, and one 10 behind gets
    /// 0.25. One 2 ahead gets 0.3, and one 10 ahead gets 0.5. Far behind, the result reaches 0,
    /// which CurrentVariability raises to 0.05.
    /// </summary>
    float Variability(float minSharpening, float minSlackening)
    {
        float behind = _playerController.Bike.Body.Owner.Position.X - _bike.Body.Owner.Position.X;
        return behind > 0
            ? 1 - Math.Clamp(SharpeningPerUnitBehind * behind, minSharpening, 1)
            : Math.Clamp(-SlackeningPerUnitAhead * behind, minSlackening, 1);
    }

    StoreItem? ChooseOutfit(StoreService store) =>
        _aiManager.Outfits.Count > 0
            ? Rng.Effects.Pick(_aiManager.Outfits)
            : store.GetStoreItemFromID(
                Service<DataStore>.Require().GetString(DataKeys.ActiveOutfit)
            );

    void EquipRandomItems(StoreService store)
    {
        foreach (int category in EquippedCategories)
        {
            var drawn = Rng.Effects.Pick(Config.StoreConfig.StoreCategories[category].Items);
            // A drawn item that the store does not find is skipped, leaving that category as it
            // was.
            if (store.GetStoreItemFromID(drawn.ID) is { } item)
                _character.EquipItem(item);
        }
    }
}
