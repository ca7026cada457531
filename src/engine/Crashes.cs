namespace Brindle.Engine;

/// <summary>Where an exception from a step, a routine or a callback goes, so the tick can go on.</summary>
public static class Crashes
{
    static Crashes() => ProcessState.OnReset(() => Reported = null);

    public static event Action<Exception>? Reported;

    /// <summary>The filter for a <c>catch</c> that ends in <see cref="Report"/>.</summary>
    public static bool CanSurvive(Exception exception) => FatalException.Within(exception) == null;

    public static void Report(Exception exception)
    {
        Log.Error(exception.Message, exception);
        Reported?.Invoke(exception);
    }
}
