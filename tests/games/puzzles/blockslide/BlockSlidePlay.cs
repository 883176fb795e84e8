/*
 * Plays whole sessions of the game through its own screen, by taps and drags on a TestApp, with a
 * screenshot at each stage. Run is one ordered script: the score, the saved best and the used-up
 * continue of one stage are what the next stage checks, so its blocks cannot be swapped. Outside
 * the tutorial, PlayOnce asks SlidePlanner for a bar and a column, drags the bar there with Slide
 * and waits; PileUp repeats this until the state is Finish. WaitForMove stands between inputs,
 * because the board takes a move only in the Play state.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>
/// Goes through the tutorial, plays carefully until rows clear, then lets the rows pile up; takes the one continue,
/// piles up again to the final collapse, and starts once more from the menu in the fruit skin.
/// </summary>
public sealed class BlockSlidePlay : Play<BlockSlide>
{
    private const int CarefulMoves = 14;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<BlockSlideGameController>();
        WaitForMove(app, game).Shot("start");
        app.Tap("Settings").Wait(0.5f).Shot("settings").Tap("好的").Wait(0.5f);
        Assert.False(app.Find<BlockSlideScreenManager>().PopupObjs.Active);

        app.Tap("教程");
        WaitForMove(app, game);
        Assert.True(game.TutorialFlag);
        app.Shot("tutorial");
        // Each bar is looked up when its move comes, since the moves before it have shifted the
        // board.
        foreach (var move in BlockSlideGameController.TutorialScript)
        {
            Slide(app, game.Grid.BarAt(move.Highlight.X, move.Highlight.Y)!, move.Column);
            WaitForMove(app, game);
        }
        Assert.False(game.TutorialFlag);

        for (var move = 0; move < CarefulMoves; move++)
        {
            PlayOnce(app, game, careless: false);
            if (move == 4)
                app.Shot("playing");
        }
        Assert.True(game.CurrentScore > 0, "Nothing was cleared.");
        var scored = game.CurrentScore;

        PileUp(app, game, warningShot: "warning");
        app.Wait(1.2f).Shot("over");
        app.Tap("再来一次机会").WaitUntil(() => game.CurrentState == BlockSlideState.Play, 5, "the continue");
        app.Shot("continued");
        // With the continue spent, the next pile-up must lead to the final panel, the one that
        // offers 继续游戏.
        Assert.False(game.IsContinue);
        PileUp(app, game);
        app.WaitForText("继续游戏").Wait(0.6f);
        Assert.True(game.CurrentScore >= scored);
        Assert.Equal(game.CurrentScore, Prefs.GetInt(BlockSlideEntity.BestScoreKey));

        app.Tap("继续游戏").WaitForText("开始游戏").Tap("SkinsDropdown").Tap("水果").Tap("开始游戏");
        var again = app.Find<BlockSlideGameController>();
        WaitForMove(app, again);
        PlayOnce(app, again, careless: false);
        app.Shot("fruit");
        // Compares with the first session's controller, not with the new one: a move into the
        // second game, the best score must still be the first game's.
        Assert.Equal(game.CurrentScore, BlockSlideEntity.Current.BestScore);
    }

    private static void PileUp(TestApp app, BlockSlideGameController game, string? warningShot = null)
    {
        while (game.CurrentState != BlockSlideState.Finish)
        {
            if (warningShot is not null && game.Display.UIWarningArea.Active)
            {
                app.Shot(warningShot);
                // Clearing the name makes the warning shot a single one, however long the warning
                // stays lit.
                warningShot = null;
            }
            // A magnet in hand is spent before the next slide, and the loop then checks the state
            // again before planning a move.
            if (game.Magnet.Total > 0)
            {
                app.Tap(app.ToScreen(game.Display.UIMagneticItemButton.Node)).Wait(1.2f).Shot("magnet");
                WaitForMove(app, game);
                continue;
            }
            PlayOnce(app, game, careless: true);
        }
    }

    private static void PlayOnce(TestApp app, BlockSlideGameController game, bool careless)
    {
        var move = SlidePlanner.Plan(game.Grid, careless);
        Slide(app, move.Bar, move.Column);
        WaitForMove(app, game);
    }

    /// <summary>
    /// Finish has to count as well as Play: a move may end the game, and waiting for Play alone
    /// would then run out its 30 seconds.
    /// </summary>
    private static TestApp WaitForMove(TestApp app, BlockSlideGameController game) =>
        app.WaitUntil(
            () => game.CurrentState is BlockSlideState.Play or BlockSlideState.Finish,
            30,
            "the board to take a move"
        );

    /// <summary>Presses the bar's leftmost cell and slides it to the column.</summary>
    private static void Slide(TestApp app, BlockSlideBar bar, int column)
    {
        var from = bar.Position;
        app.Press(app.ToScreen(from)).SlideTo(app.ToScreen(new Vector2(column, from.Y)), 0.25f).Release();
    }
}
