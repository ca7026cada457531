namespace Brindle.Content;

/// <summary>
/// Lays a course from left to right at a moving cursor. Positions are local to <see cref="Root"/>,
/// which is lifted once the whole course is known; x is the same in the world.
/// </summary>
public sealed partial class CourseBuilder(
    SceneObject root,
    WorldTheme theme,
    bool singleRider,
    RandomStream random,
    Vector2 start
)
{
    public const float LaneOffset = 2.2f;

    /// <summary>From the middle of an outer lane to the edge of the road.</summary>
    const float Verge = 2.4f;
    const float SingleVerge = 3.4f;
    const float BarrierHeight = 60;
    const float ChunkLength = 30;

    readonly List<Action<CourseLayout>> _whenLaid = [];

    public SceneObject Root => root;

    public WorldTheme Theme => theme;

    /// <summary>For looks only. The same level always draws the same numbers.</summary>
    public RandomStream Random => random;

    /// <summary>The z of each racer's lane. The first is the player's, nearest the camera.</summary>
    public IReadOnlyList<float> Lanes { get; } = singleRider ? [0] : [-LaneOffset, LaneOffset];

    public float HalfWidth => singleRider ? SingleVerge : LaneOffset + Verge;

    /// <summary>Whatever lies flat on the ground and takes the racers' shadows.</summary>
    public MeshBuilder Paving { get; } = new();

    /// <summary>The plain road alone. A style tints it, and leaves ice and goo their telling colours.</summary>
    public MeshBuilder Roadway { get; } = new();

    /// <summary>Everything else that never moves. It is merged, so detail costs no draw calls.</summary>
    public MeshBuilder Decor { get; } = new();

    /// <summary>The lowest ground so far.</summary>
    public float Lowest { get; private set; } = start.Y;

    /// <summary>The height down to which supports reach. Final once every section is laid.</summary>
    public float Floor => theme.FloorBelow(Lowest);

    public SceneObject Place(string name, Vector3 position) => root.AddChild(name, position);

    /// <summary>An unseen box across the road, between two corners.</summary>
    public SceneObject Solid(string name, Vector2 min, Vector2 max) =>
        Box(name, min, max, isTrigger: false);

    /// <summary>A trigger across the road, between two corners.</summary>
    public SceneObject Trigger(string name, string tag, Vector2 min, Vector2 max)
    {
        var trigger = Box(name, min, max, isTrigger: true);
        trigger.Tag = tag;
        return trigger;
    }

    /// <summary>An unseen wall at the end of a road.</summary>
    public void Barrier(float x) => Solid("Barrier", new(x - 1, Y), new(x + 1, Y + BarrierHeight));

    /// <summary>Has the course lifted far enough for something below the road to stay clear of the mist.</summary>
    public void KeepInSight(float y) => Lowest = MathF.Min(Lowest, y);

    /// <summary>Places along x, at uneven gaps.</summary>
    public IEnumerable<float> Scatter(float from, float to, float minGap, float maxGap)
    {
        for (float x = from + random.Range(0, minGap); x < to; x += random.Range(minGap, maxGap))
            yield return x;
    }

    /// <summary>Puts off work that needs to know what comes later, or the <see cref="Floor"/>.</summary>
    public void WhenLaid(Action<CourseLayout> work) => _whenLaid.Add(work);

    /// <summary>A builder for an ending that can be switched on and off, from this one's cursor.</summary>
    public CourseBuilder Branch(SceneObject branchRoot) =>
        new(branchRoot, theme, singleRider, random, Cursor) { Lowest = Lowest };

    /// <summary>Draws the road and its supports, and turns all that was drawn into renderers.</summary>
    public void Complete(CourseLayout? layout = null)
    {
        _whenLaid.ForEach(work => work(layout ?? new([])));
        RoadPainter.Paint(this);
        foreach (var outline in _footings.Where(outline => outline.Count > 1))
            theme.Supports(Decor, new Deck(outline, HalfWidth, Floor), random);

        AddChunks("Paving", Paving, Material.Ground);
        AddChunks("Roadway", Roadway, Material.Ground)
            .GetAllBelow<MeshRenderer>()
            .ForEach(road => StyleDressing.TintWithStyle(road, theme.Palette.Road));
        AddChunks("Decor", Decor, Material.Lit);
    }

    SceneObject AddChunks(string name, MeshBuilder drawn, Material material)
    {
        var holder = root.AddChild(name);
        foreach (var chunk in drawn.Build().Split(ChunkLength))
            holder.AddChild("Chunk").Add(new MeshRenderer(chunk, material) { CastsShadow = false });
        return holder;
    }

    SceneObject Box(string name, Vector2 min, Vector2 max, bool isTrigger)
    {
        var box = Place(name, new((min + max) / 2, 0));
        box.Add(new BoxCollider(new(max - min, 2 * HalfWidth)) { IsTrigger = isTrigger });
        return box;
    }
}
