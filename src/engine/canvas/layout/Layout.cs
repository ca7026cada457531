namespace Brindle.Engine;

/// <summary>Arranges the active children of an element, again whenever they or a size change.</summary>
public abstract class Layout : Element
{
    readonly List<UiRect> _items = [];
    int _childrenVersion = -1;
    int _sizeVersions;

    public Insets Padding { get; init; }

    /// <summary>Makes the element just large enough for what it arranges.</summary>
    public bool FitsContent { get; init; }

    /// <summary>For a caller that needs the positions before the end of the tick.</summary>
    public void Refresh()
    {
        bool childrenChanged = _childrenVersion != Owner.ChildrenVersion;
        if (childrenChanged)
            GatherItems();
        foreach (var item in _items)
            item.Owner.Get<Layout>()?.Refresh();
        if (!childrenChanged && _sizeVersions == SumOfSizeVersions())
            return;

        Arrange(_items);
        _sizeVersions = SumOfSizeVersions();
    }

    protected abstract void Arrange(List<UiRect> items);

    /// <param name="corner">Right and down from the upper left corner inside the padding.</param>
    protected void Put(UiRect item, Vector2 corner)
    {
        var centre = corner + new Vector2(Padding.Left, Padding.Top) + (item.Size - Rect.Size) / 2;
        item.Owner.LocalPosition = new(centre.X, -centre.Y, 0);
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnLateFrame() => Refresh();

    void GatherItems()
    {
        _childrenVersion = Owner.ChildrenVersion;
        _items.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
            if (Owner.Children[i] is { IsActive: true } child && child.Get<UiRect>() is { } rect)
            {
                rect.FollowParent();
                _items.Add(rect);
            }
    }

    int SumOfSizeVersions()
    {
        int sum = Rect.SizeVersion;
        foreach (var item in _items)
            sum += item.SizeVersion;
        return sum;
    }
}
