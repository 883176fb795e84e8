namespace Lumora.Games.Findpicture.ClickHappy;

/// <summary>Remembers the target, taps it wherever it has gone, and now and then another, until the time is up; then plays again.</summary>
public sealed class ClickHappyPlay : Play<ClickHappy>
{
    private const int RightTaps = 100;
    private const int MostTaps = 1000;
    private const int WrongEvery = 7;
    private const float Pause = 0.4f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.WaitUntil(() => app.Find<ClickHappyGameManager>().IsTipOpen).Find<ClickHappyGameManager>();
        app.Wait(0.5f).Shot("tip").Tap("我记住了");
        var right = 0;
        for (var tap = 0; game.IsStartGame; tap++)
        {
            Assert.True(tap < MostTaps, "The time never ran out");
            var before = game.CurrentScore;
            // Now and then a wrong one; and a reshuffle on the timer may move the target between the look and the tap.
            var isWrong = tap % WrongEvery == WrongEvery - 1;
            app.Tap(game.Items.First(item => item.IsImage != isWrong).Node).Wait(Pause);
            if (game.CurrentScore > before && ++right == 3)
                app.Shot("playing");
        }
        Assert.True(right > RightTaps, $"Only {right} right taps");
        Assert.Equal(0, game.CountDown);
        Assert.Equal(game.CurrentScore, Prefs.GetInt(ClickHappyGameManager.BestKey));
        app.WaitForText("历史最佳：").Wait(0.5f).Shot("over").Tap("再玩一次");
        app.WaitUntil(() => app.Find<ClickHappyGameManager>().IsTipOpen);
    }
}
