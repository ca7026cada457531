namespace Brindle.Racing;

/// <summary>How far two drawings are apart, by three measures. Scores compare by their quality.</summary>
public record struct Score(float positionDistance, float curvatureDistance, float angleDistance)
{
    const float NoCreditDistance = 50;
    const float PositionWeight = 4;
    const float TotalWeight = PositionWeight + 2;

    public static Score MaxDistance => new(float.MaxValue, float.MaxValue, float.MaxValue);

    /// <summary>The quality of the match, from 0 to 1 for identical drawings.</summary>
    public readonly float score =>
        (
            PositionWeight * Credit(positionDistance)
            + Credit(curvatureDistance)
            + Credit(angleDistance)
        ) / TotalWeight;

    public void InitMax() => this = MaxDistance;

    public static bool operator >(Score a, Score b) => a.score > b.score;

    public static bool operator <(Score a, Score b) => a.score < b.score;

    public static bool operator >=(Score a, Score b) => a.score >= b.score;

    public static bool operator <=(Score a, Score b) => a.score <= b.score;

    /// <summary>The position distance beyond which no match is as good as this one.</summary>
    internal readonly float PositionLimit()
    {
        float creditNeeded = (score * TotalWeight - 2) / PositionWeight;
        return creditNeeded > 0.001f ? (1 - creditNeeded) * NoCreditDistance : float.MaxValue;
    }

    static float Credit(float distance) => Math.Clamp(1 - distance / NoCreditDistance, 0, 1);
}
