/*
 * Lists the 13 builds that the monkey can play: eight channels, four cohorts and one test build,
 * each changing at most one setting from the defaults.
 */
using Brindle.Foundation;
using Brindle.Services;

namespace Brindle.Harness;

/// <summary>A build of the game for the monkey to play.</summary>
public sealed record MonkeySetup(
    string Name,
    string Channel = OfflineOptions.DefaultChannel,
    string Cohort = "",
    bool TestBuild = false
)
{
    /// <summary>
    /// Static initialisers run from top to bottom, and All reads this array and AllCohorts, so both
    /// must stand above it.
    /// </summary>
    static readonly string[] Channels =
    [
        OfflineOptions.DefaultChannel,
        "vivo",
        "huawei",
        "oppo",
        "opposd",
        "tencent",
        "common",
        "sucai",
    ];

    static readonly string[] AllCohorts =
    [
        Cohorts.ShorterZones,
        Cohorts.FinishBeachers,
        Cohorts.UnlockSystem,
        Cohorts.RestartOnFail,
    ];

    /// <summary>Each channel, each cohort, and a test build.</summary>
    public static IReadOnlyList<MonkeySetup> All { get; } =
    [
        .. Channels.Select(channel => new MonkeySetup(channel, Channel: channel)),
        .. AllCohorts.Select(cohort => new MonkeySetup(cohort, Cohort: cohort)),
        new("test-build", TestBuild: true),
    ];

    /// <summary>
    /// The match is exact, case included; a miss throws with the names it could have been.
    /// </summary>
    public static MonkeySetup Named(string name) =>
        All.FirstOrDefault(setup => setup.Name == name)
        ?? throw new ArgumentException(
            $"'{name}' is none of {string.Join(", ", All.Select(setup => setup.Name))}."
        );
}
