/*
 * Moves the pointer and sets both IsPointerDown and WasPointerPressed.
 */
namespace Brindle.Engine;

public sealed record PointerPressed(Vector2 Position) : InputEvent;
