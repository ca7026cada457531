namespace Brindle.Content;

/// <summary>A movement that repeats for ever, in the space of the model's holder.</summary>
/// <param name="Period">In seconds.</param>
public sealed record SceneryMotion(float Period)
{
    /// <summary>Makes one whole turn about this axis.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Rocks to and fro, by these Euler angles.</summary>
    public Vector3 Rock { get; init; }

    /// <summary>Floats this far to either side of its place.</summary>
    public Vector3 Bob { get; init; }

    /// <summary>Travels this far like a puff of smoke: swelling, dwindling, and starting again.</summary>
    public Vector3 Rise { get; init; }

    /// <summary>The share of a period by which it runs ahead of the model's other parts.</summary>
    public float Phase { get; init; }
}
