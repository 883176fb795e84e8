namespace Lumora.Games.Arcade.LineUp;

/// <summary>The score of the run and the best of the skin, which survives reloads under the skin's key.</summary>
public sealed class LineUpScoreManager(StatBox currentScoreLabel, GameRound round) : Component
{
    public int CurrentScore { get; private set; }
    public int HighScore { get; private set; }

    public void UpdateScore(int value)
    {
        CurrentScore += value;
        currentScoreLabel.Show(CurrentScore);
        if (value > 0)
            currentScoreLabel.Punch();
    }

    public void ResetScore()
    {
        CurrentScore = 0;
        currentScoreLabel.Show(0);
    }

    /// <summary>Raises the best to the score when it is lower, stores it and fills the game-over panel.</summary>
    public void UpdateHighScore()
    {
        round.End(CurrentScore);
        HighScore = round.Best.Value;
    }

    protected override void OnCreate()
    {
        // The best is stored from the first game on, 0 until one is played.
        HighScore = round.Best.Value;
        round.Best.Store(HighScore);
        ResetScore();
    }
}
