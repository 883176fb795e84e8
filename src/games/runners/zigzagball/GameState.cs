/*
 * Names the game's states, which BallList checks before updating its drops.
 */
namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>Which panels show.</summary>
public enum GameState
{
    Idle,
    PlayerSelect,
    WaitToStart,
    Pause,
    Playing,
    Over,
}
