namespace Lumora.Games.Runners.Kits;

/// <summary>The score of this run, and the best, stored the moment it is passed.</summary>
public sealed class ScoreManager(string bestKey)
{
    private readonly BestScore _best = new(bestKey);

    public int CurrentScore { get; private set; }

    public int BestScore => _best.Value;

    /// <summary>Whether the latest gain raised the best.</summary>
    public bool HasNewBestScore { get; private set; }

    /// <summary>Raised with the new score at every gain, before the best is weighed.</summary>
    public event Action<int>? ScoreChanged;

    public void AddCurrentScore(int amount)
    {
        CurrentScore += amount;
        ScoreChanged?.Invoke(CurrentScore);
        HasNewBestScore = _best.Raise(CurrentScore);
    }

    public void ResetCurrentScore() => (CurrentScore, HasNewBestScore) = (0, false);
}
