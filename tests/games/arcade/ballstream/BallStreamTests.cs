/*
 * Checks the rules of a game in which a stream of balls wears down numbered bricks, from colours
 * and number ranges to flight, pickups and loss. Most tests start from Aiming, which presses start
 * and waits until the launcher accepts a drag. They then place bricks, pickups or balls
 * themselves, and EndFiring turns the aim into a shot; when IsAiming comes back, the next turn has
 * begun. Tests that must not have a turn running open the scene without pressing start, and some
 * call static functions alone. The last one plays a whole game through BallStreamPlay.
 */
namespace Lumora.Games.Arcade.BallStream;

public sealed class BallStreamTests
{
    /// <summary>
    /// Without a variant the plain one is opened. The wait is part of the contract: cells exist and
    /// the launcher is aiming on return, so a caller may fire at once.
    /// </summary>
    private static BallStreamGame Aiming(TestApp app, BallStreamVariant? variant = null)
    {
        app.Arrive().OpenDirectly((variant ?? BallStreamVariant.Plain).SceneName).Tap("开始游戏");
        var game = app.Find<BallStreamGame>();
        app.WaitUntil(() => game.Player.IsAiming, 5);
        return game;
    }

    /// <summary>
    /// Cells hold pickups as well as bricks. Get gives null for a cell without a Brick, and OfType
    /// drops those nulls.
    /// </summary>
    private static IEnumerable<Brick> Bricks(BallStreamGame game) =>
        game.Cells.Select(cell => cell.Get<Brick>()).OfType<Brick>();

    [Fact]
    public void The_first_turn_brings_bricks_of_one_a_step_down_and_a_launcher_with_one_ball_on_the_bottom_edge()
    {
        using var app = new TestApp();
        var game = Aiming(app);
        var s = game.StepX;
        Assert.Equal(10f / 9, s, 4);
        Assert.Equal(game.ScreenRect.Bottom, game.BottomLimit.Y, 4);
        Assert.Equal(1, app.Find<BallStreamUI>().Score);
        Assert.Single(game.Player.Balls);
        Assert.Equal("x1", game.Player.CountText);
        Assert.NotEmpty(Bricks(game));
        // Number and text are compared as a pair, so a brick whose label has fallen out of step
        // with its count fails too.
        Assert.All(Bricks(game), brick => Assert.Equal((1, "1"), (brick.Count, brick.NumberText)));
        // Created at the top row and slid one step down in half a second.
        Assert.All(game.Cells, cell => Assert.Equal(-s, cell.LocalPosition.Y, 3));
        // The pattern covers the whole name: one of three shapes with a digit from 0 to 6, or a
        // pickup.
        Assert.All(game.Cells, cell => Assert.Matches("^(Square|Candy|Gem)_[0-6]$|^AddBall$", cell.Name));
    }

    [Fact]
    public void Aiming_opens_half_a_second_into_a_turn()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BallStreamVariant.Plain.SceneName).Tap("开始游戏");
        var game = app.Find<BallStreamGame>();
        app.WaitUntil(() => game.Cells.Count > 0, 2);
        // The clock is read once the first cells exist, which marks the start of the turn. Both
        // ends are seen on whole frames, hence a tolerance of two.
        var start = Time.SinceSceneLoad;
        app.WaitUntil(() => game.Player.IsAiming, 2);
        Assert.Equal(0.5f, Time.SinceSceneLoad - start, 2f / 60);
    }

    /// <summary>
    /// All four cases fit a highest number of 2 * turn - 1 and a lowest that rises by one every
    /// four turns: turn 5 gives 2 to 9, turn 9 gives 3 to 17.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3)]
    [InlineData(4, 1, 7)]
    [InlineData(5, 2, 9)]
    [InlineData(9, 3, 17)]
    public void The_numbers_of_new_bricks_grow_with_the_turn(int turn, int lowest, int highest)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BallStreamVariant.Plain.SceneName);
        var game = app.Find<BallStreamGame>();
        // The first turn's routine has already widened the range for the second.
        game.StartGame();
        // The game's own turn number is the loop counter, so each widening runs with the turn it
        // belongs to. For turn 2 the loop does nothing; for turn 9 it runs seven times, from 2 to
        // 8.
        for (game.NTurn = 2; game.NTurn < turn; game.NTurn++)
            game.UpgradeDifficulty();
        Assert.Equal((lowest, highest), (game.CurrentMinCellCount, game.CurrentMaxCellCount));
    }

    /// <summary>
    /// From one step on, the index is the number of whole steps plus one, held at the last colour:
    /// 19 gives 1 + 1 = 2, blue, and 95 would give 10 but stays at 3, white. The second colour
    /// shows only as part of the blend.
    /// </summary>
    [Fact]
    public void The_ramp_blends_only_below_one_step_and_shows_the_next_colour_in_every_later_band()
    {
        Color[] colours = [Color.Red, Color.Green, Color.Blue, Color.White];
        Assert.Equal(Color.Red, Brick.RampColour(colours, 10, 0));
        Assert.Equal(Color.Lerp(Color.Red, Color.Green, 0.5f), Brick.RampColour(colours, 10, 5));
        Assert.Equal(Color.Blue, Brick.RampColour(colours, 10, 10));
        Assert.Equal(Color.Blue, Brick.RampColour(colours, 10, 19));
        Assert.Equal(Color.White, Brick.RampColour(colours, 10, 20));
        Assert.Equal(Color.White, Brick.RampColour(colours, 10, 95));
    }

    /// <summary>
    /// The cases stand in pairs around each limit: a length between 0.39 and 0.41, an angle of 80
    /// degrees allowed and 81 not, and 0.09 or 0.11 beyond the launcher's scale at the left edge.
    /// In the last case the launcher is just as near that edge but aims away from it, and fires.
    /// </summary>
    [Theory]
    [InlineData(0, 0.39f, null, false)]
    [InlineData(0, 0.41f, null, true)]
    [InlineData(0, 2, null, true)]
    [InlineData(80, 2, null, true)]
    [InlineData(81, 2, null, false)]
    [InlineData(-80, 2, null, true)]
    [InlineData(-45, 2, 0f, false)]
    [InlineData(-45, 2, 0.09f, false)]
    [InlineData(-45, 2, 0.11f, true)]
    [InlineData(45, 2, 0f, true)]
    public void A_release_fires_only_a_long_enough_steep_enough_drag_that_does_not_point_into_the_near_edge(
        float degreesFromUp,
        float length,
        float? beyondLeftEdge,
        bool fires
    )
    {
        using var app = new TestApp();
        var game = Aiming(app);
        var player = game.Player;
        // The edge test reaches the launcher's scale and a tenth beyond it.
        if (beyondLeftEdge is { } beyond)
            player.Node.Position = player.Node.Position with
            {
                X = game.ScreenRect.Left + player.Node.LocalScale.X + beyond,
            };
        // Clockwise from straight up, so a positive angle aims right.
        var movement = Vector2.UnitY.Rotated(-degreesFromUp) * length;
        // The release is judged within the call, without a step: a refused drag leaves the
        // launcher aiming, and an accepted one has its first ball out already.
        player.EndFiring(movement.WithZ(0));
        Assert.Equal(fires, !player.IsAiming);
        Assert.Equal(fires, player.Balls[0].Node.Active);
    }

    [Fact]
    public void Ten_aim_dots_cover_the_drag_from_a_tenth_of_it_to_its_end()
    {
        using var app = new TestApp();
        var player = Aiming(app).Player;
        var start = player.Node.Position;
        // The drag of 3 straight up puts the dots 0.3 apart, the first at 0.3 and the tenth at
        // 3.0, none on the launcher itself.
        player.SetTrajectoryPoints(start, new(0, 3));
        Assert.Equal(10, player.TrajectoryDots.Count);
        for (var k = 0; k < 10; k++)
        {
            Assert.Equal(start.X, player.TrajectoryDots[k].Position.X, 4);
            Assert.Equal(start.Y + 0.3f * (k + 1), player.TrajectoryDots[k].Position.Y, 4);
        }
    }

    [Fact]
    public void A_pickup_s_ring_swells_a_tenth_either_way_at_10_radians_a_second()
    {
        using var app = new TestApp();
        var game = Aiming(app);
        // What CreatePowerUp makes varies, so it is asked up to fifty times. The sequence is lazy
        // and stops at the first ExtraBall; if none comes, First throws.
        var pickup = Enumerable.Range(0, 50).Select(_ => game.CreatePowerUp(3, 4)).OfType<ExtraBall>().First();
        var ring = pickup.Node.Children.Single(child => child.Name == "Border");
        var scales = new List<float>();
        // One swing at 10 radians a second takes 0.63 s, so a second of frames holds both its
        // highest and its lowest point.
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            scales.Add(ring.LocalScale.X);
        }
        var (most, least) = (scales.Max(), scales.Min());
        var rest = (most + least) / 2;
        Assert.Equal(0.1f, (most - rest) / rest, 0.005f);
        // Three frames about a peak: y(n - 1) + y(n + 1) = 2 cos(w dt) y(n) for the swing y about the rest.
        var swing = scales.Select(scale => scale / rest - 1).ToList();
        // The first and last samples are left out, as the formula needs a neighbour on each side.
        // The largest swing is chosen because dividing by a value near zero would blow up the
        // error.
        var peak = Enumerable.Range(1, 58).MaxBy(frame => MathF.Abs(swing[frame]));
        var rate = MathF.Acos((swing[peak - 1] + swing[peak + 1]) / (2 * swing[peak])) / Time.DeltaTime;
        Assert.Equal(10, rate, 0.3f);
    }

    [Fact]
    public void A_hit_brick_shrinks_by_a_tenth_and_is_back_a_tenth_of_a_second_later()
    {
        using var app = new TestApp();
        var game = Aiming(app);
        var brick = game.CreateBrick(0, 3);
        // More than one, so that the hit leaves the brick standing and its picture can be watched.
        brick.Count = 5;
        app.Step();
        var picture = brick.Sprite.Node;
        var rest = picture.LocalScale.X;
        brick.BallHit(null!);
        var least = rest;
        // Five frames are 0.083 s, inside the tenth of a second that the squeeze lasts; the two
        // steps after them bring it to 0.117 s, past its end.
        for (var frame = 0; frame < 5; frame++)
        {
            app.Step();
            least = MathF.Min(least, picture.LocalScale.X);
        }
        Assert.Equal(0.9f * rest, least, 0.01f * rest);
        app.Step(2);
        Assert.Equal(rest, picture.LocalScale.X, 4);
    }

    [Fact]
    public void A_brick_s_colour_bands_are_ten_numbers_wide()
    {
        using var app = new TestApp();
        var game = Aiming(app);
        var ramp = BallStreamVariant.Plain.CellColors;
        // With fewer than four colours the ramp would end early, and 20 could not be told from 19.
        Assert.True(ramp.Count >= 4);
        var brick = game.CreateBrick(0, 3);
        foreach (
            var (number, colour) in new[]
            {
                (9, Color.Lerp(ramp[0], ramp[1], 0.9f)),
                (10, ramp[2]),
                (19, ramp[2]),
                (20, ramp[3]),
            }
        )
            Assert.Equal(colour, brick.GetColorFromCount(number));
    }

    [Fact]
    public void A_ball_looks_ahead_a_fifth_beyond_its_step_for_what_it_meets()
    {
        using var app = new TestApp();
        var game = Aiming(app);
        var brick = game.CreateBrick(4, 3);
        brick.Count = 50;
        app.Step();
        var ball = game.Player.Balls[0];
        // Leaves out the balls' own layer, so that a ray sent from a ball's position does not meet
        // the ball.
        var layers = ~Layers.Mask(Ball.Layer);
        var below = brick.Node.Position2D - new Vector2(0, 2);
        var face = Physics2D.Raycast(below, Vector2.UnitY, 5, layers)!.Value.Distance;
        // At 1 a second a physics step goes 0.02 and looks 0.024 ahead: from 0.13 the ball meets the brick at 0.01.
        ball.Node.Position = (below + new Vector2(0, face - 0.13f)).WithZ(0);
        ball.Node.Active = true;
        (ball.Direction, ball.Speed) = (Vector3.UnitY, 1);
        var closest = float.MaxValue;
        // Thirty frames are half a second, about 25 physics steps, while the ball needs six to
        // come from 0.13 to 0.01.
        for (var frame = 0; frame < 30; frame++)
        {
            app.Step();
            closest = MathF.Min(
                closest,
                Physics2D.Raycast(ball.Node.Position2D, Vector2.UnitY, 5, layers)!.Value.Distance
            );
        }
        Assert.True(ball.Direction.Y < 0);
        Assert.Equal(49, brick.Count);
        // The tolerance is far below one step of 0.02, so turning a step early, at 0.03, would
        // fail. The count of 49 shows that the brick was hit just once.
        Assert.Equal(0.01f, closest, 0.004f);
    }

    [Fact]
    public void A_ball_that_meets_only_walls_for_15_s_is_nudged_down_by_a_tenth_at_its_next_bounce()
    {
        using var app = new TestApp();
        var game = Aiming(app);
        var ball = game.Player.Balls[0];
        // Across the field just above the launch line, where no brick stands in the first turn.
        ball.Node.Position = game.Player.Node.Position + new Vector3(0, 0.5f, 0);
        ball.Node.Active = true;
        (ball.Direction, ball.Speed) = (Vector3.UnitX, game.Player.Speed);
        var (seconds, bounces) = (0f, new List<float>());
        // Ends at the nudge, the first time the flight is no longer level, or after 20 s. A
        // changed sign of the sideways direction is what counts as a bounce.
        while (ball.Direction.Y == 0 && seconds < 20)
        {
            var heading = ball.Direction.X;
            app.Step();
            seconds += Time.UnscaledDeltaTime;
            if (MathF.Sign(ball.Direction.X) != MathF.Sign(heading))
                bounces.Add(seconds);
        }
        // The loop would have stopped at a nudge, so an earlier bounce in the list shows that
        // bounces before 15 s leave the flight level.
        Assert.Contains(bounces, bounce => bounce < 15);
        // The last bounce is the one that nudged. It may come later than 15 s by one crossing of
        // the field, which the gap between the last two bounces measures.
        Assert.InRange(bounces[^1], 15, 15 + (bounces[^1] - bounces[^2]) + 0.05f);
        Assert.Equal(-0.1f, ball.Direction.Y, 4);
        // The sideways part is still 1, so the direction is not brought back to unit length after
        // the nudge.
        Assert.Equal(1, MathF.Abs(ball.Direction.X), 4);
    }

    [Fact]
    public void The_stream_leaves_one_ball_a_quarter_second_and_the_first_ball_back_places_the_launcher()
    {
        using var app = new TestApp();
        var game = Aiming(app);
        var player = game.Player;
        player.AddBall();
        player.AddBall();
        // Starts the turn again with the two added balls in it: three in all, of which the first
        // leaves on the shot itself and x2 remains.
        player.StartTurn();
        player.EndFiring(new Vector3(-1, 2, 0));
        Assert.Equal("x2", player.CountText);
        app.Wait(0.26f);
        Assert.Equal("x1", player.CountText);
        app.Wait(0.25f);
        Assert.Equal("x0", player.CountText);
        // The last ball is out at 0.5 s, yet the count stays a while at x0; a second later it is
        // hidden.
        app.Wait(0.25f + 0.75f);
        Assert.False(player.IsCountShown);
        var first = player.Balls[0];
        app.WaitUntil(() => !first.Node.Active, 20);
        Assert.Equal(first.Node.Position.X, player.Node.Position.X, 3);
        app.WaitUntil(() => player.IsAiming, 20);
        Assert.Equal(2, app.Find<BallStreamUI>().Score);
    }

    [Fact]
    public void A_ball_flies_through_a_pickup_and_its_balls_join_only_when_the_next_turn_starts()
    {
        using var app = new TestApp();
        var game = Aiming(app);
        var player = game.Player;
        var pickup = Enumerable.Range(0, 50).Select(_ => game.CreatePowerUp(3, 4)).OfType<ExtraBall>().First();
        // The launcher is moved right under the pickup, so that a shot straight up must meet it.
        player.Node.Position = player.Node.Position with { X = pickup.Node.Position.X };
        player.EndFiring(Vector3.UnitY);
        var ball = player.Balls[0];
        app.WaitUntil(() => !pickup.IsAlive, 5);
        // Exact equality: the pickup is taken without turning the ball at all, unlike a brick.
        Assert.Equal(Vector3.UnitY, ball.Direction);
        Assert.InRange(game.BallToAddCount, 1, 2);
        Assert.Single(player.Balls);
        // Kept now because the game sets its own count back to zero when the balls join.
        var won = game.BallToAddCount;
        app.WaitUntil(() => player.IsAiming, 20);
        Assert.Equal(1 + won, player.Balls.Count);
        Assert.Equal(0, game.BallToAddCount);
    }

    [Fact]
    public void A_ball_past_a_wall_is_turned_back_and_one_below_the_floor_ends_its_flight()
    {
        using var app = new TestApp();
        var game = Aiming(app);
        var player = game.Player;
        player.EndFiring(Vector3.UnitY);
        var ball = player.Balls[0];
        // Set one unit outside the right wall and heading further out, where no bounce could bring
        // it back; two frames must be enough to return it and turn it round.
        ball.Node.Position = new(player.Field.Right + 1, 0, 0);
        ball.Direction = Vector3.Normalize(new(1, 0.3f, 0));
        app.Step(2);
        Assert.True(ball.Node.Position.X <= player.Field.Right);
        Assert.True(ball.Direction.X < 0);
        // One unit below the floor and heading down. The ball is switched off, and as it is the
        // sole one, the turn ends and aiming opens again.
        ball.Node.Position = new(1, player.Field.Floor - 1, 0);
        ball.Direction = -Vector3.UnitY;
        app.Step(2);
        Assert.False(ball.Node.Active);
        app.WaitUntil(() => player.IsAiming, 5);
    }

    [Fact]
    public void Only_the_oldest_brick_decides_the_loss_and_pickups_never_lose()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BallStreamVariant.Plain.SceneName);
        var game = app.Find<BallStreamGame>();
        // The game is not started, so the cells are those made here. A pickup in row 8 is lower
        // than the brick in row 7 that loses the game below, and still does not count.
        Enumerable.Range(0, 50).Select(_ => game.CreatePowerUp(2, 8)).OfType<ExtraBall>().First();
        app.Step();
        Assert.False(game.CheckLoose());
        // This brick is older but higher up. While it stands, the newer one in row 7 does not lose
        // the game; once it is gone, that one is the oldest and does.
        var higher = game.CreateBrick(1, 6);
        game.CreateBrick(4, 7);
        app.Step();
        Assert.False(game.CheckLoose());
        higher.Count = 1;
        higher.BallHit(null!);
        app.Step();
        Assert.DoesNotContain(higher.Node, game.Cells);
        Assert.True(game.CheckLoose());
    }

    [Fact]
    public void A_plain_ball_is_opaque_with_its_red_green_and_blue_each_drawn_from_0_to_1()
    {
        using var app = new TestApp();
        // With 300 draws the chance that a channel misses its lowest or highest twentieth is about
        // two in ten million. The last check rules out one draw shared by all channels, which
        // would give greys.
        var colours = Enumerable.Range(0, 300).Select(_ => BallStreamVariant.Plain.BallColour()).ToList();
        Assert.All(colours, colour => Assert.Equal(1, colour.A));
        foreach (var channel in new Func<Color, float>[] { colour => colour.R, colour => colour.G, colour => colour.B })
        {
            Assert.InRange(colours.Min(channel), 0, 0.05f);
            Assert.InRange(colours.Max(channel), 0.95f, 1);
        }
        Assert.Contains(colours, colour => colour.R != colour.G);
    }

    [Fact]
    public void In_the_red_blue_copy_balls_are_red_or_blue_bricks_take_a_listed_colour_at_every_hit_and_the_best_is_shared()
    {
        using var app = new TestApp();
        // Stored before the scene opens, under the key that both variants use. The game ends in
        // its first turn with a score below 7, so the old best has to be shown.
        Prefs.SetInt(BallStreamUI.HistoryKey, 7);
        var game = Aiming(app, BallStreamVariant.RedBlue);
        for (var i = 0; i < 40; i++)
            game.Player.AddBall();
        var colours = game.Player.Balls.Select(ball => ball.Renderer.Color).ToList();
        Assert.All(colours, colour => Assert.Contains(colour, new[] { Color.Red, Color.Blue }));
        // Of 41 balls about half should be red; 8 to 33 is nearly four standard deviations either
        // way, so chance alone hardly ever fails it.
        Assert.InRange(colours.Count(colour => colour == Color.Red), 8, 33);
        var brick = game.CreateBrick(0, 3);
        // More than the twenty hits to come, so the brick lasts through all of them.
        brick.Count = 50;
        for (var hit = 0; hit < 20; hit++)
        {
            brick.BallHit(game.Player.Balls[0]);
            Assert.Contains(brick.Color, new[] { Color.Red, Color.Blue });
        }
        game.GameOver();
        app.WaitForText("历史最佳：7");
    }

    /// <summary>Under this seed the game outlasts the course's five minutes, and the panel then takes every press.</summary>
    [Fact]
    public void A_game_that_outlasts_the_course_time_plays_on_after_training_on()
    {
        // Made before the app, because its patience goes into the app's options.
        var play = new BallStreamPlay();
        using var app = new TestApp(new() { Seed = 2718281, Patience = play.Patience });
        play.Run(app, play.Entrances.First());
        // Guards the test itself: a game over within five minutes would pass without having met
        // the panel.
        Assert.True(app.TimeRun > TimeSpan.FromMinutes(5), $"The game ended after {app.TimeRun}");
    }
}
