/*
 * Checks the rules by which a pool hands out nodes. Without a shelf an item is free while it is
 * inactive; with one it is free while it is a child of the shelf, whatever its active state. Take
 * goes through the items in order and calls the factory when none is free. SwitchesOn, Limit, Keep
 * and the placing callback adjust that path.
 */
namespace Lumora.Engine.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_pool_hands_out_the_first_free_item_and_makes_one_only_when_none_is_free()
    {
        var made = 0;
        var pool = new Pool<Node>(() => new Node($"item{made++}"));
        pool.Fill(2);
        Assert.Equal((2, false), (made, pool.Items.Any(item => item.Active)));

        var (first, second, third) = (pool.Take(), pool.Take(), pool.Take());
        Assert.Equal(["item0", "item1", "item2"], new[] { first.Name, second.Name, third.Name });
        second.Active = false;
        Assert.Same(second, pool.Take());
        // Frees all three, and the search starts again from the oldest, so no fourth is made.
        pool.ReturnAll();
        Assert.Same(first, pool.Take());
        Assert.Equal(3, made);
    }

    [Fact]
    public void With_a_shelf_an_item_is_free_only_while_it_lies_there()
    {
        var shelf = new Node("shelf") { Active = false };
        var (list, other) = (new Node("list"), new Node("other"));
        var pool = new Pool<Node>(() => new Node("item"), shelf);
        pool.Fill(1);
        Assert.Equal([pool.Items[0]], shelf.Children);

        var first = pool.Take(list);
        // Off but still under the list, so it is not free and the next call makes another.
        first.Active = false;
        var second = pool.Take(list);
        Assert.NotSame(first, second);
        Assert.Equal([first, second], list.Children);
        Assert.True(second.Active);

        var stranger = list.AddChild("stranger");
        // False, because a child that is not the pool's stays behind. The pool's two are moved
        // back to the shelf and switched off.
        Assert.False(pool.ReturnChildren(list));
        Assert.Equal([stranger], list.Children);
        Assert.Equal((2, false), (shelf.Children.Count, shelf.Children.Any(item => item.Active)));
        Assert.Same(first, pool.Take(other));
        // With a shelf, taking needs a parent to move the item to.
        Assert.Throws<InvalidOperationException>(() => pool.Take());
    }

    [Fact]
    public void An_item_left_off_is_handed_out_for_the_caller_to_switch_on()
    {
        var pool = new Pool<Node>(() => new Node("item")) { SwitchesOn = false };
        pool.Fill(2);
        var taken = pool.Take();
        Assert.Same(pool.Items[0], taken);
        Assert.False(taken.Active);
        // Turning it on is what marks it as taken; until then Take would return it again.
        taken.Active = true;
        Assert.Same(pool.Items[1], pool.Take());
        pool.Items[1].Active = true;
        var made = pool.Take();
        Assert.Equal((3, false), (pool.Items.Count, made.Active));
    }

    [Fact]
    public void An_item_taken_to_a_place_is_there_before_it_switches_on_and_a_new_one_is_placed_while_it_is_made()
    {
        var woken = new List<Vector3>();
        var pool = new Pool<Node>(() =>
        {
            var node = new Node("item");
            node.Add(new Probe(woken));
            return node;
        })
        {
            SwitchesOn = false,
        };
        // Placing an item switches it on even though SwitchesOn is false. The factory adds the
        // Probe to a node that is on, yet no position at the origin is logged, so OnEnable is held
        // back until the callback has run.
        var first = pool.Take(item => item.Position = new(1, 0, 0));
        Assert.True(first.Active);
        pool.Return(first);
        Assert.Same(first, pool.Take(item => item.Position = new(2, 0, 0)));
        var second = pool.Take(item => item.Position = new(3, 0, 0));
        Assert.NotSame(first, second);
        Assert.Equal([new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)], woken);
    }

    [Fact]
    public void Any_free_item_may_be_taken_and_an_exhausted_pool_makes_another_instead_of_waiting_for_ever()
    {
        var pool = new Pool<Node>(() => new Node("item"));
        pool.Fill(4);
        var seen = new HashSet<Node>();
        for (var round = 0; round < 40; round++)
        {
            var taken = pool.TakeAny();
            Assert.True(taken.Active);
            seen.Add(taken);
            // All four are free in each round, so a pick of the first free item would leave one
            // node in the set.
            taken.Active = false;
        }
        Assert.True(seen.Count > 1);
        foreach (var item in pool.Items)
            item.Active = true;
        var extra = pool.TakeAny();
        Assert.Equal((5, true), (pool.Items.Count, extra.Active));
        Assert.Throws<InvalidOperationException>(() =>
            new Pool<Node>(() => new Node("item"), new Node("shelf")).TakeAny()
        );
    }

    [Fact]
    public void A_full_pool_with_a_limit_destroys_its_oldest_item_to_make_room()
    {
        var pool = new Pool<Node>(() => new Node("item")) { Limit = 3 };
        var items = Enumerable.Range(0, 3).Select(_ => pool.Take()).ToList();
        // All three are in use and the limit is reached, so the oldest goes and the count stays at
        // 3.
        var fourth = pool.Take();
        Assert.Equal(3, pool.Items.Count);
        Assert.DoesNotContain(items[0], pool.Items);
        Assert.True(items[0].IsDoomed || !items[0].IsAlive);
        // A free item is preferred to destroying another.
        items[1].Active = false;
        Assert.Same(items[1], pool.Take());
        Assert.Contains(fourth, pool.Items);
    }

    [Fact]
    public void An_item_made_elsewhere_and_kept_is_handed_out_like_the_pools_own()
    {
        var pool = new Pool<Node>(() => new Node("made")) { SwitchesOn = false };
        var kept = new Node("kept") { Active = false };
        pool.Keep(kept);
        Assert.Same(kept, pool.Take());
        // With the kept item in use, the pool falls back on its factory.
        kept.Active = true;
        Assert.Equal("made", pool.Take().Name);
    }

    /// <summary>Notes where its node stands each time it is switched on.</summary>
    private sealed class Probe(List<Vector3> woken) : Component
    {
        protected override void OnEnable() => woken.Add(Node.Position);
    }
}
