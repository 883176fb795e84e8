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
        first.Active = false;
        var second = pool.Take(list);
        Assert.NotSame(first, second);
        Assert.Equal([first, second], list.Children);
        Assert.True(second.Active);

        var stranger = list.AddChild("stranger");
        Assert.False(pool.ReturnChildren(list));
        Assert.Equal([stranger], list.Children);
        Assert.Equal((2, false), (shelf.Children.Count, shelf.Children.Any(item => item.Active)));
        Assert.Same(first, pool.Take(other));
        Assert.Throws<InvalidOperationException>(() => pool.Take());
    }
}
