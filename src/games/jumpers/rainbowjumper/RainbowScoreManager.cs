using System.Globalization;

namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>The score: a tenth for every tenth of a second of climbing, shown with one decimal; the best is kept per scene.</summary>
public sealed class RainbowScoreManager(
    StatBox currentScoreLabel,
    Label currentScoreGameOverLabel,
    Label highScoreGameOverLabel
) : Component
{
    public const float Step = 0.1f;

    public float currentScore { get; private set; }
    public float highScore { get; private set; }
    public bool counting { get; private set; }

    public static RainbowScoreManager? Instance => Scenes.Active.Get<SceneSingleton<RainbowScoreManager>>().Instance;

    private static string HighScoreKey => Scenes.Active.Name + "HighScore";

    public void StartCounting()
    {
        counting = true;
        Run(Counter());
    }

    public void StopCounting() => counting = false;

    public IEnumerable<Wait> Counter()
    {
        while (counting)
        {
            if (RainbowUIManager.Instance?.gameState == RainbowGameState.PAUSED)
            {
                yield return Wait.Frame;
                continue;
            }
            currentScore += Step;
            Show(currentScoreLabel, currentScore);
            yield return Wait.Seconds(Step);
        }
    }

    public void UpdateScore(int value)
    {
        currentScore += value;
        Show(currentScoreLabel, currentScore);
    }

    public void ResetCurrentScore()
    {
        currentScore = 0;
        UpdateScore(0);
    }

    public void UpdateHighScore()
    {
        if (currentScore > highScore)
            highScore = currentScore;
        Prefs.SetFloat(HighScoreKey, highScore);
    }

    public void UpdateScoreGameover()
    {
        UpdateHighScore();
        Show(currentScoreGameOverLabel, currentScore);
        highScoreGameOverLabel.Text = string.Format(CultureInfo.CurrentCulture, "历史最佳：{0:F1}", highScore);
    }

    protected override void OnCreate()
    {
        if (!Scenes.Active.Get<SceneSingleton<RainbowScoreManager>>().Claim(this))
            return;
        if (!Prefs.Has(HighScoreKey))
            Prefs.SetFloat(HighScoreKey, 0);
        highScore = Prefs.GetFloat(HighScoreKey);
        UpdateHighScore();
        currentScore = 0;
        UpdateScore(0);
    }

    private static void Show(Label label, float score) => label.Text = Format(score);

    private static void Show(StatBox label, float score) => label.Text = Format(score);

    private static string Format(float score) => score.ToString("F1", CultureInfo.CurrentCulture);
}
