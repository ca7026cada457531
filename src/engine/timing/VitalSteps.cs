namespace Brindle.Engine;

public static class VitalSteps
{
    /// <summary>
    /// For steps that the game waits on, such as a load. An exception in them, or in steps that they
    /// run, would only end their routine and leave the game waiting for ever.
    /// </summary>
    /// <param name="message">What the player is told instead, by a <see cref="FatalException"/>.</param>
    public static IEnumerator<Wait> OrEndTheGame(this IEnumerator<Wait> steps, string message)
    {
        while (MoveNext(steps, message))
            yield return steps.Current.Inner is { } inner
                ? Wait.For(inner.OrEndTheGame(message))
                : steps.Current;
    }

    static bool MoveNext(IEnumerator<Wait> steps, string message)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception) when (Crashes.CanSurvive(exception))
        {
            Crashes.Report(exception);
            throw new FatalException(message, exception);
        }
    }
}
