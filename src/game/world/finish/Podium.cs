/*
 * Raises a podium under the racer who touches it and keeps the flags that tell how far the finish
 * has come. Both contact and trigger events lead to OnTouched, which checks the toucher and calls
 * RaisePodium. That picks the model and effects and starts Rise, which opens the doors, waits and
 * lifts the podium. Init prepares the chest, doors and cloud for a level, while OnReset lowers the
 * podium and clears the flags. A finish without podiums sets the flags through DecideWithoutChest.
 */
namespace Brindle.World;

/// <summary>
/// Lies sunk in its shaft until a drawn wheel touches it, then lifts that racer: high with a
/// celebration for the winner, and a little, under a rain cloud, for the loser.
/// </summary>
public sealed class Podium(
    SceneObject firstPlaceModel,
    SceneObject secondPlaceModel,
    SceneObject newPodium1stPlace,
    SceneObject newPodium2ndPlace,
    IReadOnlyList<ParticleEmitter> newPodiumVFX,
    SceneObject oldPodium1stPlace,
    SceneObject oldPodium2ndPlace,
    SceneObject rainCloud,
    ParticleEmitter rainCloudVFX,
    SceneObject door1,
    SceneObject door2,
    Chest chest
) : Component, IContactListener, ITriggerListener
{
    /// <summary>The local height at which a podium waits.</summary>
    public const float RestHeight = 9.11f;
    public const float WinnerHeight = 13.9f;
    public const float LoserHeight = 10.5f;

    const float DoorOpenX = 4;
    const float DoorTime = 0.6f;
    const float RiseDelay = 0.5f;
    const float RiseTime = 2;
    const float CloudStartScale = 0.25f;
    const float CloudGrowTime = 1.5f;

    readonly SceneObject _1stPlaceModel = firstPlaceModel;
    readonly SceneObject _2ndPlaceModel = secondPlaceModel;
    readonly SceneObject _newPodium1stPlace = newPodium1stPlace;
    readonly SceneObject _newPodium2ndPlace = newPodium2ndPlace;
    readonly IReadOnlyList<ParticleEmitter> _newPodiumVFX = newPodiumVFX;
    readonly SceneObject _oldPodium1stPlace = oldPodium1stPlace;
    readonly SceneObject _oldPodium2ndPlace = oldPodium2ndPlace;
    readonly SceneObject _rainCloud = rainCloud;
    readonly ParticleEmitter _rainCloudVFX = rainCloudVFX;
    readonly SceneObject _door1 = door1;
    readonly SceneObject _door2 = door2;
    readonly Chest _chest = chest;
    /// <summary>
    /// Taken at construction, before any door has slid, so that Init can close the doors again.
    /// </summary>
    readonly Vector3 _door1InitialPosition = door1.LocalPosition;
    readonly Vector3 _door2InitialPosition = door2.LocalPosition;
    bool _isRaisedFully;
    /// <summary>
    /// Set as soon as Rise begins, whereas _isRaisedFully waits for the end of the lift. OnTouched
    /// uses this one to ignore later touches.
    /// </summary>
    bool _isRaiseTriggered;
    bool _isChestOpenTriggered;
    bool _itemsCollected;
    bool _isWinner;
    GameController _gameController = null!;
    LevelController _levelController = null!;
    RigidBody? _rigidbody;
    /// <summary>
    /// Keeps the placed X and Z, but its Y is RestHeight whatever height the podium was placed at.
    /// </summary>
    Vector3 _initalPosition;

    public Chest Chest => _chest;

    public bool IsRaisedFully => _isRaisedFully;

    public bool IsRaiseTriggered => _isRaiseTriggered;

    public bool IsChestOpenTriggered => _isChestOpenTriggered;

    /// <summary>There is nothing to take from the chest, so play goes on without opening it.</summary>
    public bool ItemsCollected => _itemsCollected;

    public bool IsWinner => _isWinner;

    static bool IsImproved => Config.FeaturesConfig.ImprovedPodiums;

    /// <summary>
    /// With no active level this counts as a race of several riders.
    /// </summary>
    bool IsSingleRider => _levelController.ActiveLevel?.SingleRider ?? false;

    public void Init(ChestType type)
    {
        _chest.Init(type);
        // The two sets of models exclude each other, and the doors belong to the improved set.
        _newPodium1stPlace.SetActive(IsImproved);
        _newPodium2ndPlace.SetActive(IsImproved);
        _oldPodium1stPlace.SetActive(!IsImproved);
        _oldPodium2ndPlace.SetActive(!IsImproved);
        ShowDoors(IsImproved);
        _door1.LocalPosition = _door1InitialPosition;
        _door2.LocalPosition = _door2InitialPosition;
        _rainCloud.SetActive(false);
        _rainCloudVFX.Stop(clear: true);
        _rainCloudVFX.Owner.SetActive(false);
    }

    /// <summary>
    /// The result only picks the model when the improved podiums are off. The celebration and the
    /// rain belong to the improved ones.
    /// </summary>
    public void RaisePodium(bool winner)
    {
        _1stPlaceModel.SetActive(winner);
        _2ndPlaceModel.SetActive(!winner);
        if (IsImproved && winner)
            Celebrate();
        else if (IsImproved)
            Rain();
        StartRoutine(Rise(winner));
    }

    public void OpenChest()
    {
        // MainCameraController reads this flag and turns from the bike to the chest.
        _isChestOpenTriggered = true;
        _chest.Open();
    }

    /// <summary>Gives a race its result when it ends without podiums.</summary>
    public void DecideWithoutChest(bool winner)
    {
        _isWinner = winner;
        // Sets what a finished lift would have set, plus _itemsCollected, so code that waits on
        // these flags can go on. _isChestOpenTriggered stays false, as no chest opens.
        _isRaiseTriggered = _isRaisedFully = _itemsCollected = true;
    }

    public void ClearResult() =>
        _isWinner =
            _isRaisedFully =
            _isRaiseTriggered =
            _isChestOpenTriggered =
            _itemsCollected =
                false;

    void IContactListener.OnContactBegan(in Contact contact) =>
        OnTouched(contact.Other, contact.Body);

    void ITriggerListener.OnTriggerEntered(Collider other) => OnTouched(other.Owner, other.Body);

    protected override void OnCreate()
    {
        _gameController = Service<GameController>.Require();
        _levelController = Service<LevelController>.Require();
        _rigidbody = Owner.Get<RigidBody>();
        _initalPosition = Owner.LocalPosition with { Y = RestHeight };
    }

    /// <summary>
    /// Subscribed only while enabled, so a podium that is switched off misses resets and needs
    /// ClearResult called from outside.
    /// </summary>
    protected override void OnEnabled() => _gameController.OnResetGame += OnReset;

    protected override void OnDisabled() => _gameController.OnResetGame -= OnReset;

    void OnTouched(SceneObject toucher, RigidBody? body)
    {
        // A wheel keeps making contacts while the podium lifts it, and without the first test each
        // could start another rise.
        if (_isRaiseTriggered || toucher.Layer != Layers.DrawnWheel)
            return;
        // The finish parks a riderless bike here as well, but it has won nothing to be lifted for.
        if (body?.Owner.Get<ArmCollider>()?.Character is { Alive: true } racer)
            RaisePodium(racer.WonRace || IsSingleRider);
    }

    void Celebrate()
    {
        foreach (var effect in _newPodiumVFX)
            effect.Play();
    }

    void Rain()
    {
        _rainCloud.SetActive(true);
        _rainCloudVFX.Owner.SetActive(true);
        _rainCloudVFX.Play();
        _rainCloud.ScaleFrom(CloudStartScale, 1, CloudGrowTime).Eased(Ease.OutElastic);
    }

    IEnumerator<Wait> Rise(bool winner)
    {
        // Both values are set before the first wait, so touches during the delay are already
        // refused.
        _isRaiseTriggered = true;
        _isWinner = winner;
        _door1.MoveLocalXTo(DoorOpenX, DoorTime).Eased(Ease.InSine).InPhysicsStep();
        _door2.MoveLocalXTo(-DoorOpenX, DoorTime).Eased(Ease.InSine).InPhysicsStep();
        yield return Wait.Seconds(RiseDelay);

        // The doors vanish after the delay of 0.5, shortly before their slide of 0.6 would end,
        // and the lift starts at the same moment.
        ShowDoors(false);
        // From 9.11 a winner rises by 4.79 and a loser by 1.39. The lift runs in physics steps
        // because it carries a racer's body.
        Owner
            .MoveLocalYTo(winner ? WinnerHeight : LoserHeight, RiseTime)
            .Eased(Ease.InOutQuad)
            .InPhysicsStep()
            .Then(() => _isRaisedFully = true);
    }

    void ShowDoors(bool shown)
    {
        _door1.SetActive(shown);
        _door2.SetActive(shown);
    }

    void OnReset()
    {
        // The routine must stop before the tweens are killed, or a Rise still in its delay would
        // start a fresh lift after the reset. Killing the lift also keeps its last step from
        // setting _isRaisedFully again. The doors and the cloud are put back by Init, not here.
        StopRoutines();
        foreach (var moving in (ReadOnlySpan<SceneObject>)[Owner, _door1, _door2, _rainCloud])
            Tween.KillAllOn(moving);

        // A single rider's podium stands in the middle, at X = 0, and not in its lane.
        Owner.LocalPosition = IsSingleRider ? _initalPosition with { X = 0 } : _initalPosition;
        ClearResult();
        _1stPlaceModel.SetActive(true);
        foreach (var effect in _newPodiumVFX)
            effect.Stop(clear: true);
        _rigidbody?.Stop();
    }
}
