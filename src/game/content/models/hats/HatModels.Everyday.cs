/*
 * Draws the plainer hats, each as a chain of calls on the builder it is given. The hats share the
 * Skullcap, Brim, Ribbon and Peak helpers, and take Opening as the radius that has to fit the
 * head. Trims are set slightly outside the surface beneath them, so a change to a crown's profile
 * also means a change to its ribbon.
 */
namespace Brindle.Content;

public static partial class HatModels
{
    static void Cap(MeshBuilder b) =>
        b.Skullcap(Dyes.Red.Glossy(0.5f))
            .Peak(Dyes.Gold.Glossy(0.5f))
            .Ball(new(0, 0.56f, 0), 0.1f, Dyes.Gold, 6)
            .Posed(new(0, 0.3f, 0.59f), new(-38, 0, 0), _ =>
                b.StarBadge(Vector3.Zero, 0.18f, Dyes.White)
            );

    static void Beanie(MeshBuilder b) =>
        b.Skullcap(Dyes.Violet, height: 0.6f)
            .Band(0.03f, Opening, 0.12f, Dyes.White)
            .Pair(_ =>
                b.Oval(new(0.46f, 0.56f, 0), new(0.24f, 0.24f, 0.15f), Dyes.Violet, 10)
                    .Stud(new(0.47f, 0.58f, 0.1f), new(0.14f, 0.14f, 0.07f), Dyes.White)
            );

    static void StrawHat(MeshBuilder b) =>
        b.Brim(1.1f, Dyes.Straw, curl: -0.06f)
            .Skullcap(Paint.Gradient(Dyes.Gold, Dyes.Straw))
            .Ribbon(0.04f, 0.24f, 0.72f, 0.66f, Dyes.Green)
            .Posed(new(0.36f, 0.27f, 0.66f), new(-20, 28, 0), _ =>
                b.Flower(Vector3.Zero, 0.27f, Dyes.White)
            );

    /// <summary>
    /// The red ribbon starts 0.02 outside the white wall and ends at radius 0.67, where the wall
    /// has narrowed to about 0.656, so it stays in front all the way up.
    /// </summary>
    static void ChefsHat(MeshBuilder b) =>
        b.Ribbon(0, 0.6f, Opening, 0.6f, Paint.Gradient(Dyes.Silver, Dyes.White))
            .Ribbon(0, 0.12f, Opening + 0.02f, Opening, Dyes.Red)
            .Around(5, _ => b.Ball(new(0, 0.72f, 0.42f), 0.37f, Dyes.White, 7))
            .Dome(new(0, 0.8f, 0), new(0.5f, 0.38f, 0.5f), Dyes.White, 8);

    static void CowboyHat(MeshBuilder b)
    {
        // Each point is a radius and a height. The last one, on the axis, is at 0.6 while the ring
        // before it is at 0.75, and this drop makes the dent in the top.
        Vector2[] dentedCrown =
        [
            new(Opening, 0),
            new(0.6f, 0.45f),
            new(0.48f, 0.72f),
            new(0.3f, 0.75f),
            new(0, 0.6f),
        ];
        b.Lathe(Vector3.Zero, dentedCrown, Dyes.Leather, Sides)
            .Ribbon(0.04f, 0.22f, Opening + 0.01f, 0.655f, Dyes.Chestnut)
            .Oval(Vector3.Zero, new(0.75f, 0.06f, 1.02f), Dyes.Leather, 10)
            .Pair(_ =>
                b.Posed(new(0.8f, 0.13f, 0), new(0, 0, 36), _ =>
                    b.Oval(Vector3.Zero, new(0.36f, 0.06f, 0.76f), Dyes.Leather)
                )
            )
            .Posed(new(0, 0.36f, 0.63f), new(-10, 0, 0), _ =>
                b.StarBadge(Vector3.Zero, 0.2f, Dyes.Gold.Glossy())
            );
    }

    static void TopHat(MeshBuilder b)
    {
        var silk = Dyes.Charcoal.Glossy(0.7f);
        // The crown starts at radius 0.62, inside Opening. The brim's upper surface runs in to
        // 0.57, so no gap shows between them.
        b.Brim(0.95f, silk, curl: 0.07f)
            .Lathe(
                Vector3.Zero,
                [new(0.62f, 0), new(0.58f, 0.45f), new(0.68f, 1), new(0, 1.02f)],
                silk,
                Sides
            )
            .Ribbon(0.05f, 0.32f, 0.635f, 0.61f, Dyes.Rose)
            .RoundedBox(new(0, 0.19f, 0.62f), new(0.28f, 0.28f, 0.08f), 0.04f, Dyes.Gold.Glossy());
    }

    /// <summary>
    /// The cone's radius at height y is 0.62 - 0.4y, and each white ribbon is 0.015 wider. At 0.35
    /// the cone measures 0.48 and the ribbon 0.495; at 0.92 they measure 0.252 and 0.267. Work the
    /// ribbon radii out again if the cone's height or radii change.
    /// </summary>
    static void TrafficCone(MeshBuilder b) =>
        b.RoundedBox(new(0, 0.05f, 0), new(1.45f, 0.13f, 1.45f), 0.06f, Dyes.Orange)
            .Cone(
                Vector3.Zero,
                Axis.Up * 1.2f,
                0.62f,
                Dyes.Orange.Glossy(0.5f),
                Sides,
                tipRadius: 0.14f
            )
            .Ribbon(0.35f, 0.55f, 0.495f, 0.415f, Dyes.White)
            .Ribbon(0.75f, 0.92f, 0.335f, 0.267f, Dyes.White);
}
