namespace Brindle.Engine;

/// <summary>The frame is left-handed: x along the course, y up, z away from the viewer.</summary>
public static class Axis
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
}
