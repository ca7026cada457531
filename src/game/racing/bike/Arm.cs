/*
 * Builds a wheel over several frames from a drawn stroke, takes over a finished one from another
 * arm, or clears it. SetPointsRoutine lays out the spline, leaves a callback in the generator's
 * Built, waits a frame and requests the mesh; the callback then places the capsules, and
 * ArmBuildComplete shows the mesh and measures the wheel. Built also marks which build is current:
 * AbandonBuild nulls it and a newer stroke replaces it, so an outdated routine can tell that it
 * must stop. Init must come before any of this, as it supplies the character, config and
 * controller.
 */
namespace Brindle.Racing;

/// <summary>
/// One drawn wheel: a stroke laid out as a spline, with a mesh and a chain of capsules along it.
/// The spline, the generator and the collider container all lie at the arm's origin.
/// </summary>
public sealed partial class Arm(
    bool left,
    Spline spline,
    SplineMesh meshGenerator,
    SceneObject colliderContainer,
    Template<CapsuleCollider> colliderTemplate,
    SceneObject meshHolder,
    MeshRenderer meshFilter,
    WaterSplashVFX waterSplashVFX,
    ParticleEmitter heartVFX,
    ParticleEmitter starVFX,
    ParticleEmitter boostVFX,
    ParticleEmitter whirlwindVFX
) : Component
{
    const float SlideInDistance = 0.35f;
    const float SlideInSeconds = 0.5f;

    readonly bool _left = left;
    readonly Spline _spline = spline;
    readonly SplineMesh _meshGenerator = meshGenerator;
    readonly SceneObject _colliderContainer = colliderContainer;
    readonly Template<CapsuleCollider> _colliderTemplate = colliderTemplate;
    readonly SceneObject _meshHolder = meshHolder;
    readonly MeshRenderer _meshFilter = meshFilter;
    readonly WaterSplashVFX _waterSplashVFX = waterSplashVFX;
    readonly ParticleEmitter _heartVFX = heartVFX;
    readonly ParticleEmitter _starVFX = starVFX;
    readonly ParticleEmitter _boostVFX = boostVFX;
    readonly ParticleEmitter _whirlwindVFX = whirlwindVFX;

    /// <summary>
    /// While a new stroke is being built this still holds the old wheel's length.
    /// </summary>
    float _armLength;
    /// <summary>
    /// True from the start of SetPointsRoutine until the build completes or AbandonBuild drops it.
    /// </summary>
    bool _generatingArm;
    Character _character = null!;
    PlayerConfig _playerConfig = null!;
    GameController _gameController = null!;

    public bool Left => _left;
    public Spline Spline => _spline;
    public SplineMesh MeshGenerator => _meshGenerator;
    public SceneObject ColliderContainer => _colliderContainer;
    public SceneObject MeshHolder => _meshHolder;
    public MeshRenderer MeshFilter => _meshFilter;
    public WaterSplashVFX WaterSplashVFX => _waterSplashVFX;
    public ParticleEmitter HeartVFX => _heartVFX;
    public ParticleEmitter StarVFX => _starVFX;
    public ParticleEmitter BoostVFX => _boostVFX;
    public ParticleEmitter WhirlwindVFX => _whirlwindVFX;

    /// <summary>How far the wheel reaches from where its stroke began; 0 without a wheel.</summary>
    public float ArmLength => _armLength;

    public bool GeneratingArm => _generatingArm;

    SceneObject MeshObject => _meshFilter.Owner;

    /// <summary>
    /// The mean of the points, not the middle of their bounds, so a crowded part pulls it: (0,0),
    /// (0,0) and (3,0) give (1,0). The list must not be empty, as the sum is divided by its count.
    /// </summary>
    public static Vector2 PointCenter(List<Vector2> points) =>
        points.Aggregate(Vector2.Zero, Vector2.Add) / points.Count;

    /// <summary>
    /// Compares straight distances from the first control point in the spline's own space, then
    /// returns the winner in world space. It looks at control points alone, not at the curve
    /// between them, and needs at least one.
    /// </summary>
    public static Vector3 FurthestPositionOnSpline(Spline spline)
    {
        var first = spline.Points[0].Position;
        var furthest = spline.Points.MaxBy(point => Vector3.Distance(first, point.Position));
        return spline.Owner.PointToWorld(furthest.Position);
    }

    public void Init(Character character)
    {
        Owner.SetActive(true);
        _character = character;
        _playerConfig = Config.PlayerConfig;
        _gameController = Service<GameController>.Require();
    }

    public void SetPoints(
        List<Vector2>? points,
        bool invert,
        FrictionMaterial physicsMaterial,
        Action? onComplete
    )
    {
        // With a null list or fewer than two points nothing happens: the present wheel stays and
        // onComplete is not called.
        if (points is { Count: > 1 })
            StartRoutine(SetPointsRoutine(points, invert, physicsMaterial, onComplete));
    }

    /// <summary>Builds the wheel from a stroke. A build under way is given up for it, so the last stroke always shows.</summary>
    /// <param name="points">In pad units.</param>
    /// <param name="onDone">Not called if a newer stroke replaces this one, or the arm is cleared before it ends.</param>
    public IEnumerator<Wait> SetPointsRoutine(
        List<Vector2> points,
        bool invert,
        FrictionMaterial physicsMaterial,
        Action? onDone
    )
    {
        // Must come before the flag is raised, because it lowers that flag as well as dropping the
        // earlier build.
        AbandonBuild();
        _generatingArm = true;
        // The old capsules go at once, while the old mesh stays on show until the new one is
        // ready.
        DisableColliders();
        _spline.SetPoints(ControlPoints(points, invert));
        _spline.Owner.SetActive(true);
        // Held in a local so that it can be compared with Built after the wait. Each call captures
        // its own closure, so the callbacks of two strokes are never equal.
        Action complete = () =>
        {
            UpdateSplineColliders(physicsMaterial);
            ArmBuildComplete();
            onDone?.Invoke();
        };
        _meshGenerator.Built = complete;
        yield return Wait.Frame;

        // During the frame a newer stroke or a Clear may have changed Built; going on would then
        // request a mesh for a stroke that has been given up.
        if (_meshGenerator.Built != complete)
            yield break;
        RequestMesh(_character.Bike.EquipedWheel);
        yield return Wait.Frame;
    }

    public void CopyArm(Arm otherArm)
    {
        CopyColliders(otherArm);
        ShowMesh(otherArm._meshFilter.Mesh);
        MeshObject.LocalPosition = otherArm.MeshObject.LocalPosition;
        MeshObject.LocalRotation = otherArm.MeshObject.LocalRotation;
        _meshFilter.Material = _character.Bike.EquipedWheel.WheelMaterial;
        _armLength = otherArm._armLength;
        // Must come last: outside a race it replaces the copied position with the start of the
        // slide-in.
        NewArmSet();
    }

    public void Clear()
    {
        AbandonBuild();
        _meshGenerator.Owner.SetActive(false);
        MeshObject.SetActive(false);
        // The capsules are switched off but kept, so the next wheel can use them again.
        DisableColliders();
        _armLength = 0;
    }

    public void Reset()
    {
        // Tweens go first, since one still running would move the holder or mesh away from the
        // pose reset below. The rest also undoes drone mode, which moves the holder and the
        // whirlwind to other parents and switches the colliders off.
        Tween.KillAllOn(_meshHolder);
        Tween.KillAllOn(MeshObject);
        _meshHolder.Reparent(Owner);
        _meshHolder.ResetLocalPose();
        MeshObject.ResetLocalPose();
        _whirlwindVFX.Owner.Reparent(Owner);
        _whirlwindVFX.Owner.ResetLocalPose();
        _whirlwindVFX.Stop(clear: true);
        _colliderContainer.SetActive(true);
        _boostVFX.Stop();
        Clear();
    }

    public void SetBoosting(bool boosting)
    {
        if (boosting)
            _boostVFX.Play();
        else
            _boostVFX.Stop();
    }

    /// <summary>
    /// Switching the owner off also leads to OnDisabled, which drops a build under way. Init
    /// switches it on again.
    /// </summary>
    public void Detach() => Owner.SetActive(false);

    // Its routine has ended with the object, so the build under way can never finish.
    protected override void OnDisabled() => AbandonBuild();

    void AbandonBuild()
    {
        _meshGenerator.Built = null;
        // Also drops a mesh that the build has asked for, so that nothing is built from a stroke that has gone.
        _meshGenerator.Enabled = false;
        _generatingArm = false;
    }

    /// <summary>Every second point of the stroke and its last, centred on the axle.</summary>
    SplinePoint[] ControlPoints(List<Vector2> points, bool invert)
    {
        var centre = PointCenter(points);
        // Without invert the scale is negative, which flips both axes and so turns the stroke by
        // half a turn about its centre.
        float scale = (invert ? 1 : -1) * _playerConfig.ArmScale;
        // Rounds up, and the last slot takes the stroke's last point: 5 points give indices 0, 2,
        // 4, and 6 give 0, 2, 5.
        var controlPoints = new SplinePoint[(points.Count + 1) / 2];
        for (int i = 0; i < controlPoints.Length; i++)
        {
            var point = i == controlPoints.Length - 1 ? points[^1] : points[2 * i];
            var offset = (point - centre) * scale;
            // The pad's X becomes local Z and its Y stays Y, so the wheel lies in the plane at
            // right angles to the axle.
            controlPoints[i] = new(new Vector3(0, offset.Y, offset.X), Normal: Axis.Right);
        }
        return controlPoints;
    }

    void RequestMesh(StoreItemWheel wheel)
    {
        var config = Config.GameConfig;
        float parts = _spline.Length * config.PartsInMeshMultiplier * wheel.MeshCountMultiplier;
        MeshObject.LocalPosition = Vector3.Zero;
        _meshFilter.Material = wheel.WheelMaterial;
        // The cast drops the fraction, so 7.9 gives 7 parts, and a very short stroke still gets
        // one. PartsInMeshMax must be at least 1, or Clamp throws.
        _meshGenerator.BodyCount = Math.Clamp((int)parts, 1, config.PartsInMeshMax);
        _meshGenerator.Body = new(wheel.WheelMesh, wheel.MeshScale, wheel.MeshRotation);
        _meshGenerator.BeginCap = new(
            wheel.WheelMeshBegin,
            wheel.MeshBeginScale,
            wheel.MeshBeginRotation
        );
        _meshGenerator.EndCap = new(wheel.WheelMeshEnd, wheel.MeshEndScale, wheel.MeshEndRotation);
        _meshGenerator.Enabled = true;
        _meshGenerator.Owner.SetActive(true);
        // Comes after the parts are set and the generator is switched on again, as ShowMesh,
        // AbandonBuild and Clear leave it off.
        _meshGenerator.RequestRebuild();
    }

    void ArmBuildComplete()
    {
        ShowMesh(_meshGenerator.Mesh);
        // The reach and not the length of the line: a stroke drawn as a circle gives about its
        // diameter.
        _armLength = Vector3.Distance(_spline.WorldPoint(0), FurthestPositionOnSpline(_spline));
        NewArmSet();
        _generatingArm = false;
    }

    void ShowMesh(Mesh? mesh)
    {
        // The finished mesh is shown by a separate renderer, so the generator and the spline can
        // rest until the next stroke.
        _meshGenerator.Enabled = false;
        _spline.Owner.SetActive(false);
        _meshFilter.Mesh = mesh;
        MeshObject.SetActive(true);
    }

    void NewArmSet()
    {
        // During a race the wheel appears in place. Otherwise it slides in from its own side, the
        // left one from -0.35 to 0.
        if (_gameController.GameInProgress)
            return;
        MeshObject.LocalPosition = new(_left ? -SlideInDistance : SlideInDistance, 0, 0);
        MeshObject.MoveLocalXTo(0, SlideInSeconds);
    }
}
