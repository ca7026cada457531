namespace Brindle.Racing;

/// <summary>A stored stroke, with the driving values of the shape that it is recognised as.</summary>
public sealed class DrawingConfig
{
    /// <summary>The shape and the number, such as "Circle-3".</summary>
    public string Name { get; set; } = "none";

    public int ID { get; set; }

    /// <summary>In pad units, relative to the first point.</summary>
    public List<Vector2> Points { get; set; } = [];

    public float LandPropulsion { get; set; } = 1;

    public float LandViability { get; set; }

    public float WaterPropulsion { get; set; }

    public float IcePropulsion { get; set; }

    public float DrawingLength { get; set; }

    /// <summary>A preset whose shape is known, so that nothing has to be recognised.</summary>
    public static DrawingConfig Of(List<Vector2> points, int id, GesturePattern shape)
    {
        var preset = new DrawingConfig { DrawingLength = LengthOf(points) };
        preset.Take(points, id, shape);
        return preset;
    }

    /// <summary>Recognises the stored stroke again, for use after the templates have changed.</summary>
    public void Refresh()
    {
        if (Service<GestureSystem>.Get() is null)
            Log.Error("CAN ONLY REFRESH WHEN GAME IS RUNNING");
        else
            Init(Points, ID, callback: null);
    }

    /// <summary>
    /// Takes the stroke's length at once and the rest when it is recognised. A stroke that matches
    /// nothing changes no more than that, and the callback does not run.
    /// </summary>
    public void Init(List<Vector2> points, int id, Action? callback)
    {
        Service<GestureSystem>
            .Require()
            .GetGesture(points, result =>
            {
                if (result.gesture is null)
                    return;
                Take(points, id, result.gesture);
                callback?.Invoke();
            });
        DrawingLength = LengthOf(points);
    }

    void Take(List<Vector2> points, int id, GesturePattern shape)
    {
        ID = id;
        Name = FormattableString.Invariant($"{shape.id}-{id}");
        Points = points;
        LandPropulsion = shape.LandPropulsion;
        LandViability = shape.LandViability;
        WaterPropulsion = shape.WaterPropulsion;
        IcePropulsion = shape.IcePropulsion;
    }

    static float LengthOf(List<Vector2> points) =>
        points.Zip(points.Skip(1), Vector2.Distance).Sum();
}
