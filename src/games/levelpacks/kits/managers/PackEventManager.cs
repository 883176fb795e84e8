namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Checks events against a game's table and delivers them; those sent before the first frame wait for it.</summary>
public abstract class PackEventManager : PackManager, IGameEvents
{
    private readonly Dictionary<string, List<GameEventHandler>> _eventHandlers = [];
    private readonly List<(string EventId, object[] Data)> _earlyEvents = [];
    private IReadOnlyDictionary<string, Type[]>? _eventDataTypes;
    private bool _updateLoopStarted;

    public void RegisterEventHandler(string eventId, GameEventHandler handler)
    {
        _eventHandlers.TryAdd(eventId, []);
        _eventHandlers[eventId].Add(handler);
    }

    public void UnregisterEventHandler(string eventId, GameEventHandler handler) =>
        _eventHandlers.GetValueOrDefault(eventId)?.Remove(handler);

    /// <summary>An event for which nobody has registered yet is dropped, also before the first frame.</summary>
    public void SendEvent(string eventId, params object[] data)
    {
        if (!_eventHandlers.TryGetValue(eventId, out var handlers) || !Check(eventId, data))
            return;
        if (!_updateLoopStarted)
        {
            _earlyEvents.Add((eventId, data));
            return;
        }
        foreach (var handler in handlers.ToArray())
            handler(eventId, data);
    }

    /// <summary>Each event id with the exact types of its data items.</summary>
    protected abstract IReadOnlyDictionary<string, Type[]> GetEventDataTypes();

    protected override void OnUpdate()
    {
        if (_updateLoopStarted)
            return;
        _updateLoopStarted = true;
        foreach (var (eventId, data) in _earlyEvents)
            SendEvent(eventId, data);
        _earlyEvents.Clear();
    }

    private bool Check(string eventId, object[] data)
    {
        _eventDataTypes ??= GetEventDataTypes();
        var fault =
            !_eventDataTypes.TryGetValue(eventId, out var types)
                ? "Event Id does not exists in the data types dictionary"
            : types.Length != data.Length ? "Number of data items does not match number of types the event is expecting"
            : !types.SequenceEqual(data.Select(item => item?.GetType())) ? "Mismatched data type for event"
            : null;
        if (fault is not null)
            Log.Error($"[EventManager] {fault}, eventId: {eventId}");
        return fault is null;
    }
}
