namespace Brindle.Economy;

/// <summary>A tab of the store. Its object also has a <see cref="Engine.Toggle"/>.</summary>
public sealed class StoreCategoryButton(Label buttonText, Image redPoint) : Component
{
    int _index;
    Toggle? _toggle;

    /// <summary>The page that it opens.</summary>
    public int Index => _index;

    public Toggle Toggle => _toggle ??= Owner.Require<Toggle>();

    public void Init(int index, StoreCategory category, bool showRedPoint)
    {
        _index = index;
        buttonText.Text = category.Name;
        UpdateRedPoint(showRedPoint);
    }

    public void UpdateRedPoint(bool show) => redPoint.Owner.SetActive(show);
}
