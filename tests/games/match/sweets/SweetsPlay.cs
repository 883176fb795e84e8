namespace Lumora.Games.Match.Sweets;

/// <summary>
/// Swaps sweets that line up until the time runs out, then restarts and makes swaps that match nothing until the
/// score is spent.
/// </summary>
public sealed class SweetsPlay : Play<Sweets>
{
    private const float DragPixels = 70;
    private const int ShotAfterSwaps = 6;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<SweetsGameManager>();
        app.WaitUntil(() => !game.IsGameOver, 10, "the board");
        for (var swaps = 0; !game.IsGameOver; swaps++)
        {
            Settle(app, game);
            if (game.IsGameOver)
                break;
            // Nothing shuffles a board without moves: then only the clock can end the game.
            if (SweetsMoves.FindSwap(game) is not var (from, to))
            {
                app.WaitUntil(() => game.IsGameOver, 400, "the time to run out");
                break;
            }
            Drag(app, game, from, to);
            if (swaps == ShotAfterSwaps)
                app.Wait(0.1f).Shot("playing");
        }
        Assert.True(game.Score > 10, $"The score is {game.Score}");
        app.Wait(0.6f).Shot("over");
        // A cascade that runs as the time ends still scores, after the best has been kept.
        Assert.True(app.Shows("时间到啦") && app.Shows($"历史最佳：{Prefs.GetInt("PopHistory")}"));
        Assert.InRange(Prefs.GetInt("PopHistory"), game.Score - 50, game.Score);

        app.Tap("再玩一次").Wait(1);
        game = app.Find<SweetsGameManager>();
        app.WaitUntil(() => !game.IsGameOver, 10, "the board");
        while (!game.IsGameOver)
        {
            Settle(app, game);
            var (from, to) = SweetsMoves.FindBadSwap(game) ?? throw new InvalidOperationException("No bad swap");
            Drag(app, game, from, to);
            app.Wait(0.35f);
        }
        Assert.Equal(0, game.Score);
        app.Wait(0.6f).Shot("lost");
        Assert.True(app.Shows("分数用完啦"));
    }

    private static void Settle(TestApp app, SweetsGameManager game) =>
        app.WaitUntil(() => game.IsGameOver || !game.NeedFill, 30, "the board to settle");

    /// <summary>Presses the sweet and drags the pointer towards its neighbour, past the threshold.</summary>
    private static void Drag(TestApp app, SweetsGameManager game, Cell from, Cell to)
    {
        var start = app.ToScreen(game.SweetAt(from.X, from.Y).Node);
        // Rows grow downwards on the board and upwards on the screen.
        var step = new Vector2(to.X - from.X, from.Y - to.Y) * DragPixels;
        app.Press(start).MoveTo(start + step).Wait(0.15f).Release();
    }
}
