namespace Brindle.Desktop;

/// <summary>Rasters by what they show. When there are too many, those not shown lately go.</summary>
sealed class RasterCache<TKey>
    where TKey : notnull
{
    const long BudgetInBytes = 24 << 20;

    Dictionary<TKey, Raster> _recent = [];
    Dictionary<TKey, Raster> _older = [];
    long _newBytes;

    public Raster Get<TMaker>(TKey key, TMaker maker, Func<TMaker, TKey, Raster> make)
    {
        if (_recent.TryGetValue(key, out var raster))
            return raster;

        if (!_older.Remove(key, out raster))
        {
            raster = make(maker, key);
            _newBytes += raster.Texture.Pixels.Length;
        }
        if (_newBytes > BudgetInBytes)
            (_older, _recent, _newBytes) = (_recent, [], 0);
        return _recent[key] = raster;
    }
}
