/*
 * Holds the colours shared by the snow world's models, landmarks and theme, so that they change
 * together.
 */
namespace Brindle.Content;

static class GlacierColors
{
    public static readonly Color Snow = Color.Hex(0xFBFDFF);
    public static readonly Color ShadedSnow = Color.Hex(0xBFD3FA);
    public static readonly Color PaleIce = Color.Hex(0x9FEBFF);
    public static readonly Color DeepIce = Color.Hex(0x3F9BF0);
    public static readonly Color Granite = Color.Hex(0x6F7BD6);
    public static readonly Color Spruce = Color.Hex(0x0E8577);
    public static readonly Color Berry = Color.Hex(0xF0435A);
    public static readonly Color Logs = Color.Hex(0xC9773F);
    public static readonly Color Carrot = Color.Hex(0xFF9226);

    /// <summary>
    /// Must stay below ShadedSnow and Snow, as static fields are set in the order they stand.
    /// </summary>
    public static readonly Paint Drift = Paint.Gradient(ShadedSnow, Snow).Glowing(0.3f);
    public static readonly Paint Lamplight = Color.Hex(0xFFDD66).Glowing();
}
