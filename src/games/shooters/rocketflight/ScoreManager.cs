/*
 * Counts the run's score in memory and keeps the best one through a stored BestScore, mirrored in
 * the property for display. UpdateScore adds during play, and UpdateScoreTexts settles the result
 * at the end.
 */
using System.Globalization;

namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The score of a run and the best score, shown in play and on the game-over menu.</summary>
internal sealed class ScoreManager : Component
{
    public required Label ScoreLabel { get; init; }
    public required Label BestScoreText { get; init; }
    public required Label CurrentScoreText { get; init; }
    private readonly BestScore _best = new(RocketFlightKeys.BestScore);

    public int CurrentScore { get; set; }
    public int BestScore { get; set; }

    public void UpdateScore(int i)
    {
        CurrentScore += i;
        ScoreLabel.Text = Decimal(CurrentScore);
    }

    public void ResetCurrentScore()
    {
        CurrentScore = 0;
        ScoreLabel.Text = Decimal(CurrentScore);
    }

    /// <summary>
    /// Ask before UpdateScoreTexts, which lifts BestScore to the current score and so turns this
    /// false.
    /// </summary>
    public bool HasNewHighScore() => CurrentScore > BestScore;

    public void UpdateScoreTexts()
    {
        // The mirror changes only when the stored best was raised.
        if (_best.Raise(CurrentScore))
            BestScore = CurrentScore;
        CurrentScoreText.Text = Decimal(CurrentScore);
        BestScoreText.Text = Decimal(BestScore);
    }

    protected override void OnStart()
    {
        CurrentScore = 0;
        ScoreLabel.Text = "0";
        BestScore = _best.Value;
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
