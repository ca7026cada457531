/*
 * Keeps the store's tabs in step with its pages, tab i standing for page i. Init labels the tabs
 * from the enabled categories and asks StoreMenu which pages hold something to buy, so the pages
 * must exist by then. A press marks the tab and has the menu turn to its page.
 */
namespace Brindle.Economy;

/// <summary>The store's row of tabs. It lies somewhere below the <see cref="StoreMenu"/>.</summary>
public sealed class StoreCategoryToggleGroup(IReadOnlyList<StoreCategoryButton> categoryButtons)
    : Component
{
    readonly IReadOnlyList<StoreCategoryButton> _categoryButtons = categoryButtons;
    StoreMenu _storeMenu = null!;

    public void Init(StoreConfig config)
    {
        foreach (var (index, tab) in _categoryButtons.Index())
        {
            // With 5 tabs and 3 categories, tabs 3 and 4 get null here and are hidden.
            var category = config.EnabledCategories.ElementAtOrDefault(index);
            tab.Owner.SetActive(category != null);
            if (category != null)
                tab.Init(index, category, _storeMenu.HasCanPurchaseItem(index));
        }
    }

    public void OnTogglePressed(StoreCategoryButton button)
    {
        MarkTab(button.Index);
        _storeMenu.ShowStoreCategory(button.Index);
    }

    /// <summary>Switches a page's tab on and the others off, without turning the page.</summary>
    public void MarkTab(int index)
    {
        foreach (var (position, tab) in _categoryButtons.Index())
            tab.Toggle.SetSilently(position == index);
    }

    public StoreCategoryButton? GetActiveToggle() =>
        _categoryButtons.FirstOrDefault(tab => tab.Toggle.IsOn);

    /// <summary>
    /// Gives -1 when no tab is on. CloseRedPoint accepts that value and does nothing.
    /// </summary>
    public int GetActiveToggleIndex() => GetActiveToggle()?.Index ?? -1;

    public void CloseRedPoint(int index) =>
        _categoryButtons.ElementAtOrDefault(index)?.UpdateRedPoint(false);

    protected override void OnCreate() =>
        _storeMenu = Owner.GetAbove<StoreMenu>()
            ?? throw new InvalidOperationException($"'{Owner}' is on no store screen.");
}
