/*
 * Checks the curved road's rules against the running scene: steering limits, colours, scoring,
 * coins, restart, sky, planes and starting values. Apart from the check of the shop's settings,
 * each test has its own TestApp and opens the scene directly; those that need a ball under control
 * start with Begin. Things are then created or moved relative to the rolling ball, which meets
 * them as frames are stepped. Colours and kinds drawn at random are handled by testing what holds
 * for whichever comes up.
 */
using System.Globalization;
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

public sealed class CurvedPathRunnerTests
{
    /// <summary>
    /// Waits past the landing until the ball reports Start, so that tests can place things ahead of
    /// a ball that is already rolling.
    /// </summary>
    private static CurvedGameManager Begin(TestApp app)
    {
        app.Arrive().OpenDirectly(CurvedPathRunner.SceneName).Step(2);
        app.Tap(ShopCaptions.Play);
        var game = app.Find<CurvedGameManager>();
        app.WaitUntil(() => game.PlayerController.PlayerBall is { Start: true }, 5);
        return game;
    }

    [Fact]
    public void The_ball_steers_half_a_second_after_it_lands_under_a_pull_of_100_and_keeps_5_inside_the_right_edge()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CurvedPathRunner.SceneName).Step(2);
        app.Tap(ShopCaptions.Play);
        var game = app.Find<CurvedGameManager>();
        // Timing starts at Move, not at the tap, so the fall onto the road is left out of the half
        // second.
        app.WaitUntil(() => game.PlayerController.PlayerBall is { Move: true }, 5);
        var ball = game.PlayerController.PlayerBall!;
        var seconds = 0f;
        for (; !ball.Start; seconds += Time.DeltaTime)
        {
            Assert.True(seconds < 2, "the ball to steer");
            app.Step();
        }
        // With frames of a thirtieth the range admits 15 or 16 of them, 0.5 or 0.533 s.
        Assert.InRange(seconds, 0.48f, 0.55f);
        Assert.Equal(100, Physics3D.Gravity.Length(), 2);
        // Its trail follows 5.5 behind.
        var trail = app.Find<RoadBuilder>().Trail!;
        Assert.Equal(ball.Node.Position - new Vector3(0, 0, 5.5f), trail.Position);

        var limit = ball.LimitDistance;
        // The two edges differ: from 3 beyond the right one the ball is put back 5 inside the
        // limit, from 3 beyond the left one exactly onto it.
        foreach (var (beyond, kept) in new[] { (limit + 3, limit - 5), (-limit - 3, -limit) })
        {
            ball.Rigidbody.Position = ball.Rigidbody.Position with { X = beyond };
            app.Step();
            Assert.Equal(kept, ball.Rigidbody.Position.X, 1);
        }
    }

    [Fact]
    public void The_road_starts_bent_at_minus_1000_and_819_13_and_starts_to_swing_a_tenth_of_a_second_into_play()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CurvedPathRunner.SceneName).Step(2);
        var road = app.Find<RoadBuilder>();
        // Read before the tap on Play, while the road still has its starting bend.
        Assert.Equal((-1000f, 819.13f), (road.OffsetShaderX, road.OffsetShaderY));
        app.Tap(ShopCaptions.Play);
        var seconds = 0f;
        // The exact comparison is meant: the value stays at -1000 until the first frame that
        // swings the road. A pause of a tenth is three frames, and the range below also admits a
        // fourth.
        for (; road.OffsetShaderX == -1000; seconds += Time.DeltaTime)
        {
            Assert.True(seconds < 1, "the road to swing");
            app.Step();
        }
        Assert.InRange(seconds, 0.09f, 0.14f);
    }

    [Fact]
    public void A_row_moves_every_lane_on_to_another_colour()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CurvedPathRunner.SceneName).Step();
        int[] lanes = [0, 1, 2];
        for (var row = 0; row < 50; row++)
        {
            // Shuffle changes the array in place, so the old row has to be copied first. Each row
            // is compared with the one before it, not with the first: after 0, 1, 2 only 1, 2, 0
            // and 2, 0, 1 will do.
            var before = lanes.ToArray();
            RoadBuilder.Shuffle(lanes);
            Assert.All(Enumerable.Range(0, 3), lane => Assert.NotEqual(before[lane], lanes[lane]));
        }
    }

    [Fact]
    public void The_ball_drives_on_the_road_and_a_gate_gives_its_colour_and_five_percent_more_speed()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var ball = game.PlayerController.PlayerBall!;
        Assert.True(ball.IsCollision);
        // The body and the head of the trail take the colour; the trail's tail fades out clear.
        Color[] Paints()
        {
            var trail = game.PlayerController.Trail!.Get<TrailRenderer>()!.Gradient!;
            var body = ball.Node.FindChild(child => child.Name == "Body")!.Get<MeshRenderer>()!;
            return [body.Color, trail.Evaluate(0), trail.Evaluate(1)];
        }
        Assert.Equal([game.Color3, game.Color3, game.Color3.WithAlpha(0)], Paints());
        game.PlayerController.CreateSlope(ball.Node.Position.WithY(0) + new Vector3(0, 0, 30));
        app.WaitUntil(() => ball.Change, 2).Wait(0.5f);
        // The gate's colour is not known beforehand, only that it is not the starting one. The
        // next check makes sure that the two also look different, or the paint comparison would
        // prove nothing.
        Assert.NotEqual(ItemType.Color3, ball.Kind);
        var gate = game.ColorOf(ball.Kind);
        Assert.NotEqual(game.Color3, gate);
        Assert.Equal([gate, gate, gate.WithAlpha(0)], Paints());
        // The starting speed of 200 and 5 percent of it make 210.
        Assert.Equal(210, ball.Speed, 2);
        Assert.True(ball.IsCollision && ball.Collision && !ball.IsDead);
        var z = ball.Node.Position.Z;
        app.Wait(0.5f);
        // Half a second at 210 is 105 units; the range allows a few frames either way.
        Assert.InRange(ball.Node.Position.Z - z, 90, 120);
    }

    [Fact]
    public void A_swaying_ball_of_the_balls_colour_scores_four_and_a_standing_one_one()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var ball = game.PlayerController.PlayerBall!;
        var score = app.Find<ShopUIManager>().Shop.Score;
        game.PlayerController.CreateMoveBall(ball.Node.Position.WithY(0) + new Vector3(0, 0, 20), ballNumber: 0);
        var swaying = game.PlayerController.Placed.First(thing => thing.Get<RoadBallController>() is { Move: true });
        swaying.Get<Body3D>()!.Kind = BodyKind.Kinematic;
        // Set straight ahead of the ball, so that it is met wherever its sway had taken it.
        swaying.Position = ball.Node.Position + new Vector3(0, 0, 15);
        app.WaitUntil(() => !swaying.Active, 2);
        Assert.Equal(4, score.CurrentScore);
        game.PlayerController.CreateBall(ball.Node.Position.WithY(0) + new Vector3(ball.Node.Position.X, 0, 10));
        app.Wait(0.6f);
        // The colour met in the new row is not fixed: a match adds one to the four, while a wrong
        // colour kills the ball and leaves the score.
        Assert.Equal(ball.IsDead ? 4 : 5, score.CurrentScore);
    }

    [Fact]
    public void A_coin_is_taken_by_the_players_ball_only()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var ball = game.PlayerController.PlayerBall!;
        var coins = app.Find<ShopUIManager>().Shop.Coins;
        game.PlayerController.CreateCoin(ball.Node.Position.WithY(0) + new Vector3(0, 0, 200));
        var coin = game.PlayerController.Placed.First(thing => thing.Name == "Coin");
        // 30 units to the side keeps the coin out of the path of the player's ball, so only the
        // passer can touch it.
        coin.Position = new(ball.Node.Position.X + 30, ball.Node.Position.Y, ball.Node.Position.Z + 100);
        var passer = game.PlayerController.TakeBall(ItemType.Color1)!;
        passer.Active = true;
        passer.Position = coin.Position - new Vector3(10, 0, 0);
        passer.Get<Body3D>()!.Kind = BodyKind.Dynamic;
        // Velocity moves the passer only as a dynamic body. At 40 units a second it covers the 10
        // units to the coin in a quarter of a second, well inside the wait.
        passer.Get<Body3D>()!.Velocity = new(40, 0, 0);
        app.Wait(0.5f);
        Assert.Equal(0, coins.TotalCoins);
        // The same coin now goes before the player's ball, which shows that the passer had left it
        // there to be taken.
        coin.Position = ball.Node.Position + new Vector3(0, 0, 20);
        app.Wait(0.3f);
        Assert.Equal(1, coins.TotalCoins);
    }

    [Fact]
    public void A_rising_coin_is_credited_once_however_often_it_is_touched()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var ball = game.PlayerController.PlayerBall!;
        var coins = app.Find<ShopUIManager>().Shop.Coins;
        game.PlayerController.CreateCoin(ball.Node.Position.WithY(0) + new Vector3(0, 0, 200));
        var coin = game.PlayerController.Placed.First(thing => thing.Name == "Coin");
        coin.Position = ball.Node.Position + new Vector3(0, 0, 12);
        app.WaitUntil(() => coins.TotalCoins == 1, 1);
        // The ball rolls some 13 units in two steps, so the coin is put 12 ahead again each time
        // to be touched anew. The loop ends early once the coin is inactive, as it can then no
        // longer be touched.
        for (var touch = 0; touch < 3 && coin.Active; touch++)
        {
            coin.Position = ball.Node.Position + new Vector3(0, 0, 12);
            app.Step(2);
        }
        Assert.Equal(1, coins.TotalCoins);
    }

    [Fact]
    public void A_restart_goes_straight_to_play_and_counts_the_game()
    {
        using var app = new TestApp();
        var game = Begin(app);
        // Read from the old manager before the reload, to compare with what the new one reports.
        var count = game.GameCount;
        game.GameOver();
        app.WaitForText(ShopCaptions.Restart).Tap(ShopCaptions.Restart);
        // Frames of a thirtieth of a second: the reload comes by the eighth.
        app.Step(5);
        // A reload brings a new manager object, so comparing references tells whether it has
        // happened: not yet after five frames, 0.167 s, but by the eighth, 0.267 s.
        Assert.Same(game, app.Find<CurvedGameManager>());
        app.Step(3);
        Assert.NotSame(game, app.Find<CurvedGameManager>());
        app.Step(2);
        var next = app.Find<CurvedGameManager>();
        Assert.Equal(GameState.Playing, next.GameState);
        Assert.Equal(count + 1, next.GameCount);
        Assert.False(app.Shows(ShopSettings.ReadyCaption));
    }

    [Fact]
    public void The_manager_starts_from_the_values_the_rules_give_and_asks_for_30_frames_a_second()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CurvedPathRunner.SceneName).Step(2);
        Assert.Equal(30, Time.FrameRate);
        // The scene lays its groups further apart than the default and paints in softer colours than the pure
        // yellow, green and red balls on white and grey planes; the rest it leaves as they are.
        var bare = new CurvedGameManager(null!);
        Assert.Equal(0.5f, bare.TimeCreateBall);
        Assert.Equal(
            (
                new Color(1, 1, 1, 1),
                new Color(0.5f, 0.5f, 0.5f, 1),
                new Color(1, 0.92156863f, 0.015686275f, 1),
                new Color(0, 1, 0, 1),
                new Color(1, 0, 0, 1)
            ),
            (bare.PlaneFirstColor, bare.PlaneSecondColor, bare.Color1, bare.Color2, bare.Color3)
        );
        var game = app.Find<CurvedGameManager>();
        // Other tests rest on these values: 12 is the distance between lanes, 0.05 the speed
        // gained at a gate and 0.3 the time between sky tints.
        Assert.Equal(
            (50f, 12f, 25f, 60, 2000f, 0.05f, 300f, 0.3f),
            (
                game.Width,
                game.Spacing,
                game.Length,
                game.LimitPlane,
                game.SwipeForce,
                game.IncreaseSpeedRatio,
                game.LimitSpeed,
                game.TimeIndex
            )
        );
    }

    [Fact]
    public void The_sky_takes_its_first_tint_a_second_after_the_start_and_the_next_every_0_3_s()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CurvedPathRunner.SceneName).Step(2).Tap(ShopCaptions.Play);
        var game = app.Find<CurvedGameManager>();
        Assert.Equal(GameState.Playing, game.GameState);
        var (steps, seconds) = (new List<float>(), 0f);
        // Notes the time of each change of index; the limit of 3 s ends the loop if tints stop
        // coming, and the count below then fails.
        while (steps.Count < 3 && seconds < 3)
        {
            var index = game.ColorIndex;
            app.Step();
            seconds += Time.DeltaTime;
            if (game.ColorIndex != index)
                steps.Add(seconds);
        }
        Assert.Equal(3, steps.Count);
        // The second runs from the scene's start but the count only from after the tap on Play, so
        // the first tint may seem to come up to a quarter of a second early.
        Assert.InRange(steps[0], 0.75f, 1.0f);
        // The tolerance is just over one frame of 0.033 s.
        Assert.Equal(0.3f, steps[1] - steps[0], 0.04f);
        Assert.Equal(0.3f, steps[2] - steps[1], 0.04f);
    }

    [Fact]
    public void A_shake_jolts_the_camera_by_up_to_0_2_for_a_third_of_a_second_and_sets_it_back()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CurvedPathRunner.SceneName).Step(2);
        var camera = app.Find<CurvedCameraController>();
        var (seconds, farthest) = Shaken.Measure(app, camera.Node, camera.ShakeCamera);
        Assert.InRange(seconds, 0.3f, 0.4f);
        // The lower bound matters too: it fails a shake that hardly moves the camera.
        Assert.InRange(farthest, 0.1f, 0.2f);
    }

    [Fact]
    public void The_road_is_laid_with_61_planes_at_the_start()
    {
        using var app = new TestApp();
        var game = Begin(app);
        Assert.Equal(61, game.PlayerController.PlaneCount);
        // Along the road the planes take the two colours by turns.
        var colours = game
            .PlayerController.Planes.OrderBy(plane => plane.Position.Z)
            .Select(plane => plane.Get<MeshRenderer>()!.Material.Color)
            .ToArray();
        Assert.NotEqual(game.PlaneFirstColor, game.PlaneSecondColor);
        Assert.All(colours, colour => Assert.Contains(colour, new[] { game.PlaneFirstColor, game.PlaneSecondColor }));
        // Zipping the list with itself less its first entry pairs each plane with the next one
        // along the road.
        Assert.All(colours.Zip(colours.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_slope_s_gate_and_balls_lean_back_44_13_degrees()
    {
        using var app = new TestApp();
        var builder = Begin(app).PlayerController;
        var before = builder.Placed.ToHashSet();
        builder.CreateSlope(builder.PlayerBall!.Node.Position + new Vector3(0, 0, 40));
        var placed = builder.Placed.Where(thing => !before.Contains(thing)).ToList();
        // Assert.All passes on an empty list, so this makes sure that there is something to check.
        Assert.NotEmpty(placed);
        var lean = Quaternion.Euler(-44.13f, 0, 0);
        Assert.All(
            placed,
            thing => Assert.True(MathF.Abs(Quaternion.Dot(lean, thing.Rotation)) > 0.99999f, thing.Name)
        );
    }

    [Fact]
    public void The_shop_counts_down_to_the_gift_in_its_own_words_and_keeps_its_own_delays()
    {
        var settings = CurvedShop.Settings;
        Assert.Equal(
            "奖励倒计时! 01:02:03",
            string.Format(CultureInfo.InvariantCulture, settings.CountdownFormat, 1, 2, 3)
        );
        Assert.Equal((0.1f, 0.125f), (settings.GameOverDelay, settings.CoinRiseSeconds));
    }
}
