/*
 * Gives the hub's events typed arguments, in forms for one, two and three. Each form keeps its own
 * subscriber list, logs duplicates through EventBase and hands the calling order to EventList;
 * only the one-argument form has operators.
 */
namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>An event of the hub with one argument.</summary>
public sealed class Event<T>(string name) : EventBase(name)
{
    public List<Action<T>> Subscribers { get; } = [];

    /// <summary>
    /// Returns the same event, not a copy, so += on a variable leaves it holding the object it had.
    /// </summary>
    public static Event<T> operator +(Event<T> gameEvent, Action<T> callback) => gameEvent.Subscribe(callback);

    public static Event<T> operator -(Event<T> gameEvent, Action<T> callback) => gameEvent.Unsubscribe(callback);

    public Event<T> Subscribe(Action<T> callback)
    {
        DoubleSubscriptionCheck(callback);
        Subscribers.Add(callback);
        return this;
    }

    public Event<T> Unsubscribe(Action<T> callback)
    {
        // Removes one equal delegate, or nothing if there is none. A lambda written out again is
        // not equal to the one subscribed, so the subscriber must keep its delegate.
        Subscribers.Remove(callback);
        return this;
    }

    public void DoubleSubscriptionCheck(Action<T> callback)
    {
        if (Subscribers.Contains(callback))
            ThrowSubscribeException();
    }

    /// <summary>
    /// The lambda carries the argument into the shared loop. An exception from one subscriber ends
    /// the loop, and those added earlier are not called.
    /// </summary>
    public void Call(T argument) => EventList.Call(Subscribers, callback => callback(argument));
}

/// <summary>An event with two arguments, which behaves as the one-argument form.</summary>
public sealed class Event<T1, T2>(string name) : EventBase(name)
{
    public List<Action<T1, T2>> Subscribers { get; } = [];

    public Event<T1, T2> Subscribe(Action<T1, T2> callback)
    {
        if (Subscribers.Contains(callback))
            ThrowSubscribeException();
        // Reached after a duplicate report too, so the list can hold a callback twice.
        Subscribers.Add(callback);
        return this;
    }

    public Event<T1, T2> Unsubscribe(Action<T1, T2> callback)
    {
        Subscribers.Remove(callback);
        return this;
    }

    public void Call(T1 first, T2 second) => EventList.Call(Subscribers, callback => callback(first, second));
}

/// <summary>An event with three arguments, which behaves as the one-argument form.</summary>
public sealed class Event<T1, T2, T3>(string name) : EventBase(name)
{
    public List<Action<T1, T2, T3>> Subscribers { get; } = [];

    public Event<T1, T2, T3> Subscribe(Action<T1, T2, T3> callback)
    {
        if (Subscribers.Contains(callback))
            ThrowSubscribeException();
        Subscribers.Add(callback);
        return this;
    }

    public Event<T1, T2, T3> Unsubscribe(Action<T1, T2, T3> callback)
    {
        Subscribers.Remove(callback);
        return this;
    }

    public void Call(T1 first, T2 second, T3 third) =>
        EventList.Call(Subscribers, callback => callback(first, second, third));
}
