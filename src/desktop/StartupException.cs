namespace Brindle.Desktop;

/// <summary>This machine lacks something that the game needs. The message says what to do.</summary>
public sealed class StartupException(string message) : FatalException(message);
