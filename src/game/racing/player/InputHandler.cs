namespace Brindle.Racing;

/// <summary>Reads the pointer as a finger. The space key stands in for further fingers.</summary>
public class InputHandler : Component
{
    public bool IsTouching => Input.IsPointerDown;

    public bool IsDragging => Input.IsPointerDown;

    public bool IsTouchingSecond => Input.WasPressed(Key.Space);

    public bool TouchStart => Input.WasPointerPressed;

    public Vector2 GetTouchPosition() => Input.PointerPosition;
}
