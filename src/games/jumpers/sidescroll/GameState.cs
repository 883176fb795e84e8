/*
 * Tells whether the side-scroll game is at its menu, running or paused.
 */
namespace Lumora.Games.Jumpers.SideScroll;

public enum GameState
{
    Menu,
    Playing,
    Pause,
}
