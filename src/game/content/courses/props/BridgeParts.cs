/*
 * Registers templates for four kinds of plank and an end post under the names that the bridge's
 * builder uses. Each registered callback draws its meshes first and then returns a template whose
 * build function reuses them, so the objects of one template share their geometry. Board and Rail
 * draw in true size inside Shrunk, while BuildPlank places colliders, hinge and rails in the
 * plank's own units, before the builder's stretch.
 */
namespace Brindle.Content;

/// <summary>The planks and posts that a bridge's builder asks for by name.</summary>
public static class BridgeParts
{
    const float PlankMass = 0.2f;
    /// <summary>
    /// A share of the plank's width, not a true distance: stretched by 8, it puts the rails 3.6
    /// from the middle.
    /// </summary>
    const float RailSide = 0.45f;
    const float HighRail = 1.6f;
    const float LowRail = 0.8f;

    /// <summary>About how the builder stretches a plank. Meshes are drawn in true size and shrunk by it.</summary>
    static readonly Vector3 Stretch = new(0.8f, 0.2f, 8);

    /// <summary>Closes the gaps between planks, and is too thick for a spike to hook under.</summary>
    static readonly Vector3 SolidSize = new(1.25f, 4, 1);

    static readonly object Planks = new();

    public static void Define()
    {
        Plank(plankton.RopePlank, isRigid: false, railHeight: null);
        Plank(plankton.RopePlankWithRails, isRigid: false, HighRail);
        Plank(plankton.RigidPlank, isRigid: true, railHeight: null);
        Plank(plankton.RigidPlankWithRails, isRigid: true, LowRail);
        NamedResources.Define(plankton.EndPost, PostTemplate);
    }

    static void Plank(string name, bool isRigid, float? railHeight) =>
        NamedResources.Define(name, () =>
        {
            var board = Shrunk(mesh => Board(mesh, isRigid));
            var rail = railHeight is { } height
                ? Shrunk(mesh => Rail(mesh, height, isRigid))
                : null;
            return new Template(name, () => BuildPlank(board, rail, isRigid));
        });

    static SceneObject BuildPlank(Mesh board, Mesh? rail, bool isRigid)
    {
        var plank = new SceneObject("Plank");
        plank.Add(new MeshRenderer(board, Material.Ground) { CastsShadow = false });
        // Lowering the box by (4 - 1) / 2 = 1.5 leaves its top at 0.5, so the added thickness lies
        // below. Stretched by 0.2 that is 0.1, level with the top of the drawn board at -0.05 +
        // 0.3 / 2.
        plank.Add(new BoxCollider(SolidSize) { Centre = Axis.Down * (SolidSize.Y - 1) / 2 });
        plank.Add(
            new RigidBody
            {
                Motion = isRigid ? BodyMotion.Kinematic : BodyMotion.Dynamic,
                Mass = PlankMass,
                Inertia = PlankMass / 2,
                LinearDamping = 1,
                AngularDamping = 2,
                Freezes = Freeze.OffPlane,
                Group = Planks,
            }
        );
        // The anchor is at the collider's edge, 0.625 from the middle, and so a little outside the
        // board, which ends at 0.5.
        plank.Add(new Hinge(Axis.Forward, anchor: -Axis.Right * SolidSize.X / 2));
        plank.Add(new Resetter());
        if (rail == null)
            return plank;

        plank
            .AddChild("LeftRail", Axis.Forward * RailSide)
            .Add(new MeshRenderer(rail) { CastsShadow = false });
        plank
            .AddChild("RightRail", -Axis.Forward * RailSide)
            .Add(new MeshRenderer(rail) { CastsShadow = false });
        return plank;
    }

    static Mesh Shrunk(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        // The scale holds only inside this block, so the drawing has to happen before it closes.
        using (mesh.At(default, default, Vector3.One / Stretch))
            draw(mesh);
        return mesh.Build();
    }

    static void Board(MeshBuilder mesh, bool isRigid)
    {
        // Turns the rail's share back into true size, 0.45 * 8 = 3.6, because this mesh is drawn
        // before shrinking.
        float edge = RailSide * Stretch.Z;
        mesh.Box(
            new(0, -0.05f, 0),
            Stretch with
            {
                Y = 0.3f,
            },
            Paint.Gradient(CourseColors.Wood, isRigid ? CourseColors.Pine : CourseColors.Oak)
        );
        // The rope is 1.1 long on a board 0.8 wide, so it reaches past both edges towards the
        // neighbouring planks. A rigid plank gets a block under each side instead.
        mesh.Mirrored(Axis.Forward, side =>
        {
            if (isRigid)
                side.Box(new(0, -0.6f, edge), new(1, 0.8f, 0.5f), CourseColors.Coral);
            else
                side.Cylinder(
                    new(-0.55f, 0.14f, edge),
                    new(0.55f, 0.14f, edge),
                    0.11f,
                    CourseColors.Rope,
                    5
                );
        });
    }

    static void Rail(MeshBuilder mesh, float height, bool isRigid)
    {
        mesh.Box(Axis.Up * height / 2, new(0.1f, height, 0.1f), CourseColors.Rope);
        // At 1.12 long, the handrail also overshoots the 0.8 board, which lets the rails of
        // adjoining planks run on as one.
        mesh.Cylinder(
            new(-0.56f, height, 0),
            new(0.56f, height, 0),
            0.13f,
            CourseColors.Coral,
            isRigid ? 4 : 5
        );
    }

    static Template PostTemplate()
    {
        var post = new MeshBuilder()
            .Cylinder(
                Axis.Down * 0.5f,
                Axis.Up * 1.6f,
                0.34f,
                Paint.Gradient(CourseColors.Wood, CourseColors.Oak),
                8
            )
            .Torus(Axis.Up * 1.05f, Axis.Up, 0.36f, 0.13f, CourseColors.Rope, 8, 4)
            .Ball(Axis.Up * 1.85f, 0.42f, CourseColors.Coral.Glossy(), 8)
            .Build();
        // The mesh is built outside this function, so posts share it. Add returns the renderer,
        // and Owner leads back to the object that the template needs.
        return new(plankton.EndPost, () =>
            new SceneObject("Post").Add(new MeshRenderer(post)).Owner
        );
    }
}
