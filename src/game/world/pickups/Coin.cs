/*
 * Runs a coin from lying on the course or in a chest, through being collected, to its reset. On
 * the course it is taken by Collect, or by MoveToPlayerAndCollect, which flies it to the player
 * first. From a chest the order is PutInChest, RevealFromChest, CollectFromChest, after which it
 * goes back to the pool. _collected guards against a second taking, and MakeWhole clears it along
 * with all running motion.
 */
namespace Brindle.World;

/// <summary>A coin on the course and, taken from the pool, a coin out of a chest.</summary>
public class Coin(SceneObject model, ParticleEmitter? collectedVFX) : ResetsWithGame, IChestable
{
    const float PopScale = 1.2f;
    const float PopTime = 0.1f;
    const float FlightSpeed = 4;
    const float FlightEnd = 0.9f;
    const float CatchDistance = 2;
    const float RevealedScale = 0.4f;
    const float RevealTime = 0.3f;
    const float ReturnDelay = 1;

    readonly SceneObject _model = model;
    readonly ParticleEmitter? _collectedVFX = collectedVFX;
    bool _collected;
    /// <summary>
    /// Set by PutInChest and not cleared afterwards, it makes OnReset hand the coin to the pool.
    /// </summary>
    bool _fromChest;
    PlayerController _playerController = null!;
    Vector3 _initialPosition;
    float _modelScale = 1;

    public bool Collected => _collected;

    /// <summary>False when somebody has it already.</summary>
    public bool Collect()
    {
        if (_collected)
            return false;
        CollectAnimation();
        _collected = true;
        return true;
    }

    public virtual void CollectAnimation()
    {
        _model
            .ScaleFrom(1, PopScale * _modelScale, PopTime)
            .Eased(Ease.OutBack)
            .Then(() => _model.SetActive(false));
        _collectedVFX?.Play();
    }

    public void MoveToPlayerAndCollect()
    {
        if (_collected)
            return;
        // Marked before the flight, so that nobody else can collect the coin on its way.
        // FlyToPlayer therefore ends with CollectAnimation, as Collect would refuse a coin already
        // marked.
        _collected = true;
        StartRoutine(FlyToPlayer());
    }

    public virtual void PutInChest(Chest chest)
    {
        // A tripled reward takes coins from the pool that were collected a moment ago.
        MakeWhole();
        _fromChest = true;
        // A chest coin is not picked up by touch. Its zero scale hides it until RevealFromChest
        // grows it to 0.4.
        Owner.Get<SphereCollider>()?.Enabled = false;
        Owner.Position = chest.Owner.Position;
        Owner.LocalScale = Vector3.Zero;
    }

    public virtual void RevealFromChest(Chest chest) => Owner.ScaleTo(RevealedScale, RevealTime);

    public virtual void CollectFromChest()
    {
        Earn(spreadOut: false);
        // The delay leaves time for the pop and the particles before the object goes back for
        // reuse.
        StartRoutine(ReturnToPool());
    }

    public SceneObject GetTransform() => Owner;

    public override void OnReset()
    {
        // Comes first because it stops a flight or a pending return, which would otherwise act on
        // the coin after its reset.
        MakeWhole();
        Owner.Position = _initialPosition;
        if (_fromChest)
            Pool.Return(Owner);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _playerController = Service<PlayerController>.Require();
        _initialPosition = Owner.Position;
        _modelScale = _model.LocalScale.X;
    }

    protected void Earn(bool spreadOut)
    {
        Collect();
        Service<StoreService>.Require().DooberAndEarnWorld(1, Owner.Position, spreadOut);
    }

    void MakeWhole()
    {
        // Motion stops before the model is restored, or the end of a running pop would hide it
        // again.
        StopRoutines();
        Tween.KillAllOn(Owner);
        Tween.KillAllOn(_model);
        _model.SetActive(true);
        _model.LocalPosition = Vector3.Zero;
        _model.LocalScale = new(_modelScale);
        _collected = false;
    }

    IEnumerator<Wait> FlyToPlayer()
    {
        var player = _playerController.Character.Owner;
        float progress = 0;
        do
        {
            // Blends from the starting place to wherever the player is now. The flight ends within
            // 2 units of the player or once progress passes 0.9, which at a speed of 4 takes a
            // little under a quarter of a second.
            Owner.Position = Maths.Lerp(_initialPosition, player.Position, progress);
            progress += Time.Delta * FlightSpeed;
            if (Vector3.Distance(Owner.Position, player.Position) <= CatchDistance)
                break;
            yield return Wait.Frame;
        } while (progress <= FlightEnd);
        CollectAnimation();
    }

    IEnumerator<Wait> ReturnToPool()
    {
        yield return Wait.Seconds(ReturnDelay);
        Pool.Return(Owner);
    }
}
