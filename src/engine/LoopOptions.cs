namespace Brindle.Engine;

/// <summary>What the program, or a test, gives the engine to run on.</summary>
public sealed record LoopOptions
{
    public required string DataFolder { get; init; }

    public required IPreferenceStorage PreferenceStorage { get; init; }

    public required Action<LogEntry> LogSink { get; init; }

    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public string AssetFolder { get; init; } = Assets.ShippedFolder;

    /// <inheritdoc cref="Time.WaitsForWorkers"/>
    public bool WaitsForWorkers { get; init; }
}
