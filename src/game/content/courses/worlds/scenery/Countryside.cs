namespace Brindle.Content;

/// <summary>
/// Rolling land that rises and falls with the road: a trough under it, deep enough for any pit,
/// and a bank beyond that brings the scenery up into view.
/// </summary>
public sealed class Countryside
{
    const float CellLength = 5;
    const float TroughDepth = 8.5f;
    const float BankDepth = 3.6f;

    /// <summary>Changes in the road's height are eased over this many cells to either side.</summary>
    const int Reach = 4;

    static readonly float[] Rows =
    [
        -48,
        -28,
        -17,
        -11,
        -5,
        6,
        9,
        12,
        16,
        20,
        24,
        28,
        33,
        38,
        44,
        52,
        62,
        76,
        100,
        140,
    ];

    readonly Landscape _land;
    readonly float[,] _heights;
    readonly float[,] _swells;

    /// <param name="hilliness">How high the hills near the road are. Further off they grow.</param>
    public Countryside(Landscape land, float hilliness)
    {
        _land = land;
        int columns = (int)((land.To - land.From) / CellLength) + 2;
        (_heights, _swells) = (new float[columns, Rows.Length], new float[columns, Rows.Length]);

        float[] lowest = RoadHeights(lowestWithin: (Reach + 1) * CellLength);
        float[] road = RoadHeights(lowestWithin: 0);
        float shift = land.Random.Range(0, 1000);
        for (int i = 0; i < columns; i++)
            foreach (var (j, z) in Rows.Index())
            {
                // Land beyond the road is seen from further back, and keeps level with the road there.
                int seenFrom = Math.Max(0, i - (int)(Math.Clamp(z, 0, 50) * 0.6f / CellLength));
                float level = float.Lerp(lowest[i], road[seenFrom], Maths.SmoothStep(9, 26, z));
                float depth = float.Lerp(TroughDepth, BankDepth, Maths.SmoothStep(6, 13, z));
                _swells[i, j] = Swell(XOf(i) + shift, z);
                float hills =
                    hilliness * _swells[i, j] * Maths.Lerp(0.3f, 2.5f, Maths.InverseLerp(8, 50, z));
                _heights[i, j] = level - depth + hills;
            }
    }

    int Columns => _heights.GetLength(0);

    /// <summary>The point of the land above or below a spot.</summary>
    public Vector3 On(Vector3 spot)
    {
        int i = Math.Clamp((int)((spot.X - _land.From) / CellLength), 0, Columns - 2);
        int j = Math.Clamp(Array.FindLastIndex(Rows, z => z <= spot.Z), 0, Rows.Length - 2);
        float along = Maths.InverseLerp(XOf(i), XOf(i + 1), spot.X);
        float near = float.Lerp(_heights[i, j], _heights[i + 1, j], along);
        float far = float.Lerp(_heights[i, j + 1], _heights[i + 1, j + 1], along);
        return spot with
        {
            Y = Maths.Lerp(near, far, Maths.InverseLerp(Rows[j], Rows[j + 1], spot.Z)),
        };
    }

    /// <summary>Sets each landmark on a level knoll. Call it first, since it reshapes the land.</summary>
    public void RaiseLandmarks(IReadOnlyList<SceneryModel> models, float z, float gap)
    {
        foreach (var (model, spot) in _land.Landmarks(models, z, gap))
        {
            var foot = On(spot) + Axis.Up;
            Level(foot, model.Radius);
            _land.Put(model, foot);
        }
    }

    /// <summary>Stands one of the models on each spot that has room for it.</summary>
    public void Plant(
        IEnumerable<Vector3> spots,
        IReadOnlyList<SceneryModel> models,
        Between scales,
        float turnSpread = 25
    )
    {
        foreach (var spot in spots)
        {
            var model = _land.Random.Pick(models);
            float scale = _land.Random.Range(scales.Least, scales.Most);
            if (_land.Claim(spot, model.Radius * scale))
                _land.Put(model, Footing(spot, model.Radius * scale * 0.6f), scale, turnSpread);
        }
    }

    /// <summary>Merges small things into a mesh, any way round.</summary>
    public void Strew(MeshBuilder mesh, IEnumerable<Vector3> spots, IReadOnlyList<Mesh> things)
    {
        var random = _land.Random;
        foreach (var spot in spots)
            mesh.Placed(On(spot), random.Range(0, 360), random.Range(0.8f, 1.3f), _ =>
                mesh.Append(random.Pick(things))
            );
    }

    /// <summary>Draws the land, shaded from its hollows to its crests.</summary>
    public void Draw(MeshBuilder mesh, Color hollow, Color crest)
    {
        var paint = Paint.ByPosition(point =>
        {
            float swell = _swells[
                (int)MathF.Round((point.X - _land.From) / CellLength),
                Array.IndexOf(Rows, point.Z)
            ];
            return Color.Lerp(hollow, crest, Maths.SmoothStep(0.15f, 0.7f, swell));
        });
        mesh.Grid(Columns - 1, Rows.Length - 1, (i, j) => (Corner(i, j), NormalAt(i, j)), paint);
    }

    /// <summary>From 0 in a hollow to 1 on a crest.</summary>
    static float Swell(float x, float z) =>
        0.5f
        + 0.3f * MathF.Sin(x / 6.1f + 1.7f * MathF.Sin(z / 9)) * MathF.Cos(z / 5.3f + x / 31)
        + 0.2f * MathF.Sin(x / 13.7f - z / 7.9f);

    /// <summary>A height for each column, with steps and walls eased into slopes.</summary>
    float[] RoadHeights(float lowestWithin)
    {
        var columns = Enumerable.Range(0, Columns);
        float[] heights = [.. columns.Select(i => _land.LowestRoadNear(XOf(i), lowestWithin))];
        return
        [
            .. columns.Select(i =>
                Enumerable
                    .Range(i - Reach, 2 * Reach + 1)
                    .Average(near => heights[Math.Clamp(near, 0, Columns - 1)])
            ),
        ];
    }

    float XOf(int column) => _land.From + column * CellLength;

    Vector3 Corner(int i, int j)
    {
        (i, j) = (Math.Clamp(i, 0, Columns - 1), Math.Clamp(j, 0, Rows.Length - 1));
        return new(XOf(i), _heights[i, j], Rows[j]);
    }

    Vector3 NormalAt(int i, int j) =>
        Vector3
            .Cross(Corner(i, j + 1) - Corner(i, j - 1), Corner(i + 1, j) - Corner(i - 1, j))
            .Normalized();

    /// <summary>Low enough that no side of a wide thing hangs in the air on a slope.</summary>
    Vector3 Footing(Vector3 spot, float radius) =>
        spot with
        {
            Y = Enumerable
                .Range(0, 4)
                .Min(side => On(spot + SceneryShapes.Spoke(side, 4) * radius).Y),
        };

    void Level(Vector3 centre, float radius)
    {
        // The trough under the road stays as it is.
        int firstRow = Array.FindIndex(Rows, z => z > FinishPlaza.HalfWidth + 1);
        for (int i = 0; i < Columns; i++)
        for (int j = firstRow; j < Rows.Length; j++)
        {
            float distance = Vector2.Distance(new(XOf(i), Rows[j]), new(centre.X, centre.Z));
            _heights[i, j] = float.Lerp(
                centre.Y,
                _heights[i, j],
                Maths.SmoothStep(radius + 2.5f, radius + 11, distance)
            );
        }
    }
}
