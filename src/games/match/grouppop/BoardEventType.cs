namespace Lumora.Games.Match.GroupPop;

/// <summary>What the board reports.</summary>
public enum BoardEventType
{
    GAME_ITEMS_MATCHED,
    GAME_ITEMS_NO_MATCH,
    LEVEL_CLEARED,
}
