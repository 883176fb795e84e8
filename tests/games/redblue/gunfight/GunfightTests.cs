/*
 * Checks the rules of the gunfight by playing it: scoring, how robots move and where they appear,
 * the reach of the sight, the clock and the blinking. Each test makes its own TestApp, opens the
 * scene and presses the start button, then sets the score or a robot's place directly and lets a
 * chosen time pass. Timed rules are tested by looking shortly before and shortly after the moment,
 * as at 1.9 s and 2.1 s for a 2 s turn. The expected numbers build on a start with 3 points and
 * one robot.
 */
namespace Lumora.Games.RedBlue.Gunfight;

public sealed class GunfightTests
{
    private static GunfightManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(Gunfight.SceneName).Tap("开始游戏").Step();
        return app.Find<GunfightManager>();
    }

    /// <summary>
    /// There is no filter on Node.Active, so this fails as soon as the list holds a second robot,
    /// even a hidden one. Use it only before another robot has been made.
    /// </summary>
    private static GunfightRobot OnlyRobot(GunfightManager game) => Assert.Single(game.AllRobots);

    [Fact]
    public void Three_misses_from_the_start_end_the_game()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Park the sight in a corner, away from the robot.
        var robot = OnlyRobot(game);
        robot.Node.Position2D = new(game.Wide - 1, game.High - 1);
        app.Hold(Key.Left).Hold(Key.Down).Wait(3).Release(Key.Left).Release(Key.Down);
        // Each miss takes one point: the first two leave 1 of the 3, and the third brings the
        // score to 0, which ends the game.
        app.Tap("Fire").Tap("Fire");
        Assert.False(game.IsOver);
        app.Tap("Fire");
        Assert.True(game.IsOver);
        app.WaitForText("历史最佳：0");
    }

    [Fact]
    public void A_hit_scores_3_and_brings_another_robot_and_an_unshot_robot_costs_2_after_12_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        GunfightPlay.Hunt(app, game, GunfightManager.StartScore + 1);
        // Exactly 6 means one hit and no miss on the way, 3 + 3; a wasted shot would have left 5.
        Assert.Equal(6, game.Score);
        Assert.Single(game.AllRobots, robot => robot.Node.Active);
        Assert.All(
            game.AllRobots.Where(robot => robot.Node.Active),
            robot => Assert.Contains(robot.Tint, new[] { new Color(1, 0, 0, 1), new Color(0, 0, 1, 1) })
        );
        // Together the two waits make 12.2 s, so the loss of 2 points must fall between 11.9 s and
        // 12.2 s after the hit.
        app.Wait(10 + 1.9f);
        Assert.Equal(6, game.Score);
        app.Wait(0.3f);
        Assert.Equal(4, game.Score);
    }

    [Fact]
    public void Robots_go_sideways_at_first_diagonally_above_10_points_and_at_varied_speed_from_21()
    {
        using var app = new TestApp();
        var game = Start(app);
        var robot = OnlyRobot(game);
        Assert.Equal((0, 1f), (robot.Direction.Y, robot.Speed));
        game.Score = 11;
        robot.ChangeRotation();
        Assert.Equal(1, MathF.Abs(robot.Direction.Y));
        Assert.Equal(1f, robot.Speed);
        game.Score = 21;
        // The query is lazy: each pass over it turns the robot ten more times. The range check and
        // the distinct check below therefore look at different draws.
        var speeds = Enumerable
            .Range(0, 10)
            .Select(_ =>
            {
                robot.ChangeRotation();
                return robot.Speed;
            });
        Assert.All(speeds, speed => Assert.InRange(speed, 1, 2));
        Assert.True(speeds.Distinct().Count() > 1);
    }

    [Fact]
    public void A_robot_turns_every_2_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        var robot = OnlyRobot(game);
        // From 21 points every turn draws a new speed, so the speed tells when the robot turned.
        game.Score = 25;
        app.Wait(1.9f);
        Assert.Equal(1f, robot.Speed);
        app.Wait(0.2f);
        Assert.NotEqual(1f, robot.Speed);
    }

    [Fact]
    public void A_shot_hits_a_robot_whose_outline_is_within_0_01_of_the_sight_s_centre()
    {
        using var app = new TestApp();
        var game = Start(app);
        var robot = OnlyRobot(game);
        // The robot's outline is a circle of radius 0.75 that the scene gives it.
        robot.Node.Position2D = game.SightPosition + new Vector2(0.75f + 0.012f, 0);
        game.ButtonHit();
        Assert.Equal(3 - 1, game.Score);
        robot.Node.Position2D = game.SightPosition + new Vector2(0.75f + 0.008f, 0);
        game.ButtonHit();
        Assert.Equal(3 - 1 + 3, game.Score);
    }

    [Fact]
    public void A_new_robot_is_placed_where_no_collider_lies_within_1()
    {
        using var app = new TestApp();
        var game = Start(app);
        for (var robot = 0; robot < 9; robot++)
            game.GetRobot();
        var places = game.AllRobots.Select(robot => robot.Node.Position2D).ToList();
        // Compares each pair once. The upper bound of 2.5 also fails a placement that spreads the
        // robots much wider than the rule asks.
        var nearest = places.SelectMany((a, i) => places.Skip(i + 1).Select(b => Vector2.Distance(a, b))).Min();
        // With outlines of radius 0.75, a place clear by 1 keeps the centres at least 1.75 apart.
        Assert.InRange(nearest, 1.75f, 2.5f);
    }

    [Fact]
    public void The_sight_stays_in_the_view_and_a_robot_turns_back_at_a_wall()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Hold(Key.Right).Wait(4).Release(Key.Right);
        // The upper bound keeps the whole sight in view, as its centre stops half its size from
        // the edge; the lower bound proves that it really got there.
        Assert.InRange(game.SightPosition.X, game.Wide - 1, game.Wide - GunfightArt.SightSize / 2 + 0.001f);
        var robot = OnlyRobot(game);
        var side = MathF.Sign(robot.Direction.X);
        // Put at the wall it is already heading for, with 0.8 - 0.75 = 0.05 left between outline
        // and wall, so it touches well within the wait.
        robot.Node.Position2D = new(side * (game.Wide - 0.8f), 0);
        app.Wait(0.5f);
        Assert.Equal(-side, MathF.Sign(robot.Direction.X));
    }

    [Fact]
    public void While_the_settings_are_open_time_and_robots_stand_but_the_sight_still_steers()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Tap("Settings");
        var (time, place, sight) = (game.Panels.RemainingTime, OnlyRobot(game).Node.Position2D, game.SightPosition);
        app.Hold(Key.Up).Wait(0.5f).Release(Key.Up);
        Assert.Equal((time, place), (game.Panels.RemainingTime, OnlyRobot(game).Node.Position2D));
        Assert.True(game.SightPosition.Y > sight.Y + 1);
    }

    [Fact]
    public void An_extra_robot_comes_every_40_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        // An unshot robot costs 2 points every 12 s, so the starting 3 would be gone long before
        // 40 s.
        game.Score = 500;
        app.Wait(40 - 0.5f);
        Assert.Single(game.AllRobots, robot => robot.Node.Active);
        app.Wait(1);
        Assert.Equal(2, game.AllRobots.Count(robot => robot.Node.Active));
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(10, 5)]
    public void What_blinks_blinks_at_the_stored_speed_times_0_5(int slider, float speed)
    {
        using var app = new TestApp();
        Kits.Blinking.ChooseBoth(slider);
        app.Arrive().OpenDirectly(Gunfight.SceneName).Tap("开始游戏").Step();
        Kits.Blinking.AllAt(speed);
    }

    [Fact]
    public void A_round_lasts_120_s_and_the_sight_moves_5_units_a_second()
    {
        using var app = new TestApp();
        var game = Start(app);
        Assert.Equal(120, game.Panels.RemainingTime, 0.1f);
        // Once the key's axis has come up to full.
        app.Hold(Key.Left).Wait(0.3f);
        var from = game.SightPosition;
        app.Step();
        // One frame at full speed; the 0.1 s allowed on the clock above covers the frames that
        // Start has already used.
        Assert.Equal(-5 * Time.DeltaTime, game.SightPosition.X - from.X, 0.001f);
    }
}
