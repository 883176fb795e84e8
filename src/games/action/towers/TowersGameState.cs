/*
 * Decides which panels show; taps drop blocks only in Playing.
 */
namespace Lumora.Games.Arcade.Towers;

internal enum TowersGameState
{
    Menu,
    Playing,
    Paused,
    GameOver,
}
