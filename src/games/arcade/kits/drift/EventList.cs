namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// How an event calls its subscribers: from the last added to the first, over the count taken when the call began,
/// so that a subscriber may remove itself or add another meanwhile.
/// </summary>
internal static class EventList
{
    public static void Call<T>(List<T> subscribers, Action<T> invoke)
    {
        var count = subscribers.Count;
        for (var i = count - 1; i >= 0; i--)
            if (i < subscribers.Count)
                invoke(subscribers[i]);
    }
}
