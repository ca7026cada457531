/*
 * Tests two small foundations: the slot that holds one service per type, and the list shuffle.
 * Each test gets its own engine and expects the slot to be empty at the start.
 */
using Brindle.ListExtensions;

namespace Brindle.Game.Tests;

public sealed class ServiceTests : IDisposable
{
    readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_slot_keeps_its_first_service_until_it_is_replaced_on_purpose()
    {
        Uri first = new("test:first"),
            second = new("test:second");
        Assert.Null(Service<Uri>.Get());
        Service<Uri>.Register(first);

        var refusal = Assert.Throws<InvalidOperationException>(() => Service<Uri>.Register(second));
        Assert.Contains("\"Uri\"", refusal.Message);
        Assert.Throws<InvalidOperationException>(() =>
            Service<Uri>.Register(null, ignoreExisting: true)
        );
        // Naming a service other than the one held changes nothing unless forced. The forced call
        // below empties the slot although it names first while second is held.
        Service<Uri>.Unregister(second);
        Assert.Same(first, Service<Uri>.Get());

        Service<Uri>.Register(second, ignoreExisting: true);
        Assert.Same(second, Service<Uri>.Get());
        Service<Uri>.Unregister(first, force: true);
        Assert.False(Service<Uri>.Exists);
    }

    [Fact]
    public void A_shuffle_gives_every_order_about_equally_often()
    {
        var counts = Enumerable
            .Range(0, 6000)
            .Select(_ =>
            {
                char[] letters = ['a', 'b', 'c'];
                letters.Shuffle();
                return new string(letters);
            })
            .CountBy(order => order)
            .ToList();

        Assert.Equal(6, counts.Count);
        // Each of the 6 orders is expected 1000 times, with a deviation of about 29. A shuffle
        // that swapped each item with any of the three would centre on 889 or 1111, just outside
        // this band.
        Assert.All(counts, count => Assert.InRange(count.Value, 900, 1100));
    }
}
