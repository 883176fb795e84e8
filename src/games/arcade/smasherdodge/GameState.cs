namespace Lumora.Games.Arcade.SmasherDodge;

/// <summary>Where a turn stands.</summary>
public enum GameState
{
    MENU = 0,

    /// <summary>The countdown runs and the character can move.</summary>
    PLAYING = 1,
    CREATINGSCENE = 2,
    MOVINGSMASHERS = 3,
    GAMEOVER = 4,
}
