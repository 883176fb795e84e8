/*
 * Drives the stage selector through controls built elsewhere. OnStart wires the buttons, measures
 * the star bar, loads the best score and totals the stars, then calls ChangeStage(0) for the first
 * display. From then on the arrows go through ChangeStage, which saves the page and refreshes bar,
 * score, name and lock together.
 */
namespace Lumora.Games.Arcade.PopSplit;

/// <summary>
/// Pages through the stages, shows each one's best as stars on a bar, keeps a stage shut until enough stars are
/// earned in all, and starts play with the stage's gravity.
/// </summary>
public sealed class PopSplitStageSelector(
    IReadOnlyList<PopSplitStage> stages,
    PushButton buttonNextStage,
    PushButton buttonPreviousStage,
    PushButton buttonStartGame
) : Component
{
    public const string StageKey = "CurrentStage";
    public const string BestKey = PopSplit.StageScene + "BestScore";

    public Label? HighScoreText { get; init; }
    public int CurrentStage { get; private set; }
    public string SavedStageKey { get; init; } = StageKey;
    public IReadOnlyList<PopSplitStage> Stages => stages;
    public Label? StarTextObject { get; init; }
    public string StartText { get; init; } = "";
    public int ScoreForStar { get; init; } = 100;
    public int MaximumStars { get; init; } = 3;
    public int TotalStars { get; private set; }
    public Node? StarBar { get; init; }
    public Vector2 StarBarSize { get; private set; }
    public int Index { get; private set; }

    /// <summary>The stars that a best score earns: one for each 100 points, at most three.</summary>
    public int StarsOf(PopSplitStage stage) => Math.Clamp((int)(stage.HighScore / ScoreForStar), 0, MaximumStars);

    public PopSplitStage Shown => stages[CurrentStage];

    /// <summary>
    /// Steps past either end wrap round, and 0 just redraws the current page.
    /// </summary>
    public void ChangeStage(int changeValue)
    {
        CurrentStage += changeValue;
        if (CurrentStage > stages.Count - 1)
            CurrentStage = 0;
        else if (CurrentStage < 0)
            CurrentStage = stages.Count - 1;
        Prefs.SetInt(SavedStageKey, CurrentStage);
        var stage = Shown;
        // With a full width of 420 and three stars at most, two stars give 420 / 3 * 2 = 280.
        if (StarBar is not null)
            StarBar.Sized(StarBarSize.X / MaximumStars * StarsOf(stage), StarBarSize.Y);
        if (HighScoreText is not null)
            HighScoreText.Text = $"{stage.HighScore}";
        var locked = TotalStars < stage.StarsToUnlock;
        buttonStartGame.Interactable = !locked;
        if (StarTextObject is not null)
            StarTextObject.Text = locked ? $"还需要 {stage.StarsToUnlock - TotalStars} 个星解锁" : stage.StageName;
    }

    /// <summary>
    /// The static values outlive the scene change, which is how the choice reaches play.
    /// </summary>
    public void StartGame()
    {
        var stage = Shown;
        GameScenes.Load(PopSplit.StageScene);
        PopSplitGameController.Gravity = stage.SceneGravity;
        PopSplitGameController.SceneName = stage.SceneName;
    }

    protected override void OnStart()
    {
        if (StarTextObject is not null)
            StarTextObject.Text = StartText;
        buttonNextStage.Clicked += () => ChangeStage(1);
        buttonPreviousStage.Clicked += () => ChangeStage(-1);
        buttonStartGame.Clicked += StartGame;
        // Must be read before ChangeStage resizes the bar.
        if (StarBar is not null)
            StarBarSize = StarBar.Rect.Size;
        for (Index = 0; Index < stages.Count; Index++)
        {
            // The key is the same for each stage, so a best of 250 gives 2 stars six times over:
            // 12 in all.
            stages[Index].HighScore = Prefs.GetInt(BestKey);
            TotalStars += StarsOf(stages[Index]);
        }
        // A saved index beyond the list is brought back by ChangeStage(0): 9 of six stages becomes
        // 0.
        CurrentStage = Prefs.GetInt(SavedStageKey, CurrentStage);
        ChangeStage(0);
    }
}
