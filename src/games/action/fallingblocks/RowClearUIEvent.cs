namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>What the parts of the game tell each other through the <see cref="RowClearEventManager"/>.</summary>
public enum RowClearUIEvent
{
    /// <summary>Its argument is true for a fresh game.</summary>
    ENTER_PLAY_STATE,
    GET_SCORE_INFO,
    GAME_OVER,
    REFRESH_SCORE,
    CAMERA_SHAKE,
}
