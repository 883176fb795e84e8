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
            var game = app.WaitUntil(() => !app.Find<EBC_GameManager>().isOver).Find<EBC_GameManager>();
            Assert.Equal(floor + 1, EBC_GameManager.Layer);
            for (var tap = 0; !game.isOver; tap++)
            {
                Assert.True(tap < MostTaps, "The floor never ended");
                var isMiss = tap % MissEvery == MissEvery - 1 && game.score > 2 * game.AnswerValue;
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
        var last = app.WaitUntil(() => !app.Find<EBC_GameManager>().isOver).Find<EBC_GameManager>();
        Assert.Equal(FloorsToClear + 1, EBC_GameManager.Layer);
        Assert.True(last.score > EBC_GameManager.StartScore);
        for (var tap = 0; !last.isOver; tap++)
        {
            Assert.True(tap < MostTaps, "The score never ran out");
            app.Tap(last.Items.First(item => !item.IsTarget).Node).Step();
        }
        app.WaitForText("再接再厉").Wait(0.6f).Shot("lost");
        Assert.Equal(
            (EBC_GameManager.StartScore, EBC_GameManager.StartLayer),
            (EBC_GameManager.Score, EBC_GameManager.Layer)
        );
        app.Tap("再玩一次").WaitUntil(() => !app.Find<EBC_GameManager>().isOver);
        Assert.Equal(EBC_GameManager.StartScore, app.Find<EBC_GameManager>().score);
    }
}
