/*
 * Converts offsets between Cartesian vectors and a radius with two angles, where elevation is
 * measured from the horizontal plane towards +y. The static methods do the arithmetic, and the
 * instance forms wrap them.
 */
namespace Brindle.World;

/// <summary>An offset as a distance and two angles in radians. The polar angle runs from +x to +z.</summary>
public sealed class SphericalCoordinates
{
    public float radius;
    public float polar;
    public float elevation;

    public static Vector3 SphericalToCartesian(float radius, float polar, float elevation)
    {
        float level = MathF.Cos(elevation) * radius;
        return new(
            level * MathF.Cos(polar),
            MathF.Sin(elevation) * radius,
            level * MathF.Sin(polar)
        );
    }

    /// <summary>The zero vector has elevation 0.</summary>
    public static void CartesianToSpherical(
        Vector3 vector,
        out float radius,
        out float polar,
        out float elevation
    )
    {
        // Avoids 0 / 0 and keeps the sign of Z: for X = 0, Z = 5 the quotient overflows to
        // infinity, whose arctangent is a quarter turn.
        if (vector.X == 0)
            vector.X = float.Epsilon;
        radius = vector.Length();
        // The arctangent covers only the half with positive X, so half a turn is added for the
        // other: (-1, 0, 0) gives pi.
        polar = MathF.Atan(vector.Z / vector.X) + (vector.X < 0 ? MathF.PI : 0);
        // Rounding can push the quotient just past 1, where Asin would return NaN.
        elevation = radius == 0 ? 0 : MathF.Asin(Math.Clamp(vector.Y / radius, -1, 1));
    }

    public static SphericalCoordinates CartesianToSpherical(Vector3 vector)
    {
        var result = new SphericalCoordinates();
        CartesianToSpherical(vector, out result.radius, out result.polar, out result.elevation);
        return result;
    }

    public Vector3 ToCartesian() => SphericalToCartesian(radius, polar, elevation);
}
