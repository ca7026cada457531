namespace Brindle.Economy;

/// <summary>A potion from a chest. A second one from the pool stands in for it on the way to the bar.</summary>
public sealed class UnlockPotion(
    SceneObject model,
    TrailRenderer trail,
    ParticleEmitter smashVFX,
    Vector3 movementSpeeds = default,
    Vector3 movementDistances = default,
    float rotateSpeed = BobbingReward.DefaultRotateSpeed,
    int potionValue = 1
) : BobbingReward(model, movementSpeeds, movementDistances, rotateSpeed, tilt: new(0, 0, -27))
{
    const float SmashTime = 1;

    readonly TrailRenderer _trail = trail;
    readonly ParticleEmitter _smashVFX = smashVFX;
    readonly int _potionValue = potionValue;

    public int PotionValue => _potionValue;

    /// <summary>Collected, but not counted yet because the bar is full.</summary>
    public bool IsWaitingForBar { get; private set; }

    public override void CollectFromChest() => StartRoutine(Collect());

    public void Smash()
    {
        if (Owner.IsLive)
            StartRoutine(SmashAndLeave());
    }

    public void EnableTrail()
    {
        _trail.Enabled = true;
        _trail.Clear();
    }

    /// <summary>Takes the trail and the smash along, so that one camera sees it all.</summary>
    public void SetLayerRecursively(int layerNumber) =>
        Common.SetLayerRecursively(Owner, layerNumber);

    protected override void OnDisabled()
    {
        IsWaitingForBar = false;
        SetLayerRecursively(Layers.Default);
        Owner.LocalScale = Vector3.One;
        Model.SetActive(true);
        _trail.Enabled = false;
    }

    IEnumerator<Wait> Collect()
    {
        var bar = Service<UIManager>.Require().LevelCompleteMenu.UnlockProgressUI;
        IsWaitingForBar = true;
        yield return bar.WaitForRoom();
        bar.CollectPotion(this);
        ReturnToPool();
    }

    IEnumerator<Wait> SmashAndLeave()
    {
        Model.SetActive(false);
        _smashVFX.Play();
        yield return Wait.Seconds(SmashTime);
        ReturnToPool();
    }
}
