namespace Brindle.Desktop;

/// <summary>What the command line asks for. Null leaves the choice to the game.</summary>
public sealed record Options(
    string? DataFolder,
    (int Width, int Height)? Size,
    int? Quality,
    int? Seed,
    string Channel,
    string Cohort,
    bool TestBuild,
    Uri? TimeUrl
);
