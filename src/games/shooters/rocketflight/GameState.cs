namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>What the game is doing now; most play runs only while <see cref="Playing"/>.</summary>
internal enum GameState
{
    Playing = 0,
    Menu = 1,

    /// <summary>Declared, never entered.</summary>
    GameOver = 2,
    Paused = 3,
    Popup = 4,
    PreGameOver = 5,

    /// <summary>Declared, never entered.</summary>
    Tutorial = 6,
}
