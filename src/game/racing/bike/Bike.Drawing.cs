namespace Brindle.Racing;

public sealed partial class Bike
{
    const float NiceDrawingScore = 0.4f;

    RecognitionResult? _recognitionResult;
    List<Vector2>? _currentPoints = [];

    // Counts the resets, so that a stroke recognised after one does not reach the next race.
    int _race;

    public RecognitionResult? RecognitionResult => _recognitionResult;

    /// <summary>
    /// Makes a stroke the bike's wheels; fewer than two points take them away. A stroke that comes
    /// while the one before it is still being built takes its place.
    /// </summary>
    /// <param name="points">In pad units. The bike keeps this very list as its current stroke.</param>
    /// <param name="boost">Whether the new wheels come with a small push.</param>
    public void SetArmPoints(List<Vector2>? points, bool boost)
    {
        _currentPoints = points;
        if (points is not { Count: > 1 })
        {
            _arms.ClearArms();
            _armsBack.ClearArms();
        }
        else if (Owner.IsLive)
        {
            // The list's owner may empty it long before the stroke has been recognised.
            StartRoutine(BuildWheels([.. points]));
            if (boost)
                TriggerSmallBoost();
        }
    }

    /// <summary>Rewards a well drawn heart or star.</summary>
    public void ProcessNewResult(RecognitionResult? result)
    {
        if (
            result?.gesture?.id is not (("Heart" or "Star") and var shape)
            || result.score.score < NiceDrawingScore
        )
            return;

        foreach (var arm in new[] { _arms.Arm1, _arms.Arm2, _armsBack.Arm1, _armsBack.Arm2 })
            (shape == "Heart" ? arm.HeartVFX : arm.StarVFX).Play();
        AudioMrg.DrawNice?.Invoke();
    }

    /// <summary>From 0, for a stroke without sharp corners, to 1, for one whose corners all double back.</summary>
    public float PointsSpikeynessCalc(List<Vector2> pointsRaw)
    {
        float bluntness = 0;
        int corners = 0;
        for (int i = 2; i + 2 < pointsRaw.Count; i += 2)
        {
            var before = (pointsRaw[i - 2] - pointsRaw[i]).Normalized();
            var after = (pointsRaw[i] - pointsRaw[i + 2]).Normalized();
            float straightness = Vector2.Dot(before, after) / 2 + 0.5f;
            if (straightness > Config.PlayerConfig.DrawingAngleTolerance)
                continue;
            bluntness += straightness;
            corners++;
        }
        return corners == 0 ? 0 : Maths.Clamp01(1 - bluntness / corners);
    }

    IEnumerator<Wait> BuildWheels(List<Vector2> points) =>
        _masterArm.SetPointsRoutine(
            points,
            invert: false,
            _arms.ArmCollider.PhysicsMaterial,
            onDone: () =>
            {
                CopyMasterArm();
                Recognise(points);
            }
        );

    void CopyMasterArm()
    {
        foreach (var arm in _dittoArms)
            arm.CopyArm(_masterArm);
        _masterArm.ActivateColliders();
        foreach (var arm in _dittoArms)
            arm.ActivateColliders();
    }

    void Recognise(List<Vector2> points)
    {
        int race = _race;
        Service<GestureSystem>
            .Require()
            .GetGesture(points, result =>
            {
                if (race == _race && Races && IsRunning)
                    TakeResult(result, points);
            });
    }

    void TakeResult(RecognitionResult result, List<Vector2> points)
    {
        result.spikeyOveride = PointsSpikeynessCalc(points);
        _recognitionResult = result;
        ProcessNewResult(result);
        if (_character.IsPlayer && result.gesture is { } shape)
            Service<AnalyticsService>
                .Require()
                .TrackDrawWheel(shape, _masterArm.ArmLength, points.Count);
    }
}
