/*
 * Names the candy world's colours in one place, with a list of bright ones for models to pick from
 * by index.
 */
namespace Brindle.Content;

/// <summary>None is violet, which belongs to sticky ground alone.</summary>
static class CandyColors
{
    public static readonly Color Wafer = Color.Hex(0xFFDC94);
    public static readonly Color Toasted = Color.Hex(0xF2B562);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Chocolate = Color.Hex(0x8F5030);
    public static readonly Color Gingerbread = Color.Hex(0xD08A45);
    public static readonly Color Strawberry = Color.Hex(0xFF8FB8);
    public static readonly Color Cherry = Color.Hex(0xF5304F);
    public static readonly Color Peppermint = Color.Hex(0x2FD6AE);
    public static readonly Color Lemon = Color.Hex(0xFFE04A);
    public static readonly Color Tangerine = Color.Hex(0xFF9A36);
    public static readonly Color Bubblegum = Color.Hex(0x5CC8FF);

    /// <summary>
    /// Must stay below the colours it lists, since static fields are set in the order of the text.
    /// CandyLandmarks indexes up to 4 without wrapping.
    /// </summary>
    public static readonly Color[] Flavours = [Cherry, Lemon, Bubblegum, Tangerine, Peppermint];
}
