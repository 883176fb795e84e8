namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>Where a run stands: the menu, ready for the first touch, climbing, paused, or over.</summary>
public enum RainbowGameState
{
    MENU = 0,
    GAME = 1,
    PLAYING = 2,
    PAUSED = 3,
    GAMEOVER = 4,
}
