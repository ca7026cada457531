/*
 * Builds a store page with two layouts in it: a plain grid and a column of four shelves by rarity.
 * The buttons are made up front and start in the grid, while the shelves start without cards.
 * StoreCategoryContent receives the buttons and both layouts, so it has what it needs to fill
 * either. The coming-soon panel is added last.
 */
namespace Brindle.Content;

/// <summary>A page of the store: a shelf for each rarity, or one plain grid.</summary>
public static class StorePage
{
    /// <summary>The most items that a page can show.</summary>
    public const int Capacity = 16;

    const int Columns = 4;
    const float ShelfWidth = 524;
    const float TagWidth = 54;

    static readonly Insets Margins = Insets.Of(0, 8);

    /// <summary>
    /// Holds the method, not a finished page; StoreScreen passes it to StoreMenu.
    /// </summary>
    public static Template<StoreCategoryContent> Template { get; } = new("Store page", Build);

    static StoreCategoryContent Build()
    {
        // This root has no parent to add it as an element, so its layer and rectangle are set by
        // hand.
        var page = new SceneObject("Page") { Layer = Layers.UI };
        UiRect.AddTo(page, Place.Fill());

        // The height of 0 is only a start: FitsContent lets the layout set it from the rows.
        var grid = page.AddElement("Grid", Place.Sized(ShelfWidth, 0));
        grid.Add(
            new GridLayout(Columns, ItemCard.Size, new(16, 12))
            {
                FitsContent = true,
                Padding = Insets.Of(0, 16),
            }
        );
        var shelves = page.AddElement("Shelves", Place.Sized(ShelfWidth, 0));
        shelves.Add(new ColumnLayout(spacing: 6) { FitsContent = true, Padding = Margins });

        return page.Add(
            new StoreCategoryContent(
                buttons: [.. Enumerable.Range(0, Capacity).Select(_ => ItemCard.Add(grid))],
                scrollRect: page.Add(new ScrollView(grid.Require<UiRect>())),
                scrollRectContainer_noRarity: grid.Require<UiRect>(),
                scrollRectContainer_withRarity: shelves.Require<UiRect>(),
                buttonsContainer_n: AddShelf(shelves, StoreItemRarity.N, Tone.Green),
                buttonsContainer_r: AddShelf(shelves, StoreItemRarity.R, Tone.Blue),
                buttonsContainer_sr: AddShelf(shelves, StoreItemRarity.SR, Tone.Purple),
                buttonsContainer_ssr: AddShelf(shelves, StoreItemRarity.SSR, Tone.Yellow),
                comingSoon: AddComingSoon(page)
            )
        );
    }

    static SceneObject AddShelf(SceneObject shelves, StoreItemRarity rarity, Tone tone)
    {
        var shelf = shelves.AddImage($"Shelf {rarity}", Art.Plain, Place.Sized(ShelfWidth, 0));
        // A fifth of the way to white: a channel of 0.5 becomes 0.6.
        shelf.Color = Color.Lerp(UiPalette.Of(tone), Color.White, 0.2f);
        shelf.Owner.Add(
            new GridLayout(Columns, ItemCard.Size, new(6, 6))
            {
                FitsContent = true,
                Padding = new(TagWidth, 7, 4, 5),
            }
        );

        // Without a rectangle of its own, the tag is left out of the grid.
        var tag = shelf.Owner.AddChild("Tag", new((TagWidth - ShelfWidth) / 2 + 3, 0, 0));
        // The tag sits at (54 - 524) / 2 + 3 = -232 from the shelf's middle, so this label spans
        // -252 to -212 and ends before the cards, which start at -208.
        tag.AddLabel(
            "Rarity",
            rarity.ToString(),
            TextStyles.Outlined(26),
            Place.Centre(0, 12, TagWidth - 14, 36)
        );
        var stars = tag.AddElement("Stars", Place.Centre(0, -18, TagWidth, 20));
        stars.Add(new RowLayout(spacing: -9));
        // A rarity of value 0 gets one star and 3 gets four, which take 4 × 18 - 3 × 9 = 45 of the
        // tag's 54 units.
        for (int i = 0; i <= (int)rarity; i++)
            stars.AddImage("Star", Icons.Star, Place.Sized(18, 18));
        return shelf.Owner;
    }

    static SceneObject AddComingSoon(SceneObject page)
    {
        var panel = page.AddImage("Coming soon", Art.Well, Place.Fill(6)).Owner;
        panel.AddImage("Icon", Icons.Gift, Place.Centre(0, 40, 120, 120));
        panel.AddLabel("Text", "敬请期待", TextStyles.Outlined(34), Place.Centre(0, -60, 300, 50));
        return panel;
    }
}
