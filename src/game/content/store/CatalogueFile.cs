/*
 * Holds the catalogue as read from its file and looks for mistakes in it. FindMistakes joins the
 * checks that span the whole file, such as repeated ids, with those that MistakesIn makes within a
 * category. Mistakes come back as messages instead of exceptions, so one pass can report several.
 */
namespace Brindle.Content;

/// <param name="UnlockOrder">
/// The coin items that start locked under the potion system, in the order in which they are unlocked.
/// </param>
public sealed record CatalogueFile(
    IReadOnlyList<CategoryEntry> Categories,
    IReadOnlyList<string> UnlockOrder
) : ICheckedData
{
    /// <summary>The offer's panel has a pip for each.</summary>
    public const int MostVideos = 5;

    IEnumerable<ItemEntry> Items => Categories.SelectMany(category => category.Items);

    /// <summary>
    /// Except leaves the unlock ids that no coin item has, whether they are unknown or belong to an
    /// item that is got in another way.
    /// </summary>
    public IEnumerable<string> FindMistakes() =>
        [
            .. Categories.SelectMany(MistakesIn),
            .. DataChecks
                .Repeated(Items.Select(item => item.ID))
                .Select(id => $"ID: '{id}' is used twice"),
            .. DataChecks
                .Repeated(Items.Select(item => item.Name))
                .Select(name => $"Name: '{name}' is used twice, and videos are counted by name"),
            .. DataChecks
                .Repeated(UnlockOrder)
                .Select(id => $"UnlockOrder: '{id}' is listed twice"),
            .. UnlockOrder
                .Except(Items.Where(item => item.From == ItemSource.Coins).Select(item => item.ID))
                .Select(id => $"UnlockOrder: '{id}' is no item that is sold for coins"),
        ];

    static IEnumerable<string> MistakesIn(CategoryEntry category)
    {
        if (category.Items.Count > StorePage.Capacity)
            yield return $"Items: a page holds {StorePage.Capacity}, and '{category.Name}' has more";
        if (!category.Items.Any(item => item.From == ItemSource.Start))
            yield return $"Items: '{category.Name}' has none that is owned from the start";

        foreach (var item in category.Items)
        {
            if (!StoreItems.HasModel(category.Kind, item.ID))
                yield return $"ID: there is no model '{item.ID}' among the {category.Kind}";
            // The price has to fit the source: a coin item at 0 is reported, and so is a start
            // item at 10.
            if (item.NeedsPrice ? item.Price <= 0 : item.Price != 0)
                yield return $"Price: '{item.ID}' needs {(item.NeedsPrice ? "one above 0" : "none")}";
            // PriceIn gives 0 for other sources, so a coin price of 500 passes here while a video
            // price of 6 does not.
            if (item.PriceIn(ItemSource.Videos) > MostVideos)
                yield return $"Price: '{item.ID}' may take {MostVideos} videos at most";
        }
    }
}
