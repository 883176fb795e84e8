namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>Where a run stands: the menu, ready for the first touch, climbing, paused, or over.</summary>
public enum RainbowGameState
{
    Menu = 0,
    Game = 1,
    Playing = 2,
    Paused = 3,
    GameOver = 4,
}
