namespace Brindle.Engine;

/// <param name="Normal">Points to the side of the path: a mesh laid along it has its x axis this way.</param>
public readonly record struct SplinePoint(Vector3 Position, Vector3 Normal);
