/*
 * Holds a list of callbacks that Call runs through EventList, newest first; the operators are
 * short forms of Subscribe and Unsubscribe.
 */
namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>An event of the hub without arguments.</summary>
public sealed class Event(string name) : EventBase(name)
{
    public List<Action> Subscribers { get; } = [];

    public static Event operator +(Event gameEvent, Action callback) => gameEvent.Subscribe(callback);

    public static Event operator -(Event gameEvent, Action callback) => gameEvent.Unsubscribe(callback);

    public Event Subscribe(Action callback)
    {
        // Only logs a duplicate: the callback is added all the same, and runs twice per call until
        // it is unsubscribed twice.
        DoubleSubscriptionCheck(callback);
        Subscribers.Add(callback);
        return this;
    }

    public Event Unsubscribe(Action callback)
    {
        Subscribers.Remove(callback);
        return this;
    }

    public void DoubleSubscriptionCheck(Action callback)
    {
        if (Subscribers.Contains(callback))
            ThrowSubscribeException();
    }

    public void Call() => EventList.Call(Subscribers, callback => callback());
}
