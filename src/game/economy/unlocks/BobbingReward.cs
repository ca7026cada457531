namespace Brindle.Economy;

/// <summary>A chest reward whose model bobs and spins while it waits to be collected.</summary>
/// <param name="movementSpeeds">Radians a second, for each axis.</param>
/// <param name="rotateSpeed">Degrees a second.</param>
/// <param name="tilt">Euler angles that the spin is added to.</param>
public abstract class BobbingReward(
    SceneObject model,
    Vector3 movementSpeeds,
    Vector3 movementDistances,
    float rotateSpeed,
    Vector3 tilt
) : Component, IChestable
{
    protected const float DefaultRotateSpeed = 40;

    const float RevealedScale = 0.4f;
    const float RevealTime = 0.3f;

    readonly SceneObject _model = model;
    readonly Vector3 _movementSpeeds = movementSpeeds;
    readonly Vector3 _movementDistances = movementDistances;
    readonly float _rotateSpeed = rotateSpeed;

    protected SceneObject Model => _model;

    public virtual void PutInChest(Chest chest)
    {
        Owner.SetPose(chest.Owner.Position, Quaternion.Identity);
        Owner.LocalScale = Vector3.Zero;
    }

    public void RevealFromChest(Chest chest) => Owner.ScaleTo(RevealedScale, RevealTime);

    public abstract void CollectFromChest();

    public SceneObject GetTransform() => Owner;

    public void ReturnToPool()
    {
        Tween.KillAllOn(Owner);
        Pool.Return(Owner);
    }

    protected override void OnFrame()
    {
        _model.LocalPosition = Vector3.Sin(_movementSpeeds * Time.Now) * _movementDistances;
        _model.LocalRotation = Rotations.FromEuler(tilt with { Y = Time.Now * _rotateSpeed });
    }
}
