/*
 * Plays a tile doubler scene from start to end through the screen alone: it starts the course,
 * swipes round the four ways until the manager reports an end, restarts and checks a fresh board.
 * The manager is only read, for its tiles, score and end, and is looked up again after the
 * restart.
 */
namespace Lumora.Games.Match.TileDoubler;

/// <summary>Swipes round the four ways until the board is stuck, then starts again.</summary>
public sealed class TileDoublerPlay : Play<TileDoubler>
{
    /// <summary>
    /// Keeps a game that never ends from looping for ever; reaching it leaves Ended null and fails
    /// the assertion after the loop.
    /// </summary>
    private const int MaxMoves = 4000;
    private const float SwipePixels = 150;
    /// <summary>
    /// Up, right, down, left, since y grows upwards on the screen.
    /// </summary>
    private static readonly Vector2[] Ways = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu");
        // Some copies open straight into play and show no start button.
        if (app.CanTap("开始游戏"))
            app.Tap("开始游戏");
        var game = app.Find<TileDoublerGameManager>();
        app.WaitUntil(() => CountTiles(game) == 2, 3, "two tiles");
        for (var move = 0; game.Ended is null && move < MaxMoves; move++)
        {
            Swipe(app, Ways[move % Ways.Length]);
            if (move == 40)
                app.Shot("playing");
        }
        Assert.NotNull(game.Ended);
        Assert.True(game.Score > 0);
        app.Wait(0.8f).Shot("over");
        app.Tap(app.CanTap("继续游戏") ? "继续游戏" : "再玩一次").Wait(1);
        // The shared menu comes back, where the plain copy's other skin is chosen.
        if (app.CanTap("开始游戏"))
            app.Tap("数字方块").Tap("动物长大").Tap("开始游戏").Wait(0.6f);
        game = app.Find<TileDoublerGameManager>();
        Assert.Equal((2, 0), (CountTiles(game), game.Score));
        Swipe(app, Vector2.UnitX);
        app.Wait(0.5f).Shot("again");
        // A new tile, unless the two have met and merged.
        Assert.True(CountTiles(game) == 3 || game.Score == 4, $"{CountTiles(game)} tiles, {game.Score} points");
    }

    private static void Swipe(TestApp app, Vector2 way)
    {
        // MoveTo and Step come before Release because the move is made while the finger is still
        // down.
        var from = new Vector2(Display.Width / 2f + 200, Display.Height / 2f);
        app.Press(from).MoveTo(from + way * SwipePixels).Step().Release();
    }

    private static int CountTiles(TileDoublerGameManager game) =>
        Enumerable
            .Range(0, TileDoublerGameManager.Side * TileDoublerGameManager.Side)
            .Count(cell =>
                game.TileAt(cell % TileDoublerGameManager.Side, cell / TileDoublerGameManager.Side) is not null
            );
}
