namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>The game's event hub. Listeners are called in the order they came, and stay as long as the scene.</summary>
public sealed class RowClearEventManager : SceneSingleton<RowClearEventManager>
{
    private readonly Dictionary<RowClearUIEvent, List<BaseEvent>> _eventDictionary = [];

    /// <param name="callerAction">Runs just before its listener.</param>
    public void Listen(RowClearUIEvent name, Action<object?> listenerAction, Action? callerAction = null)
    {
        _eventDictionary.TryAdd(name, []);
        _eventDictionary[name].Add(new(listenerAction, callerAction));
    }

    public void Fire(RowClearUIEvent name, object? argument = null)
    {
        foreach (var entry in _eventDictionary.GetValueOrDefault(name) ?? [])
        {
            entry.CallerAction?.Invoke();
            entry.ListenerAction(argument);
        }
    }

    private sealed record BaseEvent(Action<object?> ListenerAction, Action? CallerAction);
}
