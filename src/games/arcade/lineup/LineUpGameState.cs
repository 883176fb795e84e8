namespace Lumora.Games.Arcade.LineUp;

/// <summary>Which panel shows, and whether presses count.</summary>
public enum LineUpGameState
{
    Menu = 0,
    Playing = 1,

    /// <summary>Blocks stand still and presses are ignored.</summary>
    Paused = 2,
    GameOver = 3,
}
