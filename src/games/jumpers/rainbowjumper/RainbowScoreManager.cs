/*
 * Counts a run's score over time in a coroutine and shows it on labels that the panels own.
 * StartCounting begins a run's count and StopCounting ends it through a flag the coroutine reads;
 * UpdateScoreGameOver then settles the best and fills in the final texts.
 */
using System.Globalization;

namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>The score: a tenth for every tenth of a second of climbing, shown with one decimal; the best is kept per scene.</summary>
public sealed class RainbowScoreManager(
    StatBox currentScoreLabel,
    Label currentScoreGameOverLabel,
    Label highScoreGameOverLabel,
    RainbowUIManager ui
) : Component
{
    /// <summary>
    /// Both the points added and the seconds waited, so the score grows by about 1 a second.
    /// </summary>
    public const float Step = 0.1f;

    public float CurrentScore { get; private set; }
    public float HighScore { get; private set; }
    public bool IsCounting { get; private set; }

    private static string HighScoreKey => Scenes.Active.Name + "HighScore";

    private static BestScore Best => new(HighScoreKey);

    /// <summary>
    /// No counter may be running yet: a call starts one more, and two would double the pace.
    /// </summary>
    public void StartCounting()
    {
        IsCounting = true;
        Run(Counter());
    }

    public void StopCounting() => IsCounting = false;

    public IEnumerable<Wait> Counter()
    {
        while (IsCounting)
        {
            if (ui.State == RainbowGameState.Paused)
            {
                // Waits by the frame while paused, so counting goes on promptly after the pause
                // and adds nothing during it.
                yield return Wait.Frame;
                continue;
            }
            CurrentScore += Step;
            Show(currentScoreLabel, CurrentScore);
            yield return Wait.Seconds(Step);
        }
    }

    public void UpdateScore(int value)
    {
        CurrentScore += value;
        Show(currentScoreLabel, CurrentScore);
    }

    public void ResetCurrentScore()
    {
        CurrentScore = 0;
        UpdateScore(0);
    }

    public void UpdateHighScore()
    {
        // The best goes up before it is shown: with a best of 12.0, a run of 15.3 shows 15.3 for
        // both.
        if (CurrentScore > HighScore)
            HighScore = CurrentScore;
        Best.StoreDecimal(HighScore);
    }

    public void UpdateScoreGameOver()
    {
        UpdateHighScore();
        Show(currentScoreGameOverLabel, CurrentScore);
        highScoreGameOverLabel.Text = string.Format(CultureInfo.CurrentCulture, "历史最佳：{0:F1}", HighScore);
    }

    protected override void OnCreate()
    {
        // The best is stored from the first game on, 0 until one is played.
        HighScore = Best.DecimalValue;
        UpdateHighScore();
        CurrentScore = 0;
        UpdateScore(0);
    }

    private static void Show(Label label, float score) => label.Text = Format(score);

    private static void Show(StatBox label, float score) => label.Text = Format(score);

    /// <summary>
    /// One decimal also hides the small error that repeated float additions of 0.1 build up.
    /// </summary>
    private static string Format(float score) => score.ToString("F1", CultureInfo.CurrentCulture);
}
