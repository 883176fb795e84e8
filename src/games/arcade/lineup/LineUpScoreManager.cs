namespace Lumora.Games.Arcade.LineUp;

/// <summary>The score of the run and the best of the skin, which survives reloads under the skin's key.</summary>
public sealed class LineUpScoreManager(LineUpSkin skin, StatBox currentScoreLabel, GameRound round) : Component
{
    public int currentScore { get; private set; }
    public int highScore { get; private set; }

    public void UpdateScore(int value)
    {
        currentScore += value;
        currentScoreLabel.Show(currentScore);
        if (value > 0)
            currentScoreLabel.Punch();
    }

    public void ResetScore()
    {
        currentScore = 0;
        currentScoreLabel.Show(0);
    }

    /// <summary>Raises the best to the score when it is lower, stores it and fills the game-over panel.</summary>
    public void UpdateHighScore()
    {
        round.End(currentScore);
        highScore = round.Best.Value;
    }

    protected override void OnCreate()
    {
        if (!Prefs.Has(skin.HighScoreKey))
            Prefs.SetInt(skin.HighScoreKey, 0);
        highScore = Prefs.GetInt(skin.HighScoreKey);
        Prefs.SetInt(skin.HighScoreKey, highScore);
        ResetScore();
    }
}
