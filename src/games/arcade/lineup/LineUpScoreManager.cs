namespace Lumora.Games.Arcade.LineUp;

/// <summary>The score of the run and the best of the skin, which survives reloads under the skin's key.</summary>
public sealed class LineUpScoreManager(LineUpSkin skin, StatBox currentScoreLabel, GameRound round) : Component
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
        if (!Prefs.Has(skin.HighScoreKey))
            Prefs.SetInt(skin.HighScoreKey, 0);
        HighScore = Prefs.GetInt(skin.HighScoreKey);
        Prefs.SetInt(skin.HighScoreKey, HighScore);
        ResetScore();
    }
}
