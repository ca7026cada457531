namespace Brindle.Content;

// The ground itself: each stroke moves the cursor, and leaves colliders, tiles and a footing.
public sealed partial class CourseBuilder
{
    // Thick enough that no wheel is ever pushed through.
    const float GroundThickness = 2.5f;

    readonly List<RoadTile> _tiles = [];

    // The outlines on which supports stand, one for each run of road between gaps.
    readonly List<List<Vector2>> _footings =
    [
        [start],
    ];
    List<Vector2>? _overhang;

    /// <summary>The end of the road so far, on its surface.</summary>
    public Vector2 Cursor { get; private set; } = start;

    public float X => Cursor.X;

    public float Y => Cursor.Y;

    public IReadOnlyList<RoadTile> Tiles => _tiles;

    /// <summary>Ground in a straight line, which may also lead straight up, down or back.</summary>
    public void Straight(float run, float rise = 0, Surface surface = Surface.Road) =>
        LineTo(Cursor + new Vector2(run, rise), surface);

    /// <summary>A slope that begins and ends level.</summary>
    public void Bend(float run, float rise, Surface surface = Surface.Road)
    {
        if (rise == 0)
            Straight(run, 0, surface);
        else
            Curve(run, t => rise * Maths.SmoothStep(0, 1, t), surface);
    }

    /// <param name="height">Above the cursor, for a share of the run from 0 to 1.</param>
    public void Curve(float run, Func<float, float> height, Surface surface = Surface.Road)
    {
        var origin = Cursor;
        Trace(run, t => origin + new Vector2(run * t, height(t)), surface);
    }

    /// <summary>Turns between two headings, in degrees: 0 is onward, 90 up and 180 back.</summary>
    public void Arc(float radius, float fromHeading, float toHeading, Surface surface)
    {
        float side = MathF.Sign(toHeading - fromHeading);
        var centre = Cursor - Spoke(fromHeading);
        float length = radius * MathF.Abs(toHeading - fromHeading) * Maths.DegreesToRadians;

        // Cut twice as finely as a slope, since wheels are pressed into these at full speed.
        Trace(2 * length, t => centre + Spoke(float.Lerp(fromHeading, toHeading, t)), surface);

        Vector2 Spoke(float heading)
        {
            var (sin, cos) = MathF.SinCos(heading * Maths.DegreesToRadians);
            return new Vector2(sin, -cos) * radius * side;
        }
    }

    /// <summary>Moves on without laying ground.</summary>
    public void Skip(float run, float rise = 0)
    {
        MoveTo(Cursor + new Vector2(run, rise));
        _footings.Add([Cursor]);
    }

    /// <summary>Lays ground that doubles back over itself, and fills in the wall that carries it.</summary>
    /// <param name="lay">Must end further along x than any of its points.</param>
    public void Overhang(Action lay)
    {
        var foot = Cursor;
        var outline = _overhang = [foot];
        lay();
        _overhang = null;

        var heel = foot with { X = X };
        _footings[^1].AddRange(heel, Cursor);
        Decor.Sheet(new(0, 0, -HalfWidth), [.. outline, heel], Theme.Palette.Wall);
    }

    /// <summary>Lays ground that carries itself, so that the world puts no supports under it.</summary>
    public void Unsupported(Action lay)
    {
        _overhang = [];
        lay();
        _overhang = null;
        _footings.Add([Cursor]);
    }

    /// <summary>The height of the road laid so far. Across a gap, that of the lip before it.</summary>
    public float HeightAt(float x)
    {
        var outline = _footings.FindLast(footing => footing[0].X <= x) ?? _footings[0];
        return new Deck(outline, HalfWidth, Floor).TopAt(x);
    }

    public Vector3 OnRoad(float x, float z, float lift = 0) => new(x, HeightAt(x) + lift, z);

    static string TagOf(Surface surface) =>
        surface switch
        {
            Surface.Ice => Tags.Ice,
            Surface.Sticky => Tags.Sticky,
            Surface.Lava => Tags.Lava,
            _ => "",
        };

    void Trace(float length, Func<float, Vector2> pointAt, Surface surface)
    {
        int pieces = Math.Max(2, (int)MathF.Round(length / RoadTile.Length));
        for (int i = 1; i <= pieces; i++)
            LineTo(pointAt((float)i / pieces), surface);
    }

    void LineTo(Vector2 end, Surface surface)
    {
        var before = _tiles.Count > 0 && _tiles[^1].To == Cursor ? _tiles[^1] : null;
        int firstIndex = before?.Surface == surface ? before.Index + 1 : 0;
        _tiles.AddRange(RoadTile.Along(Cursor, end, surface, HalfWidth, firstIndex));

        // The slabs on either side of a low step already make its face.
        bool isLowStep =
            end.X == X && MathF.Abs(end.Y - Y) < GroundThickness && surface != Surface.Sticky;
        if (!isLowStep)
            AddSlab(Cursor, end, surface);
        (_overhang ?? _footings[^1]).Add(end);
        MoveTo(end);
    }

    void MoveTo(Vector2 point)
    {
        Cursor = point;
        Lowest = MathF.Min(Lowest, point.Y);
    }

    void AddSlab(Vector2 from, Vector2 to, Surface surface)
    {
        var along = to - from;
        var slab = Place("Ground", new((from + to) / 2, 0));
        slab.LocalRotation = Rotations.About(
            Axis.Forward,
            MathF.Atan2(along.Y, along.X) * Maths.RadiansToDegrees
        );
        slab.Tag = TagOf(surface);

        // Behind a cliff, a thick slab would stick out of the ramp that leads up to it.
        float thickness = surface == Surface.Cliff ? 0.1f : GroundThickness;
        slab.Add(
            new BoxCollider(new(along.Length(), thickness, 2 * HalfWidth))
            {
                Centre = Axis.Down * (thickness / 2),
            }
        );
    }
}
