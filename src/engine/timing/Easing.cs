/*
 * Turns linear progress into eased progress by a formula for each curve. At clamps first, so the
 * formulas only see values between 0 and 1, and Linear falls through to the default case.
 */
using static System.MathF;

namespace Brindle.Engine;

public static class Easing
{
    /// <summary>
    /// Makes OutBack peak at about 1.1, near t = 0.58.
    /// </summary>
    const float BackOvershoot = 1.70158f;
    /// <summary>
    /// The length of one swing, as a share of the whole duration.
    /// </summary>
    const float ElasticPeriod = 0.3f;

    /// <summary>Maps 0 to 0 and 1 to 1; in between, some curves overshoot.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.OutQuad => 1 - Pow(1 - t, 2),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * Pow(1 - t, 2),
            Ease.OutCubic => 1 - Pow(1 - t, 3),
            Ease.InQuart => Pow(t, 4),
            Ease.OutQuart => 1 - Pow(1 - t, 4),
            Ease.InSine => 1 - Cos(t * PI / 2),
            Ease.InOutSine => (1 - Cos(t * PI)) / 2,
            Ease.OutBack => 1 + (BackOvershoot + 1) * Pow(t - 1, 3) + BackOvershoot * Pow(t - 1, 2),
            Ease.OutElastic => 1 - Pow(2, -10 * t) * Cos(t * Tau / ElasticPeriod),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    // A drop and three bounces, each half as long as the one before.
    static float Bounce(float t)
    {
        // The arcs take 1, 1, 0.5 and 0.25, together 2.75.
        float time = t * 2.75f;
        var (top, halfLength) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // Each arc is a parabola that equals 1 at its ends, so the pieces join. For t = 0.5, time
        // is 1.375 and the result 0.75 + 0.125² ≈ 0.766.
        return 1 - halfLength * halfLength + Pow(time - top, 2);
    }
}
