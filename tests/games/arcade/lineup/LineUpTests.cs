/*
 * Plays a bridge-building game through a TestApp and checks its layout, timing, scoring, end of
 * run and stored best. Most tests call Sliding to start a run and get its three components, then
 * StopAt to freeze the moving block at a chosen height and press. Placing the block by hand keeps
 * the result free of its speed, which differs from block to block. Tests of the fly-over start the
 * scene themselves, since Sliding returns only once that is over.
 */
namespace Lumora.Games.Arcade.LineUp;

public sealed class LineUpTests
{
    /// <summary>
    /// StopAt presses wherever the pointer rests, so it is parked here, off the buttons; a press on
    /// a button stops no block.
    /// </summary>
    private static readonly Vector2 PressAt = new(960, 200);

    /// <summary>The scene opened and started, the first block sliding.</summary>
    private static (LineUpGameManager Game, LineUpUIManager Ui, LineUpScoreManager Score) Sliding(
        TestApp app,
        string scene = LineUpSkin.PlainScene
    )
    {
        app.Arrive().OpenDirectly(scene).Tap("开始游戏");
        var game = app.Find<LineUpGameManager>();
        // The pointer leaves the start button before play begins. The limit of 10 s leaves ample
        // room for the fly-over, which takes about 2.5 s in all.
        app.MoveTo(PressAt).WaitUntil(() => game.Playing, 10);
        return (game, app.Find<LineUpUIManager>(), app.Find<LineUpScoreManager>());
    }

    /// <summary>Holds the sliding block at a height off its neighbour's, in block heights, and presses once.</summary>
    private static void StopAt(TestApp app, LineUpGameManager game, float heights)
    {
        // Read afresh on every call, because a good stop puts a new block in LastObstacle.
        var block = game.LastObstacle!;
        // Stopped before it is placed, or it would slide on during the frames of the press and be
        // judged at another height.
        block.Get<LineUpObstacle>()!.StopMoving();
        // Positive heights lie above the neighbour and negative ones below: -0.3 puts the block
        // three tenths of a block height lower.
        block.Position = block.Position with { Y = game.Neighbour!.Position.Y + heights * game.ObstacleHeight };
        // The release matters as much as the press: a button still held would not count as a new
        // press in the next call.
        app.Hold(Key.MouseLeft).Release(Key.MouseLeft);
    }

    [Fact]
    public void A_bridge_runs_from_the_left_edge_to_an_end_block_one_unit_lower()
    {
        using var app = new TestApp();
        var (game, _, _) = Sliding(app);
        // The end block comes first in the list, before the block at the left edge.
        var (end, first) = (game.Obstacles[0], game.Obstacles[1]);
        Assert.InRange(game.BridgeLength, 5, 7);
        // ScreenBounds.X is half the view's width, so half a block in from its negative sets the
        // first block flush with the left edge.
        Assert.Equal(-game.ScreenBounds.X + game.ObstacleWidth / 2, first.Position.X, 4);
        Assert.Equal(1, first.Position.Y, 4);
        // The length counts the steps from the first block to the end block. A length of 5 puts
        // the end five widths away and leaves four blocks to place between them.
        Assert.Equal(first.Position.X + game.BridgeLength * game.ObstacleWidth, end.Position.X, 4);
        Assert.Equal(0, end.Position.Y, 4);
        var sliding = game.LastObstacle!;
        Assert.Equal(first.Position.X + game.ObstacleWidth, sliding.Position.X, 4);
        // The sign of the speed gives the direction, so only its size is checked.
        Assert.InRange(MathF.Abs(sliding.Get<LineUpObstacle>()!.Speed), 1, 2);
    }

    [Fact]
    public void A_bridge_is_five_to_seven_blocks_long()
    {
        using var app = new TestApp();
        app.Arrive();
        // The comparison needs all three lengths to turn up. If they are equally likely, one is
        // missing after 40 openings with a chance of about 3 × (2/3)^40, or 3 in ten million.
        var lengths = new HashSet<int>();
        for (var bridge = 0; bridge < 40; bridge++)
            lengths.Add(app.OpenDirectly(LineUpSkin.PlainScene).Step().Find<LineUpGameManager>().BridgeLength);
        // Both ends come up with a chance of all but 1 in a million.
        Assert.Equal([5, 6, 7], lengths.Order());
    }

    [Fact]
    public void The_first_block_slides_after_half_a_second_and_a_second_each_way_of_the_fly_over()
    {
        using var app = new TestApp();
        app.Arrive();
        // The shortest bridge, whose fly-over takes a whole second each way as the longer ones do.
        LineUpGameManager game;
        // Sixty longer bridges in a row fail the test instead of letting it search on for ever.
        var tries = 0;
        while ((game = app.OpenDirectly(LineUpSkin.PlainScene).Step().Find<LineUpGameManager>()).BridgeLength != 5)
            Assert.True(++tries < 60, "no bridge of five blocks came up");
        app.Tap("开始游戏");
        var started = Time.SinceSceneLoad;
        app.MoveTo(PressAt).WaitUntil(() => game.Playing, 10);
        // Half a second of delay and a second each way make 2.5 s, give or take three frames.
        Assert.Equal(2.5f, Time.SinceSceneLoad - started, 0.05f);
    }

    [Fact]
    public void The_camera_flies_to_the_end_block_and_back_before_the_first_block_slides()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(LineUpSkin.PlainScene).Tap("开始游戏");
        var game = app.Find<LineUpGameManager>();
        // Taken while the camera still waits out the half second before its flight, so it is the
        // place to come back to.
        var start = game.CamObject.Position.X;
        app.MoveTo(PressAt).Step();
        var end = game.BridgeEnd!.Position.X;
        var nearest = float.MaxValue;
        while (!game.Playing)
        {
            app.Step();
            // Keeps the closest approach over the whole flight, as the camera has left the end
            // block again by the time play begins.
            nearest = MathF.Min(nearest, MathF.Abs(game.CamObject.Position.X - end));
        }
        // The camera covers a share of its gap each frame and so stops a little short. At 60
        // frames a second, (1 - 2.8/60)^60 leaves about 5.7 % of the gap after a second, hence the
        // margin of 0.3.
        Assert.True(nearest < 0.3f, $"the camera came only within {nearest} of the end block");
        Assert.True(MathF.Abs(game.CamObject.Position.X - start) < 0.3f, "the camera did not come back");
    }

    [Fact]
    public void The_camera_closes_2_8_times_the_frame_time_of_its_gap_each_frame_at_a_depth_of_10()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(LineUpSkin.PlainScene).Tap("开始游戏");
        var game = app.Find<LineUpGameManager>();
        // At 0.7 s the half-second delay is over and the camera is some 0.2 s into its way out, so
        // it is still heading for the end block with a wide gap left.
        app.MoveTo(PressAt).Step().Wait(0.7f);
        var end = game.BridgeEnd!.Position.X;
        var before = game.CamObject.Position.X;
        app.Step();
        // The distance moved over the gap before the frame gives the share closed: about 0.047 for
        // a frame of 1/60 s.
        Assert.Equal(2.8f * Time.DeltaTime, (game.CamObject.Position.X - before) / (end - before), 4);
        Assert.Equal((0f, -10f), (game.CamObject.Position.Y, game.CamObject.Position.Z));
    }

    /// <summary>
    /// The rows sit close to the limits, which are not alike on both sides: 0.06 of a block height
    /// above the neighbour already ends the run, while 0.9 below still scores one point and 1.01
    /// below ends it.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(0.04f, 2, true)]
    [InlineData(0.05f, 1, true)]
    [InlineData(0.06f, 0, false)]
    [InlineData(-0.9f, 1, true)]
    [InlineData(-1.01f, 0, false)]
    public void A_stop_scores_by_its_height_against_the_neighbour(float heights, int points, bool goesOn)
    {
        using var app = new TestApp();
        var (game, ui, score) = Sliding(app);
        var block = game.LastObstacle!;
        // Read before the press, since a good stop brings a new block with a new neighbour.
        var neighbour = game.Neighbour!.Position.Y;
        StopAt(app, game, heights);
        Assert.Equal(points, score.CurrentScore);
        Assert.Equal(goesOn ? LineUpGameState.Playing : LineUpGameState.GameOver, ui.GameState);
        // Compared without tolerance: a two-point stop is snapped to the neighbour's height, so
        // the block placed 0.04 too high must have moved down.
        if (points == 2)
            Assert.Equal(neighbour, block.Position.Y);
        if (goesOn)
            Assert.NotEqual(block, game.LastObstacle);
    }

    [Fact]
    public void A_held_press_stops_one_block_and_a_press_on_a_button_stops_none()
    {
        using var app = new TestApp();
        var (game, _, score) = Sliding(app);
        var first = game.LastObstacle!;
        first.Get<LineUpObstacle>()!.StopMoving();
        first.Position = first.Position with { Y = game.Neighbour!.Position.Y };
        // Held without a release, so that the next block arrives while the button is still down.
        app.Hold(Key.MouseLeft);
        Assert.Equal(2, score.CurrentScore);
        var second = game.LastObstacle!;
        app.Wait(0.5f);
        Assert.True(second.Get<LineUpObstacle>()!.Moving);
        app.Release(Key.MouseLeft);
        app.Tap("Pause").Step();
        // Pausing leaves the block's Moving flag set; the unchanged height half a second later
        // shows that it stands still all the same.
        Assert.True(second.Get<LineUpObstacle>()!.Moving);
        var height = second.Position.Y;
        app.Wait(0.5f);
        Assert.Equal(height, second.Position.Y, 2);
        app.Tap("继续").Wait(0.2f);
        Assert.NotEqual(height, second.Position.Y);
        // The last tap left the pointer on the resume button, so it has to move off before this
        // press can stop the block.
        app.MoveTo(PressAt).Hold(Key.MouseLeft);
        Assert.False(second.Get<LineUpObstacle>()!.Moving);
    }

    [Fact]
    public void A_block_left_sliding_ends_the_run()
    {
        using var app = new TestApp();
        var (game, ui, _) = Sliding(app);
        var height = 0f;
        // Twenty seconds of frames at most; even at the slowest speed of 1, ten units take about
        // 10 s.
        for (var frame = 0; frame < 60 * 20 && ui.GameState != LineUpGameState.GameOver; frame++)
        {
            // Read before the step, so after the loop it holds the height one frame before the run
            // ended.
            height = MathF.Abs(game.LastObstacle!.Position.Y);
            app.Step();
        }
        // It ends within a frame's slide of passing 10 from the middle.
        Assert.Equal(LineUpGameState.GameOver, ui.GameState);
        Assert.InRange(height, 9.9f, 10.05f);
        Assert.True(MathF.Abs(game.LastObstacle!.Position.Y) > 10);
    }

    [Fact]
    public void The_last_stop_completes_the_bridge_only_at_the_end_blocks_height_and_the_score_runs_on()
    {
        using var app = new TestApp();
        var (game, ui, score) = Sliding(app);
        // Leaves the last block unplaced. On a bridge of five this makes three stops, and the one
        // after the loop is the fourth, for 8 points in all.
        while (game.ObstacleIndex < game.BridgeLength)
            StopAt(app, game, 0);
        StopAt(app, game, 0);
        Assert.True(game.IsSuccessShown);
        var points = score.CurrentScore;
        Assert.Equal(2 * (game.BridgeLength - 1), points);
        var end = game.BridgeEnd;
        // Checks at 1.45 s and 1.55 s enclose the moment, about 1.5 s after success, at which the
        // next bridge replaces this one.
        app.Wait(1.45f);
        Assert.Same(end, game.BridgeEnd);
        app.Wait(0.1f);
        Assert.NotSame(end, game.BridgeEnd);
        app.WaitUntil(() => game.Playing, 10);
        // The second bridge: every block a little lower, so that the last one ends below the end block.
        while (game.ObstacleIndex < game.BridgeLength)
            StopAt(app, game, -0.3f);
        // Works out where the last stop will land, to make sure the case really is the one meant:
        // a drop of 0.3 is a good stop against a neighbour, so the end block's height alone must
        // end the run.
        var last = game.Neighbour!.Position.Y - 0.3f * game.ObstacleHeight;
        Assert.True(last < game.BridgeEnd!.Position.Y, "the last block would not be below the end block");
        StopAt(app, game, -0.3f);
        Assert.Equal(LineUpGameState.GameOver, ui.GameState);
        Assert.True(score.CurrentScore > points);
        app.WaitForText($"历史最佳：{score.CurrentScore}");
        app.Tap("再玩一次").Step();
        Assert.Equal(0, score.CurrentScore);
    }

    [Fact]
    public void Each_block_slides_at_a_speed_from_1_to_2()
    {
        using var app = new TestApp();
        var (game, _, _) = Sliding(app);
        var speeds = new List<float>();
        while (game.ObstacleIndex < game.BridgeLength)
        {
            // Read before the stop, which brings the next block with a speed of its own.
            speeds.Add(game.ObstacleSpeed);
            StopAt(app, game, 0);
        }
        Assert.True(speeds.Count >= 3);
        Assert.All(speeds, speed => Assert.InRange(speed, 1, 2));
        // Speeds fixed at 2 would pass the range check above, so at least one has to lie clearly
        // lower.
        Assert.True(speeds.Min() < 1.9f, $"all of {string.Join(", ", speeds)} near 2");
    }

    [Theory]
    [InlineData(LineUpSkin.PlainScene)]
    [InlineData(LineUpSkin.RedBlueScene)]
    [InlineData(LineUpSkin.RedGreenScene)]
    public void The_best_of_each_skin_survives_a_reload(string scene)
    {
        using var app = new TestApp();
        var (game, _, _) = Sliding(app, scene);
        StopAt(app, game, 0);
        // Two block heights above the neighbour is far past the limit, so the run ends with the 2
        // points of the first stop.
        StopAt(app, game, 2);
        var key = LineUpSkin.For(scene).HighScoreKey;
        Assert.Equal(2, Prefs.GetInt(key));
        app.Tap("菜单").WaitForText("开始游戏");
        var (again, _, _) = Sliding(app, scene);
        // The second run ends at once with no points, and the best must stay at 2.
        StopAt(app, again, 2);
        app.WaitForText("历史最佳：2");
        Assert.Equal(2, Prefs.GetInt(key));
    }

    [Theory]
    [InlineData(LineUpSkin.RedBlueScene, new[] { 0f, 0, 1 }, new[] { 1f, 0, 0 })]
    [InlineData(LineUpSkin.RedGreenScene, new[] { 1f, 0, 0 }, new[] { 0f, 1, 0 })]
    public void Each_block_is_drawn_in_one_of_the_skins_tints(string scene, float[] first, float[] second)
    {
        using var app = new TestApp();
        var (game, _, _) = Sliding(app, scene);
        Color[] allowed = [new(first[0], first[1], first[2]), new(second[0], second[1], second[2])];
        // Even the shortest bridge has four blocks to place, so three stops do not complete it.
        for (var stop = 0; stop < 3; stop++)
            StopAt(app, game, 0);
        Assert.All(game.Obstacles, block => Assert.Contains(block.Get<SpriteRenderer>()!.Color, allowed));
    }
}
