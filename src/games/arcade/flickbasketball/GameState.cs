/*
 * Phases of a game: `GameManager` begins at `Menu`, and `StartGame` sets `Playing`.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

public enum GameState
{
    Menu,
    Playing,
    Dead,
    Finish,
}
