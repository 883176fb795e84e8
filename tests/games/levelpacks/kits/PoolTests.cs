/*
 * Checks an object pool that makes nodes ahead of time, lends them out and takes them back into a
 * container. The first test follows nodes through lending, growth and return; the others cover a
 * pool that hides nodes by fading and a node that belongs to no pool. Returning is a static call,
 * so a node has to be traceable to its own pool.
 */
namespace Lumora.Games.LevelPacks.Kits;

public sealed class PoolTests : FrameworkTest
{
    [Fact]
    public void A_pool_hands_out_in_creation_order_and_grows_only_when_empty()
    {
        var container = BlockPuzzleObjectPool.CreatePoolContainer(Ui.Canvas().Node);
        var made = 0;
        var pool = new BlockPuzzleObjectPool(() => new Node($"tile{made++}"), 3, container);
        Assert.Equal((3, false), (container.Children.Count, container.Children.Any(child => child.Active)));

        var shelf = new Node("shelf").Under(Ui.Canvas());
        var taken = Enumerable
            .Range(0, 3)
            .Select(_ => pool.GetObject(shelf, out var instantiated) is var node && !instantiated ? node.Name : "new")
            .ToList();
        // All three are out, so the factory runs again and the new node comes out active.
        var fourth = pool.GetObject(shelf, out var wasMade);
        Assert.Equal(["tile0", "tile1", "tile2"], taken);
        Assert.Equal(("tile3", true, true), (fourth.Name, wasMade, fourth.Active));
        Assert.All(shelf.Children, child => Assert.True(child.Active));

        BlockPuzzleObjectPool.ReturnObjectToPool(fourth);
        // A second return has to change nothing, or the node could be lent twice.
        BlockPuzzleObjectPool.ReturnObjectToPool(fourth);
        Assert.Equal("tile3", pool.GetObject(shelf).Name);
        BlockPuzzleObjectPool.ReturnChildObjectsToPool(shelf);
        Assert.Empty(shelf.Children);
        // Four nodes were made and four are back, so the one made on demand stays in the pool.
        Assert.Equal((4, 4), (container.Children.Count, made));
        Assert.DoesNotContain(container.Children, child => child.Active);
    }

    [Fact]
    public void A_fading_pool_never_changes_what_is_active()
    {
        var container = new Node("pool").Under(Ui.Canvas());
        var pool = new BlockPuzzleObjectPool(() => new Node(), 1, container, PoolBehaviour.CanvasGroup);
        var row = Assert.Single(container.Children);
        // At rest the node stays active but is transparent and lets the pointer through; lending
        // it only changes its FadeGroup.
        Assert.Equal((true, 0, false), (row.Active, row.Get<FadeGroup>()!.Alpha, row.Get<FadeGroup>()!.BlocksPointer));
        Assert.Same(row, pool.GetObject());
        Assert.Equal((true, 1, true), (row.Active, row.Get<FadeGroup>()!.Alpha, row.Get<FadeGroup>()!.Interactable));
        pool.ReturnAllObjectsToPool();
        Assert.Equal((true, 0), (row.Active, row.Get<FadeGroup>()!.Alpha));
    }

    [Fact]
    public void Returning_what_no_pool_made_only_warns()
    {
        var warnings = new List<string>();
        // Errors collects only errors, so warnings need a listener of their own.
        Log.Written += entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Message] : []);
        var stranger = new Node("stranger").Under(Ui.Canvas());
        BlockPuzzleObjectPool.ReturnObjectToPool(stranger);
        Assert.Equal(["[ObjectPool] ReturnToPool: The gameObject stranger does not belong to any pool."], warnings);
        Assert.True(stranger.Active);
    }
}
