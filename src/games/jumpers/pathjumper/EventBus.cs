/*
 * Maps each event code to one combined delegate, which grows as listeners are added and shrinks as
 * they are removed. The public methods, whatever their argument count, come down to Add, Remove
 * and Listeners. The first listener fixes the delegate type for its code, and the checks throw on
 * another type until the last one has gone.
 */
namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>The game's event bus. It lasts as long as the app, and all listeners to one code must be of one kind.</summary>
public static partial class EventBus
{
    private static Dictionary<PathEvent, Delegate?> EventTable =>
        Runtime.Current.Get<Dictionary<PathEvent, Delegate?>>();

    public static void AddListener(PathEvent eventType, Callback callback) => Add(eventType, callback);

    public static void RemoveListener(PathEvent eventType, Callback callback) => Remove(eventType, callback);

    public static void Broadcast(PathEvent eventType) => Listeners<Callback>(eventType)?.Invoke();

    private static void Add(PathEvent eventType, Delegate callback)
    {
        // Must come first: it makes the entry that the indexer below reads, which would throw on a
        // missing key.
        OnListenerAdding(eventType, callback);
        EventTable[eventType] = Delegate.Combine(EventTable[eventType], callback);
    }

    private static void Remove(PathEvent eventType, Delegate callback)
    {
        OnListenerRemoving(eventType, callback);
        // Takes out the last equal entry only, so a listener added twice must be removed twice.
        EventTable[eventType] = Delegate.Remove(EventTable[eventType], callback);
        // Drops an emptied entry, which frees the code for another delegate type.
        OnListenerRemoved(eventType);
    }

    /// <summary>
    /// Null means that the code has no entry, and the broadcast then does nothing. Delegates are
    /// immutable, so a listener that removes itself during a broadcast does not disturb the call
    /// under way.
    /// </summary>
    private static T? Listeners<T>(PathEvent eventType)
        where T : Delegate =>
        EventTable.TryGetValue(eventType, out var stored)
            ? stored as T ?? throw new InvalidOperationException($"广播事件错误：事件{eventType}对应委托具有不同的类型")
            : null;

    private static void OnListenerAdding(PathEvent eventType, Delegate callback)
    {
        EventTable.TryAdd(eventType, null);
        if (EventTable[eventType] is { } stored && stored.GetType() != callback.GetType())
        {
            throw new InvalidOperationException(
                $"尝试为事件{eventType}添加不同类型的委托，当前事件所对应的委托是{stored.GetType()}，要添加的委托类型为{callback.GetType()}"
            );
        }
    }

    private static void OnListenerRemoving(PathEvent eventType, Delegate callback)
    {
        if (!EventTable.TryGetValue(eventType, out var stored))
            throw new InvalidOperationException($"移除监听错误：没有事件码{eventType}");
        if (stored is null)
            throw new InvalidOperationException($"移除监听错误：事件{eventType}没有对应的委托");
        if (stored.GetType() != callback.GetType())
        {
            throw new InvalidOperationException(
                $"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{stored.GetType()}，要移除的委托类型为{callback.GetType()}"
            );
        }
    }

    private static void OnListenerRemoved(PathEvent eventType)
    {
        if (EventTable[eventType] is null)
            EventTable.Remove(eventType);
    }
}
