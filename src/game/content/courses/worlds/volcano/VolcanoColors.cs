/*
 * Holds the colours that the volcano's road, landmarks, models and theme share, so one change here
 * shows in several places.
 */
namespace Brindle.Content;

static class VolcanoColors
{
    public static readonly Color Basalt = Color.Hex(0x5A4CA3);
    public static readonly Color SunlitBasalt = Color.Hex(0x8C7DD1);
    public static readonly Color Ash = Color.Hex(0xC58AB0);
    public static readonly Color Magma = Color.Hex(0xFF6A1F);
    public static readonly Color Flame = Color.Hex(0xFFDB4A);
    public static readonly Color Brass = Color.Hex(0xFFBE3D);
    public static readonly Color Verdigris = Color.Hex(0x1FC9B8);
    public static readonly Color Iron = Color.Hex(0x474A7D);

    /// <summary>
    /// Stays below Magma and Flame, because static fields are initialised in textual order.
    /// </summary>
    public static readonly Paint Fire = Paint.Gradient(Magma, Flame).Glowing();
}
