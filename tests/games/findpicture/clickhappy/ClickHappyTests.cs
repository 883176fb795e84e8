/*
 * Plays the click game through its scene to check scoring, clock and reshuffling. Start brings
 * each test to the open tip, where the clock already runs; tapping the tip away starts the taps.
 * The tests then choose tiles by IsImage, read the state from the manager and move time on with
 * Wait, so the order of waits and taps decides what is seen.
 */
namespace Lumora.Games.Findpicture.ClickHappy;

public sealed class ClickHappyTests
{
    private static ClickHappyGameManager Start(TestApp app, int trainDifficulty = 1, string? chosen = null)
    {
        app.Arrive();
        // The course difficulty is set after arriving and before the scene opens, so that the game
        // starts with it.
        TrainedCourse.Current.Difficulty = (CourseDifficulty)trainDifficulty;
        app.OpenDirectly(ClickHappy.SceneName).Tap("开始游戏");
        if (chosen is not null)
            app.Tap(chosen);
        return app.WaitUntil(() => app.Find<ClickHappyGameManager>().IsTipOpen).Find<ClickHappyGameManager>();
    }

    private static List<string> Order(ClickHappyGameManager game) => [.. game.Items.Select(item => item.Node.Name)];

    [Theory]
    [InlineData(0, null, 5)]
    [InlineData(1, null, 7)]
    [InlineData(2, null, 10)]
    [InlineData(3, "简单", 5)]
    public void The_difficulty_and_the_level_set_the_value_of_a_tap_and_are_kept(
        int trainDifficulty,
        string? chosen,
        int value
    )
    {
        using var app = new TestApp();
        var game = Start(app, trainDifficulty, chosen);
        Assert.Equal(value, game.PointsPerHit);
        Assert.Equal(9, game.Items.Count());
        Assert.Single(game.Items, item => item.IsImage);
        // A tap is worth 5 plus the AddScore of the difficulty, so the value 7 goes with an
        // AddScore of 2.
        Assert.Equal(
            value - 5,
            ClickHappyConfig.DifficultyConfigs.First(difficulty => difficulty == game.Difficulty).AddScore
        );
        Assert.Equal(
            ClickHappyConfig.DifficultyConfigs.ToList().IndexOf(game.Difficulty),
            Prefs.GetInt(ClickHappyGameManager.DifficultyKey)
        );
    }

    [Fact]
    public void A_right_tap_gains_a_wrong_one_loses_and_the_last_wrong_one_ends_with_nothing()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Tap("我记住了");
        var heard = new List<AudioClip>();
        // Listening has to start before the taps, or the clip at the end of the points would be
        // missed.
        Audio.Played += heard.Add;
        app.Tap(game.Items.First(item => item.IsImage).Node);
        // From 100, the 7 a tap of the first level at difficulty 1.
        Assert.Equal(100 + 7, game.CurrentScore);
        app.Tap(game.Items.First(item => !item.IsImage).Node);
        Assert.Equal(100, game.CurrentScore);
        // From 100 at 7 a tap, fourteen wrong taps leave 2; the fifteenth would go below zero, so
        // the score stops at 0 and the game ends.
        while (game.IsStartGame)
            app.Tap(game.Items.First(item => !item.IsImage).Node);
        Assert.Equal(0, game.CurrentScore);
        Assert.Contains(ClickHappyArt.OutOfPoints, heard);
        app.WaitForText("历史最佳：0");
    }

    [Fact]
    public void The_clock_runs_under_the_tip_stops_in_the_settings_and_ends_the_game()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Wait(1);
        Assert.True(game.CountDown < 180 - 0.9f);
        app.Tap("我记住了").WaitForText("179").Tap("Settings");
        var left = game.CountDown;
        app.Wait(2);
        Assert.Equal(left, game.CountDown);
        app.Tap("继续");
        // The clock is set close to its end to spare the wait: after 0.7 s some 0.8 s are left,
        // which the label rounds up to 1, and the next second ends the game with the 100 points
        // untouched.
        game.CountDown = 1.5f;
        app.Wait(0.7f).WaitForText("1");
        app.Wait(1);
        Assert.False(game.IsStartGame);
        app.WaitForText("历史最佳：100");
    }

    [Fact]
    public void A_right_tap_reshuffles_and_puts_off_the_timed_reshuffle()
    {
        using var app = new TestApp();
        var game = Start(app, trainDifficulty: 0);
        app.Tap("我记住了");
        var reshuffle = game.Difficulty.ReshuffleSeconds;
        var before = Order(game);
        // Stopping half a second short of the timed reshuffle makes sure that the new order comes
        // from the tap.
        app.Wait(reshuffle - 0.5f);
        // Taps have always reshuffled, whatever the timer says.
        app.Tap(game.Items.First(item => item.IsImage).Node);
        var after = Order(game);
        Assert.NotEqual(before, after);
        // The old timer would have fired 0.5 s after the tap. The order must hold until 0.3 s
        // before a full period from the tap, and the last wait goes 0.3 s beyond it.
        app.Wait(reshuffle - 0.3f);
        Assert.Equal(after, Order(game));
        app.Wait(0.6f);
        Assert.NotEqual(after, Order(game));
    }
}
