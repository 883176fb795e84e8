namespace Lumora.Games.Puzzles.BallToss;

/// <summary>The ball game's shared state, made on first use and kept for the whole run, across scene loads.</summary>
public sealed class TossGameManager
{
    public TossGameState CurrentGameState { get; set; } = TossGameState.NotStarted;

    /// <summary>The level being played, counted from 0.</summary>
    public int CurrentLevel { get; set; }

    public static TossGameManager Instance => Runtime.Current.Get<TossGameManager>();
}
