/*
 * Counts landed blocks on screen and keeps the stored record. UpdateScore touches the running
 * score alone; the record is compared and saved in UpdateHighScore, at the start and at game over.
 */
namespace Lumora.Games.Arcade.Towers;

/// <summary>The score, which runs on from tower to tower, and the best one.</summary>
internal sealed class TowersScoreManager(StatBox currentScoreLabel, StatBox highScoreLabel) : Component
{
    public const string HighScoreKey = "TowersHighScore";

    public int CurrentScore { get; private set; }
    public int HighScore { get; private set; } = Prefs.GetInt(HighScoreKey);

    public void UpdateScore(int value)
    {
        CurrentScore += value;
        currentScoreLabel.Show(CurrentScore);
        currentScoreLabel.Punch();
    }

    public void ResetScore() => currentScoreLabel.Show(CurrentScore = 0);

    public void UpdateHighScore()
    {
        HighScore = Math.Max(HighScore, CurrentScore);
        highScoreLabel.Show(HighScore);
        new BestScore(HighScoreKey).Store(HighScore);
    }

    /// <summary>
    /// The score is still 0 here, so the stored record stands and is put on its label.
    /// </summary>
    protected override void OnStart() => UpdateHighScore();
}
