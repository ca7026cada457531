namespace Brindle.Engine;

/// <summary>Positions are on the <see cref="Screen"/>, and may lie outside it.</summary>
public abstract record InputEvent;
