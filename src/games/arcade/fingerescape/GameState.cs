namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>Which panel shows and whether anything moves.</summary>
public enum GameState
{
    Menu = 0,
    Playing = 1,

    /// <summary>Paused with the settings panel open; fade-ins, bursts and flashes go on.</summary>
    Setting = 2,
    GameOver = 3,
}
