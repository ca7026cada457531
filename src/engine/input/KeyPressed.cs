/*
 * Makes Input.WasPressed true for its key until the next ProcessEvents.
 */
namespace Brindle.Engine;

public sealed record KeyPressed(Key Key) : InputEvent;
