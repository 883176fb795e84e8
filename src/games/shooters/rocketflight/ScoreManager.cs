using System.Globalization;

namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The score of a run and the best score, shown in play and on the game-over menu.</summary>
internal sealed class ScoreManager : Component
{
    public required Label scoreLabel { get; init; }
    public required Label bestScoreText { get; init; }
    public required Label currentScoreText { get; init; }
    public int currentScore { get; set; }
    public int bestScore { get; set; }

    public void UpdateScore(int i)
    {
        currentScore += i;
        scoreLabel.Text = Decimal(currentScore);
    }

    public void ResetCurrentScore()
    {
        currentScore = 0;
        scoreLabel.Text = Decimal(currentScore);
    }

    public bool HasNewHighScore() => currentScore > bestScore;

    public void UpdateScoreTexts()
    {
        if (currentScore > bestScore)
        {
            bestScore = currentScore;
            Prefs.SetInt(RocketFlightKeys.BEST_SCORE, bestScore);
        }
        currentScoreText.Text = Decimal(currentScore);
        bestScoreText.Text = Decimal(bestScore);
    }

    protected override void OnStart()
    {
        currentScore = 0;
        scoreLabel.Text = "0";
        bestScore = Prefs.GetInt(RocketFlightKeys.BEST_SCORE);
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
