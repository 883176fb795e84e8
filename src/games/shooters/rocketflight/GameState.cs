namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>What the game is doing now; most play runs only while <see cref="PLAYING"/>.</summary>
internal enum GameState
{
    PLAYING = 0,
    MENU = 1,

    /// <summary>Declared, never entered.</summary>
    GAMEOVER = 2,
    PAUSED = 3,
    POPUP = 4,
    PREGAMEOVER = 5,

    /// <summary>Declared, never entered.</summary>
    TUTORIAL = 6,
}
