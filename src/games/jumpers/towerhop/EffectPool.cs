/*
 * Keeps the built copies in the order of their making and hands out an inactive one before it
 * builds another. A copy counts as in use while it is active, so the caller has to activate what
 * it gets and deactivate it to free it.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>Copies of one effect template, the oldest recycled once <see cref="MaxCount"/> are all in use.</summary>
public sealed class EffectPool(string name, Func<Node> prefab, int maxCount = 20)
{
    public string Name => name;
    public int MaxCount => maxCount;
    public List<Node> PrefabList { get; private set; } = [];

    public void InitPool() => PrefabList = [];

    public Node GetObject()
    {
        // Destroyed copies go first, or they would count towards the limit.
        PrefabList.RemoveAll(copy => !copy.IsAlive);
        if (PrefabList.FirstOrDefault(copy => !copy.Active) is { } idle)
            return idle;
        if (PrefabList.Count >= maxCount)
        {
            PrefabList[0].Destroy();
            PrefabList.RemoveAt(0);
        }
        var made = Node.Build(prefab);
        PrefabList.Add(made);
        return made;
    }

    public bool Contains(Node copy) => PrefabList.Contains(copy);

    public void HideObject(Node copy) => copy.Active = false;
}
