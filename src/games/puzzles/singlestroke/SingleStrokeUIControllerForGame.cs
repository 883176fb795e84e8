/*
 * Carries a win from the board to the saved progress and on to the next scene. OnCreate subscribes
 * to the board's Won event and the panel's continue event. A win lights the dots, ShowWinUi
 * follows after WinDelay to grant hints, record the level and open the panel, and continuing runs
 * LoadNextLevel. The package and level in play are read from SingleStrokeLevelData.Current, which
 * LoadNextLevel also advances.
 */
namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>The game scene's texts and buttons, the glow over the figure at a win, and the way on to the next level.</summary>
public sealed class SingleStrokeUIControllerForGame(
    SingleStrokePathReader board,
    GameOverPanel results,
    Dialog pauseScene,
    Func<Vector3, SingleStrokeDotAnimation> dotAnim,
    SingleStrokeDotAnimation marker,
    SingleStrokePlayerData player
) : Component
{
    public const float WinDelay = 1.3f;
    private const float WinDotScale = 2.5f;
    private const float WinDotSpeed = 2.5f;

    public SingleStrokePlayerData Player => player;
    public StatBox? HintText { get; set; }
    public StatBox? StageText { get; set; }
    /// <summary>
    /// The number of distinct dot positions lit at the win, not the number of dot nodes.
    /// </summary>
    public int WinDots { get; private set; }

    public void UpdateHint()
    {
        var data = SingleStrokeLevelData.Current;
        // Either box may be left null, in which case its text is skipped.
        HintText?.Show(player.NumberOfHints);
        StageText?.Caption.Text = SingleStrokeLevelData.WorldNames[data.WorldSelected - 1];
        StageText?.Value.Text = $"第 {data.LevelSelected} 关";
    }

    public void ShowPauseScene() => pauseScene.Open();

    public void ResumeGame() => pauseScene.Close();

    public void OpenHomeMode() => Scenes.Load(SingleStroke.SelectionScene);

    public void ShowAnimationOnAllNodes()
    {
        marker.Node.Active = false;
        List<Vector3> placed = [];
        foreach (var edge in board.Edges)
        foreach (var dot in new[] { edge.Dot1, edge.Dot2 })
        {
            // Edges that meet have separate dots at the same position. A triangle has six dot
            // nodes but gets three glows.
            if (placed.Contains(dot.Position))
                continue;
            placed.Add(dot.Position);
            var glow = Node.Build(() => dotAnim(dot.Position));
            glow.SetTargetScale(WinDotScale);
            glow.SetEnableAtPosition(true, dot.Position);
            glow.ScalingSpeed = WinDotSpeed;
        }
        WinDots = placed.Count;
        After(WinDelay, ShowWinUi);
    }

    public void ShowWinUi()
    {
        var data = SingleStrokeLevelData.Current;
        var (world, level) = (data.WorldSelected, data.LevelSelected);
        // Must run before SetLevelCrossed, which would make the level count as crossed and so
        // withhold the hints. A replayed level grants nothing.
        if (!player.IsLevelCrossed(world, level) && SingleStrokeLevelData.IsLevelIsHintLevel(world, level))
        {
            player.NumberOfHints += SingleStrokeLevelData.HintGain(world);
            player.SaveData();
        }
        Audio.Play(SingleStrokeArt.Win);
        player.SetLevelCrossed(world, level);
        // The total is read after the level is recorded, so it includes this win.
        results.OpenOverPanel(player.GetTotalLevelCrossed(), true, GameOverPanel.Outcome.PassLevel);
    }

    /// <summary>Raised by the panel's continue button after its reload request, which this later request replaces.</summary>
    public void LoadNextLevel()
    {
        Audio.Play(SingleStrokeArt.Click);
        var data = SingleStrokeLevelData.Current;
        // The last level of a package leads back to the selection. Otherwise the next level needs
        // no check, since crossing level n opens levels up to at least n + 3.
        if (data.LevelSelected >= SingleStrokeLevelData.TotalLevelsPerWorld)
        {
            Scenes.Load(SingleStroke.SelectionScene);
            return;
        }
        data.LevelSelected++;
        Scenes.Load(SingleStroke.GameScene);
    }

    protected override void OnCreate()
    {
        board.Won += ShowAnimationOnAllNodes;
        results.OnContinueGame += LoadNextLevel;
    }

    protected override void OnStart() => UpdateHint();
}
