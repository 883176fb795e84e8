namespace Lumora.Games.Runners.Kits;

/// <summary>The score of this run, and the best, stored the moment it is passed.</summary>
public sealed class ScoreManager(string bestKey)
{
    public int CurrentScore { get; private set; }

    public int BestScore
    {
        get => Prefs.GetInt(bestKey);
        private set => Prefs.SetInt(bestKey, value);
    }

    public void AddCurrentScore(int amount)
    {
        CurrentScore += amount;
        if (CurrentScore > BestScore)
            BestScore = CurrentScore;
    }

    public void ResetCurrentScore() => CurrentScore = 0;
}
