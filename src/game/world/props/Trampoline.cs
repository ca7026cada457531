/*
 * Launches a bike along the trampoline's own up axis and plays a springy press-and-return on the
 * model. Entering the trigger does both, while staying in it only repeats the launch for a short
 * time after the last bounce. Creation stores the model's rest position and scale, which every
 * bounce and reset then work from. The boost setting picks the material and the particle effect,
 * and leaves the launch speed alone.
 */
namespace Brindle.World;

/// <summary>On a trigger: launches every bike frame that enters it.</summary>
/// <param name="force">The upward speed that a bike is given.</param>
public sealed class Trampoline(
    SceneObject trampolineModel,
    MeshRenderer meshRenderer,
    Material blueMaterial,
    Material redMaterial,
    ParticleEmitter? jumpVFX,
    ParticleEmitter? boostJumpVFX,
    bool boostMode = false,
    float force = 25
) : ResetsWithGame, ITriggerListener
{
    const float RelaunchWindow = 1;
    const float PressedDepth = 0.5f;
    const float PressedScale = 0.5f;
    const float BounceTime = 1;

    readonly SceneObject _trampolineModel = trampolineModel;
    readonly MeshRenderer _meshRenderer = meshRenderer;
    readonly Material _blueMaterial = blueMaterial;
    readonly Material _redMaterial = redMaterial;
    readonly ParticleEmitter? _jumpVFX = jumpVFX;
    readonly ParticleEmitter? _boostJumpVFX = boostJumpVFX;
    readonly bool _boostMode = boostMode;
    readonly float _force = force;
    Vector3 _initialPosition;
    Vector3 _initialScale;
    float _timeOfLastBounce;

    public bool BoostMode => _boostMode;
    public float Force => _force;

    /// <summary>
    /// The instance number keeps the ids apart, so that ending one trampoline's bounce does not
    /// stop another's.
    /// </summary>
    string JumpTween => "TrampolineJump-" + InstanceNumber.ToText();
    string ScaleTween => "TrampolineJumpScale-" + InstanceNumber.ToText();

    public void Init()
    {
        _initialPosition = _trampolineModel.Position;
        _initialScale = _trampolineModel.LocalScale;
        _meshRenderer.Material = _boostMode ? _redMaterial : _blueMaterial;
    }

    public void JumpedOn(Bike bike) => bike.Jump(Owner.Up, _force);

    public void Bounce()
    {
        // Tweens left from an earlier bounce would go on moving the model against the new ones.
        EndBounce();
        _trampolineModel.Position = _initialPosition + Axis.Down * PressedDepth;
        _trampolineModel
            .MoveTo(_initialPosition, BounceTime)
            .Eased(Ease.OutElastic)
            .WithId(JumpTween);
        // The height scale becomes 0.5 outright, not half of the initial one.
        _trampolineModel.LocalScale = _initialScale with { Y = PressedScale };
        _trampolineModel
            .ScaleYTo(_initialScale.Y, BounceTime)
            .Eased(Ease.OutElastic)
            .WithId(ScaleTween);

        (_boostMode ? _boostJumpVFX : _jumpVFX)?.Play();
        _timeOfLastBounce = Time.Now;
        AudioMrg.JumpInRace?.Invoke();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (BikeOf(other) is not { } bike)
            return;
        JumpedOn(bike);
        Bounce();
    }

    /// <summary>
    /// After a bounce at 10 s, a bike still inside is launched again on each call up to 11 s. These
    /// launches do not call Bounce, so they do not prolong the window.
    /// </summary>
    public void OnTriggerStayed(Collider other)
    {
        if (Time.Now - _timeOfLastBounce <= RelaunchWindow && BikeOf(other) is { } bike)
            JumpedOn(bike);
    }

    public override void OnReset()
    {
        EndBounce();
        _trampolineModel.Position = _initialPosition;
        _trampolineModel.LocalScale = _initialScale;
    }

    // A level's first reset comes before the start steps of what is in it.
    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    static Bike? BikeOf(Collider collider) =>
        collider.Owner.Layer == Layers.BikeFrame ? collider.Owner.GetAbove<Body>()?.Bike : null;

    void EndBounce()
    {
        Tween.KillById(JumpTween);
        Tween.KillById(ScaleTween);
    }
}
