/*
 * Gates scoring by stage: a box entry counts only during PlayState.
 */
namespace Lumora.Games.Puzzles.BallToss;

public enum TossGameState
{
    NotStarted = 0,
    PlayState = 1,
    CompletedState = 2,
    GameOver = 3,
}
