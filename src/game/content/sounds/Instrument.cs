namespace Brindle.Content;

/// <param name="Voice">The sound of a note, by its pitch in hertz.</param>
/// <param name="Release">The seconds in which a note dies away once it is let go.</param>
sealed record Instrument(Func<float, Signal> Voice, float Release);
