namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The effect pools by name.</summary>
public sealed class EffectPools(IEnumerable<EffectPool> pools)
{
    private readonly Dictionary<string, EffectPool> _poolDict = pools.ToDictionary(pool => pool.Name);

    public void InitAllPool()
    {
        foreach (var pool in _poolDict.Values)
            pool.InitPool();
    }

    /// <summary>An inactive copy, or null, with an error logged, for a name that has no pool.</summary>
    public Node? GetObject(string poolName)
    {
        if (_poolDict.TryGetValue(poolName, out var pool))
            return pool.GetObject();
        Log.Error("没有这个 " + poolName + " 池子！");
        return null;
    }

    public void HideObject(Node? copy)
    {
        if (copy is null)
            return;
        _poolDict.Values.FirstOrDefault(pool => pool.Contains(copy))?.HideObject(copy);
    }
}
