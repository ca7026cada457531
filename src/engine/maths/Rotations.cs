namespace Brindle.Engine;

/// <summary>Angles are in degrees. Euler angles apply about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new(x, y, z));

    public static Quaternion FromEuler(Vector3 angles)
    {
        var radians = angles * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle lies in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        bool facesAPole = MathF.Abs(m.M32) > 0.999999f;
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        float y = facesAPole ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = facesAPole ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Degrees(x), Degrees(y), Degrees(z));

        static float Degrees(float radians) => Maths.Wrap(radians * Maths.RadiansToDegrees, 360);
    }

    public static Quaternion About(Vector3 axis, float angle) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), angle * Maths.DegreesToRadians);

    /// <summary>Points +z along a direction, with +y as near to the hint as it can be.</summary>
    public static Quaternion Looking(Vector3 direction, Vector3 upHint)
    {
        var forward = direction.Normalized();
        var right = Vector3.Cross(upHint, forward).Normalized();
        if (right == Vector3.Zero)
            return Between(Axis.Forward, forward);

        var up = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new(right, 0), new(up, 0), new(forward, 0), Vector4.UnitW)
        );
    }

    /// <summary>The shortest turn from one direction to another; none when either is zero.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        float alignment = Vector3.Dot(from, to);
        if (alignment > -0.999999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + alignment));

        var anyOther = MathF.Abs(from.X) < 0.9f ? Axis.Right : Axis.Forward;
        return About(Vector3.Cross(from, anyOther), 180);
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadiansToDegrees;

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxAngle)
    {
        float angle = AngleBetween(from, to);
        return angle <= maxAngle ? to : Quaternion.Slerp(from, to, maxAngle / angle);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) =>
        Vector3.Transform(v, rotation);

    /// <summary>The turning axis, scaled by the sine of half the angle.</summary>
    public static Vector3 VectorPart(this Quaternion rotation) =>
        new(rotation.X, rotation.Y, rotation.Z);
}
