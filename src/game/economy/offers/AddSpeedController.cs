namespace Brindle.Economy;

/// <summary>Puts speed boosts ahead of the player, and clears them when the race is over.</summary>
public sealed class AddSpeedController(Template addSpeedTemplate)
    : SingleInstance<AddSpeedController>
{
    const float GroundSearchDepth = 20;

    // The ray starts in the rider, and would otherwise stop at the bike.
    const int GroundLayers = 1 << Layers.Default;

    static readonly Vector3 OffsetFromGround = new(5, 2, 0);

    /// <summary>Every boost put out since the last restart or finish.</summary>
    readonly List<SceneObject> oldAddSpeedObject = [];
    PlayerController _playerController = null!;

    /// <summary>Does nothing when there is no ground under the racer.</summary>
    public void GenerateAddSpeedObject()
    {
        var racer = _playerController.Character.Owner;
        if (Physics.CastRay(racer.Position, -Axis.Up, GroundSearchDepth, out var hit, GroundLayers))
            oldAddSpeedObject.Add(
                addSpeedTemplate.Make(hit.Point + OffsetFromGround, racer.Rotation)
            );
    }

    protected override void OnStart()
    {
        GameController.InitFinishedEvent += FindPlayer;
        GameController.RestartGameEvent += RemoveBoosts;
        GameController.EndGameEvent += RemoveBoosts;
    }

    protected override void OnDestroyed()
    {
        GameController.InitFinishedEvent -= FindPlayer;
        GameController.RestartGameEvent -= RemoveBoosts;
        GameController.EndGameEvent -= RemoveBoosts;
    }

    void FindPlayer() => _playerController = Service<PlayerController>.Require();

    void RemoveBoosts()
    {
        oldAddSpeedObject.ForEach(boost => boost.Destroy());
        oldAddSpeedObject.Clear();
    }
}
