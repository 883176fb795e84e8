namespace Lumora.Games.Runners.LaneRunner;

/// <summary>What touching an item does.</summary>
public enum TouchEffect
{
    Null,
    Coin,
    Obstacle,
    RollingObstacle,
    ItemJump,
    ItemSprint,
    ItemMagnet,
    ItemMultiply,
    MovingObstacle,
}
