namespace Lumora.Engine;

/// <summary>
/// A typed signal: one hub per signal type for the whole run of the app. Listeners are added and removed by method
/// and are called in the order added; one that removes itself, or adds another, during a dispatch does not upset it.
/// </summary>
public sealed class Signal<T>
{
    private readonly List<Action<T>> _listeners = [];

    /// <summary>The run's hub for <typeparamref name="T"/>.</summary>
    public static Signal<T> Hub => Runtime.Current.Get<Signal<T>>();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    /// <summary>Removes the first listener equal to this one, such as the same method of the same object.</summary>
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void Dispatch(T signal)
    {
        if (_listeners.Count == 0)
            return;
        // A copy, so that listeners may change the list, and a dispatch inside a dispatch has its own.
        foreach (var listener in _listeners.ToArray())
            Log.Guard(listener, signal);
    }
}
