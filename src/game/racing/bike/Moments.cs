namespace Brindle.Racing;

static class Moments
{
    /// <summary>
    /// Counts to the nearest tick. Most timeouts are a whole number of ticks, so rounding would
    /// otherwise pick the tick, and a race would depend on how long the game had been running.
    /// </summary>
    /// <param name="since">A game time.</param>
    public static bool HasPassed(float seconds, float since) =>
        Time.Now - since >= seconds - Time.Step / 2;
}
