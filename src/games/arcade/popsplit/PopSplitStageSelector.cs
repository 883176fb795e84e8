namespace Lumora.Games.Arcade.PopSplit;

/// <summary>
/// Pages through the stages, shows each one's best as stars on a bar, keeps a stage shut until enough stars are
/// earned in all, and starts play with the stage's gravity.
/// </summary>
public sealed class PopSplitStageSelector(
    IReadOnlyList<PopSplitStage> stages,
    PushButton buttonNextStage,
    PushButton buttonPrevStage,
    PushButton buttonStartGame
) : Component
{
    public const string StageKey = "CurrentStage";
    public const string BestKey = PopSplit.StageScene + "BestScore";

    public Label? highScoreText { get; init; }
    public int currentStage { get; private set; }
    public string SavedStageKey { get; init; } = StageKey;
    public IReadOnlyList<PopSplitStage> Stages => stages;
    public Label? starTextObject { get; init; }
    public string startText { get; init; } = "";
    public int scoreForStar { get; init; } = 100;
    public int maximumStars { get; init; } = 3;
    public int totalStars { get; private set; }
    public Node? starBar { get; init; }
    public Vector2 starBarSize { get; private set; }
    public int index { get; private set; }

    /// <summary>The stars that a best score earns: one for each 100 points, at most three.</summary>
    public int StarsOf(PopSplitStage stage) => Math.Clamp((int)(stage.highscore / scoreForStar), 0, maximumStars);

    public PopSplitStage Shown => stages[currentStage];

    public void ChangeStage(int changeValue)
    {
        currentStage += changeValue;
        if (currentStage > stages.Count - 1)
            currentStage = 0;
        else if (currentStage < 0)
            currentStage = stages.Count - 1;
        Prefs.SetInt(SavedStageKey, currentStage);
        var stage = Shown;
        if (starBar is not null)
            starBar.Sized(starBarSize.X / maximumStars * StarsOf(stage), starBarSize.Y);
        if (highScoreText is not null)
            highScoreText.Text = $"{stage.highscore}";
        var locked = totalStars < stage.starsToUnlock;
        buttonStartGame.Interactable = !locked;
        if (starTextObject is not null)
            starTextObject.Text = locked ? $"还需要 {stage.starsToUnlock - totalStars} 个星解锁" : stage.stageName;
    }

    public void StartGame()
    {
        var stage = Shown;
        UtilityTool.ScenesUtility.LoadSceneAsync(PopSplit.StageScene);
        PopSplitGameController.gravity = stage.sceneGravity;
        PopSplitGameController.sceneName = stage.sceneName;
    }

    protected override void OnStart()
    {
        if (starTextObject is not null)
            starTextObject.Text = startText;
        buttonNextStage.Clicked += () => ChangeStage(1);
        buttonPrevStage.Clicked += () => ChangeStage(-1);
        buttonStartGame.Clicked += StartGame;
        if (starBar is not null)
            starBarSize = starBar.Rect.Size;
        for (index = 0; index < stages.Count; index++)
        {
            stages[index].highscore = Prefs.GetInt(BestKey);
            totalStars += StarsOf(stages[index]);
        }
        currentStage = Prefs.GetInt(SavedStageKey, currentStage);
        ChangeStage(0);
    }
}
