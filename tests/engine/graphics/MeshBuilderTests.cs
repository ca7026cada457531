namespace Brindle.Engine.Tests;

public class MeshBuilderTests
{
    static readonly Color Red = Color.Hex(0xFF0000);
    static readonly Vector3 Away = new(3, -2, 5);
    static readonly Vector2[] Ell =
    [
        new(0, 0),
        new(0, 2),
        new(1, 2),
        new(1, 1),
        new(2, 1),
        new(2, 0),
    ];

    static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Away, new(1, 2, 3), Red), 6),
        ["rounded box"] = (b => b.RoundedBox(Away, new(1, 2, 3), 0.1f, Red, steps: 2), 5.93f),
        ["ball"] = (b => b.Ball(Away, 1, Red, 48), 4.19f),
        ["cylinder"] = (b => b.Cylinder(Away, Away + Axis.Down, 1, Red, 48), 3.14f),
        ["pyramid"] = (b => b.Cone(Away, Away + 3 * Axis.Right, 1, Red, 4, faceted: true), 2),
        ["capsule"] = (b => b.Capsule(Away, Away + Axis.Forward, 1, Red, 48), 7.33f),
        ["torus"] = (b => b.Torus(Away, Axis.Forward, 2, 0.5f, Red, 48, 48), 9.87f),
        ["tube"] = (b => b.Tube([new(), new(9, 0, 0), new(18, 0, 1)], 0.5f, Red, 48), 14.6f),
        ["concave slab"] = (b => b.Extrude(Away, Ell, 2, Red), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_even_in_a_mirror(string name)
    {
        var (add, volume) = Solids[name];
        var plain = new MeshBuilder();
        add(plain);
        var mirrored = new MeshBuilder();
        using (mirrored.At(Away, new(10, 20, 30), new Vector3(-1, 1, 1)))
            add(mirrored.Append(plain.Build()));

        Assert.Equal(volume, Volume(plain.Build()), volume / 50);
        Assert.Equal(2 * volume, Volume(mirrored.Build()), volume / 25);
    }

    [Fact]
    public void Placements_nest_and_end()
    {
        var builder = new MeshBuilder();
        using (builder.At(new(10, 0, 0), new(0, 90, 0), scale: 2))
        using (builder.At(Axis.Forward))
            builder.Box(default, Vector3.One, Red);
        Assert.Equal(0, Vector3.Distance(new(12, 0, 0), builder.Build().Extent.Centre), 1e-4f);

        Assert.Equal(-0.5f, builder.Box(default, Vector3.One, Red).Build().Extent.Min.X);
    }

    [Fact]
    public void A_long_mesh_splits_into_short_ones_with_nothing_lost()
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 30; i++)
            builder.Box(new(i + 0.5f, 0, 0), new(0.5f), Red);

        var pieces = builder.Build().Split(10);

        Assert.Equal(3, pieces.Count);
        Assert.All(pieces, piece => Assert.Equal(9.5f, piece.Extent.Size.X));
        Assert.Equal(30 / 8f, pieces.Sum(Volume), 0.01f);
    }

    static float Volume(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
