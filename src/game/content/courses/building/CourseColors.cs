/*
 * Holds fixed colours shared by the road painter, the road markings and the finish scenery, so
 * that a change here reaches them together.
 */
namespace Brindle.Content;

/// <summary>The colours that mean the same in every world.</summary>
public static class CourseColors
{
    public static readonly Color Navy = Color.Hex(0x353873);
    public static readonly Color Coral = Color.Hex(0xFF5A5F);
    public static readonly Color Gold = GameColors.Gold;
    public static readonly Color DeepGold = Color.Hex(0xFFA412);
    public static readonly Color Mint = Color.Hex(0x35D07F);
    public static readonly Color Violet = Color.Hex(0x8A5CFF);
    public static readonly Color Water = Color.Hex(0x1E9BFF);
    public static readonly Color PoolTile = Color.Hex(0x7FD8F5);
    public static readonly Color Tunnel = Color.Hex(0x5866F0);
    public static readonly Color Goo = Color.Hex(0xAE3FEA);
    public static readonly Color GooBubble = Color.Hex(0xE79BFF);
    public static readonly Color Lava = Color.Hex(0xFF5A1A);
    public static readonly Color Basalt = Color.Hex(0x54385C);
    public static readonly Color Wood = Color.Hex(0xC9772F);
    public static readonly Color Oak = Color.Hex(0xE39A4C);
    public static readonly Color Pine = Color.Hex(0xF7BE73);
    public static readonly Color Rope = Color.Hex(0xFFF1CF);
    public static readonly Color Teal = Color.Hex(0x0FB0A8);
    public static readonly Color Pink = GameColors.Rose;

    /// <summary>
    /// Static fields are set from top to bottom, so this array and the next must stay below the
    /// colours they copy; higher up, they would pick up default values.
    /// </summary>
    public static readonly Color[] Toys = [Coral, Gold, Mint, Water, Violet];

    public static readonly Color[] Bunting = [Coral, Gold, Mint, Violet, Color.White];

    /// <summary>
    /// Neighbouring stripes alternate: 0 is gold, 1 navy, 2 gold again. Callers can pass a running
    /// count, with no upper limit to keep.
    /// </summary>
    public static Color Hazard(int stripe) => stripe % 2 == 0 ? Gold : Navy;
}
