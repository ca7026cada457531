/*
 * Turns the drag from a base point into a tilt of length 0 to 1, which each frame splits into
 * Horizontal and Vertical. A press sets the base before Follow reads it, so the tilt starts at
 * zero; a lifted finger gives zero too.
 */
namespace Brindle.Racing;

/// <summary>A stick that appears under the finger, and is dragged along once it is at full tilt.</summary>
public sealed class XYInputHandler(UiRect? debugBase = null, UiRect? debugCurrent = null)
    : InputHandler
{
    const float Radius = 100;

    readonly UiRect? _debugBase = debugBase;
    readonly UiRect? _debugCurrent = debugCurrent;
    float _horizontal;
    float _vertical;
    bool _jump;
    Vector2 _basePosition;

    public float Horizontal => _horizontal;

    public float Vertical => _vertical;

    public bool Jump => _jump;

    protected override void OnFrame()
    {
        if (TouchStart)
            _basePosition = GetTouchPosition();
        var tilt = IsTouching ? Follow(GetTouchPosition()) : Vector2.Zero;
        (_horizontal, _vertical) = (tilt.X, tilt.Y);
        _jump = IsTouchingSecond;
    }

    Vector2 Follow(Vector2 touch)
    {
        var offset = touch - _basePosition;
        if (offset.Length() > Radius)
        {
            // With the base at (0, 0), a touch at (150, 0) gives full tilt (1, 0) and moves the
            // base to (50, 0).
            offset = offset.Normalized() * Radius;
            _basePosition = touch - offset;
        }
        if (_debugBase != null && _debugCurrent != null)
            (_debugBase.Offset, _debugCurrent.Offset) = (_basePosition, touch);
        return offset / Radius;
    }
}
