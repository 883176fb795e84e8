namespace Lumora.Games.Match.GroupPop;

/// <summary>What the board reports.</summary>
public enum BoardEventType
{
    Matched,
    NoMatch,
    LevelCleared,
}
