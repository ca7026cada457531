namespace Brindle.Content;

/// <summary>The colours that tie screens, riders, courses and effects together. Their own palettes draw on these.</summary>
static class GameColors
{
    public static readonly Color Ink = Color.Hex(0x26306E);
    public static readonly Color Gold = Color.Hex(0xFFD21F);
    public static readonly Color Rose = Color.Hex(0xFF3D71);
    public static readonly Color Violet = Color.Hex(0x7B52FF);
}
