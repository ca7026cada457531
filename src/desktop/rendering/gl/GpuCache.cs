/*
 * Keeps one disposable copy for each key, made by the given function when first asked for. The
 * indexer marks a copy as used, and EndFrame, called once a frame, regularly disposes those left
 * unmarked.
 */
namespace Brindle.Desktop;

/// <summary>Makes the graphics card's copy of a thing on first use, and frees it once it lies idle.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make) : IDisposable
    where TKey : notnull
    where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 300;

    readonly Dictionary<TKey, Entry> _entries = [];
    int _frames;

    public int Count => _entries.Count;

    /// <summary>
    /// The cache keeps ownership, so callers should ask again each frame instead of holding or
    /// disposing the copy.
    /// </summary>
    public TCopy this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new(make(key));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        // A copy must stay unused for a whole interval to go, so it lives 300 to 600 frames after
        // its last use.
        if (++_frames % FramesBetweenSweeps != 0)
            return;
        foreach (var (key, entry) in _entries)
        {
            // Dictionary allows Remove while it is being enumerated; adding here would throw.
            if (!entry.WasUsed && _entries.Remove(key))
                entry.Copy.Dispose();
            entry.WasUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Copy.Dispose();
        _entries.Clear();
    }

    sealed record Entry(TCopy Copy)
    {
        public bool WasUsed { get; set; }
    }
}
