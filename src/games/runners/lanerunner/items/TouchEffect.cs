namespace Lumora.Games.Runners.LaneRunner;

/// <summary>What touching an item does.</summary>
public enum TouchEffect
{
    Null,
    Coin,
    Obstacle,
    Obstacle_Roll,
    ItemJump,
    ItemSprint,
    ItemMagnet,
    ItemMultiply,
    Moving_Obstacle,
}
