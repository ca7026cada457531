/*
 * Spins a gem until it is collected, then swaps the model for glass fragments that fly apart and
 * fade. Collect marks the gem through the base class, which also stops the spin in OnFrame, and
 * calls Shatter. OnCreate records where the fragments lie and gives them one shared material, so a
 * single tween fades them all. OnReset brings back the model and returns the fragments to their
 * places.
 */
namespace Brindle.World;

/// <summary>A spinning gem that shatters into fading glass when it is collected.</summary>
public sealed class CollectableGem(
    SceneObject model,
    ParticleEmitter? collectedVFX,
    ParticleEmitter? glowVFX,
    SceneObject glassFragments,
    Material fragmentMatOriginal,
    IReadOnlyList<RigidBody> fragments
) : Collectable
{
    const float SpinSpeed = 100;
    const float ShatterAcceleration = 200;
    const float FadeDelay = 1;
    const float FadeTime = 1;

    readonly SceneObject _model = model;
    readonly ParticleEmitter? _collectedVFX = collectedVFX;
    readonly ParticleEmitter? _glowVFX = glowVFX;
    readonly SceneObject _glassFragments = glassFragments;
    readonly Material _fragmentMatOriginal = fragmentMatOriginal;
    readonly IReadOnlyList<RigidBody> _fragments = fragments;
    readonly List<Vector3> _initalFragmentPositions = [];
    Material _fragmentMat = null!;

    public override void Collect()
    {
        base.Collect();
        _model.SetActive(false);
        _collectedVFX?.Play();
        _glowVFX?.Stop();
        Shatter();
    }

    public override void OnReset()
    {
        base.OnReset();
        _model.SetActive(true);
        _glassFragments.SetActive(false);
        // Pairs each fragment with the position recorded at the same index in OnCreate, so the
        // fragment list must keep its order.
        foreach (var (fragment, position) in _fragments.Zip(_initalFragmentPositions))
        {
            fragment.Stop();
            fragment.Owner.LocalPosition = position;
            fragment.Owner.LocalRotation = Quaternion.Identity;
        }
        _fragmentMat.Alpha = 1;
        // Shatter's fade is registered on Owner. Left running, it would go on clearing the
        // material after a reset and hide the fragments of a gem collected again soon after.
        Tween.KillAllOn(Owner);
        _glowVFX?.Play();
    }

    // A level's first reset comes before the start steps of what is in it.
    protected override void OnCreate()
    {
        base.OnCreate();
        _glassFragments.SetActive(false);
        // Fading a copy leaves the material of other gems alone.
        _fragmentMat = _fragmentMatOriginal.Copy();
        foreach (var fragment in _fragments)
        {
            _initalFragmentPositions.Add(fragment.Owner.LocalPosition);
            fragment.Owner.Require<MeshRenderer>().Material = _fragmentMat;
        }
    }

    protected override void OnFrame()
    {
        // The angle comes from the clock and not from a running sum, so uncollected gems turn in
        // step and a reset gem rejoins them.
        if (!Collected)
            Owner.LocalRotation = Rotations.About(Axis.Up, Time.Now * SpinSpeed);
    }

    void Shatter()
    {
        // The fragments are switched on before they are pushed. They stay solid for a delay of 1,
        // fade over 1 more and are then switched off together.
        _glassFragments.SetActive(true);
        _fragmentMat.Alpha = 1;
        Tween
            .Value(Owner, 1, 0, FadeTime, alpha => _fragmentMat.Alpha = alpha)
            .After(FadeDelay)
            .Then(() => _glassFragments.SetActive(false));
        // Each fragment is driven straight away from the gem's centre, all with the same strength
        // whatever their distance.
        foreach (var fragment in _fragments)
            fragment.Accelerate(
                (fragment.Owner.Position - Owner.Position).Normalized() * ShatterAcceleration
            );
    }
}
