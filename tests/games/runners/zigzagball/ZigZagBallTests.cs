/*
 * Checks the ball game on three levels: the score clock and the weighted pick as plain calls, the
 * corridor through its generator, and whole runs through taps on an open scene. A test that needs
 * a scene makes its own TestApp, opens the scene and only then looks up the game manager, through
 * which it reads the corridor, the player and the panels. Stored values must be written before the
 * scene opens, because the manager takes them up on opening. Sounds are gathered from the static
 * Audio.Played event, joined after the start button is tapped, so the lists hold only what the run
 * itself plays.
 */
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
        // Two frames have been fed already, so counting from 2 to 59 brings the clock to 60
        // frames, one second in all.
        for (var frame = 2; frame < 60; frame++)
            clock.Frame(1 / 60f);
        Assert.Equal((6, 102), (clock.Level, clock.CurrentScore));
        Assert.Equal(1.304f, clock.MoveSpeed, 3);
        // Another 540 frames make 600, or ten seconds of play.
        for (var frame = 60; frame < 600; frame++)
            clock.Frame(1 / 60f);
        Assert.Equal((14, 1605), (clock.Level, clock.CurrentScore));
        Assert.Equal(1.3208f, clock.MoveSpeed, 4);
        clock.Reset();
        Assert.Equal((1, 0), (clock.Level, clock.CurrentScore));
        // Reset puts back the level and the score but leaves the speed reached, so this is the
        // same figure as before it.
        Assert.Equal(1.3208f, clock.MoveSpeed, 4);
    }

    /// <summary>
    /// Bounds are exclusive: of nine candidates, draw 89 still gives 0 and draw 90 gives 1. They
    /// depend on the number of candidates, and a draw past the last bound falls back to the first
    /// candidate: of four, 111 gives 3, while 112 and 199 give 0.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0)]
    [InlineData(9, 89, 0)]
    [InlineData(9, 90, 1)]
    [InlineData(9, 135, 2)]
    [InlineData(9, 162, 3)]
    [InlineData(9, 288, 5)]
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
        // Nothing was stored before, so opening the scene must itself have written ball 0 as
        // unlocked.
        Assert.Equal("0", Prefs.GetString(ZigZagBallGameManager.Key("UnlockedPlayerInfos")));
        Assert.Equal((0, 0f, 0), (game.CurrentPlayerIndex, game.Drops, game.Best.Value));
        Assert.Equal(40, game.Corridor.Pairs.Count);
        Assert.Equal((10f, 5f), (game.Corridor.BallDiameter, game.Corridor.SafeDist));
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
        // The seed fixes the random draws, so a corridor that fails can be laid again exactly.
        using var app = new TestApp(new TestAppOptions { Seed = seed });
        app.Arrive().OpenDirectly(ZigZagBall.PlainName);
        var game = app.Find<ZigZagBallGameManager>();
        // Narrower than this the walls would cross, or shut the ball in.
        var least = 1.5f * game.Corridor.BallDiameter - 0.01f;
        // With a ball 10 across, the least width is 1.5 × 10 − 0.01 = 14.99; the hundredth allows
        // for rounding.
        void KeepsRoom() =>
            Assert.All(game.Corridor.Pairs, pair => Assert.InRange(ZigZagCorridor.WidthOf(pair), least, 100));
        // The corridor laid on opening is checked too, before any reset replaces it.
        KeepsRoom();
        for (var run = 0; run < 20; run++)
        {
            game.Reset(GameState.Idle);
            app.Step();
            // Null means that no wall collider lies within the ball's radius of the origin, where
            // a run begins.
            Assert.Null(
                Physics2D.OverlapCircle(
                    Vector2.Zero,
                    ZigZagBallArt.BallSize / 2,
                    Layers.Mask(ZigZagBallScene.WallLayer)
                )
            );
            // A hundred pairs more per run, over twenty runs, put 2000 further draws to the test
            // for each seed.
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
        var heard = new List<AudioClip>();
        // Listening begins after the start button's tap, so a sound made by that tap is not in the
        // list.
        Audio.Played += heard.Add;
        app.Step(3);
        Assert.True(game.IsLeftMove);
        // The tap lands in the open 30 units above the ball: turning depends on a tap being made,
        // not on hitting the ball.
        app.Tap(app.ToScreen(game.Player!.Position2D + new Vector2(0, 30)));
        Assert.False(game.IsLeftMove);
        Assert.Contains(ZigZagBallArt.Clips[2], heard);
        // Clips 0 and 1 are the coin's and the wall's sounds, as the tests below show, so a turn
        // must play neither.
        Assert.DoesNotContain(ZigZagBallArt.Clips[0], heard);
        Assert.DoesNotContain(ZigZagBallArt.Clips[1], heard);
        app.Tap("SettingBtn");
        Assert.Equal(GameState.Pause, game.GameState);
        // Had the button's tap also reached the ball, it would have turned it back and this would
        // be true.
        Assert.False(game.IsLeftMove);
        // Position and score are noted while paused, and a second later both must be exactly the
        // same.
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
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        // No tap follows the start, so the ball keeps its first direction until a wall stops it.
        app.WaitUntil(() => game.GameState == GameState.Over, 10, "the ball to run into a wall");
        Assert.Contains(ZigZagBallArt.Clips[1], heard);
        var score = game.CurrentScore;
        // A score of zero would let the next check pass on a best that had never been raised from
        // its first value of 0.
        Assert.True(score > 0);
        Assert.True(app.Shows($"历史最佳: {score}"));
        // The running score's label is already back at 0 while the over panel shows the run's
        // result.
        Assert.Equal("0", game.Ui.CurrentScoreText);
        app.Tap("再玩一次");
        // Playing again only makes the run ready: the ball is back at the origin and waits for a
        // start.
        Assert.Equal(GameState.WaitToStart, game.GameState);
        Assert.Equal(Vector3.Zero, game.Player!.Position);
    }

    [Fact]
    public void A_coin_rings_once_and_adds_a_drop_and_goes_back_to_the_pool()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ZigZagBall.PlainName).Tap("开始游戏");
        var game = app.Find<ZigZagBallGameManager>();
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        var coin = game.Corridor.GetFromCoinPool();
        // The parent is set before the position, so the place given next, two units above the ball
        // and within its reach, is the one that holds.
        coin.Under(game.Corridor.Pairs[0].First.WallPieceInfo.WallPrefab!);
        coin.Position = game.Player!.Position + new Vector3(0, 2, 0);
        app.Step(3);
        Assert.Equal(1f, game.Drops);
        // Comparing the whole list catches a second ring as well as any other sound.
        Assert.Equal([ZigZagBallArt.Clips[0]], heard);
        Assert.Contains(coin, game.Corridor.CoinPool);
        Assert.False(coin.Active);
    }

    [Fact]
    public void The_corridor_grows_from_5_s_on_to_60_pairs_and_no_further_until_the_ball_climbs()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ZigZagBall.PlainName);
        var game = app.Find<ZigZagBallGameManager>();
        // The start button is not tapped, so the ball does not climb and only time can add pairs.
        app.Wait(4.9f);
        Assert.Equal(40, game.Corridor.Pairs.Count);
        app.Wait(0.2f);
        Assert.InRange(game.Corridor.Pairs.Count, 41, 42);
        // The wait accepts 60 or more; the exact count three seconds later catches both an
        // overshoot and further growth.
        app.WaitUntil(() => game.Corridor.Pairs.Count >= 60, 30, "the corridor to fill");
        app.Wait(3);
        Assert.Equal(60, game.Corridor.Pairs.Count);
    }

    [Fact]
    public void The_first_pair_is_of_the_third_template_and_starts_from_the_drawn_offsets()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ZigZagBall.PlainName);
        var game = app.Find<ZigZagBallGameManager>();
        // This is 1/√2, the sine and cosine of 45 degrees, the slope at which the walls lie.
        const float half = 0.70710677f;
        for (var reset = 0; reset < 10; reset++)
        {
            game.Reset(GameState.Idle);
            var (first, second) = game.Corridor.Pairs[0];
            // Templates are counted from 0, so the third has index 2.
            Assert.Equal((2, 2), (first.WallPieceInfo.Index, second.WallPieceInfo.Index));
            Assert.Equal(-10, first.Position.Y);
            var c = first.Position.X;
            Assert.InRange(c, 18, 27);
            Assert.Equal(MathF.Round(c), c);
            // The second wall's centre is (-o/√2 - c - e/√2, o/√2 + 10 - e/√2), for a whole e from 8 to 14.
            var o = game.Corridor.OriginOffset;
            // Solves the centre's Y for e. With o = 20 and e = 10, Y is 14.14 + 10 − 7.07 = 17.07,
            // and (14.14 + 10 − 17.07) / 0.7071 gives 10 again.
            var e = (half * o + 10 - second.Position.Y) / half;
            Assert.InRange(e, 8 - 0.01f, 14 + 0.01f);
            Assert.Equal(MathF.Round(e), e, 2);
            // X is worked out from the e found through Y, so both coordinates must agree on one
            // draw.
            Assert.Equal(-half * o - c - half * e, second.Position.X, 2);
            // The gap between the walls is the difference of their centres projected on the
            // diagonal (1/√2, 1/√2). The origin offset cancels out, leaving √2 × (c − 10) + e: for
            // c = 20 and e = 10, about 24.14.
            var offset = MathF.Abs((c - second.Position.X) * half + (-10 - second.Position.Y) * half);
            Assert.Equal(offset, first.ParallelOffset, 3);
        }
    }

    [Fact]
    public void A_pool_of_more_than_nine_coins_lays_no_new_coin()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ZigZagBall.PlainName);
        var corridor = app.Find<ZigZagBallGameManager>().Corridor;
        corridor.RemoveCoins();
        var spares = Enumerable.Range(0, 10).Select(_ => corridor.GetFromCoinPool().Under(corridor.MapParent!));
        // ToList takes out all ten coins before the first goes back. Run lazily, the query could
        // be handed the coin just returned, and the pool would not reach ten.
        foreach (var coin in spares.ToList())
            corridor.PutInCoinPool(coin);
        for (var pair = 0; pair < 200; pair++)
            corridor.CreateSingleRoad(true);
        Assert.Equal(10, corridor.CoinPool.Count);
        corridor.GetFromCoinPool();
        // With nine left, laying is allowed again. The loop stops at the first pair that takes a
        // coin, and 200 pairs bound the wait for one.
        for (var pair = 0; pair < 200 && corridor.CoinPool.Count == 9; pair++)
            corridor.CreateSingleRoad(true);
        Assert.Equal(8, corridor.CoinPool.Count);
    }

    [Fact]
    public void Drops_buy_a_ball_which_is_chosen_and_marked_at_once()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ZigZagBall.PlainName);
        var game = app.Find<ZigZagBallGameManager>();
        // Exactly the price, so that the purchase must leave 0.
        game.Drops = ZigZagBallArt.Balls[1].Price;
        app.Tap("选小球").Step();
        var items = game.SelectUi.ListItems;
        Assert.True(items[0].IsMarked);
        // Each ball has buttons of the same name. Ball 0 is unlocked already, so the first active
        // one belongs to ball 1.
        app.Tap(app.FindAll<PushButton>().First(button => button.Node.Name == "Unlock" && button.Node.Active).Node);
        Assert.Equal((0f, 1), (game.Drops, game.CurrentPlayerIndex));
        Assert.Equal("0;1", Prefs.GetString(ZigZagBallGameManager.Key("UnlockedPlayerInfos")));
        Assert.True(items[1].IsMarked);
        Assert.False(items[0].IsMarked);
        app.Tap(app.FindAll<PushButton>().First(button => button.Node.Name == "Select" && button.Node.Active).Node);
        Assert.Equal(0, game.CurrentPlayerIndex);
        Assert.True(items[0].IsMarked);
        // No drops are left, so this tap must neither unlock nor choose a ball.
        app.Tap("Unlock");
        Assert.Equal(0, game.CurrentPlayerIndex);
    }

    [Fact]
    public void A_stored_choice_beyond_the_table_falls_back_to_a_ball_that_exists()
    {
        using var app = new TestApp();
        // Index 99 has no ball, so the choice falls back to 0; in the list below, 2 is still
        // honoured and 99 is passed over.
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
        // The set keeps each colour once, however often the resets bring it up.
        var seen = new HashSet<Color>();
        for (var reset = 0; reset < 20; reset++)
        {
            game.Reset(GameState.Idle);
            app.Step();
            seen.Add(game.Player!.Get<SpriteRenderer>()!.Color);
        }
        // Red has neither blue nor green and sorts first, so the order of the draws does not
        // matter; a third colour would fail the comparison.
        Assert.Equal([Color.Red, new Color(r, g, b)], seen.OrderBy(colour => colour.B + colour.G));
    }
}
