/*
 * Decides the basket group, best-score key and title; Endless is zero and so the default.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

public enum BKBPlayMode
{
    Endless,
    Sliding,
    TimeChallenge,
}
