/*
 * Assembles the crown in code from a root that carries Crown and a child that carries the mesh and
 * CrownLift. CrownLift rewrites its own object's local position every frame, so it sits on the
 * child and leaves the root's position alone. Build is the way in, and each call makes a new mesh.
 */
namespace Brindle.Content;

public static class CrownModel
{
    const int Points = 6;

    public static Crown Build()
    {
        var crown = new SceneObject("Crown") { LocalPosition = new(-2000) };
        var model = crown.AddChild("Model");
        model.Add(new MeshRenderer(Mesh()) { CastsShadow = false });
        model.Add(new CrownLift());
        return crown.Add(new Crown());
    }

    static Mesh Mesh()
    {
        var gold = Paint.Gradient(CourseColors.DeepGold, CourseColors.Gold).Glossy().Glowing(0.3f);
        var mesh = new MeshBuilder();
        using var _ = mesh.At(Vector3.Zero, scale: 1.45f);
        mesh.Lathe(
            default,
            [
                new(0, -0.04f),
                new(0.37f, -0.04f),
                new(0.37f, 0.03f),
                new(0.33f, 0.05f),
                new(0.36f, 0.2f),
                new(0.3f, 0.2f),
            ],
            gold
        );
        mesh.Dome(new(0, 0.16f, 0), new(0.3f, 0.2f, 0.3f), Color.Hex(0xFF3D6E), 8);
        for (int i = 0; i < Points; i++)
        {
            // Both frames end with the loop body, so the six turns of 60 degrees do not add up.
            using var turned = mesh.At(default, new(0, 360f * i / Points, 0));
            using var leaning = mesh.At(new Vector3(0.29f, 0.1f, 0), new(0, 0, -16));
            mesh.Ball(Axis.Up * 0.43f, 0.07f, Color.Hex(0xFFF08A).Glossy(), 6);
            using (mesh.At(default, default, new Vector3(0.45f, 1, 1)))
                mesh.Lathe(default, [new(0.19f, 0), new(0, 0.44f)], gold, 6);
        }
        return mesh.Build();
    }
}
