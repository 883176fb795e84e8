namespace Lumora.Games.Arcade.SmasherDodge;

/// <summary>The score of this game and the best, which the round keeps under the skin's key.</summary>
public sealed class ScoreManager(StatBox CurrentScoreLabel, GameRound round) : Component
{
    public int CurrentScore { get; private set; }

    public void UpdateScore(int value)
    {
        CurrentScore += value;
        CurrentScoreLabel.Show(CurrentScore);
        if (value > 0)
            CurrentScoreLabel.Punch();
    }

    /// <summary>Shows the score over the best on the game-over panel, storing a better best first.</summary>
    public void UpdateScoreGameOver() => round.End(CurrentScore);

    public void ResetCurrentScore()
    {
        CurrentScore = 0;
        CurrentScoreLabel.Show(0);
    }

    protected override void OnStart() => ResetCurrentScore();
}
