namespace Brindle.Engine;

/// <summary>Pseudo-random numbers that a seed repeats exactly, on any machine.</summary>
public sealed class RandomStream(long seed)
{
    ulong _state = (ulong)seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Uniform in [min, end); min when that holds no number.</summary>
    public int Integer(int min, int end) =>
        end <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)end - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    public Vector2 PointInDisc()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 Direction()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        float z = Range(-1, 1);
        return new(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }

    public Vector3 PointInBall() => Direction() * MathF.Cbrt(Value());

    // A counter, scrambled by two rounds of shifting and multiplying.
    ulong NextBits()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
