/*
 * Reset, also run at start, zeroes the score and reads the best from Prefs. AddScore raises
 * ScoreUpdated, then hands a score above the best to UpdateHighScore, which stores it and raises
 * BestScoreUpdated.
 */
namespace Lumora.Games.Runners.Kits;

/// <summary>The running game's points and the best, which is stored as soon as it is beaten.</summary>
public sealed class ServicesScoreManager(ServicesSettings settings) : Component
{
    public int Score { get; private set; }
    public int BestScore { get; private set; }
    public bool HasNewBestScore { get; private set; }

    public event Action<int> ScoreUpdated = delegate { };
    public event Action<int> BestScoreUpdated = delegate { };

    protected override void OnStart() => Reset();

    public void Reset()
    {
        Score = 0;
        BestScore = Prefs.GetInt(settings.BestKey);
        HasNewBestScore = false;
    }

    public void AddScore(int amount)
    {
        Score += amount;
        ScoreUpdated(Score);
        // The flag speaks for the latest call only: with a best of 10, going from 8 to 13 sets it,
        // and adding 0 afterwards clears it.
        if (Score > BestScore)
        {
            UpdateHighScore(Score);
            HasNewBestScore = true;
        }
        else
            HasNewBestScore = false;
    }

    public void UpdateHighScore(int newHighScore)
    {
        if (newHighScore <= BestScore)
            return;
        BestScore = newHighScore;
        Prefs.SetInt(settings.BestKey, BestScore);
        BestScoreUpdated(BestScore);
    }
}
