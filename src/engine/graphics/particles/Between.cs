namespace Brindle.Engine;

/// <summary>A value that each particle draws anew. A plain number converts to a fixed one.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) ends) =>
        new(ends.Least, ends.Most);

    public static Between operator *(Between range, float factor) =>
        new(range.Least * factor, range.Most * factor);

    internal float Draw() => Rng.Effects.Range(Least, Most);
}
