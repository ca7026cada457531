/*
 * Lets a seeded monkey play at random, and checks that no fault occurs and that enough screens are
 * reached. A second test repeats one run under several cultures and compares the texts shown and
 * the values saved. Seed, setup and duration must stay equal between those runs, so that culture
 * is all that varies.
 */
using System.Globalization;

namespace Brindle.Playthrough.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("vivo", 1)]
    [InlineData(Cohorts.UnlockSystem, 2)]
    [InlineData("test-build", 3)]
    public void Random_play_breaks_nothing(string setup, int seed)
    {
        var monkey = Monkey.Play(MonkeySetup.Named(setup), seed, TimeSpan.FromMinutes(3));

        Assert.True(monkey.Fault == null, monkey.Fault);
        Assert.True(monkey.ScreensReached.Count >= 8, string.Join(", ", monkey.ScreensReached));
    }

    [Fact]
    public void Random_play_shows_and_saves_the_same_in_every_locale()
    {
        var expected = PlayIn(CultureInfo.InvariantCulture);

        // Swedish writes another minus sign, and Thai counts other years.
        foreach (string locale in (string[])["de-DE", "tr-TR", "zh-CN", "sv-SE", "th-TH"])
            Assert.Equal(expected, PlayIn(new(locale)));
    }

    /// <summary>Every text that was shown, and all that was saved.</summary>
    static SortedSet<string> PlayIn(CultureInfo culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            // A set drops repeats and order, so only which texts appeared is compared. Ordinal
            // comparison keeps the culture under test out of the sorting.
            SortedSet<string> seen = new(StringComparer.Ordinal);
            var monkey = Monkey.Play(
                MonkeySetup.Named("test-build"),
                seed: 4,
                TimeSpan.FromMinutes(1.5),
                watch: _ => seen.UnionWith(ShownTexts())
            );
            Assert.True(monkey.Fault == null, monkey.Fault);
            // Formatted invariantly, so that building these lines adds no difference of its own.
            seen.UnionWith(
                from entry in monkey.Saved
                where entry.Key != "deviceId"
                select FormattableString.Invariant($"{entry.Key}: {entry.Value}")
            );
            return seen;
        }
        finally
        {
            // Also runs when the assertion above fails, so the culture doesn't leak into later
            // tests.
            CultureInfo.CurrentCulture = usual;
        }
    }

    static IEnumerable<string> ShownTexts() =>
        from canvas in Canvas.All
        from label in canvas.Owner.GetAllBelow<Label>()
        // The log window shows measured times.
        where label.Owner.GetAbove<LogWindow>() == null
        select label.Text;
}
