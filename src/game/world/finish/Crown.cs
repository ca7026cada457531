/*
 * Places the crown above the head of the leading living racer, and locks it to the first leader
 * seen to have won. OnLateFrame picks the head and passes it to Follow, or sends the crown out of
 * sight when no game is in progress or the level is 1. _raceWon does the locking, and the game's
 * reset event releases it.
 */
namespace Brindle.World;

/// <summary>Floats over the leader's head during a race, and stays with the winner.</summary>
public sealed class Crown : Component
{
    const float HeightAboveHead = 0.25f;
    const float DepthEasing = 1 / 5f;
    const float PopScale = 1.2f;
    const float PopTime = 1;

    static readonly Vector3 OutOfSight = new(-2000);

    GameController _gameController = null!;
    AIManager _aiManager = null!;
    SceneObject? _currentTrackedInstance;
    float _targetPositionZ;
    bool _raceWon;
    Character? _wonCharacter;

    // After the racers have taken their seats and posed, or the crown would trail a frame behind.
    protected override int StepOrder => 1000;

    protected override void OnStart()
    {
        _aiManager = Service<AIManager>.Require();
        _gameController = Service<GameController>.Require();
        _gameController.OnResetGame += OnReset;
    }

    protected override void OnLateFrame()
    {
        if (_gameController.GameInProgress && _gameController.Level > 1)
            Follow(_raceWon ? HeadOf(_wonCharacter) : HeadOfLeader());
        else
            Owner.Position = OutOfSight;
    }

    protected override void OnDestroyed() => _gameController?.OnResetGame -= OnReset;

    static SceneObject? HeadOf(Character? racer) =>
        racer?.CharacterOutfit.Outfit?.GetHeadTransform();

    SceneObject? HeadOfLeader()
    {
        // A fallen rider may still lie ahead, but leads nobody.
        var racers = _aiManager.CharacterRacePositions();
        // If everybody has fallen, the first in the race order keeps the crown. The list must not
        // be empty.
        var leader = racers.FirstOrDefault(racer => racer.Alive) ?? racers[0];
        // From the next frame on, OnLateFrame reads _wonCharacter and no longer asks for the
        // leader.
        if (leader.WonRace)
            (_wonCharacter, _raceWon) = (leader, true);

        var head = HeadOf(leader);
        // Compares with the head last followed, so the crown pops on a change of leader and not in
        // every frame.
        if (head != null && head != _currentTrackedInstance)
            Pop();
        return head;
    }

    void Pop()
    {
        Tween.KillAllOn(Owner);
        Owner.ScaleFrom(PopScale, 1, PopTime).Eased(Ease.OutElastic);
    }

    void Follow(SceneObject? head)
    {
        // With no outfit there is no head, and the crown stays where it was.
        if (head == null)
            return;
        var above = head.Position + head.Up * HeightAboveHead;
        // Only depth is eased, closing a fifth of the gap per frame: a gap of 1 shrinks to 0.8,
        // then 0.64. X and Y follow the head at once, so a change between lanes glides while the
        // height stays exact.
        _targetPositionZ += (above.Z - _targetPositionZ) * DepthEasing;
        Owner.SetPose(above with { Z = _targetPositionZ }, head.Rotation);
        _currentTrackedInstance = head;
    }

    void OnReset() => _raceWon = false;
}
