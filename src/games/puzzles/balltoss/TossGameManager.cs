namespace Lumora.Games.Puzzles.BallToss;

/// <summary>The ball game's shared state, made on first use and kept for the whole run, across scene loads.</summary>
public sealed class TBGameManager
{
    public TBGameState currentGameState { get; set; } = TBGameState.NotStarted;

    /// <summary>The level being played, counted from 0.</summary>
    public int currentLevel { get; set; }

    public static TBGameManager instance => Runtime.Current.Get<TBGameManager>();
}
