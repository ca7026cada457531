namespace Brindle.Foundation;

/// <summary>The publisher's A/B cohorts that change how the game behaves.</summary>
public static class Cohorts
{
    public const string ShorterZones = "shorter-zones";
    public const string FinishBeachers = "finish-beachers";
    public const string UnlockSystem = "unlock-system";
    public const string RestartOnFail = "restart-on-fail";
}
