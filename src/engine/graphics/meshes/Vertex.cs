using System.Runtime.InteropServices;

namespace Brindle.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Rgba">The colour, red in the lowest byte.</param>
/// <param name="Gloss">From matt (0) to shiny (255).</param>
/// <param name="Glow">From lit (0) to shining by itself (255).</param>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    uint Rgba,
    byte Gloss = 0,
    byte Glow = 0
)
{
    public static uint Pack(Color color) => Pack(color.ToVector4());

    public static uint Pack(Vector4 rgba) =>
        ToByte(rgba.X)
        | (uint)ToByte(rgba.Y) << 8
        | (uint)ToByte(rgba.Z) << 16
        | (uint)ToByte(rgba.W) << 24;

    internal static byte ToByte(float fraction) => (byte)(Math.Clamp(fraction, 0, 1) * 255 + 0.5f);
}
