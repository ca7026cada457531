/*
 * Checks the store's catalogue against its icons and the calendar's prizes, then checks the errors
 * for a faulty catalogue. The first two tests read the store configuration of a started game; the
 * last loads an edited copy from a temporary folder.
 */
namespace Brindle.Game.Tests;

public class CatalogueTests
{
    [Fact]
    public void Every_item_has_an_icon_and_every_prize_one_of_its_own()
    {
        using var game = TestGame.Start();
        // For an item sold for coins, Icon is enough; a prize must have its own IconOverride.
        Assert.All(
            Config.StoreConfig.StoreCategories.SelectMany(category => category.Items),
            item => Assert.NotNull(item.IsSoldForCoins ? item.Icon : item.IconOverride)
        );
    }

    [Fact]
    public void Every_item_that_the_store_does_not_sell_is_handed_out_by_the_calendar()
    {
        using var game = TestGame.Start();
        var items = Config.StoreConfig.StoreCategories.SelectMany(category => category.Items);
        var calendar = CalendarData.Load();

        // Strict equivalence works both ways: a prize missing from the calendar fails, and so does
        // a calendar entry that the store doesn't mark as a sign-in prize. Order doesn't matter.
        Assert.Equivalent(
            calendar.SignInDays.Select(day => day.Item).OfType<string>(),
            items.Where(item => item.IsSignUnlock).Select(item => item.ID),
            strict: true
        );
        Assert.Equivalent(
            calendar.ExchangeWeeks.SelectMany(week => week),
            items
                .Where(item => item is { IsActivityUnlock: true, gemCost: > 0 })
                .Select(item => item.ID),
            strict: true
        );
    }

    /// <summary>
    /// The rows cover an unknown model, a repeated ID, a repeated name, a price of zero and a wrong
    /// unlock order. Each edit replaces all occurrences of its text, so the text must be specific
    /// enough to cause just the error expected.
    /// </summary>
    [Theory]
    [InlineData("\"hat-top\"", "\"hat-bowler\"", "ID: there is no model 'hat-bowler'")]
    [InlineData("\"hat-top\"", "\"hat-cap\"", "ID: 'hat-cap' is used twice")]
    [InlineData("礼帽", "草帽", "Name: '草帽' is used twice")]
    [InlineData("\"Price\": 900", "\"Price\": 0", "Price: 'bike-rocket'")]
    [InlineData("\"hat-party\", \"wheel-tyre\"", "\"hat-top\"", "UnlockOrder: 'hat-top'")]
    public void A_mistake_in_the_catalogue_names_its_file_and_field(
        string right,
        string wrong,
        string message
    )
    {
        using var folder = new TempFolder();
        string shipped = File.ReadAllText(Path.Combine(Assets.ShippedFolder, Catalogue.Path));
        Directory.CreateDirectory(Path.Combine(folder.Path, "store"));
        File.WriteAllText(Path.Combine(folder.Path, Catalogue.Path), shipped.Replace(right, wrong));

        // The engine has to be given the folder before Catalogue.Load runs, or the shipped
        // catalogue would be read.
        using var engine = new TestEngine(assetFolder: folder.Path);
        var error = Assert.Throws<AssetException>(Catalogue.Load);
        Assert.Contains(Catalogue.Path, error.Message);
        Assert.Contains(message, error.Message);
    }
}
