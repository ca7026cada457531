/*
 * Keeps a bit mask of ignored layers for each of 32 layers, set both ways so that the order of two
 * layers doesn't matter.
 */
namespace Brindle.Engine;

sealed class LayerMatrix
{
    readonly int[] _ignored = new int[32];

    public void Set(int layerA, int layerB, bool collides)
    {
        SetOneWay(layerA, layerB, collides);
        SetOneWay(layerB, layerA, collides);
    }

    /// <summary>
    /// One layer in the mask that isn't ignored is enough; an empty mask meets nothing.
    /// </summary>
    public bool Meets(int layer, int layerMask) => (layerMask & ~_ignored[layer]) != 0;

    void SetOneWay(int layer, int other, bool collides) =>
        _ignored[layer] = collides ? _ignored[layer] & ~(1 << other) : _ignored[layer] | 1 << other;
}
