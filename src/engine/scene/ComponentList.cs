using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// Running components in a stable order (<see cref="Component.Order"/>, then creation). A component is added when it is
/// enabled and drops out by itself.
/// </summary>
public sealed class ComponentList<T>
    where T : Component
{
    private static readonly Comparison<T> InOrder = (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial));

    private readonly List<T> _items = [];
    private readonly List<T> _arrivals = [];
    private readonly HashSet<T> _listed = [];

    public void Add(T component)
    {
        if (_listed.Add(component))
            _arrivals.Add(component);
    }

    /// <summary>
    /// The components that run now. The span holds until the next call; a caller that runs game code while going
    /// through it checks <see cref="Component.IsRunning"/> again.
    /// </summary>
    public ReadOnlySpan<T> Running()
    {
        var sorted = true;
        foreach (var arrival in _arrivals)
        {
            sorted &= _items.Count == 0 || InOrder(_items[^1], arrival) < 0;
            _items.Add(arrival);
        }
        _arrivals.Clear();
        var kept = 0;
        var items = CollectionsMarshal.AsSpan(_items);
        for (var i = 0; i < items.Length; i++)
        {
            if (!items[i].IsRunning)
                _listed.Remove(items[i]);
            else if (kept++ != i)
                items[kept - 1] = items[i];
        }
        _items.RemoveRange(kept, _items.Count - kept);
        if (!sorted)
            _items.Sort(InOrder);
        return CollectionsMarshal.AsSpan(_items);
    }

    internal void Clear()
    {
        _items.Clear();
        _listed.Clear();
        foreach (var arrival in _arrivals)
            _listed.Add(arrival);
    }
}
