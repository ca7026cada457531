namespace Brindle.Engine;

/// <summary>One thing that a figure can be doing. With neither a flag nor a trigger, it is always wanted.</summary>
/// <param name="Clip">Poses the bones for a number of seconds into the state.</param>
public sealed record AnimationState(string Name, Action<Pose, float> Clip)
{
    /// <summary>The state is wanted while this flag is set.</summary>
    public string? Flag { get; init; }

    /// <summary>The state is wanted from this trigger on, for <see cref="Duration"/>.</summary>
    public string? Trigger { get; init; }

    public float Duration { get; init; }

    /// <summary>Seconds in which it takes over from the state before.</summary>
    public float BlendIn { get; init; } = 0.25f;
}
