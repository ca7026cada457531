namespace Brindle.Engine;

/// <summary>
/// Builds a scene in stages, yielding how far it is, from 0 to 1. A tick passes at every yield.
/// </summary>
public delegate IEnumerable<float> SceneBuilder(Scene scene);
