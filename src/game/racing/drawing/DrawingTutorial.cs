/*
 * Plays a preset drawing with two routines that run side by side: Trace steps _handTarget from
 * point to point, while FollowWithHand eases the hand after it and lays the line. Both wait
 * StartDelay and then loop while _playingTutorial or _playingHint is set. ShowTutorial and
 * ShowHint raise those flags; the end of a hint's pass, a drawing by the player, a restart or
 * switching the pad off lowers one or both. Hand and line share one alpha, driven by one fade at a
 * time.
 */
namespace Brindle.Racing;

/// <summary>
/// A hand that traces a preset drawing on the pad: again and again as the tutorial, until the player
/// draws, or once and quickly as a hint.
/// </summary>
public sealed class DrawingTutorial(UiRect hand, LineRenderer lineRenderer) : Component
{
    const float StartDelay = 1;
    const float FadeInTime = 0.5f;
    const float FadeOutTime = 1;
    const float GiveWayTime = 0.3f;
    const float PauseBetweenPasses = 3;
    const float TutorialPointTime = 0.05f;
    const float HintPointTime = 0.005f;
    const float TutorialHandLag = 10;
    const float HintHandLag = 3;
    const float LinePointSpacing = 0.05f;

    readonly UiRect _hand = hand;
    readonly LineRenderer _lineRenderer = lineRenderer;

    GameController _gameController = null!;
    UIManager _uiManager = null!;
    CanvasGroup _canvasGroup = null!;
    Vector3 _handTarget;
    bool _playingTutorial;
    bool _playingHint;
    Routine? _tutoRoutine;
    Routine? _lineRoutine;
    float _tutorialRefreshRate = TutorialPointTime;
    DrawingConfig? _tutorial;
    DrawingConfig? _setAside;

    bool IsPlaying => _playingTutorial || _playingHint;

    public void ShowTutorial(DrawingConfig config)
    {
        _playingTutorial = true;
        _tutorial = config;
        StartTracing(config);
    }

    public void ShowHint(DrawingConfig config)
    {
        _playingHint = true;
        // Ends an earlier trace, which would move the same target. StopDrawing leaves the flags
        // alone, so the hint flag raised above survives it.
        StopDrawing();
        StartTracing(config);
    }

    public bool IsHintPlaying() => _playingHint;

    public void StopDrawing()
    {
        _tutoRoutine?.Stop();
        _lineRoutine?.Stop();
        _lineRenderer.Clear();
        _hand.Owner.SetActive(false);
    }

    public void SetAlpha(float alpha)
    {
        _canvasGroup.Alpha = alpha;
        _lineRenderer.Material.Color = _lineRenderer.Material.Color.WithAlpha(alpha);
    }

    /// <param name="speed">The length of the fade, in seconds.</param>
    public void FadeOut(float speed) => FadeTo(0, speed).Then(() => ShowHandAndLine(false));

    protected override void OnStart()
    {
        _gameController = Service<GameController>.Require();
        _gameController.OnResetGame += OnResetGame;
        _uiManager = Service<UIManager>.Require();
        _canvasGroup = Owner.Require<CanvasGroup>();
        _canvasGroup.Alpha = 0;
        ShowHandAndLine(false);
    }

    // The store switches the pad off while the player has not drawn yet. The tutorial waits for the
    // pad to come back with the main menu, and then begins again as at the start of the level.
    protected override void OnEnabled()
    {
        if (_setAside is not { } tutorial)
            return;
        _setAside = null;
        // OnDisabled lowers the flags but stops no routine, so old ones are ended here. Alpha 0
        // lets the first pass fade in.
        Clear();
        ShowTutorial(tutorial);
    }

    protected override void OnDisabled()
    {
        // Once a race has begun, only a restart shows the tutorial again.
        _setAside = _playingTutorial && !_gameController.CountdownBegun ? _tutorial : null;
        // Lowered only after _setAside has read _playingTutorial; the other way round, no tutorial
        // would be set aside.
        _playingTutorial = _playingHint = false;
        ShowHandAndLine(false);
    }

    /// <summary>
    /// _gameController is null until OnStart has run.
    /// </summary>
    protected override void OnDestroyed() => _gameController?.OnResetGame -= OnResetGame;

    // A pass that went on would fight over the hand with the tutorial that the restart begins.
    void OnResetGame()
    {
        _playingTutorial = _playingHint = false;
        _setAside = null;
        Clear();
    }

    void Clear()
    {
        StopDrawing();
        Tween.KillAllOn(this);
        SetAlpha(0);
    }

    void StartTracing(DrawingConfig config)
    {
        _tutoRoutine = StartRoutine(Trace(config));
        _lineRoutine = StartRoutine(FollowWithHand());
    }

    IEnumerator<Wait> Trace(DrawingConfig config)
    {
        var offset = -CentreWithOrigin(config.Points);
        yield return Wait.Seconds(StartDelay);

        while (IsPlaying)
        {
            ShowHandAndLine(true);
            FadeTo(1, FadeInTime);
            for (int i = 0; i < config.Points.Count; i++)
            {
                _handTarget = Owner.Position + new Vector3(config.Points[i] + offset, 0);
                if (i == 0)
                    _hand.Owner.Position = _handTarget;
                // Read anew for each point, so the pace can change within a pass. The waits for
                // 100 points add up to 5 seconds in a tutorial and 0.5 in a hint.
                _tutorialRefreshRate = _playingHint ? HintPointTime : TutorialPointTime;
                yield return Wait.Seconds(_tutorialRefreshRate);
            }

            FadeOut(FadeOutTime);
            yield return Wait.Seconds(PauseBetweenPasses);
            // The fade takes 1 second of the 3-second pause, so the line is emptied only once it
            // is out of sight.
            _lineRenderer.Clear();
            // Ends a hint after one pass. A tutorial still keeps IsPlaying true and starts over.
            _playingHint = false;
        }
    }

    IEnumerator<Wait> FollowWithHand()
    {
        yield return Wait.Seconds(StartDelay);

        var lastPoint = Vector3.Zero;
        while (IsPlaying)
        {
            float lag = _playingTutorial ? TutorialHandLag : HintHandLag;
            // Covers 1/lag of the gap each frame: with a lag of 10, a gap of 1 shrinks to 0.9 and
            // then to 0.81.
            var position = _hand.Owner.Position += (_handTarget - _hand.Owner.Position) / lag;
            // The newest point rides along with the hand, so the line reaches it between
            // additions.
            if (_lineRenderer.Count > 0)
                _lineRenderer.MoveLast(position);
            if (Vector3.Distance(position, lastPoint) > LinePointSpacing)
                _lineRenderer.Add(lastPoint = position);

            if (_playingTutorial && _uiManager.DrawingArea.HasDrawing)
            {
                _playingTutorial = false;
                FadeOut(GiveWayTime);
            }
            yield return Wait.Frame;
        }
    }

    Tween FadeTo(float alpha, float duration)
    {
        // Two fades at once would both write the alpha. The new one starts from the current value,
        // so a fade cut short does not jump.
        Tween.KillAllOn(this);
        return Tween.Value(this, _canvasGroup.Alpha, alpha, duration, SetAlpha);
    }

    void ShowHandAndLine(bool show)
    {
        _hand.Owner.SetActive(show);
        _lineRenderer.Owner.SetActive(show);
    }

    /// <summary>
    /// Both folds start at zero, so the box takes in the origin, and an empty list gives zero.
    /// Points from (2, 1) to (6, 3) get the box (0, 0) to (6, 3) and the centre (3, 1.5).
    /// </summary>
    static Vector2 CentreWithOrigin(IEnumerable<Vector2> points) =>
        (points.Aggregate(Vector2.Zero, Vector2.Min) + points.Aggregate(Vector2.Zero, Vector2.Max))
        / 2;
}
