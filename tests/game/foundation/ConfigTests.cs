/*
 * Starts the game once for each cohort name and compares three features in one tuple, so a name
 * that turns on a second feature fails too, as does a plain start that turns on any.
 */
namespace Brindle.Game.Tests;

public sealed class ConfigTests
{
    [Theory]
    [InlineData("", false, false, false)]
    [InlineData("shorter-zones", true, false, false)]
    [InlineData("finish-beachers", false, true, false)]
    [InlineData("unlock-system", false, false, true)]
    public void A_cohort_switches_its_own_feature_and_no_other(
        string cohort,
        bool shorter,
        bool beachers,
        bool potions
    )
    {
        using var game = TestGame.Start(cohort: cohort);
        var features = Config.FeaturesConfig;
        Assert.Equal(
            (shorter, beachers, potions),
            (
                Config.LevelsConfig == features.AlternateLevelsConfig,
                features.FinishLineBeachers,
                features.PotionUnlockSystem
            )
        );
    }
}
