/*
 * Checks the kart race in its plain and headset scenes: scoring, winning and losing, speed
 * changes, steering limits, the spacing of items, pausing and the choice of difficulty. Racing
 * brings a scene to the moment the race runs; the tests about the pause and the choice open the
 * scene themselves, because they look at the time before that. Many tests write the distance or
 * the clock directly, to bring the finish close or push it out of reach, and then step the app to
 * let the game react.
 */
namespace Lumora.Games.Arcade.GoKart;

public sealed class GoKartTests
{
    /// <summary>
    /// The headset scene has no start button to tap and begins by itself. In both scenes the race
    /// starts some seconds after opening, so the game is returned once IsGame holds.
    /// </summary>
    private static GoKartGame Racing(TestApp app, string scene = GoKart.SceneName)
    {
        var opened = app.Arrive().OpenDirectly(scene);
        if (scene == GoKart.SceneName)
            opened.Tap("开始游戏");
        return app.WaitUntil(() => app.Find<GoKartGame>().IsGame, 10).Find<GoKartGame>();
    }

    [Fact]
    public void Reaching_the_distance_adds_a_bonus_for_every_second_left_and_shows_the_win()
    {
        using var app = new TestApp();
        var game = Racing(app);
        // Read before the distance is changed, so that the difference holds the bonus for the 12
        // seconds plus whatever the last steps add.
        var before = game.Score;
        (game.CurrentTime, game.CurrentDistance) = (12, 0.5f);
        app.Step(2);
        Assert.False(game.IsGame);
        Assert.True(game.IsWinPanel);
        // The last step may also cross a hundred units.
        Assert.InRange(game.Score - before, 12 * GoKartGame.AddScore, 13 * GoKartGame.AddScore);
        app.WaitForText($"历史最佳：{game.Score}");
    }

    /// <summary>
    /// The upper limit allows 1.5 times the normal drive per step, which stays above the 1.4 times
    /// speed of a boost picked up on the way.
    /// </summary>
    [Fact]
    public void Every_hundred_units_driven_score_a_bonus()
    {
        using var app = new TestApp();
        var game = Racing(app);
        var covered = new List<float>();
        // Gives the race 20 seconds to cross three hundreds and stops as soon as it has.
        for (var frame = 0; frame < 60 * 20 && covered.Count < 3; frame++)
        {
            var score = game.Score;
            app.Step();
            // Counts a step whose gain is exactly one bonus, and notes the distance covered by
            // then: the whole course less what is left.
            if (game.Score - score == GoKartGame.AddScore)
                covered.Add(GoKartGame.Distance - game.CurrentDistance);
        }
        Assert.Equal(3, covered.Count);
        // Each within a physics step's drive of its hundred.
        foreach (var (at, hundred) in covered.Zip(new[] { 100f, 200, 300 }))
            Assert.InRange(at, hundred, hundred + 1.5f * GoKartGame.MeterPerSecond * game.Record.Speed);
    }

    [Fact]
    public void A_finished_race_in_the_headset_starts_again_4_s_later()
    {
        using var app = new TestApp();
        var game = Racing(app, GoKart.VrSceneName);
        game.CurrentDistance = 0.5f;
        app.Step(2);
        Assert.False(game.IsGame);
        // 3.9 seconds must leave the same game in place, and 0.2 more, 4.1 in all, must have
        // replaced it. The extra step lets the new scene come in.
        app.Wait(3.9f);
        Assert.Same(game, app.Find<GoKartGame>());
        app.Wait(0.2f).Step();
        Assert.NotSame(game, app.Find<GoKartGame>());
    }

    [Fact]
    public void The_race_is_lost_when_the_time_runs_out_and_the_distance_left_stays_shown()
    {
        using var app = new TestApp();
        var game = Racing(app);
        // Puts the finish far beyond what can be driven in the time, so that the clock decides the
        // race.
        game.CurrentDistance = 100000;
        app.Wait(game.Record.Time + 1);
        Assert.False(game.IsGame);
        Assert.False(game.IsWinPanel);
        Assert.Equal(0, game.CurrentTime);
        // The label cuts the fraction off: 99000.7 to go reads 99000.
        Assert.True(app.Shows($"距离终点：{(int)game.CurrentDistance}米"));
        Assert.True(game.CurrentDistance > 90000);
    }

    [Fact]
    public void A_boost_or_a_bump_changes_the_speed_for_2_seconds_after_the_last_one()
    {
        using var app = new TestApp();
        var game = Racing(app);
        var normal = game.Record.Speed;
        var score = game.Score;
        game.TouchAccelerate();
        Assert.Equal(score + 20, game.Score);
        app.Wait(1);
        game.TouchAccelerate();
        // 1.9 seconds after the second boost is 2.9 after the first, so the speed still being 1.4
        // times normal shows that the second restarted the 2 seconds.
        app.Wait(1.9f);
        Assert.Equal(normal * 1.4f, game.CurrentSpeed, 3);
        app.Wait(0.2f);
        Assert.Equal(normal, game.CurrentSpeed, 3);
        game.TouchAccelerate();
        app.Wait(0.5f);
        game.TouchObstacle();
        // By now the boost is 2.4 seconds old. Its own end must not lift the slower speed that the
        // bump has set since.
        app.Wait(1.9f);
        Assert.Equal(normal * 0.7f, game.CurrentSpeed, 3);
        app.Wait(0.2f);
        Assert.Equal(normal, game.CurrentSpeed, 3);
    }

    [Theory]
    [InlineData(GoKart.SceneName, 0.275f)]
    [InlineData(GoKart.VrSceneName, 0.11f)]
    public void The_kart_steers_no_farther_than_its_share_of_the_canvas_width(string scene, float share)
    {
        using var app = new TestApp();
        var game = Racing(app, scene);
        // The canvas is two levels above the kart, and its width sets the limit: at a width of
        // 1000, a share of 0.275 lets the kart go 275 from the middle.
        var canvas = game.Player.Node.Parent!.Parent!.Get<Canvas>()!;
        if (scene == GoKart.SceneName)
            app.Press("Right");
        else
            app.TiltStick(new(1, 0));
        app.Wait(2);
        Assert.Equal(share * canvas.Node.Rect.Width, game.Player.Node.LocalPosition.X, 1);
        var layout = scene == GoKart.SceneName ? GoKartLayout.Plain : GoKartLayout.Vr;
        // The side lanes lie one LaneSpacing from the middle, so a smaller border would put their
        // items out of reach.
        Assert.True(game.Player.BorderX >= layout.LaneSpacing, "the side lanes are out of reach");
    }

    [Fact]
    public void A_stick_at_exactly_the_dead_zone_does_not_steer()
    {
        using var app = new TestApp();
        var game = Racing(app, GoKart.VrSceneName);
        // A tilt of 0.25 must leave the kart at exactly 0, while 0.3 to the left moves it: the
        // limit itself still counts as rest.
        app.TiltStick(new(0.25f, 0)).Wait(0.5f);
        Assert.Equal(0, game.Player.Node.LocalPosition.X);
        app.TiltStick(new(-0.3f, 0)).Wait(0.5f);
        Assert.True(game.Player.Node.LocalPosition.X < 0);
    }

    [Fact]
    public void A_lane_takes_no_new_item_until_its_last_one_has_gone_by()
    {
        using var app = new TestApp();
        TrainedCourse.Current.Difficulty = CourseDifficulty.Hard;
        var game = Racing(app);
        game.CurrentDistance = 100000;
        // Holds each lane's animation progress from the frame before; 1 or more means its last
        // item has gone by.
        var last = game.LaneAnimators.Select(lane => lane.NormalizedTime).ToArray();
        var pushes = 0;
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            app.Step();
            foreach (var (index, lane) in game.LaneAnimators.Index())
            {
                // Progress that falls back means a new item was started. From 1.02 to 0.01 is
                // allowed; from 0.6 to 0.01 would replace an item still on its way.
                if (lane.State == GoKartGame.ObstacleState && lane.NormalizedTime < last[index])
                {
                    Assert.True(last[index] >= 1, $"lane {index} was pushed at {last[index]}");
                    pushes++;
                }
                // A lane in another state is free, so it is noted as 1 and its next push passes.
                last[index] = lane.State == GoKartGame.ObstacleState ? lane.NormalizedTime : 1;
            }
        }
        // Makes sure that enough pushes were seen for the check to mean something.
        Assert.True(pushes > 5);
    }

    [Fact]
    public void A_pause_holds_the_start_the_items_the_distance_and_the_clock()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(GoKart.SceneName).Tap("开始游戏").Wait(1);
        var game = app.Find<GoKartGame>();
        // The pause falls 1 second into the lead-in. After 10 paused seconds and 2 more the race
        // must still wait, and 1.2 later it runs, so paused time does not count.
        app.Tap("Pause").Wait(10);
        Assert.False(game.IsGame);
        app.Tap("继续").Wait(2);
        Assert.False(game.IsGame);
        app.Wait(1.2f);
        Assert.True(game.IsGame);
        app.WaitUntil(() => game.Items.Any(item => item.IsShown && item.Node.LocalPosition.Y < 300), 10);
        app.Tap("Pause");
        var (distance, time) = (game.CurrentDistance, game.CurrentTime);
        // ToArray reads the positions now; a lazy query would read them at the comparison and
        // match itself.
        var items = game.Items.Select(item => item.Node.LocalPosition).ToArray();
        app.Wait(5);
        Assert.Equal(distance, game.CurrentDistance);
        Assert.Equal(time, game.CurrentTime);
        Assert.Equal(items, game.Items.Select(item => item.Node.LocalPosition));
        app.Tap("继续").Wait(0.5f);
        Assert.True(game.CurrentDistance < distance);
    }

    [Fact]
    public void At_training_difficulty_3_the_player_chooses_and_the_choice_sets_the_race()
    {
        using var app = new TestApp();
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        app.Arrive().OpenDirectly(GoKart.SceneName).Tap("开始游戏");
        Assert.True(app.Shows("选择难度"));
        app.Tap("困难");
        var game = app.Find<GoKartGame>();
        Assert.Equal(GoKartGame.Range[2], game.Record);
        // The clock still shows the full time, since the race has not begun at this point.
        Assert.Equal(GoKartGame.Range[2].Time, game.CurrentTime);
    }
}
