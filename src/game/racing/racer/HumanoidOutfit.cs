/*
 * Poses a figure from two sources: the animator plays the body, and a PoseCorrector pulls hands
 * and spine to the bike with a weight from 0, let go, to 1, held. Grip sets that weight, either at
 * once or step by step through _gripFade. A fall switches the animator off and makes the ragdoll
 * bodies dynamic; Reset undoes both and takes hold again. The bodies and the corrector are found
 * in OnStart, and until then these calls pass them over.
 */
namespace Brindle.Racing;

/// <summary>An animated figure that holds on to its bike, and falls off it as a ragdoll.</summary>
public sealed class HumanoidOutfit(
    Animator animator,
    SceneObject? pelvis,
    SceneObject headPosition,
    SceneObject leftHand,
    SceneObject rightHand
) : Outfit
{
    const float WalkingSpeed = 0.1f;
    const float RunningSpeed = 6;
    const float FidgetChance = 0.0005f;
    const float GripFadeTime = 0.75f;
    const float YawnHoldTime = 2;

    readonly Animator _animator = animator;
    readonly SceneObject? _pelvis = pelvis;
    readonly SceneObject _headPosition = headPosition;
    readonly SceneObject _leftHand = leftHand;
    readonly SceneObject _rightHand = rightHand;
    GameController _gameController = null!;
    List<RigidBody> _ragdollRigidbodies = [];
    PoseCorrector? _bipedIK;
    Tween? _gripFade;

    public SceneObject LeftHand => _leftHand;

    public SceneObject RightHand => _rightHand;

    public override void Reset()
    {
        // A fade left running would overwrite the full grip set below.
        _gripFade?.Kill();
        EnableRagdoll(false);
        UpdateIKTargets();
        Grip(1);
        _animator.JumpTo(RacerAnimation.Idle);
    }

    public override void SetCharacter(Character character)
    {
        base.SetCharacter(character);

        // A new model is seen for a frame before its animator takes its first step.
        _animator.Settle();
    }

    public override SceneObject GetHeadTransform() => _headPosition;

    public override void Celebrate(bool celebrating)
    {
        _animator.Set(RacerAnimation.Dancing, celebrating);
        // Happens for false as well, so ending the dance does not bring the grip back; Reset does.
        LetGo();
    }

    public void Angry(bool angry)
    {
        _animator.Set(RacerAnimation.Angry, angry);
        LetGo();
    }

    /// <summary>Strikes the store pose at once, since an icon is drawn within the same frame.</summary>
    public void PreviewMode()
    {
        LetGo();
        _animator.SetWeight(RacerAnimation.SeatedLayer, 0);
        _animator.Set(RacerAnimation.StoreMode, true);
        // Comes last, so that the pose takes in the weight and the mode set above.
        _animator.Settle();
    }

    public void UpdateIKTargets()
    {
        // Does nothing before OnStart has found the corrector, or while the character has no bike.
        // OnStart therefore calls this itself, and Reset calls it again for the bike of the new
        // race.
        if (_bipedIK == null || _character is not { HasBike: true, Bike: var bike })
            return;
        _bipedIK.RightHand.Target = bike.RightHandle;
        _bipedIK.LeftHand.Target = bike.LeftHandle;
        _bipedIK.Spine.Target = bike.Body.CharacterSpineTarget;
        Grip(1);
    }

    public void HandHandleWeight(float weight)
    {
        _bipedIK?.LeftHand.Weight = weight;
        _bipedIK?.RightHand.Weight = weight;
    }

    public void SpineWeight(float weight) => _bipedIK?.Spine.Weight = weight;

    public void FadeWeightsBackIn(float delay) => FadeGrip(0, 1).After(delay);

    public void FindRagdollRigidBodies()
    {
        _ragdollRigidbodies = _pelvis?.GetAllBelow<RigidBody>() ?? [];
        foreach (var body in _ragdollRigidbodies)
            body.Owner.Layer = Layers.Ragdoll;
    }

    public void EnableRagdoll(bool enabled)
    {
        // A running animator would keep posing the limbs that physics is meant to move.
        _animator.Enabled = !enabled;
        Owner.Layer = Layers.Default;
        foreach (var body in _ragdollRigidbodies)
        {
            body.DetectsCollisions = enabled;
            body.Stop();
            body.Motion = enabled ? BodyMotion.Dynamic : BodyMotion.Kinematic;
            // Character.Velocity is zero, so the ragdoll falls from rest. ShootRagdoll has to come
            // after this call, or its speed would be overwritten here.
            if (enabled && _character != null)
                body.Velocity = _character.Velocity;
        }
    }

    public void ShootRagdoll(Vector3 velocity)
    {
        foreach (var body in _ragdollRigidbodies)
            body.Velocity = velocity;
    }

    protected override void OnStart()
    {
        _gameController = Service<GameController>.Require();
        if (_pelvis != null)
            FindRagdollRigidBodies();
        else
            Log.Error("No pelvis passed into human outfit!");
        // Needs the list filled above, since it makes each body in it kinematic until a fall.
        EnableRagdoll(false);
        _bipedIK = _animator.Owner.Get<PoseCorrector>();
        UpdateIKTargets();
    }

    protected override void OnFrame()
    {
        if (_character == null)
            return;
        _animator.SetWeight(RacerAnimation.SeatedLayer, 1);
        _animator.Owner.LocalPosition = Vector3.Zero;
        ShowPace(_character.Speed);

        if (_character.PreviewMode)
            LetGo();
        else if (!_gameController.GameInProgress && !_gameController.CountdownBegun)
            Fidget();
    }

    /// <summary>
    /// A speed of 0.1 stands, 3 and 6 walk, and 6.5 runs; walking and running are never set
    /// together.
    /// </summary>
    void ShowPace(float speed)
    {
        _animator.Set(RacerAnimation.OnGround, true);
        _animator.Set(RacerAnimation.Running, speed > RunningSpeed);
        _animator.Set(RacerAnimation.Walking, speed is > WalkingSpeed and <= RunningSpeed);
    }

    // A rider who falls goes limp in the pose that his fidgets left, so they draw from the world.
    void Fidget()
    {
        // The chance is taken every frame: at 60 frames a second, 0.0005 comes to 0.03 a second,
        // or about one look around in 33 seconds.
        if (Rng.World.Chance(FidgetChance))
            _animator.Fire(RacerAnimation.LookAround);
        // The chance is drawn before the fade is tested, so a yawn under way does not change how
        // many draws are taken from Rng.World.
        if (Rng.World.Chance(FidgetChance) && _gripFade is not { IsPlaying: true })
        {
            _animator.Fire(RacerAnimation.Yawn);
            // The grip fades out over 0.75 seconds, waits 2 and fades back in over 0.75, about 3.5
            // seconds in all.
            FadeGrip(1, 0).Then(() => FadeWeightsBackIn(YawnHoldTime));
        }
    }

    Tween FadeGrip(float from, float to)
    {
        // _gripFade holds just the latest fade. An older one left running would be out of reach of
        // LetGo and Reset, and would fight the new one over the weight.
        _gripFade?.Kill();
        return _gripFade = Tween.Value(this, from, to, GripFadeTime, Grip);
    }

    void LetGo()
    {
        _gripFade?.Kill();
        Grip(0);
    }

    void Grip(float weight)
    {
        HandHandleWeight(weight);
        SpineWeight(weight);
    }
}
