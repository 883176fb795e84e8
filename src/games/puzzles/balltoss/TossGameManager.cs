namespace Lumora.Games.Puzzles.BallToss;

/// <summary>The ball game's shared state, made on first use and kept for the whole run, across scene loads.</summary>
public sealed class TossGameManager
{
    public TossGameState currentGameState { get; set; } = TossGameState.NotStarted;

    /// <summary>The level being played, counted from 0.</summary>
    public int currentLevel { get; set; }

    public static TossGameManager instance => Runtime.Current.Get<TossGameManager>();
}
