/*
 * Holds a racer's frame and wheels together and takes them through a race. Init ties them to a
 * character and lets the driving code run; OnStart fetches services and configs and listens for
 * the start and end of the game. OnGameBegin passes the start on to the body and both wheels,
 * while Reset clears what one race could leave to the next. OnStart has to run before the first
 * physics step after Init, as that step reads the configs.
 */
namespace Brindle.Racing;

/// <summary>
/// A racer's vehicle: a frame on two wheel assemblies. Only the master arm is built from a stroke;
/// the other three copy it.
/// </summary>
/// <param name="rigidbody">The body whose velocity stands for the bike's.</param>
/// <param name="equipedWheel">How the wheels look until an item is equipped.</param>
public sealed partial class Bike(
    Body body,
    CharacterArms arms,
    CharacterArms armsBack,
    Arm masterArm,
    IReadOnlyList<Arm> dittoArms,
    SceneObject seatPosition,
    SceneObject rightHandle,
    SceneObject leftHandle,
    RigidBody rigidbody,
    StoreItemWheel equipedWheel
) : Component
{
    readonly Body _body = body;
    readonly CharacterArms _arms = arms;
    readonly CharacterArms _armsBack = armsBack;
    readonly Arm _masterArm = masterArm;
    readonly IReadOnlyList<Arm> _dittoArms = dittoArms;
    readonly SceneObject _seatPosition = seatPosition;
    readonly SceneObject _rightHandle = rightHandle;
    readonly SceneObject _leftHandle = leftHandle;
    readonly RigidBody _rigidbody = rigidbody;

    StoreItemWheel _equipedWheel = equipedWheel;
    StoreItemBike? _equipedBike;
    Character _character = null!;
    bool _initiated;
    GameController _gameController = null!;
    PlayerController _playerController = null!;
    StoreService _storeService = null!;
    PlayerConfig _playerConfig = null!;
    GameConfig _gameConfig = null!;

    public Body Body => _body;
    public CharacterArms CharacterArms => _arms;
    public CharacterArms CharacterArmsBack => _armsBack;
    public Character Character => _character;
    public SceneObject SeatPosition => _seatPosition;
    public SceneObject RightHandle => _rightHandle;
    public SceneObject LeftHandle => _leftHandle;
    public StoreItemWheel EquipedWheel => _equipedWheel;
    public StoreItemBike? EquipedBike => _equipedBike;

    public Vector3 Up => _body.Owner.Up;
    public Vector3 Direction => _body.Owner.Forward;
    /// <summary>
    /// The plain mean, not scaled back to length 1: a floor under one wheel and a wall at the other
    /// give a length of about 0.71.
    /// </summary>
    public Vector3 GroundUp => (_arms.ArmCollider.LastUp + _armsBack.ArmCollider.LastUp) / 2;
    public bool AnyOnIce => _arms.OnIce || _armsBack.OnIce;
    public bool AnyOnSticky => _arms.OnSticky || _armsBack.OnSticky;
    public bool AnyInWater => _body.InWater || _arms.InWater || _armsBack.InWater;
    public bool AnyOnGround => _body.OnGround || _arms.OnGround || _armsBack.OnGround;
    public bool AnyOnLand => IsOnLand(_arms) || IsOnLand(_armsBack);

    RigidBody Frame => _body.RigidBody;

    /// <summary>
    /// _initiated is tested first, as there is no character before Init. A preview bike takes no
    /// part in resets, race starts or recognised shapes.
    /// </summary>
    bool Races => _initiated && !_character.PreviewMode;

    public void Init(Character character)
    {
        _character = character;
        _storeService = Service<StoreService>.Require();
        // A later call changes the bike's character and service but does not set up the body and
        // wheels again.
        if (_initiated)
            return;

        _initiated = true;
        _body.Init(this);
        _arms.Init(character, this);
        _armsBack.Init(character, this);
    }

    /// <summary>Stands the bike at a start, frozen and without wheels. It keeps its items and its last shape's values.</summary>
    public void Reset(Vector3 position)
    {
        if (!Races)
            return;

        // Ends a wheel build or a small boost that is still waiting; the next two lines stop a
        // running push and make late recognition results miss their race.
        StopRoutines();
        Tween.KillAllOn(this);
        _race++;
        Owner.Position = position;
        EndBoost();
        _inDroneMode = false;
        // The routine that would lower this flag has just been stopped; left up, it would block
        // later small boosts.
        _smallBoostTriggered = false;
        _armSpeedMultiplier = 1;
        _body.Reset();
        _arms.Reset();
        _armsBack.Reset();
    }

    public void EquipItem(StoreItem storeItem)
    {
        switch (_storeService.GetCategoryForItem(storeItem))
        {
            case ItemCategory.Bikes when storeItem is StoreItemBike bike:
                _equipedBike = bike;
                _body.SetModelFromID(bike.BikeIndex);
                break;
            case ItemCategory.Wheels when storeItem is StoreItemWheel wheel:
                _equipedWheel = wheel;
                // Rebuilds from the current stroke once the new item is in place; without a stroke
                // this only clears the wheels.
                SetArmPoints(_currentPoints, boost: false);
                break;
            case ItemCategory.None:
                Log.Error(
                    $"Trying to equip an item({storeItem.Name}) on the bike which has no category!"
                );
                break;
        }
    }

    /// <summary>
    /// A rival only loses its rider; for the player the level is lost as well.
    /// </summary>
    public void Crash()
    {
        _character.Dismount();
        if (_character.IsPlayer)
            _gameController.FailedLevel();
    }

    protected override void OnStart()
    {
        _gameController = Service<GameController>.Require();
        _gameController.OnGameBegin += OnGameBegin;
        _gameController.OnGameEnded += OnGameEnded;
        _playerController = Service<PlayerController>.Require();
        _playerConfig = Config.PlayerConfig;
        _gameConfig = Config.GameConfig;
    }

    protected override void OnDestroyed()
    {
        _arms.Owner.Destroy();
        _armsBack.Owner.Destroy();
        // A bike destroyed before OnStart has no controller, hence the null checks. Left
        // subscribed, the controller would go on calling a destroyed bike.
        _gameController?.OnGameBegin -= OnGameBegin;
        _gameController?.OnGameEnded -= OnGameEnded;
    }

    static bool IsOnLand(CharacterArms wheel) =>
        wheel is { OnGround: true, OnSticky: false, OnIce: false };

    void OnGameBegin()
    {
        if (!Races)
            return;

        _body.GameBegin();
        _arms.GameBegin();
        _armsBack.GameBegin();
        if (Config.wheelsBreakAB && Owner.IsLive)
            StartRoutine(CheckWheelsStuck());
    }

    /// <summary>
    /// CheckWheelsStuck sees this at its next turn and ends.
    /// </summary>
    void OnGameEnded() => checkWheelsStuck = false;
}
