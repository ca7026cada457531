namespace Brindle.Engine;

/// <summary>In notches of the mouse wheel; positive is up.</summary>
public sealed record WheelScrolled(float Notches) : InputEvent;
