namespace Lumora.Games.Puzzles.BallToss;

public enum TBGameState
{
    NotStarted = 0,
    PlayState = 1,
    CompletedState = 2,
    GameOver = 3,
}
