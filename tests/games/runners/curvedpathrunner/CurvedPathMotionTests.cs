/*
 * Pins the curved road's motion and layout to exact numbers, by running the real scene frame by
 * frame. Tests that need a rolling ball go through Begin, place things on the road ahead of it,
 * then step and measure positions, angles or time. Times are summed from Time.DeltaTime, so the
 * accepted ranges leave room for whole frames.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>How the ball rolls, jumps and steers, and where the road's things stand, in the rules' numbers.</summary>
public sealed class CurvedPathMotionTests
{
    /// <summary>
    /// Returns only once the ball reports Start, because callers measure its roll or steering or
    /// place things relative to it; five seconds bound the wait.
    /// </summary>
    private static CurvedGameManager Begin(TestApp app)
    {
        app.Arrive().OpenDirectly(CurvedPathRunner.SceneName).Step(2);
        app.Tap(ShopCaptions.Play);
        var game = app.Find<CurvedGameManager>();
        app.WaitUntil(() => game.PlayerController.PlayerBall is { Start: true }, 5);
        return game;
    }

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle, hence the doubling:
    /// 0.5 gives 120 degrees. Abs treats q and -q as the one rotation they are, and Min keeps a
    /// rounding error above 1 from making Acos return NaN.
    /// </summary>
    private static float DegreesBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * 180 / MathF.PI;

    [Fact]
    public void The_ball_spins_three_degrees_a_unit_of_speed_a_second_and_a_gate_jumps_it_15_high()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var ball = game.PlayerController.PlayerBall!;
        Assert.Equal(200, ball.Speed);
        var body = ball.Node.Children[^1];
        var (turned, seconds) = (0f, 0f);
        // Turns are added frame by frame because DegreesBetween cannot report more than 180; at
        // 600 degrees a second a frame of a thirtieth turns only 20.
        for (var frame = 0; frame < 30; frame++)
        {
            var before = body.Rotation;
            app.Step();
            (turned, seconds) = (turned + DegreesBetween(before, body.Rotation), seconds + Time.DeltaTime);
        }
        // Three degrees times a speed of 200 is 600 a second, with 5 percent allowed.
        Assert.Equal(600, turned / seconds, 600 * 0.05f);

        game.PlayerController.CreateSlope(ball.Node.Position.WithY(0) + new Vector3(0, 0, 30));
        var (ground, peak) = (ball.Node.Position.Y, float.MinValue);
        // At about 200 units a second the gate 30 ahead is met within a few frames, so one second
        // of frames takes in the top of the jump.
        for (var frame = 0; frame < 30; frame++)
        {
            app.Step();
            peak = MathF.Max(peak, ball.Node.Position.Y - ground);
        }
        Assert.True(ball.Change);
        // Frames sample the rise a little short of its top.
        Assert.InRange(peak, 14.5f, 15);
    }

    [Fact]
    public void A_swipe_pushes_by_its_length_up_to_150_pixels_a_frame()
    {
        using var app = new TestApp();
        var ball = Begin(app).PlayerController.PlayerBall!;
        var start = new Vector2(200, Display.Center.Y);
        app.Press(start).Step();
        // Measures one frame's push from a known state: the ball goes back to X 0 and the finger
        // starts at the same point. The last step returns the finger, and whatever that does to
        // the ball is undone by the next call's reset.
        float Shift(float pixels)
        {
            ball.Rigidbody.Position = ball.Rigidbody.Position with { X = 0 };
            app.MoveTo(start + new Vector2(pixels, 0));
            app.Step();
            var moved = ball.Rigidbody.Position.X;
            app.MoveTo(start).Step();
            return moved;
        }
        var (short_, capped, long_) = (Shift(100), Shift(150), Shift(400));
        // Without this, a ball that never moved would pass both comparisons below.
        Assert.True(capped > 0);
        Assert.Equal(capped, long_, capped * 0.001f);
        // Below the cap the push is proportional, so 100 pixels give 100/150 of the capped shift.
        Assert.Equal(capped * 2 / 3, short_, capped * 0.01f);
        app.Release();
    }

    [Fact]
    public void A_row_stands_2_5_up_and_10_ahead_a_coin_70_ahead_and_a_swaying_ball_sways_a_third_of_the_width()
    {
        using var app = new TestApp();
        var builder = Begin(app).PlayerController;
        var at = builder.PlayerBall!.Node.Position.WithY(0) + new Vector3(0, 0, 300);
        // The road has things of its own already; this snapshot lets the test pick out just what
        // it places.
        var before = builder.Placed.ToHashSet();
        builder.CreateBall(at);
        builder.CreateCoin(at);
        builder.CreateMoveBall(at + new Vector3(0, 0, 100), ballNumber: 0);
        builder.CreateSlope(at + new Vector3(0, 0, 200));
        var placed = builder.Placed.Where(thing => !before.Contains(thing)).ToList();

        var row = placed.Where(thing => thing.Get<RoadBallController>() is { Move: false }).ToList();
        Assert.Equal(3, row.Count);
        Assert.All(row, ball => Assert.Equal((2.5f, at.Z + 10), (ball.Position.Y, ball.Position.Z)));
        Assert.Equal([at.X - 12, at.X, at.X + 12], row.Select(ball => ball.Position.X).Order().ToArray());
        var coin = placed.Single(thing => thing.Name == "Coin");
        Assert.Equal((2.5f, at.Z + 70), (coin.Position.Y, coin.Position.Z));
        var swaying = placed.Single(thing => thing.Get<RoadBallController>() is { Move: true });
        Assert.Equal((2.5f, at.Z + 110), (swaying.Position.Y, swaying.Position.Z));
        // 16.5 is 0.33 of the road's width of 50; Abs accepts a sway that sets off either way.
        Assert.Equal(16.5f, MathF.Abs(swaying.Get<RoadBallController>()!.Velocity), 3);
        var gate = placed.Single(thing => RoadThingTag.IsGate(thing.Get<RoadThingTag>()!.Type));
        Assert.Equal(at + new Vector3(0, 2.5f, 200), gate.Position);
    }

    [Fact]
    public void A_point_pops_up_0_75_under_the_ball_and_rises_a_unit_as_it_fades_over_1_5_s()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var ball = game.PlayerController.PlayerBall!;
        game.PlayerController.CreateMoveBall(ball.Node.Position.WithY(0) + new Vector3(0, 0, 20), ballNumber: 0);
        var swaying = game.PlayerController.Placed.First(thing => thing.Get<RoadBallController>() is { Move: true });
        swaying.Get<Body3D>()!.Kind = BodyKind.Kinematic;
        // Puts the swaying ball straight ahead of the player's, so the hit does not depend on
        // where its sway had taken it.
        swaying.Position = ball.Node.Position + new Vector3(0, 0, 15);
        app.WaitUntil(() => ball.Node.Children.Any(child => child.Name == "PopUp"), 2);
        var pop = ball.Node.Children.Single(child => child.Name == "PopUp");
        var look = pop.Get<SpriteRenderer>()!;
        // Rising one unit in 1.5 s is about 0.022 a frame, so the range allows for some two frames
        // of rise before the look.
        Assert.InRange(pop.Position.Y - ball.Node.Position.Y, -0.75f, -0.7f);
        var (start, seconds) = (pop.LocalPosition.Y, 0f);
        // At 30 frames a second this ends after 23 steps, 0.767 s, where an even rise and fade
        // give 0.51 and 0.49.
        for (; seconds < 0.75f - 0.01f; seconds += Time.DeltaTime)
            app.Step();
        Assert.Equal(0.5f, pop.LocalPosition.Y - start, 0.05f);
        Assert.Equal(0.5f, look.Alpha, 0.05f);
        // The count runs on from the loop above, so it ends as the pop-up's whole life.
        for (; pop.IsAlive; seconds += Time.DeltaTime)
        {
            Assert.True(seconds < 2, "the pop-up to go");
            app.Step();
        }
        Assert.InRange(seconds, 1.45f, 1.6f);
    }

    [Fact]
    public void The_first_gate_comes_after_ten_rows_and_each_bend_takes_20_s_after_a_pause_of_a_tenth()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CurvedPathRunner.SceneName).Step(2);
        var game = app.Find<CurvedGameManager>();
        var road = game.PlayerController;
        Assert.Equal(10, road.RandomScore);
        // The swing starts with play.
        app.Tap(ShopCaptions.Play);
        var (seconds, still, last) = (0f, 0f, (road.OffsetShaderX, road.OffsetShaderY));
        while (still == 0 && seconds < 25)
        {
            // With the road kept clear the ball lives through the first bend.
            foreach (var thing in road.Placed.ToList())
                thing.Active = false;
            app.Step();
            seconds += Time.DeltaTime;
            var now = (road.OffsetShaderX, road.OffsetShaderY);
            // Two equal samples mean the bend has stopped. The first second is left out because
            // the road also stands still in the short pause before it starts to swing.
            if (now == last && seconds > 1)
                still = seconds;
            last = now;
        }
        // Rules out a road that stood still because the game had ended.
        Assert.Equal(GameState.Playing, game.GameState);
        // A tenth of pause and 20 s of swing make 20.1, plus the frame or so needed to see two
        // equal samples.
        Assert.InRange(still, 20.05f, 20.3f);
    }
}
