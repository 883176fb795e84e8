/*
 * Steers the bridge-building game from its menu through one finished bridge to a lost run and a
 * restart. Each pass of the loop reads the game's state and either waits out the success display,
 * steps one frame, or presses. Two counters, bridges finished and presses on the second, decide
 * when the pressing turns from well timed to deliberately wrong.
 */
namespace Lumora.Games.Arcade.LineUp;

/// <summary>
/// Presses as each sliding block comes level with its neighbour, through a whole bridge and into the next, then presses
/// a block far too early to end the run, and plays again.
/// </summary>
public sealed class LineUpPlay : Play<LineUp>
{
    /// <summary>Where the finger presses: low in the middle, clear of every button.</summary>
    private static readonly Vector2 PressAt = new(960, 200);

    /// <summary>
    /// Once this many presses have been made on the second bridge, the next one is the failing one.
    /// </summary>
    private const int GoodStopsOnSecondBridge = 1;
    private const float PlayLimit = 120;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var (game, ui) = (app.Find<LineUpGameManager>(), app.Find<LineUpUIManager>());
        // Hold is given no position, so the pointer is parked clear of the buttons beforehand.
        app.MoveTo(PressAt);
        var (bridges, stopsOnSecond, shot) = (0, 0, false);
        for (var frame = 0; ui.GameState == LineUpGameState.Playing; frame++)
        {
            Assert.True(frame < PlayLimit * 60, "the run never ended");
            if (game.IsSuccessShown)
            {
                bridges++;
                // Waits until the display is gone, or the same bridge would be counted again on
                // the next pass.
                app.Shot("complete").WaitUntil(() => !game.IsSuccessShown, 3);
                continue;
            }
            if (
                !game.Playing
                || !game.CanCreateObstacle
                || game.LastObstacle?.Get<LineUpObstacle>() is not { Moving: true } block
            )
            {
                app.Step();
                continue;
            }
            var fail = bridges > 0 && stopsOnSecond >= GoodStopsOnSecondBridge;
            // Judges where the block will be one frame on: at 0.96 with speed 1.2 and a frame of
            // 1/60 s it reaches 0.98, within 0.03 of a neighbour at 1, so the press goes out now.
            var next = block.Node.Position.Y + block.Speed * Time.DeltaTime;
            if (!fail && MathF.Abs(next - game.Neighbour!.Position.Y) > 0.03f)
            {
                app.Step();
                continue;
            }
            app.Hold(Key.MouseLeft).Release(Key.MouseLeft);
            if (bridges > 0)
                stopsOnSecond++;
            if (!shot && game.ObstacleIndex == 4)
            {
                app.Wait(0.3f).Shot("playing");
                shot = true;
            }
        }
        var score = app.Find<LineUpScoreManager>();
        Assert.Equal(LineUpGameState.GameOver, ui.GameState);
        Assert.Equal(1, bridges);
        Assert.True(score.CurrentScore >= 2 * (5 - 1), $"{score.CurrentScore} points");
        app.WaitForText($"历史最佳：{score.CurrentScore}").Wait(0.5f).Shot("over");
        Assert.Equal(score.CurrentScore, Prefs.GetInt(LineUpSkin.For(scene.Name).HighScoreKey));
        app.Tap("再玩一次").Step();
        Assert.Equal((LineUpGameState.Playing, 0), (ui.GameState, score.CurrentScore));
        app.MoveTo(PressAt).WaitUntil(() => game.Playing, 10);
    }
}
