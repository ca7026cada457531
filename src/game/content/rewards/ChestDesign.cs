/*
 * Describes the colours, paints and lid ornaments of each chest type. ChestModels calls Of for a
 * type, paints its meshes with the result and runs Ornaments, if there are any, while it builds
 * the lid. The ornament methods draw round the origin they are given, which is the top of the lid.
 */
namespace Brindle.Content;

/// <summary>What tells one kind of chest from the others.</summary>
/// <param name="Ornaments">Added to the lid, whose ridge runs along z through the origin.</param>
sealed record ChestDesign(
    Color Planks,
    Paint Trim,
    Paint Lock,
    Paint Jewel,
    Action<MeshBuilder>? Ornaments = null
)
{
    static readonly Paint Silver = Color.Hex(0xEDF4FF).Glossy();
    static readonly Paint Gold = GameColors.Gold.Glossy();
    static readonly Paint Ruby = Color.Hex(0xFF2D55).Glossy();
    static readonly Paint Aura = Color.Hex(0x5CF2FF).Glossy().Glowing(0.6f);

    /// <summary>
    /// Any type not named here gets the last design, the one with crystals, and no exception. The
    /// ornament can follow named arguments without a name only while those stay in the record's
    /// order.
    /// </summary>
    public static ChestDesign Of(ChestType type) =>
        type switch
        {
            ChestType.Wooden => new(
                Planks: Color.Hex(0xD98A45),
                Trim: Color.Hex(0x8A4B2A),
                Lock: Gold,
                Jewel: Color.Hex(0x5A2F1C)
            ),
            ChestType.Silver => new(
                Planks: Color.Hex(0x3B96FF),
                Trim: Silver,
                Lock: Silver,
                Jewel: Aura,
                Studs
            ),
            ChestType.Gold => new(
                Planks: Color.Hex(0xF0384F),
                Trim: Gold,
                Lock: Gold,
                Jewel: Color.Hex(0x27D67A).Glossy(),
                Coronet
            ),
            _ => new(
                Planks: Color.Hex(0x7B3DF0),
                Trim: Aura,
                Lock: Gold,
                Jewel: Color.Hex(0xFF5CD6).Glowing(),
                Crystals
            ),
        };

    static void Studs(MeshBuilder lid)
    {
        // Three studs along the ridge, at z -0.34, 0 and 0.34, with the middle one larger.
        for (int i = -1; i <= 1; i++)
            lid.Ball(new(0, 0, i * 0.34f), i == 0 ? 0.15f : 0.1f, Silver, sides: 8);
    }

    static void Coronet(MeshBuilder lid)
    {
        const int Points = 6;
        lid.Cone(new(0, -0.06f, 0), new(0, 0.16f, 0), 0.3f, Gold, tipRadius: 0.34f);
        lid.Dome(new(0, 0.14f, 0), new(0.26f, 0.2f, 0.26f), Ruby, sides: 8);
        // Each point is turned by a further 60 degrees. The using block ends the turn before the
        // next, so the angles do not add up. A point leans outward, from 0.27 to 0.38, as it
        // rises.
        for (int i = 0; i < Points; i++)
            using (lid.At(Vector3.Zero, new(0, 360f * i / Points, 0)))
                lid.Cone(new(0.27f, 0.12f, 0), new(0.38f, 0.46f, 0), 0.12f, Gold, sides: 5)
                    .Ball(new(0.38f, 0.46f, 0), 0.06f, Gold, sides: 5);
    }

    static void Crystals(MeshBuilder lid)
    {
        var paint = Paint.Gradient(Color.Hex(0xE24BFF), Color.Hex(0xFFD0FA)).Glossy().Glowing(0.5f);
        // The outer crystals lean 30 degrees away from the middle one and are scaled to 0.7, so
        // they are 0.6 long beside its 0.85. All start 0.08 below the ridge, which sinks their
        // feet into the lid.
        for (int i = -1; i <= 1; i++)
            using (lid.At(new(0, -0.08f, i * 0.26f), new(i * 30, 0, 0), i == 0 ? 1 : 0.7f))
                lid.Lathe(
                    Vector3.Zero,
                    [new(0.12f, 0), new(0.21f, 0.52f), new(0, 0.85f)],
                    paint,
                    sides: 5,
                    faceted: true
                );
    }
}
