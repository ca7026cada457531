/*
 * Builds the treasure chest with one visual for each chest type. The body and lid meshes are made
 * once for each type, from its ChestDesign, and shared by every chest that Build returns. Build
 * adds a child for each type through Visual, which places the lid at its hinge and the effects at
 * the mouth. In all the measures x is depth, y is height and z is width.
 */
namespace Brindle.Content;

/// <summary>The four chests. Each stands on its origin, with its lock towards +x.</summary>
public static class ChestModels
{
    const float Depth = 1.6f;
    const float Width = 2.2f;
    const float BodyHeight = 1;
    const float LidHeight = 0.65f;
    const float BandWidth = 0.24f;
    /// <summary>
    /// With the width of 0.24, a band covers z from 0.6 to 0.84, inside the chest's half width of
    /// 1.1.
    /// </summary>
    const float BandPlace = 0.72f;

    /// <summary>How far the trim stands out from the planks.</summary>
    const float Proud = 0.05f;

    /// <summary>
    /// Must stay above Meshes: static fields are set in the order they are written, and building
    /// the bodies already reads this paint.
    /// </summary>
    static readonly Paint Treasure = GameColors.Gold.Glossy().Glowing(0.3f);
    static readonly Dictionary<ChestType, (Mesh Body, Mesh Lid)> Meshes =
        Enum.GetValues<ChestType>()
            .ToDictionary(
                type => type,
                type => (Body(ChestDesign.Of(type)), Lid(ChestDesign.Of(type)))
            );

    /// <summary>
    /// The visuals are passed on in the order of the enum's values.
    /// </summary>
    public static Chest Build()
    {
        var chest = new SceneObject("Chest");
        return chest.Add(
            new Chest([.. Enum.GetValues<ChestType>().Select(type => Visual(chest, type))])
        );
    }

    static ChestVisual Visual(SceneObject chest, ChestType type)
    {
        var visual = chest.AddChild(type.ToString());
        // Only the wooden chest shows at first. The others exist but are inactive.
        visual.SetActive(type == ChestType.Wooden);
        var body = visual.AddChild("Body");
        body.Add(new MeshRenderer(Meshes[type].Body));
        // Stands at the top edge of the back, so that turning this object swings the lid open
        // about its hinge.
        var lid = visual.AddChild("Lid", new(-Depth / 2, BodyHeight, 0));
        lid.Add(new MeshRenderer(Meshes[type].Lid));

        var mouth = visual.AddChild("Mouth", new(0, BodyHeight, 0));
        return visual.Add(
            new ChestVisual(
                body: body,
                lid: lid,
                glowVFX: Effects.ChestGlow(mouth),
                insideVFX: Effects.ChestInside(mouth)
            )
        );
    }

    static Mesh Body(ChestDesign design)
    {
        const int Planks = 3;
        // BodyHeight is a float, so this is a third and not an integer division that gives 0. The
        // planks are centred at 1/6, 1/2 and 5/6, with brightness 0.8, 0.9 and 1 from bottom to
        // top.
        const float PlankHeight = BodyHeight / Planks;
        var body = new MeshBuilder();
        for (int i = 0; i < Planks; i++)
            body.RoundedBox(
                new(0, (i + 0.5f) * PlankHeight, 0),
                new(Depth, PlankHeight, Width),
                radius: 0.04f,
                Shaded(design.Planks, 0.8f + 0.1f * i)
            );

        Rim(body, height: 0.09f, design.Trim);
        Rim(body, height: BodyHeight - 0.07f, design.Trim);
        // Drawn for the +z half and mirrored to the other, which gives two bands and a ring handle
        // on either end.
        body.Mirrored(Axis.Forward, side =>
            side.Box(
                    new(0, BodyHeight / 2, BandPlace),
                    new(Depth + 2 * Proud, BodyHeight, BandWidth),
                    design.Trim
                )
                .Torus(
                    new(0, 0.52f, Width / 2 + Proud),
                    Axis.Forward,
                    0.19f,
                    0.05f,
                    design.Lock,
                    10,
                    4
                )
        );
        AddLock(body, design);
        AddTreasure(body);
        return body.Build();
    }

    static Mesh Lid(ChestDesign design)
    {
        var lid = new MeshBuilder();

        // The mesh's origin is the hinge.
        using (lid.At(new Vector3(Depth / 2, 0, 0)))
        {
            // Moved forward by half the depth, the arch lies centred over the body when the lid is
            // closed.
            lid.Extrude(
                Vector3.Zero,
                Arch(0),
                Width,
                Paint.Gradient(Shaded(design.Planks, 0.85f), design.Planks).Glossy(0.3f)
            );
            lid.Mirrored(Axis.Forward, side =>
                side.Extrude(new(0, 0.01f, BandPlace), Arch(Proud), BandWidth, design.Trim)
            );
            Rim(lid, height: 0.1f, design.Trim);
            lid.RoundedBox(
                new(Depth / 2 + 0.08f, 0.08f, 0),
                new(0.14f, 0.34f, 0.3f),
                0.05f,
                design.Lock
            );
            // Moves the origin up to the ridge, where the ornaments expect it.
            using (lid.At(new Vector3(0, LidHeight, 0)))
                design.Ornaments?.Invoke(lid);
        }
        return lid.Build();
    }

    /// <summary>
    /// Stands out 0.075 on each side, against 0.05 for the bands, so the rim covers them where they
    /// cross and their faces do not coincide.
    /// </summary>
    static void Rim(MeshBuilder builder, float height, Paint paint) =>
        builder.RoundedBox(
            new(0, height, 0),
            new(Depth + 3 * Proud, 0.18f, Width + 3 * Proud),
            radius: 0.06f,
            paint
        );

    /// <summary>
    /// The plate runs from x 0.76 to 0.94, so it is sunk into the planks, whose front is at 0.8.
    /// The jewel is centred on the plate's front face.
    /// </summary>
    static void AddLock(MeshBuilder body, ChestDesign design) =>
        body.RoundedBox(
                new(Depth / 2 + Proud, 0.64f, 0),
                new(0.18f, 0.56f, 0.56f),
                0.08f,
                design.Lock
            )
            .Ball(
                new(Depth / 2 + 0.14f, 0.62f, 0),
                new Vector3(0.08f, 0.16f, 0.14f),
                design.Jewel,
                8
            );

    static void AddTreasure(MeshBuilder body)
    {
        const int Coins = 7;
        // The heap rises to 1.26, well below the top of the closed lid at about 1.64, and stays
        // within the walls.
        body.Dome(new(0, BodyHeight, 0), new(0.68f, 0.26f, 0.96f), Treasure);
        for (int i = 0; i < Coins; i++)
        {
            // Spreads the coins evenly round an oval, each tipped slightly outward by the offset
            // between its two ends.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Coins);
            var place = new Vector3(0.42f * cos, BodyHeight + 0.2f, 0.62f * sin);
            body.Cylinder(
                place,
                place + new Vector3(0.03f * cos, 0.06f, 0.02f * sin),
                0.18f,
                Treasure,
                8
            );
        }
    }

    /// <summary>
    /// Gives the 10 corners of 9 flat staves over half an ellipse, from the front edge to the back.
    /// As the count is odd, a flat stave lies on top, at 0.64 and not quite 0.65. A growth of 0.05
    /// widens and raises the curve, so the bands stand out from the planks.
    /// </summary>
    static Vector2[] Arch(float growth)
    {
        const int Staves = 9;
        return
        [
            .. Enumerable
                .Range(0, Staves + 1)
                .Select(i => MathF.SinCos(MathF.PI * i / Staves))
                .Select(at => new Vector2(
                    at.Cos * (Depth / 2 + growth),
                    at.Sin * (LidHeight + growth)
                )),
        ];
    }

    static Color Shaded(Color color, float share) => color.WithBrightness(color.Brightness * share);
}
