namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>What the player tells the manager and the path spawner through the <see cref="EventBus"/>.</summary>
public enum PathEvent
{
    DecidePath,
    AddScore,
    PlayerMove,
    AddDiamond,
}
