namespace Lumora.Games.Arcade.WhackMole;

public sealed class WhackMoleTests
{
    private static WhackMoleGame Started(TestApp app, int level = 0)
    {
        Prefs.SetInt(WhackMoleGame.LevelKey, level);
        app.Arrive().OpenDirectly(WhackMole.SceneName).Tap("开始游戏");
        return app.Find<WhackMoleGame>();
    }

    private static MoleHole WaitForOpen(TestApp app, WhackMoleGame game, bool target)
    {
        MoleHole? found = null;
        app.WaitUntil(
            () =>
                (
                    found = game.ShownMap!.Children.Select(hole => hole.Get<MoleHole>()!)
                        .FirstOrDefault(hole => hole.IsTappable && hole.IsTarget == target)
                )
                    is not null,
            20
        );
        return found!;
    }

    [Theory]
    [InlineData(0, 60, 10, 4, 1.8f)]
    [InlineData(1, 60, 10, 3, 1.3f)]
    [InlineData(2, 60, 10, 2.2f, 0.9f)]
    public void Each_difficulty_plays_its_own_round_and_waits(
        int difficulty,
        int seconds,
        int pointsAHit,
        float longestWait,
        float openFor
    )
    {
        using var app = new TestApp();
        TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
        app.Arrive().OpenDirectly(WhackMole.SceneName).Tap("开始游戏");
        var game = app.Find<WhackMoleGame>();
        Assert.Equal((100, seconds), (game.Score, game.Timer));
        Assert.Equal((longestWait, openFor), (game.RandTimeRange, game.ClickWaitTime));
        Assert.Equal(pointsAHit, WhackMoleConfig.All[difficulty].AddScore);
    }

    // From 100, 10 a hit and the map's bonus: 3, 4, 5 and 7 on the first four maps.
    [Theory]
    [InlineData(0, 113)]
    [InlineData(1, 114)]
    [InlineData(2, 115)]
    [InlineData(3, 117)]
    public void A_target_tap_adds_the_points_and_the_maps_bonus(int level, int score)
    {
        using var app = new TestApp();
        var game = Started(app, level);
        var hole = WaitForOpen(app, game, target: true);
        app.Tap(app.ToScreen(hole.Node.Position2D));
        Assert.Equal(score, game.Score);
        // Tapped once, it takes no second tap.
        app.Tap(app.ToScreen(hole.Node.Position2D));
        Assert.Equal(score, game.Score);
    }

    [Fact]
    public void Wrong_taps_that_bring_the_score_to_nothing_end_the_game()
    {
        using var app = new TestApp();
        var game = Started(app);
        while (game.IsStartGame)
            app.Tap(app.ToScreen(WaitForOpen(app, game, target: false).Node.Position2D));
        Assert.Equal(0, game.Score);
        Assert.True(game.Timer > 0);
        app.WaitForText("历史最佳：0");
    }

    [Fact]
    public void The_clock_ends_the_game_and_holes_left_alone_cost_nothing()
    {
        using var app = new TestApp();
        Prefs.SetInt(WhackMoleGame.HistoryKey, 100);
        var game = Started(app);
        // Each step of the clock waits for a whole second of frames, so the minute runs a little long.
        app.Wait(58);
        Assert.True(game.IsStartGame);
        app.Wait(4);
        Assert.False(game.IsStartGame);
        Assert.Equal(0, game.Timer);
        Assert.Equal(100, game.Score);
        app.WaitForText("历史最佳：100");
    }

    [Fact]
    public void A_hole_fading_in_takes_no_tap()
    {
        using var app = new TestApp();
        var game = Started(app);
        var holes = game.ShownMap!.Children.Select(hole => hole.Get<MoleHole>()!).ToList();
        app.WaitUntil(() => holes.Any(hole => !hole.IsRandStart && !hole.IsClickWait), 10);
        var fading = holes.First(hole => !hole.IsRandStart && !hole.IsClickWait);
        Assert.False(fading.IsTappable);
        app.Tap(app.ToScreen(fading.Node.Position2D));
        Assert.Equal(100, game.Score);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void The_play_button_asks_the_difficulty_only_when_the_course_leaves_it_open(int difficulty, bool asks)
    {
        using var app = new TestApp();
        TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
        app.Arrive().OpenDirectly(WhackMole.SceneName).Tap("开始游戏");
        Assert.Equal(asks, app.Shows("选择难度"));
        if (!asks)
            Assert.Equal(difficulty, Prefs.GetInt(WhackMoleGame.DifficultyKey));
    }
}
