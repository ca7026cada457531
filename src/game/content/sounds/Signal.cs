namespace Brindle.Content;

/// <summary>
/// A sound's value at a time since it began, in seconds. It is asked once for each sample, in order,
/// so it may keep state.
/// </summary>
delegate float Signal(float time);
