namespace Lumora.Games.Runners.ZigZagBall;

public sealed class ZigZagBallTests
{
    [Fact]
    public void The_level_speed_and_score_follow_the_frames()
    {
        var clock = new ScoreClock();
        clock.Frame(1 / 60f);
        Assert.Equal(1, clock.Level);
        clock.Frame(1 / 60f);
        Assert.Equal(2, clock.Level);
        Assert.Equal(0.0907f, clock.LevelUpTime, 3);
        for (var frame = 2; frame < 60; frame++)
            clock.Frame(1 / 60f);
        Assert.Equal((6, 102), (clock.Level, clock.CurrentScore));
        Assert.Equal(1.304f, clock.MoveSpeed, 3);
        for (var frame = 60; frame < 600; frame++)
            clock.Frame(1 / 60f);
        Assert.Equal((14, 1605), (clock.Level, clock.CurrentScore));
        Assert.Equal(1.3208f, clock.MoveSpeed, 4);
        clock.Reset();
        Assert.Equal((1, 0), (clock.Level, clock.CurrentScore));
        Assert.Equal(1.3208f, clock.MoveSpeed, 4);
    }

    [Theory]
    [InlineData(9, 0, 0)]
    [InlineData(9, 89, 0)]
    [InlineData(9, 90, 1)]
    [InlineData(9, 377, 5)]
    [InlineData(9, 379, 7)]
    [InlineData(9, 414, 8)]
    [InlineData(9, 449, 8)]
    [InlineData(4, 111, 3)]
    [InlineData(4, 112, 0)]
    [InlineData(4, 199, 0)]
    public void A_draw_picks_the_first_bound_it_falls_under(int candidates, int draw, int picked) =>
        Assert.Equal(picked, ZigZagCorridor.Pick(candidates, draw));

    [Fact]
    public void A_fresh_store_unlocks_and_chooses_the_first_ball()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ZigZagBall.PlainName);
        var game = app.Find<ZigZagBallGameManager>();
        Assert.Equal("0", Prefs.GetString(ZigZagBallGameManager.Key("UnlockedPlayerInfos")));
        Assert.Equal((0, 0f, 0), (game.CurrentPlayerIndex, game.Drops, game.Best.Value));
        Assert.Equal(40, game.Corridor.Pairs.Count);
    }

    /// <summary>
    /// Simulates corridors under many seeds: the walls never cross, keep room for the ball, and the start is free. The
    /// second seed once laid an up-left pair whose next stretch crossed its walls at the start.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(143934761)]
    public void Generated_corridors_keep_room_for_the_ball_and_leave_the_start_free(long seed)
    {
        using var app = new TestApp(new TestAppOptions { Seed = seed });
        app.Arrive().OpenDirectly(ZigZagBall.PlainName);
        var game = app.Find<ZigZagBallGameManager>();
        // Narrower than this the walls would cross, or shut the ball in.
        var least = 1.5f * game.Corridor.BallDiameter - 0.01f;
        void KeepsRoom() =>
            Assert.All(game.Corridor.Pairs, pair => Assert.InRange(ZigZagCorridor.WidthOf(pair), least, 100));
        KeepsRoom();
        for (var run = 0; run < 20; run++)
        {
            game.Reset(GameState.Idle);
            app.Step();
            Assert.Null(
                Physics2D.OverlapCircle(
                    Vector2.Zero,
                    ZigZagBallArt.BallSize / 2,
                    Layers.Mask(ZigZagBallScene.WallLayer)
                )
            );
            for (var extra = 0; extra < 100; extra++)
                game.Corridor.CreateSingleRoad(game.IsLeftMove);
            KeepsRoom();
        }
    }

    [Fact]
    public void A_tap_turns_the_ball_but_the_settings_button_pauses_without_turning()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ZigZagBall.PlainName).Tap("开始游戏");
        var game = app.Find<ZigZagBallGameManager>();
        app.Step(3);
        Assert.True(game.IsLeftMove);
        app.Tap(app.ToScreen(game.Player!.Position2D + new Vector2(0, 30)));
        Assert.False(game.IsLeftMove);
        app.Tap("SettingBtn");
        Assert.Equal(GameState.Pause, game.GameState);
        Assert.False(game.IsLeftMove);
        var (at, score) = (game.Player.Position, game.CurrentScore);
        app.Wait(1);
        Assert.Equal((at, score), (game.Player.Position, game.CurrentScore));
        app.Tap("继续");
        Assert.Equal(GameState.Playing, game.GameState);
    }

    [Fact]
    public void A_wall_ends_the_run_and_the_over_panel_shows_the_score_and_best()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ZigZagBall.PlainName).Tap("开始游戏");
        var game = app.Find<ZigZagBallGameManager>();
        app.WaitUntil(() => game.GameState == GameState.Over, 10, "the ball to run into a wall");
        var score = game.CurrentScore;
        Assert.True(score > 0);
        Assert.True(app.Shows($"历史最佳: {score}"));
        Assert.Equal("0", game.Ui.CurrentScoreText);
        app.Tap("再玩一次");
        Assert.Equal(GameState.WaitToStart, game.GameState);
        Assert.Equal(Vector3.Zero, game.Player!.Position);
    }

    [Fact]
    public void Drops_buy_a_ball_which_is_chosen_and_marked_at_once()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ZigZagBall.PlainName);
        var game = app.Find<ZigZagBallGameManager>();
        game.Drops = ZigZagBallArt.Balls[1].Price;
        app.Tap("选小球").Step();
        var items = game.SelectUi.ListItems;
        Assert.True(items[0].IsMarked);
        app.Tap(app.FindAll<PushButton>().First(button => button.Node.Name == "Unlock" && button.Node.Active).Node);
        Assert.Equal((0f, 1), (game.Drops, game.CurrentPlayerIndex));
        Assert.Equal("0;1", Prefs.GetString(ZigZagBallGameManager.Key("UnlockedPlayerInfos")));
        Assert.True(items[1].IsMarked);
        Assert.False(items[0].IsMarked);
        app.Tap(app.FindAll<PushButton>().First(button => button.Node.Name == "Select" && button.Node.Active).Node);
        Assert.Equal(0, game.CurrentPlayerIndex);
        Assert.True(items[0].IsMarked);
        app.Tap("Unlock");
        Assert.Equal(0, game.CurrentPlayerIndex);
    }

    [Fact]
    public void A_stored_choice_beyond_the_table_falls_back_to_a_ball_that_exists()
    {
        using var app = new TestApp();
        Prefs.SetInt(ZigZagBall.PlainName + "CurrentPlayerIndex", 99);
        Prefs.SetString(ZigZagBall.PlainName + "UnlockedPlayerInfos", "0;2;99");
        app.Arrive().OpenDirectly(ZigZagBall.PlainName);
        var game = app.Find<ZigZagBallGameManager>();
        Assert.Equal(0, game.CurrentPlayerIndex);
        Assert.False(game.PlayerInfos[2].Locked);
        Assert.True(game.PlayerInfos[1].Locked);
    }

    [Theory]
    [InlineData(ZigZagBall.RedBlueName, 0, 0, 1)]
    [InlineData(ZigZagBall.RedGreenName, 0, 1, 0)]
    public void In_a_filter_scene_the_ball_is_red_or_the_other_colour(string scene, float r, float g, float b)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(scene);
        var game = app.Find<ZigZagBallGameManager>();
        var seen = new HashSet<Color>();
        for (var reset = 0; reset < 20; reset++)
        {
            game.Reset(GameState.Idle);
            app.Step();
            seen.Add(game.Player!.Get<SpriteRenderer>()!.Color);
        }
        Assert.Equal([Color.Red, new Color(r, g, b)], seen.OrderBy(colour => colour.B + colour.G));
    }
}
