namespace Lumora.Games.Arcade.Towers;

internal enum TowersGameState
{
    MENU,
    PLAYING,
    PAUSED,
    GAMEOVER,
}
