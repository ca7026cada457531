/*
 * Models a style as a small island, which StoreItems uses as the prefab of the style's item. Of
 * wraps the model in a template, and Build joins the ground, a piece of road and two ornaments
 * into one mesh. The lawn's top lies at height 0, where the road and the ornaments are placed.
 */
namespace Brindle.Content;

/// <summary>A style in miniature, for its icon: an island with a piece of road.</summary>
static class StyleDiorama
{
    const float Radius = 2.7f;

    /// <summary>
    /// Build runs inside the lambda, so calling Of makes no mesh yet.
    /// </summary>
    public static Template Of(StyleTheme theme) =>
        new(theme.ID, () => new SceneObject(theme.ID).Add(new MeshRenderer(Build(theme))).Owner);

    static Mesh Build(StyleTheme theme)
    {
        // The road's colour is the same product that StyleTheme.TintFor aims at, so the icon
        // matches the course.
        var island = new MeshBuilder()
            .Cone(
                new(0, -0.3f, 0),
                new(0, -0.9f, 0),
                Radius - 0.1f,
                Color.Hex(0xFFA65C),
                sides: 20,
                tipRadius: Radius * 0.7f
            )
            .Cylinder(new(0, -0.35f, 0), Vector3.Zero, Radius, theme.Lawn, sides: 20)
            .RoundedBox(
                new(0, 0, -1.1f),
                new(4.1f, 0.2f, 1.3f),
                0.08f,
                StyleTheme.SandyRoad * theme.RoadTint
            );

        // The default style has no ornaments, and the indexing below needs at least one.
        Mesh[] ornaments =
            theme.Ornaments.Count > 0
                ? [.. theme.Ornaments.Select(mesh => mesh.Value)]
                : [Tree(), Sun()];
        using (island.At(new(-1, 0, 0.7f), scale: 0.9f))
            island.Append(ornaments[0]);
        // Takes the last ornament, so a style with two shows both, and one with a single ornament
        // would show it twice.
        using (island.At(new(1.4f, 0, 0.6f), scale: 0.9f))
            island.Append(ornaments[^1]);
        return island.Build();
    }

    static Mesh Tree() =>
        new MeshBuilder()
            .Cylinder(Vector3.Zero, new(0, 1.6f, 0), 0.22f, Color.Hex(0x9A5B45))
            .Ball(new(0, 2.3f, 0), 1.2f, Paint.Gradient(Color.Hex(0x3DB85A), Color.Hex(0xA8F060)))
            .Build();

    static Mesh Sun() =>
        new MeshBuilder()
            .Extrude(
                new(0, 3.3f, 0),
                Polygon.Star(1.25f, 0.85f, points: 10),
                0.1f,
                Color.Hex(0xFFAE1A).Glowing()
            )
            .Ball(new(0, 3.3f, 0), 0.75f, Color.Hex(0xFFE14D).Glowing(), sides: 14)
            .Build();
}
