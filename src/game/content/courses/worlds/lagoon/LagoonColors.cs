/*
 * Holds the lagoon's shared palette. The boardwalk, the models and the landmarks import it
 * statically and the theme refers to it by name, so changing a shade recolours road and scenery
 * together; a colour meant for one model is better kept beside that model.
 */
namespace Brindle.Content;

static class LagoonColors
{
    public static readonly Color Plank = Color.Hex(0xFAD096);
    public static readonly Color WornPlank = Color.Hex(0xF0BD7E);
    public static readonly Color Timber = Color.Hex(0xD6934F);
    public static readonly Color WetTimber = Color.Hex(0xAD6B40);
    public static readonly Color Rope = Color.Hex(0xFFF3D6);
    public static readonly Color Paintwork = Color.Hex(0xFF6B5A);
    public static readonly Color Thatch = Color.Hex(0xFFD45E);
    public static readonly Color Sand = Color.Hex(0xFFF0B8);
    public static readonly Color Rock = Color.Hex(0xFCD09A);
    public static readonly Color Jungle = Color.Hex(0x1FB45E);
    public static readonly Color Lime = Color.Hex(0xA2EE4E);
    public static readonly Color OpenSea = Color.Hex(0x0BBBDD);
    public static readonly Color Reef = Color.Hex(0x22DBD6);
    public static readonly Color Shoal = Color.Hex(0x86F5E0);
}
