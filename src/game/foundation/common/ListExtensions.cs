/*
 * Shuffles a list in place by swapping its elements.
 */
namespace Brindle.ListExtensions;

public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        // Drawing from i onwards, not from 0, makes all orders equally likely.
        for (int i = 0; i < list.Count; i++)
            list.Swap(i, Rng.Rules.Integer(i, list.Count));
    }

    public static void Swap<T>(this IList<T> list, int i, int j) =>
        (list[i], list[j]) = (list[j], list[i]);
}
