namespace Brindle.Engine;

/// <summary>A mesh for a <see cref="SplineMesh"/>, in which z runs along the path and x along its normal.</summary>
/// <param name="Rotation">Euler angles, applied before the scale.</param>
public readonly record struct SplinePiece(Mesh? Mesh, Vector3 Scale, Vector3 Rotation);
