namespace Lumora.Games.Puzzles.BallToss;

/// <summary>Where the ball game stands: the state of play and the level shown. The scene makes one and hands it round.</summary>
public sealed class TossProgress
{
    public TossGameState CurrentGameState { get; set; } = TossGameState.NotStarted;

    /// <summary>The level being played, counted from 0.</summary>
    public int CurrentLevel { get; set; }
}
