/*
 * Holds the callbacks of an event without arguments and runs them through EventList.Call.
 * Subscribing and unsubscribing hand back the same event, so the operators yield it and calls can
 * be chained.
 */
namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>An event of the hub without arguments.</summary>
public sealed class ZazoZuzidEvent(string name) : ZazoZuzid_IEvent(name)
{
    public List<Action> subscribers { get; } = [];

    public static ZazoZuzidEvent operator +(ZazoZuzidEvent gameEvent, Action callback) => gameEvent.Subscribe(callback);

    public static ZazoZuzidEvent operator -(ZazoZuzidEvent gameEvent, Action callback) =>
        gameEvent.Unsubscribe(callback);

    public ZazoZuzidEvent Subscribe(Action callback)
    {
        DoubleSubscriptionCheck(callback);
        subscribers.Add(callback);
        return this;
    }

    public ZazoZuzidEvent Unsubscribe(Action callback)
    {
        // Removing a callback that is not in the list changes nothing.
        subscribers.Remove(callback);
        return this;
    }

    /// <summary>
    /// Delegates are equal when target and method are equal, so one method of two different objects
    /// does not count as a double.
    /// </summary>
    public void DoubleSubscriptionCheck(Action callback)
    {
        if (subscribers.Contains(callback))
            ThrowSubscribeException();
    }

    public void Call() => EventList.Call(subscribers, callback => callback());
}
