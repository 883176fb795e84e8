namespace Lumora.Games.LevelPacks.Kits;

public delegate void GameEventHandler(string eventId, object[] data);

/// <summary>A game's event manager, as the shared screens see it.</summary>
public interface IGameEvents
{
    void RegisterEventHandler(string eventId, GameEventHandler handler);

    void UnregisterEventHandler(string eventId, GameEventHandler handler);

    void SendEvent(string eventId, params object[] data);
}
