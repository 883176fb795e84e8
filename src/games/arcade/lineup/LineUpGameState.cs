namespace Lumora.Games.Arcade.LineUp;

/// <summary>Which panel shows, and whether presses count.</summary>
public enum LineUpGameState
{
    MENU = 0,
    PLAYING = 1,

    /// <summary>Blocks stand still and presses are ignored.</summary>
    PAUSED = 2,
    GAMEOVER = 3,
}
