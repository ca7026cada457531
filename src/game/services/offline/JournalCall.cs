namespace Brindle.Services;

/// <summary>Writes down one call to a service. Keys and ids are never among the arguments.</summary>
public delegate void JournalCall(
    string operation,
    params ReadOnlySpan<(string Name, object Value)> arguments
);
