namespace Brindle.Engine;

/// <summary>
/// The game cannot go on. Unlike any other exception this one ends the tick, and its message, which
/// says what to do about it, is all that the player is shown.
/// </summary>
public class FatalException(string message, Exception? cause = null) : Exception(message, cause);
