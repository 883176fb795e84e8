/*
 * Checks a pool that keeps items apart by key: Take hands out an inactive item of the asked kind,
 * or calls the factory when that kind has none.
 */
namespace Lumora.Engine.Tests;

public sealed class KeyedPoolTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_free_item_is_reused_only_for_its_own_kind()
    {
        var made = new List<string>();
        var pool = new KeyedPool<string, Node>(kind =>
        {
            made.Add(kind);
            return new Node(kind);
        });

        var car = pool.Take("car");
        car.Active = false;
        var bus = pool.Take("bus");
        Assert.Equal("bus", bus.Name);
        Assert.Same(car, pool.Take("car"));
        Assert.Equal(["car", "bus"], made);

        var second = pool.Take("car");
        Assert.NotSame(car, second);
        // Grouped by kind in the order the kinds were first asked for, so the second car comes
        // before the earlier bus.
        Assert.Equal([car, second, bus], pool.Items);
    }

    [Fact]
    public void Left_off_every_kind_hands_out_items_for_the_caller_to_switch_on()
    {
        var pool = new KeyedPool<int, Node>(kind => new Node($"item{kind}")) { SwitchesOn = false };
        var first = pool.Take(1);
        Assert.False(first.Active);
        // Still off and therefore still free, so the next call gets the same item.
        Assert.Same(first, pool.Take(1));
        first.Active = true;
        var (second, other) = (pool.Take(1), pool.Take(2));
        Assert.NotSame(first, second);
        Assert.False(second.Active || other.Active);
    }
}
