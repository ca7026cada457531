namespace Brindle.Engine.Tests;

public sealed class SplineMeshTests
{
    const float Radius = 0.1f;

    public static TheoryData<float[]> Paths =>
        [
            [0, 0, 1, 0, 1, 1], // a corner
            [0, 0, 2, 0, 1, 0], // there and back
            [0, 0, 1, 0, 1, 0, 1, 1], // a repeated point
        ];

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_tube_keeps_its_thickness_along_the_whole_path(float[] zy)
    {
        using var engine = new TestEngine();
        Vector3[] path = [.. zy.Chunk(2).Select(point => new Vector3(0, point[1], point[0]))];
        var spline = TestEngine.Spawn().Add(new Spline());
        spline.SetPoints([.. path.Select(point => new SplinePoint(point, Axis.Right))]);
        var generator = spline.Owner.Add(
            new SplineMesh(spline) { Body = new(Ribbon(), Vector3.One, default), BodyCount = 40 }
        );
        int builds = 0;
        generator.Built = () => builds++;
        generator.RequestRebuild();
        engine.Tick(2);

        Assert.Equal(1, builds);
        Assert.Equal(40 * 2, generator.Mesh.TriangleCount);
        var vertices = generator.Mesh.Vertices.ToArray();
        Assert.All(vertices, vertex => Assert.Equal(1, vertex.Normal.X, tolerance: 1e-3f));
        Assert.All(path, point =>
            Assert.Equal(
                Radius,
                vertices.Min(vertex => Vector3.Distance(vertex.Position, point)),
                tolerance: 0.02f
            )
        );
    }

    /// <summary>A strip that faces sideways.</summary>
    static Mesh Ribbon() =>
        new MeshBuilder()
            .Face(
                [new(0, -Radius, 0), new(0, Radius, 0), new(0, Radius, 1), new(0, -Radius, 1)],
                Axis.Right,
                Color.White
            )
            .Build();
}
