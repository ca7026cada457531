namespace Brindle.Engine;

/// <summary>
/// The game cannot go on. Unlike any other exception this one ends the tick, and its message, which
/// says what to do about it, is all that the player is shown.
/// </summary>
public class FatalException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Also finds one that a type's initialiser or a worker thread hands on in a wrapping.</summary>
    public static FatalException? Within(Exception? exception) =>
        exception == null ? null : exception as FatalException ?? Within(exception.InnerException);
}
