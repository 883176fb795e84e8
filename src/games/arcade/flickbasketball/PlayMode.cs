/*
 * Names the rule sets by which Shooter starts the challenge clock or offsets the star.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

public enum PlayMode
{
    Endless,
    Sliding,
    TimeChallenge,
}
