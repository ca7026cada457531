namespace Brindle.World;

/// <summary>A coin that lies in its chest at full size, and stays there when it is collected.</summary>
public sealed class ChestCoin(SceneObject model, ParticleEmitter? collectedVFX)
    : Coin(model, collectedVFX)
{
    public override void CollectAnimation()
    {
        base.CollectAnimation();
        Service<VibrationController>.Require().MediumVibration();
    }

    public override void PutInChest(Chest chest) => Owner.Position = chest.Owner.Position;

    public override void RevealFromChest(Chest chest) { }

    public override void CollectFromChest() => Earn(spreadOut: true);
}
