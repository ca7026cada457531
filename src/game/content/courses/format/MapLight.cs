namespace Brindle.Content;

/// <param name="Direction">Euler angles.</param>
public sealed record MapLight(Vector3 Direction, float Intensity = 1);
