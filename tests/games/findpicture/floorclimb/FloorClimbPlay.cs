/*
 * Taps items picked by their IsTarget flag and follows the static Score and Layer, which outlive
 * the manager of a single floor. The manager is looked up again for each floor, since the next one
 * has its own. The last part taps only wrong items until the loss, which must put Score and Layer
 * back to 10 and 1.
 */
namespace Lumora.Games.Findpicture.FloorClimb;

/// <summary>Clears two floors, missing now and then, then loses the third by misses and starts the climb again.</summary>
public sealed class FloorClimbPlay : Play<FloorClimb>
{
    private const int FloorsToClear = 2;
    private const int MissEvery = 5;
    private const int MostTaps = 300;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        for (var floor = 0; floor < FloorsToClear; floor++)
        {
            var game = app.WaitUntil(() => !app.Find<FloorClimbGameManager>().IsOver).Find<FloorClimbGameManager>();
            Assert.Equal(floor + 1, FloorClimbGameManager.Layer);
            for (var tap = 0; !game.IsOver; tap++)
            {
                Assert.True(tap < MostTaps, "The floor never ended");
                // Taps 4, 9, 14 and so on are misses, but only while the score is above twice
                // AnswerValue: with a value of 1, a score of 3 allows one and 2 does not.
                var isMiss = tap % MissEvery == MissEvery - 1 && game.RoundScore > 2 * game.AnswerValue;
                // A miss turn wants a non-target and any other turn a target; with none enabled it
                // falls back to a target.
                var item =
                    game.Items.FirstOrDefault(item => item.IsTarget != isMiss && item.Button.Enabled)
                    ?? game.Items.First(item => item.IsTarget && item.Button.Enabled);
                app.Tap(item.Node).Step();
                if (floor == 0 && tap == 1)
                    app.Wait(0.3f).Shot("playing");
            }
            app.WaitForText("过关啦！").Wait(0.6f);
            if (floor == 0)
                app.Shot("won");
            app.Tap("下一关");
        }
        var last = app.WaitUntil(() => !app.Find<FloorClimbGameManager>().IsOver).Find<FloorClimbGameManager>();
        Assert.Equal(FloorsToClear + 1, FloorClimbGameManager.Layer);
        // Above the starting 10, so the score of the cleared floors was carried up.
        Assert.True(last.RoundScore > 10);
        for (var tap = 0; !last.IsOver; tap++)
        {
            Assert.True(tap < MostTaps, "The score never ran out");
            app.Tap(last.Items.First(item => !item.IsTarget).Node).Step();
        }
        app.WaitForText("再接再厉").Wait(0.6f).Shot("lost");
        Assert.Equal((10, 1), (FloorClimbGameManager.Score, FloorClimbGameManager.Layer));
        app.Tap("再玩一次").WaitUntil(() => !app.Find<FloorClimbGameManager>().IsOver);
        Assert.Equal(10, app.Find<FloorClimbGameManager>().RoundScore);
    }
}
