namespace Brindle.Engine;

/// <summary>A component that draws the drawables below its object itself. Cameras leave them out.</summary>
public interface IDrawableHost;
