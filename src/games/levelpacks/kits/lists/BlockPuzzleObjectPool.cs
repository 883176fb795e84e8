/*
 * Keeps a marker for each object the template has made and hands out the first one whose IsInPool
 * is set. When none is waiting, GetObject makes another, so the pool grows with demand. Objects in
 * use stay in the list too, which lets ReturnAllObjectsToPool reach them, and the static return
 * methods find the right pool through the marker on the node.
 */
namespace Lumora.Games.LevelPacks.Kits;

public enum PoolBehaviour
{
    /// <summary>A waiting object is deactivated.</summary>
    Deactivate,

    /// <summary>A waiting object stays active, unseen and untouchable.</summary>
    CanvasGroup,
}

/// <summary>Hands out what a template makes, and takes it back under a parent of its own.</summary>
public sealed class BlockPuzzleObjectPool
{
    private readonly Func<IHasNode> _template;
    private readonly Node _parent;
    private readonly PoolBehaviour _poolBehaviour;
    private readonly List<BlockPuzzlePoolObject> _poolObjects = [];

    public BlockPuzzleObjectPool(
        Func<IHasNode> template,
        int initialSize,
        Node parent,
        PoolBehaviour poolBehaviour = PoolBehaviour.Deactivate
    )
    {
        (_template, _parent, _poolBehaviour) = (template, parent, poolBehaviour);
        for (var i = 0; i < initialSize; i++)
            CreateObject();
    }

    public static Node CreatePoolContainer(Node containerParent, string name = "pool_container") =>
        containerParent.AddChild(name).Hidden();

    public static void ReturnObjectToPool(IHasNode item)
    {
        if (item.Node.Get<BlockPuzzlePoolObject>() is { } marker)
            marker.Pool.Return(marker);
        else
            Log.Warning($"[ObjectPool] ReturnToPool: The gameObject {item.Node.Name} does not belong to any pool.");
    }

    public static void ReturnChildObjectsToPool(Node parent)
    {
        // Returning a child moves it to the pool's parent, so the walk starts at the end to keep
        // the lower indexes valid.
        for (var i = parent.Children.Count - 1; i >= 0; i--)
            ReturnObjectToPool(parent.Children[i]);
    }

    public Node GetObject(Node? parent = null) => GetObject(parent, out _);

    public Node GetObject(Node? parent, out bool instantiated)
    {
        var marker = _poolObjects.Find(static marker => marker.IsInPool);
        instantiated = marker is null;
        // A new object comes out of CreateObject already marked as waiting, so both kinds need the
        // SetPooled call that follows.
        marker ??= CreateObject();
        SetPooled(marker, false);
        // Without a parent the object stays under the pool's own.
        parent?.Add(marker.Node);
        return marker.Node;
    }

    public T GetObject<T>(Node? parent = null)
        where T : class => GetObject(parent).Require<T>();

    public T GetObject<T>(Node? parent, out bool instantiated)
        where T : class => GetObject(parent, out instantiated).Require<T>();

    public void ReturnAllObjectsToPool() => _poolObjects.ForEach(Return);

    /// <summary>Forgets all objects; their nodes stay where they are.</summary>
    public void DestroyAllObjects()
    {
        // Without its marker a node no longer leads back to this pool, and returning it only logs
        // a warning.
        _poolObjects.ForEach(marker => marker.Remove());
        _poolObjects.Clear();
    }

    private BlockPuzzlePoolObject CreateObject()
    {
        var marker = Node.Build(_template).Node.Add(new BlockPuzzlePoolObject(this));
        _poolObjects.Add(marker);
        Return(marker);
        return marker;
    }

    /// <summary>
    /// The list is not touched here, so returning an object twice just repeats the same two steps.
    /// </summary>
    private void Return(BlockPuzzlePoolObject marker)
    {
        _parent.Add(marker.Node);
        SetPooled(marker, true);
    }

    private void SetPooled(BlockPuzzlePoolObject marker, bool isInPool)
    {
        // GetObject searches by this flag, so it has to change together with what the player sees.
        marker.IsInPool = isInPool;
        if (_poolBehaviour == PoolBehaviour.CanvasGroup)
            marker.Fadable().SetVisibility(!isInPool);
        else
            marker.Node.Active = !isInPool;
    }
}
