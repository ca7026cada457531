/*
 * Wears a crate down with wheel blows and swaps it for flying, fading fragments when its health
 * runs out. CrateCollider reports blows to Hit, which calls Break on the last one. Break shows the
 * fragments, scatters them and, if there is a bonus, starts a routine that sends it to the bike.
 * OnCreate records the starting poses, and OnReset uses them to put the crate together again. The
 * fragment lists share one index, so they must keep the same order and length.
 */
namespace Brindle.World;

/// <summary>A box that wheels break: the better a wheel paddles, the harder it hits.</summary>
/// <param name="fracturesContainer">Holds the pre-cut fragments, each a body with a mesh.</param>
public sealed class Crate(
    RigidBody crateComplete,
    SceneObject fracturesContainer,
    ParticleEmitter breakVFX,
    ParticleEmitter sparkleVFX,
    bool sparkle = false,
    bool useBonus = false,
    Template? bonusPrefab = null
) : ResetsWithGame
{
    const float LeastDamageShare = 0.05f;
    const float FadeTime = 1;
    const float BonusDelay = 0.5f;

    static readonly Vector3 FracturesOffset = new(0, -0.372f, 0);

    readonly RigidBody _crateComplete = crateComplete;
    readonly SceneObject _fracturesContainer = fracturesContainer;
    readonly ParticleEmitter _breakVFX = breakVFX;
    readonly ParticleEmitter _sparkleVFX = sparkleVFX;
    readonly bool _sparkle = sparkle;
    readonly bool _useBonus = useBonus;
    readonly Template? _bonusPrefab = bonusPrefab;

    /// <summary>
    /// Holds only until the first OnReset, which loads the configured health.
    /// </summary>
    float _health = 10;
    bool _broken;
    GameConfig _gameConfig = null!;
    SceneObject? _bonusObject;
    List<RigidBody> _fractures = [];
    List<Vector3> _initialFracturePositions = [];
    List<Quaternion> _initialFractureRotations = [];
    List<MeshRenderer> _fractureMeshRenders = [];
    Vector3 _initialPosition;
    Quaternion _initialRotation;

    public float Health => _health;
    public bool Broken => _broken;

    SceneObject Intact => _crateComplete.Owner;

    public void Hit(Bike bike, Vector3 point, float force)
    {
        if (_broken)
            return;

        // The share of the force that counts runs from 0.05 up to 1. A wheel with no propulsion
        // and a force of 40 takes 2 health, while one with a propulsion of 0.95 or more deals the
        // full 40.
        _health -= Maths.Clamp01(bike.WaterPropulsion + LeastDamageShare) * force;
        if (_health > 0)
            return;

        Break(bike);
        if (bike.Character.IsPlayer)
            Service<VibrationController>.Require().LargeVibration();
    }

    public void Break(Bike bike)
    {
        _broken = true;
        // The fragments are stowed under the intact body, so they must move out before it is
        // switched off, or they would stay hidden with it.
        _fracturesContainer.Reparent(Owner);
        Intact.SetActive(false);
        _fracturesContainer.SetActive(true);
        foreach (var (fracture, renderer) in _fractures.Zip(_fractureMeshRenders))
            Scatter(fracture, renderer.OwnMaterial);

        if (_bonusObject != null)
            StartRoutine(ReleaseBonus(_bonusObject, bike));

        // The intact body can have been moved since the start, so the burst is placed where it
        // stands now.
        _breakVFX.Owner.Position = Intact.Position;
        _breakVFX.Play();
        _sparkleVFX.Stop();
    }

    public override void OnReset()
    {
        // Routines and tweens end before anything is restored. A bonus still in flight would
        // otherwise go on moving, and a fade left running would switch its fragment off after the
        // reset.
        StopRoutines();
        Tween.KillAllOn(this);
        _broken = false;
        _health = _gameConfig.CrateHealth;

        _crateComplete.Stop();
        Intact.SetPose(_initialPosition, _initialRotation);
        _fracturesContainer.SetActive(false);
        Intact.SetActive(true);
        StowFractures(FracturesOffset);

        _bonusObject?.SetActive(false);
        _bonusObject?.Reparent(Owner);
        // Local poses are relative to the container, so they hold wherever the crate was broken.
        for (int i = 0; i < _fractures.Count; i++)
        {
            _fractures[i].Stop();
            _fractures[i].Owner.LocalPosition = _initialFracturePositions[i];
            _fractures[i].Owner.LocalRotation = _initialFractureRotations[i];
        }

        if (_sparkle)
            _sparkleVFX.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gameConfig = Config.GameConfig;
        (_initialPosition, _initialRotation) = (Intact.Position, Intact.Rotation);

        // The container may be inactive at this point, hence the search through inactive objects
        // too.
        _fractures = _fracturesContainer.GetAllBelow<RigidBody>(includeInactive: true);
        _initialFracturePositions = _fractures.ConvertAll(body => body.Owner.LocalPosition);
        _initialFractureRotations = _fractures.ConvertAll(body => body.Owner.LocalRotation);
        _fractureMeshRenders = _fractures.ConvertAll(body => body.Owner.Require<MeshRenderer>());
        StowFractures(Vector3.Zero);

        // Without the flag or the template this stays null, and Break then skips the release.
        if (_useBonus)
            _bonusObject = _bonusPrefab?.Make(Owner);
        _bonusObject?.SetActive(false);
    }

    void StowFractures(Vector3 offset)
    {
        _fracturesContainer.Reparent(Intact);
        _fracturesContainer.LocalPosition = offset;
        _fracturesContainer.LocalRotation = Quaternion.Identity;
    }

    void Scatter(RigidBody fracture, Material material)
    {
        var outwards = (fracture.Owner.Position - Intact.Position).Normalized();
        // An earlier fade leaves the fragment switched off and its material clear, and OnReset
        // undoes neither. Both are put right here, before the new fade starts.
        fracture.Owner.SetActive(true);
        fracture.Push(outwards * _gameConfig.CrateFractureForce);
        fracture.AngularVelocity = Rng.World.Direction() * _gameConfig.CrateFractureRotateForce;

        material.Alpha = 1;
        Tween
            .Value(this, 1, 0, FadeTime, alpha => material.Alpha = alpha)
            .Then(() => fracture.Owner.SetActive(false));
    }

    IEnumerator<Wait> ReleaseBonus(SceneObject bonus, Bike bike)
    {
        // It goes to the top of the map's own scene, and so is unloaded with the map.
        var start = bonus.Position = Intact.Position;
        bonus.SetActive(true);
        bonus.Reparent(null);
        bonus.LocalScale = Vector3.One;
        yield return Wait.Seconds(BonusDelay);

        // Squaring t makes the bonus start slowly: at t = 0.5 it has covered a quarter of the way.
        // The bike's position is read anew in each frame, so the bonus homes in on a moving
        // target.
        for (float t = 0; t < 1; t += Time.Delta)
        {
            bonus.Position = Maths.Lerp(start, bike.Body.Owner.Position, t * t);
            yield return Wait.Frame;
        }
    }
}
