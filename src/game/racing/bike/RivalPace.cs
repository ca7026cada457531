namespace Brindle.Racing;

/// <summary>The factor on a rival's thrust and top speed.</summary>
public static class RivalPace
{
    const int LastGentleLevel = 10;
    const float EaseOffPerUnitAhead = 0.025f;
    const float HurryPerUnitBehind = 0.01f;
    const float HurryDistance = 5;
    const float MercyPerFail = 0.1f;
    const float Slowest = 0.5f;
    const float Fastest = 1.5f;

    /// <param name="lead">How far the rival is ahead of the player.</param>
    /// <param name="fails">How often the player has failed this level.</param>
    /// <param name="gentlePace">A rival's pace beside the player in the first levels.</param>
    public static float For(float lead, int level, int fails, float gentlePace)
    {
        float pace = level switch
        {
            <= LastGentleLevel => StayingClose(lead) * gentlePace,
            <= 20 => 1.05f,
            <= 30 => 1.1f,
            <= 50 or 77 or 78 or 79 or 83 => 1.15f,
            _ => 1.2f,
        };
        return pace * Math.Clamp(1 - MercyPerFail * fails, Slowest, 1);
    }

    static float StayingClose(float lead) =>
        lead switch
        {
            > 0 => Math.Max(1 - EaseOffPerUnitAhead * lead, Slowest),
            < -HurryDistance => Math.Min(1 - HurryPerUnitBehind * lead, Fastest),
            _ => 1,
        };
}
