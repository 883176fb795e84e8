namespace Lumora.Games.Runners.Kits;

/// <summary>Where a character-shop game stands; the screens react to playing and to the game's end.</summary>
public enum ShopGameState
{
    Prepare = 0,
    Playing = 1,
    Paused = 2,
    PreGameOver = 3,
    GameOver = 4,
}
