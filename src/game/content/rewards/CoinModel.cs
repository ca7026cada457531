/*
 * Builds one coin mesh in a static initialiser, and coins share it: a disc 0.12 thick along z, a
 * gold ring round its rim, and a star 0.18 deep, which is why the star stands out from the disc.
 */
namespace Brindle.Content;

public static class CoinModel
{
    /// <summary>
    /// Disc and ring follow this value, but the star keeps its size.
    /// </summary>
    public const float Radius = 0.6f;

    /// <summary>Stands upright, with a star on the faces that look along z.</summary>
    public static Mesh Mesh { get; } =
        new MeshBuilder()
            .Cylinder(
                new(0, 0, -0.06f),
                new(0, 0, 0.06f),
                Radius - 0.08f,
                Color.Hex(0xFFAE00).Glowing(0.6f),
                sides: 12
            )
            .Torus(
                Vector3.Zero,
                Axis.Forward,
                Radius - 0.09f,
                0.11f,
                GameColors.Gold.Glossy().Glowing(0.5f),
                sides: 14,
                tubeSides: 4
            )
            .Extrude(
                Vector3.Zero,
                Polygon.Star(0.33f, 0.16f),
                0.18f,
                Color.Hex(0xFFF6A8).Glowing(0.8f)
            )
            .Build();
}
