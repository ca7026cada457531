namespace Brindle.Engine;

/// <summary>A component that stops the pointer within the rectangle of its object.</summary>
public interface IPointerTarget;
