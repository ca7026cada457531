/*
 * Draws three floats once each and keeps them as static meshes for sharing. Heights count from the
 * waterline at 0, so a float's negative heights are its draught: 0.8 for the barrel and 0.7 for
 * the buoy. Lathe profiles are pairs of radius and height, from the bottom up.
 */
namespace Brindle.Content;

/// <summary>Things that float, each about 2 across and centred on its waterline.</summary>
public static class FloatModels
{
    public static Mesh Barrel { get; } = BuildBarrel();

    public static Mesh Duck { get; } = BuildDuck();

    /// <summary>
    /// Each band starts at the radius and height where the one below ends, which keeps the joints
    /// closed; change such a pair in both places.
    /// </summary>
    public static Mesh Buoy { get; } =
        new MeshBuilder()
            .Lathe(
                default,
                [new(0, -0.7f), new(0.9f, -0.2f), new(0.9f, 0.3f), new(0.55f, 0.45f)],
                CourseColors.Coral.Glossy(),
                10
            )
            .Lathe(default, [new(0.55f, 0.45f), new(0.4f, 1)], Color.White, 10)
            .Lathe(default, [new(0.4f, 1), new(0.22f, 1.6f)], CourseColors.Coral, 10)
            .Ball(Axis.Up * 1.8f, 0.32f, CourseColors.Gold.Glowing(), 6)
            .Build();

    static Mesh BuildBarrel()
    {
        // The lid fits the wall: narrowing from 0.85 at height 0.2 to 0.65 at 1.2, the barrel
        // measures 0.66 at 1.15.
        var mesh = new MeshBuilder()
            .Lathe(
                default,
                [new(0, -0.8f), new(0.65f, -0.8f), new(0.85f, 0.2f), new(0.65f, 1.2f)],
                CourseColors.Oak,
                9,
                faceted: true
            )
            .Disc(Axis.Up * 1.15f, Axis.Up, 0.66f, CourseColors.Pine, 9);
        // At both heights the wall's radius is 0.74, so one hoop size fits.
        foreach (float y in (ReadOnlySpan<float>)[-0.35f, 0.75f])
            mesh.Torus(Axis.Up * y, Axis.Up, 0.75f, 0.08f, CourseColors.Navy, 9, 3);
        return mesh.Build();
    }

    static Mesh BuildDuck()
    {
        var rubber = CourseColors.Gold.Glossy(0.6f);
        return new MeshBuilder()
            .Ball(Axis.Up * 0.2f, new Vector3(1, 0.7f, 0.8f), rubber, 9)
            .Cone(new(0.6f, 0.35f, 0), new(1.25f, 0.95f, 0), 0.4f, rubber, 6)
            .Ball(new(-0.5f, 1.15f, 0), 0.58f, rubber, 9)
            .Ball(new(-1.08f, 1.05f, 0), new Vector3(0.32f, 0.13f, 0.3f), Color.Hex(0xFF7A1F), 6)
            .Mirrored(Axis.Forward, side =>
                side.Ball(new(-0.88f, 1.35f, 0.33f), 0.1f, CourseColors.Navy, 5)
            )
            .Build();
    }
}
