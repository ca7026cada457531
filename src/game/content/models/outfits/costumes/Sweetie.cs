/*
 * Builds a girl with pigtails, a flared skirt and a strawberry on her back. AddHead gives Pigtail
 * to Pair, which draws it on both sides, and AddChest adds collar, heart and Strawberry to the
 * base chest. AddHips makes no base call, so the skirt is all that it draws.
 */
using static Brindle.Content.ModelShapes;

namespace Brindle.Content;

/// <summary>A girl with pigtails, who carries a strawberry on her back.</summary>
sealed class Sweetie() : Costume("outfit-sweetie")
{
    static readonly Paint Hair = Dyes.Pink.Glossy(0.4f);

    protected override Paint Shirt => Dyes.Rose;
    protected override Paint Sleeves => Dyes.White;
    protected override Paint Forearms => Dyes.Peach;
    protected override Paint Trousers => Dyes.White;
    protected override Paint Shoes => Dyes.Rose.Glossy();

    protected override void AddHead(MeshBuilder b) =>
        b.Head(Dyes.Peach)
            .Cheeks()
            .Hair(Hair, reach: 108)
            .Pair(_ => b.Lock(0.2f, 0.36f, 55, Hair))
            .Pair(Pigtail);

    protected override void AddChest(MeshBuilder b)
    {
        base.AddChest(b);
        // The heart is on the front at ChestRadius, the berry behind at z = -0.62.
        b.Band(0.72f, 0.3f, 0.08f, Dyes.White)
            .Extrude(new(0, 0.36f, ChestRadius), Polygon.Heart(0.15f, 12), 0.05f, Dyes.White)
            .Posed(new(0, 0.35f, -0.62f), Vector3.Zero, Strawberry);
    }

    /// <summary>
    /// The skirt narrows from 0.64 at the hem to 0.38 at the waist. The white trim sits at the
    /// hem's height, so the two must move together.
    /// </summary>
    protected override void AddHips(MeshBuilder b) =>
        b.Cone(Axis.Down * 0.2f, Axis.Up * 0.2f, 0.64f, Dyes.Rose, 12, tipRadius: 0.38f)
            .Band(-0.2f, 0.62f, 0.06f, Dyes.White);

    /// <summary>
    /// The green ball is the hair tie. The tube starts beside it at full width, 0.23, and thins to
    /// 0.06.
    /// </summary>
    static void Pigtail(MeshBuilder b) =>
        b.Ball(new(0.7f, 0.1f, -0.15f), 0.13f, Dyes.Green, 6)
            .Tube(
                Bow(
                    new(0.92f, 0.05f, -0.2f),
                    new(1.08f, -0.25f, -0.25f),
                    new(0.92f, -0.6f, -0.25f),
                    3
                ),
                0.23f,
                Hair,
                7,
                endRadius: 0.06f
            );

    /// <summary>
    /// The profile lists radius and height from bottom to top, and starts and ends at radius 0 to
    /// close the berry. Around places eight seeds 45 degrees apart, switching between two heights.
    /// Their distances follow the profile: at height -0.1 its radius is about 0.256 and the seed
    /// sits at 0.265, so it stays just outside. A new profile needs new seed distances.
    /// </summary>
    static void Strawberry(MeshBuilder b) =>
        b.Lathe(
                Vector3.Zero,
                [
                    new(0, -0.38f),
                    new(0.2f, -0.24f),
                    new(0.32f, 0.06f),
                    new(0.26f, 0.25f),
                    new(0, 0.3f),
                ],
                Dyes.Red.Glossy(),
                8
            )
            .Posed(Axis.Up * 0.3f, new(90, 0, 0), _ => b.StarBadge(Vector3.Zero, 0.3f, Dyes.Green))
            .Around(8, i =>
                b.Disc(
                    i % 2 == 0 ? new(0, 0.07f, 0.325f) : new(0, -0.1f, 0.265f),
                    Axis.Forward,
                    0.035f,
                    Dyes.Lemon,
                    4
                )
            );
}
