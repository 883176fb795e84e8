namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Copies of one thrown object, made at the start and handed out while inactive.</summary>
public sealed class BallSlicingObjectPoolScript(
    Func<Node, Node> pooledObject,
    int pooledAmount = 20,
    bool willGrow = true
) : Component
{
    private readonly List<Node> _pooledObjects = [];

    public int PooledAmount { get; } = pooledAmount;
    public bool WillGrow { get; } = willGrow;
    public IReadOnlyList<Node> PooledObjects => _pooledObjects;

    /// <summary>A free copy, or null when all are in use and the pool may not grow.</summary>
    public Node? GetPooledObject()
    {
        for (var i = 0; i < _pooledObjects.Count; i++)
        {
            if (!_pooledObjects[i].IsAlive)
                return _pooledObjects[i] = Make();
            if (!_pooledObjects[i].Active)
                return _pooledObjects[i];
        }
        if (!WillGrow)
            return null;
        var grown = Make();
        _pooledObjects.Add(grown);
        return grown;
    }

    protected override void OnStart()
    {
        for (var i = 0; i < PooledAmount; i++)
            _pooledObjects.Add(Make());
    }

    private Node Make() =>
        Node.Build(() =>
        {
            var copy = pooledObject(Node);
            copy.Active = false;
            return copy;
        });
}
