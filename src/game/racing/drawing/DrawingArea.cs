/*
 * Records the pointer's path as offsets from the first touch, redraws it each frame and passes it
 * to the bike when the drag ends. BeginDrag starts the list, the frame step extends it while
 * _drawing is set, and EndDrag adds the last point and starts the game if it is not yet in
 * progress. OnStart must have found the services and the camera before a drag begins.
 */
namespace Brindle.Racing;

/// <summary>The pad. It records one stroke and hands it to the player's bike as its wheels.</summary>
public sealed class DrawingArea(
    LineRenderer lineRenderer,
    UiRect areaRect,
    UiRect areaRectTop,
    UiRect areaRectBottom,
    UiRect areaRectLeft,
    UiRect areaRectRight,
    DrawingTutorial drawingTutorial
) : Component
{
    /// <summary>The world height above which a stroke cannot begin.</summary>
    public const float TopLimit = 17.8f;

    const float MinPointSpacing = 0.04f;
    const float HintFadeTime = 1;
    const string FadeOutId = "fadeOut";

    readonly LineRenderer _lineRenderer = lineRenderer;
    readonly UiRect _areaRect = areaRect;
    readonly UiRect _areaRectTop = areaRectTop;
    readonly UiRect _areaRectBottom = areaRectBottom;
    readonly UiRect _areaRectLeft = areaRectLeft;
    readonly UiRect _areaRectRight = areaRectRight;
    readonly DrawingTutorial _drawingTutorial = drawingTutorial;

    GameController _gameController = null!;
    PlayerController _playerController = null!;
    UIManager _uiManager = null!;
    VibrationController _vibrationController = null!;
    Camera _uiCamera = null!;
    Vector3 _firstTouch;
    List<Vector2> _linePoints = [];
    bool _drawing;

    public DrawingTutorial DrawingTutorial => _drawingTutorial;

    /// <summary>
    /// Fails on an empty list. BeginDrag puts in a zero point first, so RecordPointer has something
    /// to compare with.
    /// </summary>
    public Vector2 LastPoint => _linePoints[^1];

    /// <summary>
    /// Already true when a drag begins, because the zero point counts.
    /// </summary>
    public bool HasDrawing => _linePoints.Count > 0;

    Vector3 PointerInWorld =>
        _uiCamera.ScreenToWorld(Input.PointerPosition, _uiManager.Canvas.PlaneDistance);

    public void BeginDrag()
    {
        _firstTouch = PointerInWorld;

        // A new list, because the bike still holds the last one.
        _linePoints = [Vector2.Zero];
        // A touch that is too high leaves just the zero point in the list, and nothing more is
        // recorded.
        if (_firstTouch.Y > TopLimit)
            return;

        // A fade from the last stroke would go on dimming the new one, so it is stopped before the
        // line is made opaque.
        Tween.KillById(FadeOutId);
        SetAlpha(1);
        _drawing = true;
    }

    public void EndDrag()
    {
        // The release comes before this tick's frame step, which would miss the stroke's last stretch.
        if (_drawing)
            RecordPointer();
        if (!_gameController.GameInProgress)
            _gameController.BeginGame();

        _drawing = false;
        _vibrationController.LargeVibration();
        _playerController.Character.Bike.SetArmPoints(_linePoints, true);
        if (Config.hintsAB)
            FadeOut(HintFadeTime);
    }

    public void Reset()
    {
        _linePoints.Clear();
        _lineRenderer.Clear();
        _drawing = false;
    }

    /// <param name="speed">The length of the fade, in seconds.</param>
    public void FadeOut(float speed) => Tween.Value(this, 1, 0, speed, SetAlpha).WithId(FadeOutId);

    public void SetAlpha(float alpha) =>
        _lineRenderer.Material.Color = _lineRenderer.Material.Color.WithAlpha(alpha);

    /// <summary>
    /// Rebuilds the whole line, adding the first touch back to each offset and using the pad's own
    /// depth.
    /// </summary>
    public void DrawLine()
    {
        _lineRenderer.Clear();
        foreach (var point in _linePoints)
            _lineRenderer.Add(new(_firstTouch.XY() + point, Owner.Position.Z));
    }

    protected override void OnStart()
    {
        _gameController = Service<GameController>.Require();
        _playerController = Service<PlayerController>.Require();
        _uiManager = Service<UIManager>.Require();
        _vibrationController = Service<VibrationController>.Require();
        _uiCamera = _gameController.GUICamera;

        // Narrows the pad to its parent's width if it is wider. Its height stays.
        if (Owner.Parent?.Get<UiRect>() is { } parent && _areaRect.OwnSize.X > parent.OwnSize.X)
            _areaRect.OwnSize = _areaRect.OwnSize with { X = parent.OwnSize.X };
    }

    protected override void OnFrame()
    {
        if (_drawing)
        {
            RecordPointer();
            _vibrationController.SmallVibration();
        }
        DrawLine();
    }

    void RecordPointer()
    {
        // With a first touch at (2, 1), a pointer at (2.5, 1.2) is stored as (0.5, 0.2).
        var point = PointerWithinBorders() - _firstTouch.XY();
        // Measured from the last point kept, not the last one seen, so a slow drag still adds a
        // point once it has moved 0.04 in all.
        if (Vector2.Distance(point, LastPoint) >= MinPointSpacing)
            _linePoints.Add(point);
    }

    /// <summary>
    /// Beyond an edge, the position of that border's object replaces the pointer's. The axes are
    /// handled apart, so a pointer past a corner is held on both.
    /// </summary>
    Vector2 PointerWithinBorders()
    {
        var world = PointerInWorld.XY();
        // The test is made in the pad's own coordinates, with its middle as zero, but the result
        // is in world units.
        var local = _areaRect.ScreenToLocal(Input.PointerPosition);
        var half = _areaRect.Size / 2;
        if (local.Y >= half.Y)
            world.Y = _areaRectTop.Owner.Position.Y;
        if (local.Y <= -half.Y)
            world.Y = _areaRectBottom.Owner.Position.Y;
        if (local.X <= -half.X)
            world.X = _areaRectLeft.Owner.Position.X;
        if (local.X >= half.X)
            world.X = _areaRectRight.Owner.Position.X;
        return world;
    }
}
