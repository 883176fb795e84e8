/*
 * Checks the rules of the brick game by running the real scene and setting up each situation by
 * hand. A test starts from Waiting or Playing, then writes ball positions, velocities or the brick
 * count directly, steps frames and reads the manager back. Pickups are dropped at 0 with the
 * paddle brought to the middle, so that they are caught without steering. Balls that would
 * interfere are parked with Hold, again and again where the wait is long. Random rules are checked
 * by share over many draws, and the last test plays whole games with BricksPilot.
 */
namespace Lumora.Games.Arcade.BricksBreaker;

public sealed class BricksBreakerTests
{
    /// <summary>
    /// The middle of the field, below the paddle. A tap here serves a waiting ball, and a ball
    /// placed at this height is already past the paddle.
    /// </summary>
    private static readonly Vector2 Field = new(0, -4.2f);

    /// <summary>The scene opened and the start pressed: level 1 built, the main ball waiting for a tap.</summary>
    private static BricksBreakerGameManager Waiting(TestApp app, string scene = BricksBreakerSkin.PlainScene)
    {
        app.Arrive().OpenDirectly(scene);
        var game = app.Find<BricksBreakerGameManager>();
        // A tap on the field while the menu is up must change nothing; only the button leads on to
        // the interval.
        app.Tap(app.ToScreen(Field));
        Assert.Equal(BricksBreakerGameState.Menu, game.CurrentState);
        app.Tap("开始游戏");
        Assert.Equal((BricksBreakerGameState.Interval, true), (game.CurrentState, game.IsClickToStart));
        return game;
    }

    /// <summary>
    /// Goes one tap further than Waiting: the main ball is already moving on return, so a test that
    /// needs it still must call Hold before stepping.
    /// </summary>
    private static BricksBreakerGameManager Playing(TestApp app, string scene = BricksBreakerSkin.PlainScene)
    {
        var game = Waiting(app, scene);
        app.Tap(app.ToScreen(Field));
        return game;
    }

    /// <summary>The ball held still, so that nothing it does gets in the way of the test.</summary>
    private static void Hold(BricksBreakerBall ball, Vector2 at)
    {
        ball.Body.Velocity = Vector2.Zero;
        ball.Body.Position = at;
    }

    /// <summary>Runs the frames of some seconds, doing something before each.</summary>
    private static void During(TestApp app, float seconds, Action each)
    {
        // Counts 60 frames to the second, so 3 seconds run the action 180 times, each time before
        // the step that could move things.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            each();
            app.Step();
        }
    }

    [Fact]
    public void Only_a_tap_in_the_interval_serves_the_ball()
    {
        using var app = new TestApp();
        var game = Playing(app);
        Assert.Equal(BricksBreakerGameState.Playing, game.CurrentState);
        // The serve is checked by speed and by its upward sense only; its sideways direction is
        // left open.
        Assert.Equal(5, game.MainBall!.Body.Velocity.Length(), 3);
        Assert.True(game.MainBall.Body.Velocity.Y > 0);
        // Pausing takes the ball's velocity to zero. A tap on the field must not serve or resume
        // from there, and the resume button has to bring back the full speed of 5.
        app.Tap("Pause");
        Assert.Equal(BricksBreakerGameState.Setting, game.CurrentState);
        Assert.Equal(Vector2.Zero, game.MainBall.Body.Velocity);
        app.Tap(app.ToScreen(Field));
        Assert.Equal(BricksBreakerGameState.Setting, game.CurrentState);
        app.Tap("继续");
        Assert.Equal(5, game.MainBall.Body.Velocity.Length(), 3);
    }

    /// <summary>
    /// The numbers are level 1's target, level 2's seconds and level 2's target. In the plain scene
    /// 33 broken bricks end level 1, and level 2 opens with 90 seconds and a target of 38.
    /// </summary>
    [Theory]
    [InlineData(BricksBreakerSkin.PlainScene, 33, 90, 38)]
    [InlineData(BricksBreakerSkin.RedGreenScene, 29, 60, 25)]
    [InlineData(BricksBreakerSkin.RedBlueScene, 29, 60, 25)]
    public void The_target_ends_the_level_in_the_next_frame_and_the_second_ends_the_game(
        string scene,
        int first,
        int seconds,
        int second
    )
    {
        using var app = new TestApp();
        var game = Playing(app, scene);
        Assert.Equal(first, game.NormalBricks);
        // Both layouts hold more bricks than their targets, so a level ends with some bricks still
        // standing.
        Assert.True(BricksBreakerLayouts.Count(game.Skin.Level1.Layout) > first);
        Assert.True(BricksBreakerLayouts.Count(game.Skin.Level2.Layout) > second);
        // SetBallCount counts one broken brick, so 32 + 1 reaches the plain scene's 33. The change
        // of level is seen only after the step that follows.
        game.BreakBricks = first - 1;
        game.SetBallCount();
        app.Step();
        Assert.Equal((BricksBreakerGameState.Interval, 2, true), (game.CurrentState, game.Level, game.IsClickToStart));
        Assert.Equal((second, 0), (game.NormalBricks, game.Score));
        Assert.Equal(seconds, game.TimeLeft, 3);
        // In level 2 the extra ball's pickup starts 10 up.
        Assert.Equal(10, game.DropPickup(BricksBreakerPickups.Balls, 0).Get<Body2D>()!.Position.Y);
        app.Tap(app.ToScreen(Field));
        // Writing the count directly is enough, because the target is compared with it during the
        // step and not only when a brick breaks.
        game.BreakBricks = second;
        app.Step();
        Assert.Equal(BricksBreakerGameState.GameOver, game.CurrentState);
        Assert.True(app.Shows("过关啦！"));
    }

    [Fact]
    public void The_clock_shows_whole_seconds_rounded_up_and_ends_the_game_only_below_zero()
    {
        using var app = new TestApp();
        var game = Waiting(app);
        Assert.True(app.Shows("90"));
        // Five frames leave about 89.92 seconds, which rounds up to 90; rounding down would
        // already show 89.
        app.Tap(app.ToScreen(Field)).Step(5);
        Assert.True(app.Shows("90"));
        Assert.False(app.Shows("89"));
        // The loop stops with 0.02 seconds or less left, and as a frame takes about 0.017, a
        // little still remains. Three more frames take 0.05 seconds and carry the clock below
        // zero. The ball is held each frame so that losing it cannot end the game first.
        for (var frame = 0; game.TimeLeft > 0.02f; frame++)
        {
            Hold(game.MainBall!, game.Skin.BallStart + new Vector2(0, 3));
            app.Step();
        }
        Assert.Equal(BricksBreakerGameState.Playing, game.CurrentState);
        app.Step(3);
        Assert.Equal(BricksBreakerGameState.GameOver, game.CurrentState);
    }

    [Fact]
    public void An_extra_ball_counts_once_and_only_the_last_ball_lost_ends_the_game()
    {
        using var app = new TestApp();
        var game = Playing(app);
        Hold(game.MainBall!, new(2, 2));
        app.MoveTo(app.ToScreen(new Vector2(0, Field.Y)));
        game.DropPickup(BricksBreakerPickups.Balls, 0);
        // Dropping the pickup adds nothing yet; the count rises when the paddle catches it.
        Assert.Equal(1, game.BallCount);
        app.WaitUntil(() => game.Balls.Count() == 2, 3);
        Assert.Equal(2, game.BallCount);
        var extra = game.Balls.Single(ball => !ball.IsMainGame);
        Hold(game.MainBall!, new(2, 2));
        // The extra ball starts below the paddle and heads down, so it cannot be returned. Ten
        // frames at 5 units a second take it about 0.83 units further, enough to be lost.
        extra.Body.Position = new(0, -4.2f);
        extra.Body.Velocity = new(0, -5);
        app.Step(10);
        Assert.Equal((1, BricksBreakerGameState.Playing), (game.BallCount, game.CurrentState));
        // The main ball now goes the same way, and as it is the last one, its loss ends the game.
        game.MainBall!.Body.Position = new(2, -4.2f);
        game.MainBall.Body.Velocity = new(0, -5);
        app.Step(10);
        Assert.Equal(BricksBreakerGameState.GameOver, game.CurrentState);
    }

    [Fact]
    public void A_lost_main_ball_hands_its_part_to_another()
    {
        using var app = new TestApp();
        var game = Playing(app);
        // Kept in a variable because game.MainBall names a different ball once this one is lost.
        var first = game.MainBall!;
        app.MoveTo(app.ToScreen(new Vector2(0, Field.Y)));
        game.DropPickup(BricksBreakerPickups.Balls, 0);
        Hold(first, new(2, 2));
        app.WaitUntil(() => game.BallCount == 2, 3);
        var extra = game.Balls.Single(ball => ball != first);
        Hold(extra, new(-2, 2));
        first.Body.Position = new(3, -4.2f);
        first.Body.Velocity = new(0, -5);
        app.Step(10);
        Assert.Equal(extra, game.MainBall);
        Assert.True(extra.IsMainGame);
    }

    [Fact]
    public void The_bounce_off_the_paddle_turns_by_where_the_ball_lands_on_the_unscaled_width()
    {
        using var app = new TestApp();
        var game = Playing(app);
        app.MoveTo(app.ToScreen(new Vector2(0, Field.Y))).Step();
        var paddle = game.Player;
        // Aims 0.05 inside the paddle's scaled edge, the furthest landing that still surely hits
        // the top.
        var edge = paddle.Width / 2 - 0.05f;
        var ball = game.MainBall!;
        ball.Body.Position = new(paddle.Node.Position.X + edge, -2.4f);
        ball.Body.Velocity = new(0, -5);
        app.WaitUntil(() => ball.Body.Velocity.Y > 0, 2);
        // The sideways part is twice the offset over half the unscaled width, against an upward
        // part of 1, and the speed stays 5. An offset of a quarter of that half width gives 0.5,
        // so a velocity of about (2.24, 4.47). Below 1 the ball leaves within 45 degrees of
        // straight up.
        var x = 2 * edge / (paddle.UnscaledWidth / 2);
        var expected = Vector2.Normalize(new(x, 1)) * 5;
        Assert.Equal(expected.X, ball.Body.Velocity.X, 1);
        Assert.Equal(expected.Y, ball.Body.Velocity.Y, 1);
        Assert.True(x < 1, "the unscaled width keeps the bounce steep");
    }

    [Fact]
    public void A_broken_brick_drops_a_pickup_24_times_in_a_hundred_each_kind_alike()
    {
        using var app = new TestApp();
        var game = Playing(app);
        var roots = Scenes.Active.Roots;
        // Rolls of 0 to 23 from 0 to 99, three for each of the eight kinds: a 24 would drop a ninth in four more balls.
        const int Breaks = 10_000;
        var drops = new List<string>();
        for (var broken = 0; broken < Breaks; broken++)
        {
            var before = roots.Count;
            // Each call stands for one broken brick, and a drop shows as one more root node at the
            // end of the list.
            game.SetBallCount();
            if (roots.Count == before)
                continue;
            drops.Add(roots[^1].Name);
            // Removed at once, so the root count is back to its old value before the next pass
            // compares it.
            roots[^1].DestroyNow();
        }
        // About 2,400 drops are expected, give or take 120. The margin allows for chance, as does
        // the 0.02 around each kind's share of an eighth, about 300 drops.
        Assert.Equal(0.24f, drops.Count / (float)Breaks, 0.012f);
        var balls = drops.Count(name => name == $"{BricksBreakerPickups.Balls}(Clone)");
        Assert.Equal(1 / 8f, balls / (float)drops.Count, 0.02f);
    }

    [Theory]
    [InlineData(0.04f, true)]
    [InlineData(0.06f, false)]
    public void A_ball_off_a_wall_on_a_path_flatter_than_0_05_goes_on_at_a_new_slope(float rise, bool sentOff)
    {
        // The limit is on the vertical speed itself, not on the ratio to the 5 across: 0.04 and
        // 0.06 lie on either side of 0.05.
        using var app = new TestApp();
        var game = Playing(app);
        var ball = game.MainBall!;
        (ball.Body.Position, ball.Body.Velocity) = (new(game.Right.Position.X - 2, -2), new(5, rise));
        app.WaitUntil(() => ball.Body.Velocity.X < 0, 2);
        // A ball left alone keeps a rise of about 0.06, far under 0.5, so anything above that
        // means a new slope was given.
        Assert.Equal(sentOff, MathF.Abs(ball.Body.Velocity.Y) > 0.5f);
    }

    [Theory]
    [InlineData(BricksBreakerPickups.Fast, 7)]
    [InlineData(BricksBreakerPickups.Slow, 3)]
    public void A_speed_pickup_lasts_until_the_ball_next_meets_the_paddle(string kind, float speed)
    {
        using var app = new TestApp();
        var game = Playing(app);
        var ball = game.MainBall!;
        app.MoveTo(app.ToScreen(new Vector2(0, Field.Y))).Step();
        var pickup = game.DropPickup(kind, 0);
        // The ball is kept on a free path across the middle until the pickup is caught.
        for (var frame = 0; pickup.IsAlive && frame < 180; frame++)
        {
            ball.Body.Position = new(3, -1);
            ball.Body.Velocity = new(0, 5);
            app.Step();
        }
        // The loop writes a speed of 5 before each step and the catch happens within a step, so
        // the pickup's 7 or 3 is written last and survives.
        Assert.Equal(speed, ball.Body.Velocity.Length(), 2);
        // Sends the ball down onto the paddle at its changed speed; the bounce must bring it back
        // to 5.
        Hold(ball, new(game.Player.Node.Position.X, -2.4f));
        ball.Body.Velocity = new(0, -speed);
        app.WaitUntil(() => ball.Body.Velocity.Y > 0, 2);
        Assert.Equal(5, ball.Body.Velocity.Length(), 2);
    }

    [Fact]
    public void A_pickup_drops_anywhere_a_unit_inside_the_walls()
    {
        using var app = new TestApp();
        var game = Playing(app);
        Hold(game.MainBall!, new(3, 2));
        var (left, right) = (game.Left.Position.X + 1, game.Right.Position.X - 1);
        var before = Pickups().ToHashSet();
        // No step runs meanwhile, so nothing falls; the count is held below the level's target.
        for (var brick = 0; brick < 400; brick++, game.BreakBricks = 0)
            game.SetBallCount();
        // Leaves out pickup nodes that existed before the breaks, so only the new drops are
        // measured.
        var xs = Pickups().Where(pickup => !before.Contains(pickup)).Select(pickup => pickup.Position.X).ToList();
        Assert.All(xs, x => Assert.InRange(x, left, right));
        // At 24 in a hundred, 400 breaks give about 96 pickups, enough for the outermost to come
        // within half a unit of both ends.
        Assert.InRange(xs.Min(), left, left + 0.5f);
        Assert.InRange(xs.Max(), right - 0.5f, right);

        static IEnumerable<Node> Pickups() => Scenes.AllNodes().Where(node => node.Get<FallingPickup>() is not null);
    }

    [Theory]
    [InlineData(BricksBreakerPickups.Expand, 0.45f)]
    [InlineData(BricksBreakerPickups.Shrink, 0.25f)]
    public void A_size_pickup_sets_the_paddle_s_width(string kind, float width)
    {
        using var app = new TestApp();
        var game = Playing(app);
        Assert.Equal(0.35f, game.Player.Node.LocalScale.X);
        app.MoveTo(app.ToScreen(new Vector2(0, Field.Y))).Step();
        Hold(game.MainBall!, new(3, 2));
        game.DropPickup(kind, 0);
        // The condition also parks the ball each time it is checked, so the ball is neither lost
        // nor sent into bricks while the pickup falls.
        app.WaitUntil(
            () =>
            {
                Hold(game.MainBall!, new(3, 2));
                return game.Player.Node.LocalScale.X != 0.35f;
            },
            3
        );
        Assert.Equal(width, game.Player.Node.LocalScale.X);
    }

    [Fact]
    public void A_second_widening_within_the_time_keeps_the_first_restore()
    {
        using var app = new TestApp();
        var game = Playing(app);
        app.MoveTo(app.ToScreen(new Vector2(0, Field.Y))).Step();
        Hold(game.MainBall!, new(3, 2));
        game.DropPickup(BricksBreakerPickups.Expand, 0);
        app.WaitUntil(() => game.Player.Node.LocalScale.X == 0.45f, 3);
        // The time is taken at the first catch, since the restore is measured from there and not
        // from the second pickup.
        var caught = Time.SinceSceneLoad;
        During(app, 3, () => Hold(game.MainBall!, new(3, 2)));
        game.DropPickup(BricksBreakerPickups.Expand, 0);
        for (var frame = 0; game.Player.Node.LocalScale.X != 0.35f && frame < 600; frame++)
        {
            Hold(game.MainBall!, new(3, 2));
            app.Step();
        }
        // The width returns about 8 seconds after the first catch. Had the second pickup, dropped
        // 3 seconds later, started the time anew, this would be over 11.
        Assert.InRange(Time.SinceSceneLoad - caught, 7.9f, 8.3f);
    }

    [Fact]
    public void The_big_ball_pickup_grows_the_ball_from_a_fifth_to_three_fifths_for_eight_seconds()
    {
        using var app = new TestApp();
        var game = Playing(app);
        var ball = game.MainBall!;
        Assert.Equal(new Vector3(0.2f, 0.2f, 1), ball.Node.LocalScale);
        app.MoveTo(app.ToScreen(new Vector2(0, Field.Y))).Step();
        Hold(ball, new(3, 2));
        game.DropPickup(BricksBreakerPickups.BigBall, 0);
        app.WaitUntil(
            () =>
            {
                Hold(ball, new(3, 2));
                return ball.Node.LocalScale.X == 0.6f;
            },
            3
        );
        // Still large after 7.8 seconds and small again after 8.2, which pins the restore to
        // around 8.
        During(app, 7.8f, () => Hold(ball, new(3, 2)));
        Assert.Equal(0.6f, ball.Node.LocalScale.X);
        During(app, 0.4f, () => Hold(ball, new(3, 2)));
        Assert.Equal(new Vector3(0.2f, 0.2f, 1), ball.Node.LocalScale);
    }

    [Fact]
    public void A_laser_burst_fires_twenty_pairs_a_fifth_of_a_second_apart_and_breaks_bricks()
    {
        using var app = new TestApp();
        var game = Playing(app);
        var fired = 0;
        // Counts plays of the laser clip, which sounds once for each pair, so 20 plays mean 20
        // pairs.
        Audio.Played += clip => fired += clip == BricksBreakerArt.LaserClip ? 1 : 0;
        app.MoveTo(app.ToScreen(new Vector2(0, Field.Y))).Step();
        Hold(game.MainBall!, new(4, -1));
        game.DropPickup(BricksBreakerPickups.Laser, 0);
        app.WaitUntil(() => game.Player.Flag, 3);
        app.Step();
        // A pair of bolts, half a unit either side of the paddle at 2.8 down, each straight up at 30 units a second.
        var bolts = Scenes.Find("LaserParent")!.Children.Take(2).Select(bolt => bolt.Get<Body2D>()!).ToList();
        var paddle = game.Player.Node.Position.X;
        Assert.Equal([paddle - 0.5f, paddle + 0.5f], bolts.Select(bolt => bolt.Position.X).Order());
        // The upper bound allows for two frames of flight at 30 units a second, as the bolts may
        // have moved before they are read.
        Assert.All(bolts, bolt => Assert.InRange(bolt.Position.Y, -2.8f, -2.8f + 2 * 30 * Time.UnscaledDeltaTime));
        Assert.All(bolts, bolt => Assert.Equal(new Vector2(0, 30), bolt.Velocity));
        app.Wait(1.05f);
        // At a fifth of a second apart, 1.05 seconds hold five or six pairs; the range leaves room
        // for a frame's difference.
        Assert.InRange(game.Player.SingleCreateBallCount, 5, 7);
        // A second laser pickup comes down while the burst is running. The total of 20 and the
        // lowered flag below show that it adds no pairs.
        game.DropPickup(BricksBreakerPickups.Laser, 0);
        During(app, 4, () => Hold(game.MainBall!, new(4, -1)));
        Assert.False(game.Player.Flag);
        Assert.Equal(20, fired);
        Assert.True(game.BreakBricks > 0);
        Assert.Equal(0, game.Score % 100);
    }

    [Theory]
    [InlineData(BricksBreakerSkin.RedGreenScene, 0, 1, 0)]
    [InlineData(BricksBreakerSkin.RedBlueScene, 0, 0, 1)]
    public void In_the_colour_skins_each_object_takes_the_skin_colour_or_red(string scene, float r, float g, float b)
    {
        using var app = new TestApp();
        var game = Waiting(app, scene);
        var skinColour = new Color(r, g, b, 1);
        Color[] allowed = [skinColour, new(1, 0, 0, 1)];
        // Gathers the bricks, the main ball and the paddle's single sprite. Each must have an
        // allowed colour, and both colours must turn up among them.
        var sprites = game.CurrentLevelInstance!.Children.Select(brick => brick.Get<SpriteRenderer>()!)
            .Append(game.MainBall!.Node.Get<SpriteRenderer>()!)
            .Append(game.Player.Node.AllInChildren<SpriteRenderer>().Single())
            .ToList();
        Assert.All(sprites, sprite => Assert.Contains(sprite.Color, allowed));
        Assert.Contains(sprites, sprite => sprite.Color == allowed[1]);
        Assert.Contains(sprites, sprite => sprite.Color == skinColour);
        // Six draws in ten take the skin's colour: over a thousand pickups.
        var inSkinColour = 0;
        for (var drop = 0; drop < 1000; drop++)
        {
            var pickup = game.DropPickup(BricksBreakerPickups.Words[0], 0);
            // The sprite sits either on the pickup itself or on its first child, so both places
            // are tried.
            var sprite = pickup.Get<SpriteRenderer>() ?? pickup.Children[0].Get<SpriteRenderer>()!;
            inSkinColour += sprite.Color == skinColour ? 1 : 0;
            pickup.DestroyNow();
        }
        Assert.Equal(0.6f, inSkinColour / 1000f, 0.04f);
    }

    [Theory]
    [InlineData(BricksBreakerSkin.PlainScene)]
    [InlineData(BricksBreakerSkin.RedGreenScene)]
    [InlineData(BricksBreakerSkin.RedBlueScene)]
    public void Both_levels_can_be_cleared_in_their_time_by_a_paddle_that_follows_the_ball(string scene)
    {
        var cleared = new List<long>();
        // Play is partly chance, so up to five seeds are tried, and the first cleared game ends
        // the search.
        for (var seed = 1L; seed <= 5 && cleared.Count == 0; seed++)
        {
            using var app = new TestApp(new() { Seed = seed });
            var game = Waiting(app, scene);
            var pilot = new BricksPilot(game);
            while (game.CurrentState != BricksBreakerGameState.GameOver)
            {
                if (game.IsClickToStart)
                    app.Tap(app.ToScreen(Field));
                app.MoveTo(app.ToScreen(new Vector2(pilot.Target(), Field.Y)));
            }
            // GameOver also follows a lost ball or a spent clock, so a win is told by level 2 with
            // its target reached.
            if (game.Level == 2 && game.BreakBricks >= game.NormalBricks)
                cleared.Add(seed);
        }
        Assert.NotEmpty(cleared);
    }
}
