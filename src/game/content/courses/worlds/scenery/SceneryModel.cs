namespace Brindle.Content;

/// <summary>A piece of scenery, standing on its origin with its front towards -z.</summary>
/// <param name="Radius">The room that it takes on the ground.</param>
public sealed record SceneryModel(Mesh Mesh, float Radius = 0)
{
    public SceneryModel(float radius, Action<MeshBuilder> draw)
        : this(ModelShapes.MeshOf(draw), radius) { }

    public SceneryMotion? Motion { get; init; }

    /// <summary>Where a part sits on the model that holds it.</summary>
    public Vector3 Offset { get; init; }

    public IReadOnlyList<SceneryModel> Parts { get; init; } = [];

    /// <summary>The same, with a part that moves by itself.</summary>
    public SceneryModel With(Mesh part, Vector3 offset, SceneryMotion motion) =>
        this with
        {
            Parts = [.. Parts, new(part) { Offset = offset, Motion = motion }],
        };

    /// <summary>The same, with a column of puffs that rise one after another.</summary>
    public SceneryModel WithSmoke(Mesh puff, Vector3 vent, float height, float period = 5)
    {
        const int Puffs = 3;
        var smoke = new SceneryMotion(period) { Rise = new(height * 0.3f, height, 0) };
        return Enumerable
            .Range(0, Puffs)
            .Aggregate(this, (model, i) =>
                model.With(puff, vent, smoke with { Phase = (float)i / Puffs })
            );
    }
}
