/*
 * Models the candy world's landmarks: a birthday cake, a gingerbread house, a windmill and a
 * castle. All joins each drawing method to whatever moves or smokes on it. Flames and Sails are
 * meshes of their own, drawn about their own origin and set in place by an offset, because they
 * move while the rest of the model stands still. Their offsets therefore have to follow any change
 * to the shapes that carry them.
 */
using static Brindle.Content.CandyColors;

namespace Brindle.Content;

static class CandyLandmarks
{
    /// <summary>
    /// The smoke's starting point is multiplied by this too, which keeps it on the chimney.
    /// </summary>
    const float HouseScale = 1.8f;
    const float CakeTop = 11.4f;

    public static IReadOnlyList<SceneryModel> All { get; } =
    [
        new SceneryModel(8, BirthdayCake).With(
            ModelShapes.MeshOf(Flames),
            Axis.Up * (CakeTop + 2.9f),
            new(Period: 0.7f) { Bob = new(0, 0.1f, 0) }
        ),
        new SceneryModel(8, GingerbreadHouse).WithSmoke(
            Skies.Puff(1.2f, Strawberry, Cream),
            Cottage.ChimneyTop * HouseScale,
            height: 6
        ),
        new SceneryModel(6, Windmill).With(
            ModelShapes.MeshOf(Sails),
            new(0, 11.5f, -3.6f),
            new(Period: 10) { Spin = Axis.Forward }
        ),
        new(8, Castle),
    ];

    static void BirthdayCake(MeshBuilder mesh)
    {
        mesh.Lathe(default, [new(7.4f, -1), new(8.2f, 0.5f), new(0, 0.5f)], Bubblegum.Glossy(), 16);
        // Each tier is 4.2 deep and starts below the top of the one beneath, 3.8 under 4.4 and
        // then 7.2 under 8, so that no gap shows.
        Tier(mesh, radius: 6.6f, top: 4.4f, Color.Hex(0xA9603A), Cream);
        Tier(mesh, radius: 4.7f, top: 8, Wafer, Strawberry);
        Tier(mesh, radius: 2.9f, top: CakeTop, Strawberry, Cream);
        mesh.Around(8, _ =>
                mesh.Dome(new(5.7f, 4.6f, 0), new(0.6f, 1.1f, 0.6f), Cherry.Glossy(), 5)
            )
            .Around(3, i =>
                mesh.Rod(
                    new(1.5f, CakeTop, 0),
                    new(1.5f, CakeTop + 2.8f, 0),
                    0.3f,
                    Flavours[i + 2],
                    5
                )
            );
    }

    static void Tier(MeshBuilder mesh, float radius, float top, Color sponge, Color icing) =>
        mesh.Lathe(default, [new(radius, top - 4.2f), new(radius, top)], sponge, 14)
            .Placed(Axis.Up * top, 0, 1, _ =>
                mesh.Topping(radius + 0.2f, 0.5f, 1.8f, icing.Glossy(0.3f), lobes: 10)
            );

    /// <summary>
    /// Has to match the candles in BirthdayCake: three, 1.5 from the axis. The offset in All is 0.1
    /// above their tops and a flame starts 0.1 below its origin, so it rests on its candle.
    /// </summary>
    static void Flames(MeshBuilder mesh) =>
        mesh.Around(3, _ =>
            mesh.Lathe(
                Axis.Right * 1.5f,
                [new(0, -0.1f), new(0.42f, 0.35f), new(0, 1.4f)],
                Paint.Gradient(Tangerine, Lemon).Glowing(),
                5
            )
        );

    /// <summary>
    /// The last Pair is chained outside the scaled block, so the canes stand at 5.8 in the model's
    /// own units, not at 5.8 * HouseScale.
    /// </summary>
    static void GingerbreadHouse(MeshBuilder mesh) =>
        mesh.Placed(default, 0, HouseScale, _ =>
            {
                new Cottage(Gingerbread, Strawberry, Cream, Cherry).Draw(mesh);
                mesh.Pair(_ =>
                {
                    // Sweets down the slope of the roof, from 5.45 to 3.14 in height before
                    // scaling.
                    for (int i = 0; i < 4; i++)
                        mesh.Ball(
                            new(0.5f + 0.8f * i, 5.45f - 0.77f * i, -3.1f),
                            0.3f,
                            Flavours[i + 1].Glossy(),
                            5
                        );
                });
            })
            .Pair(_ =>
                mesh.Placed(new(5.8f, 0, -4.8f), 0, 0.9f, _ => CandyModels.Cane(mesh, Cherry))
            );

    /// <summary>
    /// The wall's radius at the ground is about 4.08, so the doorway at -4.15 stands just in front
    /// of it.
    /// </summary>
    static void Windmill(MeshBuilder mesh) =>
        mesh.Panelled(
                [new(4.2f, -1), new(3.7f, 3), new(3.2f, 7), new(2.7f, 10.5f)],
                [Cherry, Cream],
                12,
                twist: 1.2f
            )
            .Placed(Axis.Up * 11, 0, 1, _ => mesh.Topping(3.1f, 3, 1.8f, Chocolate.Glossy(0.5f)))
            .CherryOnTop(Axis.Up * 14.6f, 0.9f)
            .Doorway(new(0, 0, -4.15f), 2, 3.2f, Chocolate);

    /// <summary>
    /// The blades are laid out flat around the vertical, then tipped by 90 degrees to face the
    /// front. They reach 6.7 from a hub at 11.5, and so pass about 4.7 above the ground.
    /// </summary>
    static void Sails(MeshBuilder mesh) =>
        mesh.Placed(Axis.Forward * -0.4f, 0, 0.6f, _ => CandyModels.Swirl(mesh, [Lemon, Tangerine]))
            .Posed(default, new(90, 0, 0), _ =>
                mesh.Around(4, i =>
                    mesh.Box(new(2, 0, 0), new(4, 0.25f, 0.5f), Wafer)
                        .RoundedBox(
                            new(4.6f, 0, 0),
                            new(4.2f, 0.7f, 2),
                            0.35f,
                            (i % 2 == 0 ? Bubblegum : Lemon).Glossy(0.5f)
                        )
                )
            );

    static void Castle(MeshBuilder mesh)
    {
        // The front wall is at z = -2.5. Each doorway stands about 0.06 before the layer behind
        // it, so that the smaller one shows and the larger frames it.
        mesh.Box(new(0, 2, 0), new(10, 6, 5), Strawberry)
            .Doorway(new(0, 0, -2.56f), 3.2f, 4.2f, Cream)
            .Doorway(new(0, 0, -2.62f), 2.4f, 3.7f, Chocolate);
        for (int i = -2; i <= 2; i++)
            mesh.Dome(new(1.4f * i, 5, -2), new(0.6f, 1, 0.6f), Flavours[i + 2].Glossy(), 6);
        mesh.Placed(new(0, 0, 1.5f), 0, 1.5f, _ => Turret(mesh, Cherry))
            .Pair(_ => mesh.Placed(new(5.2f, 0, -1.8f), 0, 1, _ => Turret(mesh, Bubblegum)));
    }

    /// <summary>
    /// The roof starts at 6.3, below the wall's top at 6.5, which leaves no gap between them.
    /// </summary>
    static void Turret(MeshBuilder mesh, Color stripe) =>
        mesh.Panelled([new(1.6f, -1), new(1.6f, 6.5f)], [Wafer, Toasted], 10)
            .Doorway(new(0, 4.2f, -1.62f), 0.8f, 1.3f, Chocolate)
            .Panelled(
                [new(1.5f, 6.3f), new(2.3f, 7.2f), new(2, 8.4f), new(0.8f, 9.5f), new(0, 10.8f)],
                [stripe.Glossy(0.5f), Cream],
                10,
                twist: 0.8f
            )
            .Pennant(Axis.Up * 10.6f, 1.6f, Lemon);
}
