/*
 * Keeps the enabled drawables in one packed list, where each knows its own slot and can leave
 * without a search. Leaving moves the last one into the gap, so the order isn't stable.
 */
using System.Runtime.InteropServices;

namespace Brindle.Engine;

/// <summary>Something that cameras draw while it is enabled and on a layer they see.</summary>
public abstract class Drawable : Component
{
    static readonly List<Drawable> Shown = [];

    int _slot;

    static Drawable() => ProcessState.OnReset(Shown.Clear);

    public static ReadOnlySpan<Drawable> All => CollectionsMarshal.AsSpan(Shown);

    protected override void OnEnabled()
    {
        _slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisabled()
    {
        // After a reset has cleared the list, a slot may be out of date.
        if (_slot >= Shown.Count || Shown[_slot] != this)
            return;
        var last = Shown[^1];
        (Shown[_slot], last._slot) = (last, _slot);
        Shown.RemoveAt(Shown.Count - 1);
    }
}
