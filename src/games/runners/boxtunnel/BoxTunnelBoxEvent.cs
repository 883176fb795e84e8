using System.Globalization;

namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// A bus of messages keyed by their type. A callback is subscribed once however often it is added: its method's
/// declaring type, its name and its target's hash make its id. Dispatch calls the callbacks present when it began.
/// </summary>
public sealed class BoxTunnelBoxEvent
{
    private readonly Dictionary<Type, IEventContainer> _eventContainer = [];

    /// <summary>The one bus of the game, kept for as long as the app runs.</summary>
    public static BoxTunnelBoxEvent Global => Runtime.Current.Get<BoxTunnelBoxEvent>();

    public void AddListener<T>(Action<T> callback)
    {
        if (!_eventContainer.TryGetValue(typeof(T), out var container))
            _eventContainer[typeof(T)] = container = new EventContainer<T>();
        ((EventContainer<T>)container).Add(callback);
    }

    public void RemoveListener<T>(Action<T> callback)
    {
        if (_eventContainer.TryGetValue(typeof(T), out var container))
            ((EventContainer<T>)container).Remove(callback);
    }

    public void DispatchEvent(object message)
    {
        if (_eventContainer.TryGetValue(message.GetType(), out var container))
            container.CastEvent(message);
    }

    public void Clear() => _eventContainer.Clear();

    public static string IdOf(Delegate callback) =>
        callback.Method.DeclaringType?.FullName
        + callback.Method.Name
        + (callback.Target is { } target ? target.GetHashCode().ToString(CultureInfo.InvariantCulture) : "");

    /// <summary>Delivers a message given as a plain object.</summary>
    private interface IEventContainer
    {
        void CastEvent(object message);
    }

    private sealed class EventContainer<T> : IEventContainer
    {
        private readonly Dictionary<string, Action<T>> _dictionary = [];
        private Action<T>? _sender;

        public void Add(Action<T> callback)
        {
            if (_dictionary.TryAdd(IdOf(callback), callback))
                _sender += callback;
        }

        public void Remove(Action<T> callback)
        {
            if (_dictionary.Remove(IdOf(callback), out var stored))
                _sender -= stored;
        }

        public void CastEvent(object message) => _sender?.Invoke((T)message);
    }
}
