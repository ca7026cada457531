namespace Brindle.Engine;

/// <summary>Positions are on the <see cref="Screen"/>, and may lie outside it.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerPressed(Vector2 Position) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

/// <summary>In notches of the mouse wheel; positive is up.</summary>
public sealed record WheelScrolled(float Notches) : InputEvent;

public sealed record KeyPressed(Key Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;
