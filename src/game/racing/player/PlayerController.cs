/*
 * Registers itself as a service and follows the race through three events of the GameController. A
 * reset ends the old hint routine and puts bike and racer at the level's PlayerStart. The
 * beginning of a race starts a new routine, and the end lowers hintsEnabled, which that routine
 * checks. The routine times how long the player is slow on unsuitable wheels, then asks the
 * GameController for a hint.
 */
namespace Brindle.Racing;

/// <summary>The way to the player's racer and bike. It puts both on the start line for every race.</summary>
public sealed class PlayerController(Character character, Bike bike) : Component
{
    const string PlayerName = "Player";
    const float StrugglingSpeed = 7;
    const float StrugglingSpeedInWater = 8;
    const float TimeToForgive = 0.25f;
    const float TimeToHint = 1;
    const float PauseAfterHint = 1;

    readonly Character _character = character;
    readonly Bike _bike = bike;
    GameController _gameController = null!;
    LevelController? _levelController;
    bool hintsEnabled;

    public Character Character => _character;

    public Bike Bike => _bike;

    public string ActiveHatID => _character.CharacterHat.ActiveHat?.ID ?? "";

    public string ActiveOutfitID => _character.CharacterOutfit.ActiveOutfit?.ID ?? "";

    /// <summary>
    /// The limit is higher in water: at a speed of 7.5 the player struggles there, but not on land.
    /// </summary>
    bool IsStruggling =>
        _bike.Body.RigidBody.Velocity.Length()
        <= (_bike.AnyInWater ? StrugglingSpeedInWater : StrugglingSpeed);

    public bool IsItemEquiped(string id) => id == ActiveHatID || id == ActiveOutfitID;

    protected override void OnCreate()
    {
        Service<PlayerController>.Register(this);
        _gameController = Service<GameController>.Require();
        _gameController.OnResetGame += OnResetGame;
        _gameController.OnGameBegin += OnGameBegin;
        _gameController.OnGameEnded += OnGameEnded;
    }

    protected override void OnStart() => _character.Init(isPlayer: true, PlayerName);

    protected override void OnDestroyed()
    {
        _gameController.OnResetGame -= OnResetGame;
        _gameController.OnGameBegin -= OnGameBegin;
        _gameController.OnGameEnded -= OnGameEnded;
    }

    void OnResetGame()
    {
        // A crash ends no game, so that race's hints are still running.
        StopRoutines();
        _levelController = Service<LevelController>.Get();
        // Without a level or a start, bike and racer stay where they are, though the hints have
        // already been stopped.
        if (_levelController?.ActiveLevel?.PlayerStart?.Owner is not { } start)
            return;
        _bike.Owner.Name = $"Bike({PlayerName})";
        _bike.Reset(start.Position);
        _character.Reset(start.Position, start.Rotation, _bike);
    }

    void OnGameBegin()
    {
        hintsEnabled = Config.hintsAB;
        StartRoutine(HintRoutine());
    }

    /// <summary>
    /// The routine notices at its next check, which can be as late as the end of PauseAfterHint.
    /// </summary>
    void OnGameEnded() => hintsEnabled = false;

    /// <summary>Shows a better drawing to a player who is slow on wheels that do not suit the ground.</summary>
    IEnumerator<Wait> HintRoutine()
    {
        var armDatabase = Service<ArmDatabase>.Require();
        float unsuitableTimer = 0;
        float suitableTimer = 0;
        while (hintsEnabled)
        {
            // Both timers stand still while the player is fast enough.
            if (IsStruggling)
                JudgeWheels();
            if (unsuitableTimer >= TimeToHint)
            {
                _gameController.ShowHint(_bike, armDatabase.GetArm(_bike, 0));
                yield return Wait.Seconds(PauseAfterHint);
                unsuitableTimer = 0;
            }
            yield return Wait.Frame;
        }

        void JudgeWheels()
        {
            if (armDatabase.IsArmSuitable(_bike))
            {
                suitableTimer += Time.Delta;
                // A short spell on suitable wheels does not wipe the slate: 0.8 seconds of
                // unsuitable time stay until suitableTimer reaches 0.25.
                if (suitableTimer >= TimeToForgive)
                    unsuitableTimer = 0;
            }
            else
            {
                unsuitableTimer += Time.Delta;
                suitableTimer = 0;
            }
        }
    }
}
