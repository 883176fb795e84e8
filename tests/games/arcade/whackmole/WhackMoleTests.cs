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
    [InlineData(0, 3)]
    [InlineData(3, 7)]
    public void A_target_tap_adds_the_points_and_the_maps_bonus(int level, int bonus)
    {
        using var app = new TestApp();
        var game = Started(app, level);
        var hole = WaitForOpen(app, game, target: true);
        app.Tap(app.ToScreen(hole.Node.Position2D));
        Assert.Equal(WhackMoleGame.StartScore + WhackMoleConfig.All[1].AddScore + bonus, game.Score);
        // Tapped once, it takes no second tap.
        app.Tap(app.ToScreen(hole.Node.Position2D));
        Assert.Equal(WhackMoleGame.StartScore + WhackMoleConfig.All[1].AddScore + bonus, game.Score);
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
        app.Wait(WhackMoleConfig.All[1].RoundSeconds + 1);
        Assert.False(game.IsStartGame);
        Assert.Equal(0, game.Timer);
        Assert.Equal(WhackMoleGame.StartScore, game.Score);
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
        Assert.Equal(WhackMoleGame.StartScore, game.Score);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void The_play_button_asks_the_difficulty_only_when_the_course_leaves_it_open(int difficulty, bool asks)
    {
        using var app = new TestApp();
        GameStatic.GameTrainDifficulty = difficulty;
        app.Arrive().OpenDirectly(WhackMole.SceneName).Tap("开始游戏");
        Assert.Equal(asks, app.Shows("选择难度"));
        if (!asks)
            Assert.Equal(difficulty, Prefs.GetInt(WhackMoleGame.DifficultyKey));
    }
}
