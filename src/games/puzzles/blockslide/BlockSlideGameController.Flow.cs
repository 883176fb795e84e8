/*
 * Runs a game from reset through its opening rows to its end, as routines that wait on one
 * another. The state stays None from a reset until an opening routine has finished its rows and
 * sets Play. The first end only dims the board and reports the score, leaving the bars in place
 * for a continue; that spends IsContinue, so the next end goes through GameFinalRoutine, which
 * drops every bar. Both ends share ReportAndStoreBest, and a restart drops the bars before it
 * resets.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>A game's start, its end, the one continue it allows and the best score.</summary>
public sealed partial class BlockSlideGameController
{
    private const float CollapseInterval = 0.05f;
    private const int SoundEveryBars = 4;
    private const float EndDimAlpha = 0.4f;

    /// <summary>Whether this game's one continue is still to be had.</summary>
    public bool IsContinue { get; private set; } = true;

    /// <summary>The shell's start: clears the board bar by bar, then opens a new game.</summary>
    public void Restart() => Run(RestartRoutine());

    /// <summary>
    /// Puts the rules, display and board back to their opening values. With now true it also starts
    /// the ordinary opening rows; a caller that passes false must start rows itself, as DoTutorial
    /// does, or the state stays None.
    /// </summary>
    public void ResetGame(bool now)
    {
        CurrentState = BlockSlideState.None;
        ClearSelection();
        CanDrag = false;
        ComboCounter = 0;
        GameOverFlag = false;
        Blast.Clear();
        display.UIWarningArea.Active = false;
        display.UIBestTrophy.Active = false;
        display.UIBestTrophy.Find("Light")!.Active = false;
        CurrentScore = 0;
        IsContinue = true;
        TutorialFlag = false;
        TutorialTurnCounter = 0;
        AllClearAgainFlag = false;
        Magnet.Reset();
        BestScore = BlockSlideEntity.Current.BestScore;

        display.UIBestScore.Text = $"{BlockSlideEntity.Current.BestScore}";
        Scoreboard.Reset();
        FakeBlock?.Destroy();
        FakeBlock = null;
        display.MoveGuide.Active = false;
        var button = display.UIMagneticItemButton;
        button.On.KillTweens();
        button.On.Alpha = 0;
        button.ItemCounter.Text = "0";

        // Waiting rows are not on the grid, so their bars are destroyed separately.
        foreach (var bar in HurdleList.SelectMany(row => row))
            bar.Node.Destroy();
        HurdleList.Clear();
        // The grid must be listed before it is emptied, since its entries are the way to the bars.
        foreach (var bar in Grid.Bars())
            bar.Node.Destroy();
        Grid.Empty();
        Level.ResetTutorial();

        if (now)
            Run(StartHurdleUpdate());
    }

    /// <summary>
    /// Brings in four rows one after another and settles the board before play opens.
    /// </summary>
    public IEnumerable<Wait> StartHurdleUpdate()
    {
        for (var rise = 0; rise < 4; rise++)
            yield return Wait.For(HurdleUpdate());
        yield return Wait.For(DeleteRowAgain());
        yield return Wait.For(AllClearAgain());
        CurrentState = BlockSlideState.Play;
    }

    /// <summary>A player's first game is the tutorial; any later one opens at once.</summary>
    public void StartGame()
    {
        var entity = BlockSlideEntity.Current;
        if (entity.IsTutorial == 0)
        {
            // Stored before the tutorial runs, so one that is broken off still counts as seen at
            // the next start.
            entity.IsTutorial = BlockSlideEntity.TutorialSeen;
            Prefs.SetInt(BlockSlideEntity.IsTutorialKey, entity.IsTutorial);
            Run(StartTutorialHurdleUpdate());
        }
        else
        {
            Run(StartHurdleUpdate());
        }
    }

    /// <summary>
    /// Starts the tutorial whatever the stored flag says, unlike StartGame.
    /// </summary>
    public void DoTutorial()
    {
        ResetGame(false);
        Run(StartTutorialHurdleUpdate());
    }

    public void DoContinue() => Run(DoContinueRoutine());

    public void GameFinal() => Run(GameFinalRoutine());

    /// <summary>
    /// With the continue already spent, this ends the game for good; otherwise the board stays
    /// standing, dimmed.
    /// </summary>
    public IEnumerable<Wait> EndAction()
    {
        display.UIWarningArea.Active = false;
        if (!IsContinue)
        {
            yield return Wait.For(GameFinalRoutine());
            yield break;
        }
        foreach (var bar in Grid.Bars())
            bar.Image.TweenAlpha(EndDimAlpha, 0.5f).Delayed(Rng.Range(0f, 0.5f));
        Log.Info("GameOver游戏结束");
        ReportAndStoreBest(isRecord: stored => stored < CurrentScore);
        // Outlasts the slowest bar, which may wait 0.5 seconds and then fade for 0.5.
        yield return Wait.Seconds(1.1f);
    }

    private IEnumerable<Wait> RestartRoutine()
    {
        yield return Wait.Seconds(0.5f);
        var bars = Grid.Bars();
        // Switched off for all bars at once, because BecomeDebris does so only when a bar's turn
        // comes in the collapse.
        foreach (var bar in bars)
            bar.SetCollidersEnabled(false);
        Sound.PlayBreak();
        yield return Wait.For(Collapse(bars));
        // Debris has faded after 0.9 seconds (0.7 delay and 0.2 fade), so the last bar is out of
        // sight before the reset destroys what is left.
        yield return Wait.Seconds(1);
        ResetGame(true);
    }

    /// <summary>From the last bar to the first, one at a time.</summary>
    private IEnumerable<Wait> Collapse(List<BlockSlideBar> bars)
    {
        // Grid.Bars lists from the bottom left, so counting down drops the top row first, from the
        // right.
        for (var index = bars.Count - 1; index >= 0; index--)
        {
            if (bars[index].IsAlive)
                bars[index].BecomeDebris(20, 22);
            // Ten bars sound at indexes 8, 4 and 0; the last one to fall is always heard.
            if (index % SoundEveryBars == 0)
                Sound.PlayBreak();
            yield return Wait.Seconds(CollapseInterval);
        }
    }

    /// <summary>
    /// Brightens the dimmed bars, then clears the middle of the board to make room and resumes
    /// play. Bars in rows 0, 1 and from 8 up stay.
    /// </summary>
    private IEnumerable<Wait> DoContinueRoutine()
    {
        GameOverFlag = false;
        IsContinue = false;
        display.UIWarningArea.Active = false;
        foreach (var bar in Grid.Bars())
            bar.Image.TweenAlpha(1, 0.5f).Delayed(Rng.Range(0f, 0.5f));
        yield return Wait.Seconds(1);
        var middle = Grid.Bars(fromRow: 2, toRow: 7);
        Sound.PlayBreak();
        foreach (var bar in middle)
        {
            // BecomeDebris does not touch the grid, so without this the falling bar would still
            // fill its cells when DeleteRowAgain runs.
            Grid.Remove(bar);
            bar.BecomeDebris(20, 22);
        }
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(DeleteRowAgain());
        CurrentState = BlockSlideState.Play;
    }

    private IEnumerable<Wait> GameFinalRoutine()
    {
        // The bars stay referenced by the board until the next reset; once they have gone they count as empty.
        var bars = Grid.Bars();
        foreach (var bar in bars)
        {
            bar.SetCollidersEnabled(false);
            // A dimming tween from the first end may still be running and would pull the alpha
            // down again after it is set to 1.
            bar.Image.KillTweens();
            bar.Image.Alpha = 1;
        }
        Sound.PlayBreak();
        yield return Wait.For(Collapse(bars));
        yield return Wait.Seconds(0.9f);
        ReportAndStoreBest(isRecord: stored => stored != 0);
    }

    /// <summary>Tells the screens that the game is over and keeps a new best.</summary>
    private void ReportAndStoreBest(Func<int, bool> isRecord)
    {
        // A score equal to the stored best is no new best. The two ends differ in what they
        // report: with a stored best of 0 and a score of 300, the first end reports a record and
        // the final one does not, though both store 300.
        var entity = BlockSlideEntity.Current;
        if (entity.BestScore < CurrentScore)
        {
            // Asked before the old best is overwritten, because isRecord judges by the old value.
            ScreenManager?.GameOver(isRecord(entity.BestScore));
            entity.BestScore = CurrentScore;
            new BestScore(BlockSlideEntity.BestScoreKey).Store(CurrentScore);
        }
        else
        {
            ScreenManager?.GameOver(false);
        }
    }
}
