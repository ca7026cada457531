namespace Brindle.Engine;

public static class Vectors
{
    const float TooShort = 1e-5f;

    /// <summary>Scaled to length 1, or zero when too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) =>
        v.Length() is var length and >= TooShort ? v / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) =>
        v.Length() is var length and >= TooShort ? v / length : Vector2.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadiansToDegrees;
}
