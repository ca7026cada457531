/*
 * Changes Input.PointerPosition alone, leaving the pressed state as it was.
 */
namespace Brindle.Engine;

public sealed record PointerMoved(Vector2 Position) : InputEvent;
