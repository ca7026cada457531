namespace Brindle.Content;

/// <summary>
/// The country around a course, for a world to dress with shared meshes. The camera sees the +z
/// side out to about z = 90; on the -z side it sees only what lies close to the road and below it.
/// </summary>
/// <param name="levelIndex">Decides the mood and the first landmark, so that neighbouring levels differ.</param>
public sealed class Landscape(CourseBuilder course, int levelIndex)
{
    // The camera looks far ahead in a race, and far back from the podium.
    const float Before = 110;
    const float Beyond = 130;

    /// <summary>Turns a model's front, its -z side, to the camera of a race.</summary>
    public const float TowardsCamera = 48;

    const float ChunkLength = 40;

    readonly List<(Vector2 Centre, float Radius)> _claims = [];
    readonly SceneObject _holder = course.Root.AddChild("Scenery");
    readonly Material _material = Material.Lit;

    public RandomStream Random => course.Random;

    public float From => -Before;

    public float To => course.X + Beyond;

    /// <inheritdoc cref="Deck.Floor"/>
    public float Floor => course.Floor;

    /// <summary>
    /// Spots all along the course, at uneven gaps, between two values of z. Their height is that of
    /// the road from which they are best seen.
    /// </summary>
    public IEnumerable<Vector3> Row(float near, float far, float minGap, float maxGap)
    {
        foreach (float x in course.Scatter(From, To, minGap, maxGap))
        {
            float z = Random.Range(near, far);
            yield return new(x, course.HeightAt(x - MathF.Max(z, 0)), z);
        }
    }

    /// <summary>
    /// Deals the landmarks out in turn along the course, the first in view from the start, and
    /// claims their room and the ground before them, so that nothing hides them.
    /// </summary>
    public IEnumerable<(SceneryModel Model, Vector3 Spot)> Landmarks(
        IReadOnlyList<SceneryModel> models,
        float z,
        float gap
    )
    {
        const float FirstX = 44;
        const float ForecourtRadius = 4.5f;
        var towardsRoad = new Vector2(-0.8f, -0.6f);
        int turn = levelIndex;
        for (float x = FirstX; x < To - gap; x += gap * Random.Range(0.85f, 1.15f))
        {
            var model = models[turn++ % models.Count];
            var spot = new Vector3(x, course.HeightAt(x - z), z);
            Claim(spot, model.Radius);
            _claims.Add(
                (
                    new Vector2(x, z) + towardsRoad * (model.Radius + ForecourtRadius),
                    ForecourtRadius
                )
            );
            yield return (model, spot);
        }
    }

    /// <summary>This level's one of several moods, which the levels take in turn.</summary>
    public T Mood<T>(params T[] moods) => moods[levelIndex % moods.Length];

    /// <summary>Takes a circle of ground for one thing, unless another already stands in it.</summary>
    public bool Claim(Vector3 spot, float radius)
    {
        var centre = new Vector2(spot.X, spot.Z);
        if (_claims.Exists(claim => Vector2.Distance(claim.Centre, centre) < claim.Radius + radius))
            return false;
        _claims.Add((centre, radius));
        return true;
    }

    /// <summary>The lowest that the road comes within some distance along x.</summary>
    public float LowestRoadNear(float x, float distance) =>
        Enumerable.Range(-4, 9).Min(step => course.HeightAt(x + step * distance / 4));

    public SceneObject Put(Mesh mesh, Vector3 position, float turn = 0, float scale = 1) =>
        Put(mesh, position, turn, new Vector3(scale));

    /// <param name="turn">Degrees about the vertical.</param>
    public SceneObject Put(Mesh mesh, Vector3 position, float turn, Vector3 scale)
    {
        var piece = _holder.AddChild("Piece", position);
        piece.LocalRotation = Rotations.About(Axis.Up, turn);
        piece.LocalScale = scale;
        piece.Add(new MeshRenderer(mesh, _material) { CastsShadow = false });
        return piece;
    }

    /// <summary>Sets a model and its moving parts going, turned roughly to the camera.</summary>
    public void Put(SceneryModel model, Vector3 position, float scale = 1, float turnSpread = 15)
    {
        var stand = _holder.AddChild("Model", position);
        stand.LocalRotation = Rotations.About(
            Axis.Up,
            TowardsCamera + Random.Range(-turnSpread, turnSpread)
        );
        stand.LocalScale = new(scale);
        Assemble(stand, model, phase: Random.Value());
    }

    /// <summary>Adds something that runs the length of the course, cut up so that what is out of view costs nothing.</summary>
    public void Spread(MeshBuilder drawn, Material? material = null)
    {
        foreach (var chunk in drawn.Build().Split(ChunkLength))
            _holder
                .AddChild("Chunk")
                .Add(new MeshRenderer(chunk, material ?? _material) { CastsShadow = false });
    }

    /// <summary>Fills the air before the camera, wherever it goes.</summary>
    public void Weather(ParticleStyle style)
    {
        var weather = _holder.AddChild("Weather");
        weather.Add(new StaysBeforeCamera());
        weather.Add(new ParticleEmitter(style));
    }

    void Assemble(SceneObject parent, SceneryModel model, float phase)
    {
        var piece = parent.AddChild("Piece", model.Offset);
        piece.Add(new MeshRenderer(model.Mesh, _material) { CastsShadow = false });
        if (model.Motion is { } motion)
            piece.Add(new SceneryMover(motion, phase + motion.Phase));
        foreach (var part in model.Parts)
            Assemble(piece, part, phase);
    }
}
