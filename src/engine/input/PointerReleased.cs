/*
 * Moves the pointer and ends IsPointerDown, but leaves WasPointerPressed standing.
 */
namespace Brindle.Engine;

public sealed record PointerReleased(Vector2 Position) : InputEvent;
