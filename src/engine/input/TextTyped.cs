/*
 * Reaches listeners through Input.Received alone, since Input stores no text.
 */
namespace Brindle.Engine;

public sealed record TextTyped(string Text) : InputEvent;
