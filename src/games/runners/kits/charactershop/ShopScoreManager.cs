/*
 * Keeps a run's score beside the best one, which it loads from the preferences on creation and at
 * each Reset. AddScore raises the score and passes a new record to UpdateHighScore, which stores
 * it and tells the listeners.
 */
namespace Lumora.Games.Runners.Kits;

/// <summary>The run's score and the best, which is stored the moment it is passed.</summary>
public sealed class ShopScoreManager(ShopSettings settings) : Component
{
    public int Score { get; private set; }
    public int HighScore { get; private set; }

    /// <summary>Whether the latest gain raised the best.</summary>
    public bool HasNewHighScore { get; private set; }

    public event Action<int>? ScoreUpdated;
    public event Action<int>? HighScoreUpdated;

    public void Reset()
    {
        Score = 0;
        HighScore = Prefs.GetInt(settings.BestKey);
        HasNewHighScore = false;
    }

    public void AddScore(int amount)
    {
        Score += amount;
        // Raised before the best is compared, so a listener still sees the previous HighScore.
        // With a best of 10, a score of 10 changes nothing and 11 is stored.
        ScoreUpdated?.Invoke(Score);
        if (Score > HighScore)
        {
            UpdateHighScore(Score);
            HasNewHighScore = true;
        }
        else
            HasNewHighScore = false;
    }

    public void UpdateHighScore(int newHighScore)
    {
        if (newHighScore <= HighScore)
            return;
        HighScore = newHighScore;
        Prefs.SetInt(settings.BestKey, HighScore);
        HighScoreUpdated?.Invoke(HighScore);
    }

    protected override void OnCreate() => Reset();
}
