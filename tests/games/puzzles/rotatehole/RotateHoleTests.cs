/*
 * Checks the turning maze in its three copies: that the stored turns win, and how wheel, clock,
 * stars, progress, hazards and pause behave. Open puts the level and a clock of 31 seconds into
 * HoleRunState as the scene opens, and PutBallOn then brings about a win or a loss without
 * playing. AssertEveryLevel runs whole sets of levels in parallel, which works because each level
 * gets a runtime of its own. Rules that need no scene are checked on a bare runtime or by calling
 * HoleProgress.
 */
using Lumora.Levels;
using Lumora.Levels.Puzzles;
using Lumora.Levels.Puzzles.RotateHole;

namespace Lumora.Games.Puzzles.RotateHole;

public sealed class RotateHoleTests
{
    private const int LevelsAtOnce = 4;

    public static TheoryData<int> Copies => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Copies))]
    public void Every_level_is_won_with_three_stars_by_its_stored_turns(int copy)
    {
        var levels = LevelsOf(HoleVariant.All[copy]);
        // AssertEveryLevel would pass with no levels at all, so a short or empty file has to fail
        // here.
        Assert.True(levels.Length >= 20);
        AssertEveryLevel(
            levels.Length,
            level => ReplayProof.Holds(slip => new MazeTrial(levels[level], slip), levels[level].Solution)
        );
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void The_stored_turns_win_three_stars_in_the_game_itself(int copy)
    {
        var variant = HoleVariant.All[copy];
        AssertEveryLevel(
            LevelsOf(variant).Length,
            level =>
            {
                using var app = Open(variant, level);
                RotateHolePlay.Solve(app, variant);
                // Stars are stored under level numbers from 1, while the index counts from 0.
                // Solve has already waited for the win, so the stars can be read.
                return Prefs.GetInt(string.Format(variant.StarsKey, level + 1)) == 3;
            }
        );
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void The_wildest_turning_never_throws_the_ball_through_a_wall(int copy)
    {
        // Seeded with the copy's index, so a failing sequence of jerks comes back on the next run.
        var random = new RandomSource(copy);
        // Mazes with gaps are left out because there the ball has a way out that is no wall.
        foreach (var maze in LevelsOf(HoleVariant.All[copy]).Where(maze => maze.Gaps.Length == 0))
        {
            using var runtime = TestApp.BareRuntime();
            Camera.Flat();
            // The hole is moved away and the obstacles are dropped, so that nothing but walls
            // meets the ball during the shaking.
            var level = MazeLevel.Build(Scenes.Active, maze with { Hole = new(9, 9), Obstacles = [] }, MazeTheme.Hive);
            runtime.InputFeed.MovePointer(Display.Center + Vector2.Right * 300);
            runtime.InputFeed.SetKey(Key.MouseLeft, true);
            for (var jerk = 0; jerk < 40; jerk++)
            {
                runtime.StepSeconds(0.2f);
                runtime.InputFeed.MovePointer(Display.Center + Vector2.FromAngle(random.Range(0, 360)) * 300);
                // The maze is centred on the origin, so the ball's distance from there tells
                // whether it is still inside.
                Assert.InRange(level.Ball.Node.Position2D.Length(), 0, Maze.Radius);
            }
        }
    }

    [Fact]
    public void The_wheel_turns_by_the_swept_angle_and_eases_on_until_the_next_press()
    {
        using var app = Open(HoleVariant.Crossing);
        var wheel = app.Find<HoleLevelRotation>().Node;
        // Without a ball no win or loss can interrupt the turning.
        app.Find<HoleBall>().Node.Destroy();
        app.Drag(Around(30), Around(120), seconds: 0);
        // The drag sweeps 90 degrees at once, but the wheel has covered no more than half of that
        // when it is released; it eases through the rest in the two seconds after.
        Assert.InRange(wheel.Angle, 0, 45);
        app.Wait(2);
        Assert.Equal(90, wheel.Angle, 0.1f);

        // This sweep would bring the wheel from 90 back to 0. The new press catches it on the way,
        // so it must stay between the two while the pointer is held still.
        app.Drag(Around(0), Around(-90), seconds: 0).Press(Around(200)).Step(2);
        var stopped = wheel.Angle;
        app.Wait(1);
        Assert.InRange(stopped, 30, 89);
        Assert.Equal(stopped, wheel.Angle, 0.01f);

        static Vector2 Around(float degrees) => Display.Center + Vector2.FromAngle(degrees) * 300;
    }

    [Theory]
    [InlineData(0, "CrossingHole1Stars", 5.2f, 1)]
    [InlineData(1, "RotateHole1Stars", 10.5f, 3)]
    [InlineData(2, "FindHolelevel1Stars", 9.4f, 2)]
    [InlineData(0, "CrossingHole1Stars", 0.3f, 0)]
    [InlineData(2, "FindHolelevel1Stars", 0.6f, 0)]
    public void The_stars_lit_are_those_stored_for_the_time_left_a_second_after_the_hole(
        int copy,
        string key,
        float atHole,
        int stars
    )
    {
        var variant = HoleVariant.All[copy];
        using var app = Open(variant);
        // A second passes between the hole and the count, so 5.2 is judged as 4.2 and earns one
        // star, and 10.5 as 9.5 and earns three. At 0.3 the clock has less than that second left,
        // and the win stands with no star.
        HoleRunState.Of(variant).LevelTimer = atHole;
        PutBallOn(app, "Level/Hole").Wait(4);
        Assert.True(app.Shows("过关啦！"));
        var row = app.Find<ResultPanel>().Stars;
        Assert.Equal((stars, stars), (Prefs.GetInt(key), row.Count));
        // A lit star's image turns white; the others keep the scene's colour.
        Assert.All(row.Stars.Take(stars), star => Assert.Equal(new Color(1, 1, 1, 1), star.Color));
        Assert.All(row.Stars.Skip(stars), star => Assert.NotEqual(new Color(1, 1, 1, 1), star.Color));
        // Winning opens the second level however few stars were earned.
        Assert.Equal(2, Prefs.GetInt(variant.UnlockKey));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(2, 31)]
    public void A_level_opened_before_any_button_has_set_the_clock_is_still_played(int copy, float firstSeconds)
    {
        var variant = HoleVariant.All[copy];
        // Goes round Open, which would set the clock, so the scene has to start from its own 30 or
        // 31 seconds.
        using var app = new TestApp().Arrive().OpenDirectly(variant.GameScene);
        var left = HoleRunState.Of(variant).LevelTimer;
        app.Wait(2);
        Assert.InRange(left, firstSeconds - 0.5f, firstSeconds);
        Assert.True(app.Find<HoleBall>().Node.IsAlive);
        Assert.False(app.Shows("再接再厉"));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void The_clock_shows_its_seconds_rounded_or_cut_and_its_bar_fills_from_thirty(int copy)
    {
        var variant = HoleVariant.All[copy];
        using var app = Open(variant);
        var vars = HoleRunState.Of(variant);
        var clock = app.Find<HoleCountdown>().Node;
        var (text, bar) = (clock.Require<StatBox>(), clock.GetInChildren<ProgressBar>());
        Assert.Equal(variant.HasTimerBar, bar is not null);
        List<string> shown = [];
        // 29.5 is where a rounded clock would change from 30 to 29, so stopping there leaves two
        // texts to see in either way of counting.
        while (vars.LevelTimer > 29.5f)
        {
            var left = vars.LevelTimer;
            if (shown.LastOrDefault() != text.Text)
                shown.Add(text.Text);
            // At 30.9 seconds a clock that cuts shows 30 and one that rounds shows 31.
            Assert.Equal(variant.RoundsTimeDown ? $"{(int)left}" : $"{left:0}", text.Text);
            // The time starts above 30, so the share is clamped and the bar stays full for the
            // first second.
            if (bar is not null)
                Assert.Equal(Maths.Clamp01(left / 30), bar.Value, 0.001f);
            app.Step();
        }
        Assert.Equal(variant.RoundsTimeDown ? ["30", "29"] : ["31", "30"], shown);
    }

    [Fact]
    public void A_holed_ball_glides_to_the_hole_by_0_02_a_physics_step()
    {
        using var app = Open(HoleVariant.Rotate);
        PutBallOn(app, "Level/Hole").Wait(0.1f);
        var ball = app.Find<HoleBall>();
        Assert.True(ball.LevelEnd);
        var hole = Scenes.Find("Level/Hole")!.Position2D;
        // LevelEnd is already set, so the ball can be put exactly 1 from the hole to give the
        // glide a known start.
        ball.Node.Position2D = hole + new Vector2(1, 0);
        // Thirty frames make 25 physics steps of 0.02 s.
        app.Step(30);
        // 25 steps of 0.02 cover 0.5 of the distance of 1; the tolerance allows for one step more
        // or less.
        Assert.Equal(0.5f, Vector2.Distance(hole, ball.Node.Position2D), 0.021f);
    }

    [Fact]
    public void Two_five_and_nine_seconds_left_earn_the_first_second_and_third_star() =>
        RuleTable.Check(HoleProgress.StarsFor, (1.9f, 0), (2, 1), (4.9f, 1), (5, 2), (8.9f, 2), (9, 3));

    [Fact]
    public void The_title_breathes_by_a_thousandth_a_step_up_to_1_1_and_back()
    {
        using var runtime = TestApp.BareRuntime();
        var title = new Node("Title");
        title.Add(new HoleTitleAnimation());
        // At 60 frames a second each frame passes 0.01 s and takes one step.
        foreach (var (frames, scale) in new[] { (50, 1.05f), (50, 1.1f), (50, 1.05f) })
        {
            for (var frame = 0; frame < frames; frame++)
                runtime.Step();
            Assert.Equal(scale, title.LocalScale.X, 3);
        }
    }

    /// <summary>Each 0.03 s the glow gains a tenth of opacity and a hundredth of size up to full, then loses them.</summary>
    [Fact]
    public void A_star_s_glow_rises_to_full_by_tenths_and_fades_away_again()
    {
        using var runtime = new Runtime();
        var frame = Ui.Picture(HoleArt.StarFrame, 150);
        frame.Node.Add(new HoleStarGlow(frame));
        runtime.Step();
        Assert.Equal(Color.White.WithAlpha(0), frame.Color);
        // At 60 frames a second the 0.03 s of a step have passed every second frame.
        foreach (
            var (frames, alpha, scale) in new[]
            {
                (2, 0.1f, 1.01f),
                (18, 1f, 1.1f),
                (2, 0.9f, 1.09f),
                (16, 0.1f, 1.01f),
            }
        )
        {
            for (var step = 0; step < frames; step++)
                runtime.Step();
            Assert.Equal((1, 1, 1), (frame.Color.R, frame.Color.G, frame.Color.B));
            Assert.Equal(alpha, frame.Color.A, 3);
            Assert.Equal(scale, frame.Node.LocalScale.X, 3);
        }
        // It goes at the tenth step below nothing, not before.
        for (var step = 0; step < 19; step++)
            runtime.Step();
        Assert.True(frame.Node.IsAlive);
        runtime.Step();
        runtime.Step();
        Assert.False(frame.Node.IsAlive);
    }

    [Fact]
    public void A_worse_run_takes_away_neither_stars_nor_levels()
    {
        using var runtime = TestApp.BareRuntime();
        var progress = new HoleProgress(HoleVariant.Rotate);
        progress.Complete(4, 30);
        progress.Complete(3, 6.2f);
        // 6.2 seconds earned two stars and 2 seconds would earn one, so the stored two must stay.
        // Level 4 was won before, so winning level 3 again must not close level 5.
        progress.Complete(3, 2);
        Assert.Equal((2, true, false), (progress.StarsOf(3), progress.IsOpen(5), progress.IsOpen(6)));
        // With nothing stored the first level is open all the same.
        var fresh = new HoleProgress(HoleVariant.Crossing);
        Assert.Equal((true, false), (fresh.IsOpen(1), fresh.IsOpen(2)));
    }

    [Theory]
    [InlineData("Level/obstacle")]
    [InlineData("LevelEndCollider")]
    public void A_hazard_or_the_boundary_loses_and_a_replay_has_a_full_clock(string danger)
    {
        var variant = HoleVariant.Find;
        using var app = Open(variant, level: 23);
        // The boundary is met at its rim and not at its node's position, so the ball is set near
        // the bottom edge; an obstacle is met where its node stands.
        if (danger == MazeLevel.BoundaryName)
            app.Find<HoleBall>().Node.At(0, -4.45f);
        else
            PutBallOn(app, danger);
        app.WaitForText("再接再厉", seconds: 2).TapTo("再玩一次", variant.GameScene);
        // The lost clock must not carry over: the replay starts from 31, less the few frames of
        // opening.
        Assert.InRange(HoleRunState.Of(variant).LevelTimer, 30.5f, 31);
        Assert.False(Prefs.Has(variant.UnlockKey));
    }

    [Fact]
    public void Pause_stops_the_clock_and_the_menu_after_it_runs_again()
    {
        var variant = HoleVariant.Rotate;
        using var app = Open(variant);
        app.Tap("Pause").Wait(1);
        var left = HoleRunState.Of(variant).LevelTimer;
        app.Wait(1);
        // The time was noted a second after the pause, so an equal value another second later
        // shows that the clock stands still.
        Assert.Equal((0, left), (Time.Scale, HoleRunState.Of(variant).LevelTimer));
        app.TapTo("菜单", variant.MenuScene);
        // Pausing set the time scale to 0; unless leaving restored it, the menu would stand still
        // as well.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void After_the_last_level_comes_the_menu()
    {
        // Indexes count from 0, so 23 is the twenty-fourth level, after which none follows.
        using var app = Open(HoleVariant.Rotate, level: 23);
        PutBallOn(app, "Level/Hole").WaitForText("过关啦！").TapTo("下一关", HoleVariant.Rotate.MenuScene);
    }

    /// <summary>
    /// Plays the levels a few at a time, each in a runtime of its own on its thread, and names those that were lost.
    /// </summary>
    private static void AssertEveryLevel(int count, Func<int, bool> isWon)
    {
        // Levels finish on several threads at once, so the list must take additions from all of
        // them. Losses are gathered and not asserted on the spot, so that one failure names each
        // lost level.
        var lost = new System.Collections.Concurrent.ConcurrentBag<int>();
        Parallel.For(
            0,
            count,
            new ParallelOptions { MaxDegreeOfParallelism = LevelsAtOnce },
            level =>
            {
                if (!isWon(level))
                    lost.Add(level + 1);
            }
        );
        Assert.True(lost.IsEmpty, $"Lost: {string.Join(", ", lost.Order())}");
    }

    private static Maze[] LevelsOf(HoleVariant variant) =>
        LevelFile.Read<Maze>(new DeclaredGame(new RotateHole()).ReadFile(variant.LevelsFile));

    /// <summary>As a level button opens it.</summary>
    private static TestApp Open(HoleVariant variant, int level = 0) =>
        new TestApp()
            .Arrive()
            .OpenDirectly(
                variant.GameScene,
                () => (HoleRunState.Of(variant).Level, HoleRunState.Of(variant).LevelTimer) = (level, 31)
            );

    /// <summary>
    /// The path must exist in the open scene. The ball is only moved here; the win or loss follows
    /// in the frames the caller steps or waits.
    /// </summary>
    private static TestApp PutBallOn(TestApp app, string path)
    {
        app.Find<HoleBall>().Node.At(Scenes.Find(path)!.Position2D);
        return app;
    }
}
