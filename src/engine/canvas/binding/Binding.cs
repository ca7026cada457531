namespace Brindle.Engine;

/// <summary>Keeps a view in step with one property of a source, from when that source is registered.</summary>
public sealed class Binding<TSource>(string property, Action<TSource> show) : Component
    where TSource : DataSource
{
    TSource? _source;

    protected override void OnFrame()
    {
        if (_source != null || DataSource.Find(typeof(TSource).Name) is not TSource source)
            return;
        _source = source;
        source.Changed += OnChanged;
        show(source);
    }

    protected override void OnDestroyed() => _source?.Changed -= OnChanged;

    void OnChanged(string changed)
    {
        if (changed == property)
            show(_source!);
    }
}
