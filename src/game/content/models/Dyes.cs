/*
 * Names one set of colours for the models to draw from, so that changing a value here recolours
 * the parts that use it. Ink, Rose and Violet are taken from GameColors and follow its changes,
 * and White is the Color type's own. The fields are set once by static initialisers, which run
 * from top to bottom.
 */
namespace Brindle.Content;

/// <summary>The colours that outfits, hats, bikes and wheels share.</summary>
static class Dyes
{
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Silver = Color.Hex(0xD5DEF0);
    public static readonly Color Steel = Color.Hex(0x94A3C8);
    public static readonly Color Slate = Color.Hex(0x4A4F7A);
    public static readonly Color Charcoal = Color.Hex(0x33344F);
    public static readonly Color Navy = Color.Hex(0x343C8C);
    public static readonly Color Ink = GameColors.Ink;

    public static readonly Color Peach = Color.Hex(0xFFDDB8);
    public static readonly Color Tan = Color.Hex(0xE0A070);
    public static readonly Color Blush = Color.Hex(0xFF9A94);
    public static readonly Color Straw = Color.Hex(0xFFD98A);
    public static readonly Color Leather = Color.Hex(0xC9772F);
    public static readonly Color Chestnut = Color.Hex(0x8A4B28);

    public static readonly Color Wine = Color.Hex(0xA8233E);
    public static readonly Color Red = Color.Hex(0xFF3B3F);
    public static readonly Color Rose = GameColors.Rose;
    public static readonly Color Pink = Color.Hex(0xFF9CC6);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Gold = Color.Hex(0xFFC81E);
    public static readonly Color Lemon = Color.Hex(0xFFE94D);
    public static readonly Color Lime = Color.Hex(0x9BE65A);
    public static readonly Color Green = Color.Hex(0x2FC463);
    public static readonly Color Mint = Color.Hex(0x4FE0C0);
    public static readonly Color Aqua = Color.Hex(0x4DF0FF);
    public static readonly Color Sky = Color.Hex(0x1FBFF5);
    public static readonly Color Blue = Color.Hex(0x2478F5);
    public static readonly Color Violet = GameColors.Violet;

    /// <summary>
    /// Must stay below the six colours it lists: static fields initialise in textual order, so
    /// above them it would be filled with default values. The array is shared, and readonly guards
    /// only the reference, so copy it before changing an element.
    /// </summary>
    public static readonly Color[] Rainbow = [Rose, Orange, Lemon, Green, Sky, Violet];
}
