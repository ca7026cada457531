namespace Brindle.Racing;

/// <summary>A shape template, and how a wheel drives once it is recognised as this shape.</summary>
public sealed record GesturePattern
{
    /// <summary>The shape's name, such as "Star". Many templates share one.</summary>
    public string id { get; init; } = "";

    public float LandPropulsion { get; init; } = 1;

    /// <summary>How well the shape does on land and sticky ground, as a rival judges it.</summary>
    public float LandViability { get; init; } = 1;

    /// <summary>Thrust in water and in drone mode, before the wheel's length scales it.</summary>
    public float WaterPropulsion { get; init; }

    public float IcePropulsion { get; init; }

    public float Grip { get; init; } = 0.5f;

    /// <summary>Blends the grip toward <see cref="GripY"/> on contacts that do not face up.</summary>
    public bool GripYOverride { get; init; }

    public float GripY { get; init; } = 1;

    public float SpeedMultiplier { get; init; } = 1;

    /// <summary>The factor toward which acceleration falls as the wheel gets longer.</summary>
    public float LengthSpeedFalloff { get; init; } = 1;

    public float ForceMultiplier { get; init; } = 1;

    /// <summary>Scales the motor force that a long wheel gets.</summary>
    public float LengthForceFalloff { get; init; } = 1;

    /// <summary>The stroke as authored. Only <see cref="gesture"/> is matched.</summary>
    public IReadOnlyList<Vector2> points { get; init; } = [];

    /// <summary>In the units and frame of a stroke: matching removes neither size nor position.</summary>
    public GestureData gesture { get; init; } = new();

    /// <summary>The lines are matched only in their stored order.</summary>
    public bool useLinesOrder { get; init; }

    /// <summary>Each line is matched only in its stored direction.</summary>
    public bool useLinesDirections { get; init; }
}
