/*
 * Runs the path jumper in a headless-style test app and checks how the path is laid, scored,
 * dropped and followed by the view. Begin opens the scene and starts play; tests about the state
 * before play open the scene themselves. Tests of jumping and scoring go through taps, while those
 * of the path's shape call the spawner's DecidePath directly, so the path grows with the player
 * standing still. Expected positions rest on one grid: a step is 0.554 sideways and 0.645 up.
 */
namespace Lumora.Games.Jumpers.PathJumper;

public sealed class PathJumperTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_path_is_never_blocked_scores_once_a_step_and_reuses_its_platforms(int seed)
    {
        using var app = new TestApp(new() { Seed = seed });
        var game = Begin(app);
        // Climb finds exactly one side with a platform within reach before each hop, so a blocked
        // or ambiguous step fails in there, not in the asserts below.
        app.Climb(300);
        Assert.Equal((300, false), (game.GameScore, game.IsGameOver));
        Assert.InRange(game.Diamonds, 30, 90);
        // The side panel's first label shows the score and its second the diamonds.
        Assert.Equal(
            [$"{game.GameScore}", $"{game.Diamonds}"],
            app.Find<GameSidePanel>().Slots.Take(2).Select(slot => slot.Text)
        );
        // The count takes in inactive children too. Three hundred steps need at least one platform
        // each, so at most 110 pieces is only possible if they are reused.
        Assert.InRange(app.Find<PathPieces>().Node.Children.Count, 75, 110);
        // This is 200 either side of 540, the middle that Hop taps around: the view must follow
        // sideways as well.
        Assert.InRange(app.ToScreen(app.Find<PathPlayer>().Node).X, 340, 740);
    }

    [Fact]
    public void A_spike_is_followed_by_four_pairs_and_then_a_turn()
    {
        using var app = new TestApp();
        Begin(app);
        var spawner = app.Find<PlatformSpawner>();
        for (var step = 0; step < 100; step++)
            spawner.DecidePath();
        // Turns heights into row numbers, with rounding to absorb float error: a platform at -1.11
        // gives 1.29 / 0.645 = row 2. Each row's positions are sorted from left to right.
        var rows = app.FindAll<PathPlatform>()
            .GroupBy(
                platform => MathF.Round((platform.Node.Position.Y + 2.4f) / 0.645f),
                platform => platform.Node.Position.X
            )
            .OrderBy(row => row.Key)
            .Select(row => row.Order().ToArray())
            .ToList();
        // The first row with two platforms is the first pair; the row below it holds the spike.
        var fork = rows.FindIndex(row => row.Length == 2);
        // The sign of the last step into the spike's row gives the direction of the run, so one
        // table of offsets serves runs to either side.
        var (spike, way) = (rows[fork - 1][0], MathF.Sign(rows[fork - 1][0] - rows[fork - 2][0]));
        // Offsets from the spike along the run: the pairs are 0.554 and -1.65, then 1.108 and
        // -2.204, and so on to 2.216 and -3.312. One platform at 2.77 follows, and the next at
        // 2.216 is the turn back.
        float[][] expected =
        [
            .. Enumerable.Range(0, 4).Select(pair => new[] { 0.554f * (pair + 1), -1.65f - 0.554f * pair }),
            [0.554f * 5],
            [0.554f * 4],
        ];
        // The offsets are sorted again after mirroring, since a way of -1 reverses their order.
        foreach (var (offsets, row) in expected.Zip(rows.Skip(fork)))
            Assert.Equal(offsets.Select(x => spike + way * x).Order(), row, (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void A_run_goes_one_way_for_two_to_four_steps()
    {
        using var app = new TestApp();
        Begin(app);
        var spawner = app.Find<PlatformSpawner>();
        List<float> path = [];
        for (var step = 0; step < 300; step++)
        {
            // Only active platforms count as already there, so one that the pool brings back is
            // seen as newly laid.
            var before = app.FindAll<PathPlatform>()
                .Where(platform => platform.Node.Active)
                .Select(platform => platform.Node)
                .ToHashSet();
            spawner.DecidePath();
            var laid = app.FindAll<PathPlatform>()
                .Where(platform => platform.Node.Active && !before.Contains(platform.Node))
                .ToList();
            // NaN marks a step that did not lay exactly one platform, such as a pair.
            path.Add(laid.Count == 1 ? laid[0].Node.Position.X : float.NaN);
        }
        // Runs broken by a spike's pairs are left out; a straight run lays one to three plain platforms and its end.
        List<int> runs = [];
        // A way of 0 means that no run is open.
        var (run, way) = (0, 0);
        for (var step = 1; step < path.Count; step++)
        {
            if (float.IsNaN(path[step]) || float.IsNaN(path[step - 1]))
            {
                (run, way) = (0, 0);
                continue;
            }
            // Positions 0, 0.554, 1.108, 0.554 give signs 1, 1, -1: the run grows to 2 and is
            // recorded at the turn, which itself opens the next run with a length of 1.
            var next = MathF.Sign(path[step] - path[step - 1]);
            if (next == way)
                run++;
            else
            {
                if (way != 0)
                    runs.Add(run);
                (run, way) = (1, next);
            }
        }
        // Enough runs are needed for both extremes, 2 and 4, to turn up by chance.
        Assert.True(runs.Count >= 20, $"{runs.Count} runs");
        Assert.All(runs, length => Assert.InRange(length, 2, 4));
        Assert.Contains(2, runs);
        Assert.Contains(4, runs);
    }

    [Fact]
    public void The_middle_column_jumps_left_and_a_tap_in_the_air_does_nothing()
    {
        using var app = new TestApp();
        var game = Begin(app);
        // Exactly the middle of the screen, which must count as the left half.
        app.Tap(new Vector2(540, 700));
        var laid = app.FindAll<PathPlatform>().Count;
        // A jump lifts the player to 0.8 above the platform it aims at, and gravity brings it down.
        var player = app.Find<PathPlayer>().Node;
        // This tap to the right comes while the first jump is under way. Had it counted, the
        // score, the number of platforms or the final column would differ below.
        app.Hop(1);
        var peak = player.Position.Y;
        for (var frame = 0; frame < 36; frame++)
        {
            app.Step();
            peak = MathF.Max(peak, player.Position.Y);
        }
        // The highest platform below the player is the one it stands on; the rest of the path lies
        // above.
        var landed = app.FindAll<PathPlatform>()
            .Where(platform => platform.Node.Position.Y < player.Position.Y)
            .MaxBy(platform => platform.Node.Position.Y)!;
        Assert.Equal(landed.Node.Position.Y + 0.8f, peak, 0.02f);
        Assert.Equal((1, laid), (game.GameScore, app.FindAll<PathPlatform>().Count));
        Assert.Equal(-0.554f, app.Find<PathPlayer>().Node.Position.X, 0.01f);
    }

    [Fact]
    public void Platforms_wait_for_the_first_jump_and_then_fall_with_a_dawdler()
    {
        using var app = new TestApp();
        var game = Begin(app);
        // Ten seconds exceed the fall time of 6, so surviving them shows that the clock waits for
        // the first jump.
        app.Wait(10).Climb().Wait(6.4f);
        Assert.False(game.IsGameOver);
        Assert.Equal(6, game.FallTime);
        app.WaitForText("历史最佳:1", seconds: 3);
    }

    [Fact]
    public void A_platform_left_six_below_the_view_goes_a_second_later()
    {
        using var app = new TestApp();
        Begin(app);
        app.Tap(new Vector2(540, 700)).Wait(0.5f);
        var platform = app.FindAll<PathPlatform>().MaxBy(platform => platform.Node.Position.Y)!;
        // Half a unit past the limit of six; the two waits then bracket the one second delay at
        // 0.95 and 1.05.
        platform.Node.Position = platform.Node.Position with { Y = Camera.Main!.Node.Position.Y - 6.5f };
        app.Wait(0.95f);
        Assert.True(platform.Node.Active);
        app.Wait(0.1f);
        Assert.False(platform.Node.Active);
    }

    [Fact]
    public void The_path_laid_before_play_falls_after_seven_seconds()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("VedoDiz").Step();
        var laid = app.FindAll<PathPlatform>();
        Assert.NotEmpty(laid);
        // Platforms laid before play have 7, not the 6 that the game gives at a low score.
        Assert.All(laid, platform => Assert.Equal(7, platform.FallTime));
        // Five steps, one row each.
        Assert.Equal(5, laid.Select(platform => MathF.Round(platform.Node.Position.Y, 2)).Distinct().Count());
    }

    [Fact]
    public void Once_the_player_has_moved_a_step_off_the_spike_pairs_carries_a_diamond_one_time_in_four()
    {
        using var app = new TestApp();
        Begin(app);
        app.Climb();
        var spawner = app.Find<PlatformSpawner>();
        // Inactive copies waiting in the pool are left out.
        int Diamonds() =>
            Scenes
                .Active.Roots.SelectMany(root => root.Tree())
                .Count(node => node.Active && node.Name.Contains("Diamond"));
        var before = Diamonds();
        const int Steps = 400;
        for (var step = 0; step < Steps; step++)
            spawner.DecidePath();
        // The pairs laid after a spike draw no diamond, so somewhat fewer than a quarter of all steps carry one.
        Assert.InRange(Diamonds() - before, Steps / 4 - 45, Steps / 4);
        // Each stands half a unit above the platform laid with it, the highest.
        var placed = 0;
        for (var step = 0; step < 40; step++)
        {
            var shown = Pieces().ToHashSet();
            spawner.DecidePath();
            var top = app.FindAll<PathPlatform>()
                .Where(platform => platform.Node.Active)
                .Max(platform => platform.Node.Position.Y);
            foreach (var diamond in Pieces().Except(shown))
            {
                Assert.Equal(top + 0.5f, diamond.Position.Y, 0.01f);
                placed++;
            }
        }
        // Without this, forty steps with no diamond would pass with nothing checked.
        Assert.True(placed > 0);

        IEnumerable<Node> Pieces() =>
            app.Find<PathPieces>().Node.Children.Where(node => node.Active && node.Name.Contains("Diamond"));
    }

    [Fact]
    public void The_pool_starts_with_five_copies_of_each_template()
    {
        using var app = new TestApp();
        var pieces = app.Arrive().OpenDirectly("VedoDiz").Find<PathPieces>();
        Assert.Equal(5, pieces.Node.Children.Count(node => node.Name.Contains("Diamond")));
    }

    [Fact]
    public void The_score_sets_the_fall_time_and_the_labels()
    {
        using var app = new TestApp();
        // Scores on both sides of a border, such as 499 and 500, show that a band starts at its
        // exact score.
        var game = Begin(app);
        (int Score, float FallTime, string Labels)[] cases =
        [
            (499, 6, "500 第一关 第二关"),
            (500, 5, "1000 第二关 第三关"),
            (1000, 4, "2000 第三关 第四关"),
            (2000, 3, "3000 第四关 第五关"),
            (3000, 2, "4000 第五关 第六关"),
            (3999, 2, "4000 第五关 第六关"),
            (4000, 1, "5000 极限挑战 无"),
        ];
        foreach (var (score, fallTime, labels) in cases)
        {
            game.SetBandFor(score);
            var shown = string.Join(" ", app.Find<GameSidePanel>().Slots.Skip(2).Select(slot => slot.Text));
            Assert.Equal((fallTime, labels), (game.FallTime, shown));
        }
    }

    [Fact]
    public void The_view_follows_a_climb_smoothed_over_0_05_s_and_leaves_behind_what_is_six_below()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var camera = Camera.Main!.Node;
        var body = game.Player.Node.Get<Body2D>()!;
        // A kinematic body at rest is not pulled down by gravity, so the only movement is the jump
        // of 5 set below.
        body.Kind = BodyKind.Kinematic;
        body.Velocity = Vector2.Zero;
        app.Step(3);
        var view = camera.Position.Y;
        body.Position += new Vector2(0, 5);
        app.WaitUntil(() => camera.Position.Y != view, 0.1f);
        // The view has already moved for one physics step when the change is seen, so the clock
        // starts a step earlier.
        var started = Time.Elapsed - Time.PhysicsStep;
        app.WaitUntil(() => Time.Elapsed - started >= 0.1f - 0.001f, 0.2f);
        var midway = camera.Position.Y;
        app.Wait(1);
        var settled = camera.Position.Y;
        // A critically damped follow of smoothing time 0.05 has (1 + 4)/e⁴ of the way left after 0.1 s.
        Assert.Equal(5 / MathF.Exp(4), (settled - midway) / (settled - view), 0.04f);

        // Measured from the settled view, 5.9 and 6.1 below lie just either side of the limit.
        Assert.False(PathCamera.HasLeftBehind(new Node("Near").At(0, settled - 5.9f)));
        Assert.True(PathCamera.HasLeftBehind(new Node("Far").At(0, settled - 6.1f)));
    }

    [Fact]
    public void The_view_keeps_the_player_where_it_was_found_less_2_and_only_once_it_has_climbed_more_than_that()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectlyUnsettled("VedoDiz");
        // The view takes its offset in the frame the player is made, before anything moves it.
        while (app.FindAll<PathPlayer>().FirstOrDefault() is null)
            app.Step();
        var camera = Camera.Main!.Node;
        // Both must be read before Settle, which lets the player move from where the view found
        // it.
        var (found, view) = (app.Find<PathPlayer>().Node.Position2D, camera.Position2D);
        var game = app.Settle().Tap("开始游戏").Find<PathJumperGame>();
        var body = game.Player.Node.Get<Body2D>()!;
        body.Kind = BodyKind.Kinematic;
        // A climb of 1.9 stays within the slack of 2 and moves nothing; a climb of 5 raises the
        // view by 5 - 2 = 3. Both are measured from the starting place.
        foreach (var (climb, rise) in new[] { (1.9f, 0f), (5f, 3f) })
        {
            body.Position = found + new Vector2(0, climb);
            body.Velocity = Vector2.Zero;
            app.Wait(1);
            Assert.Equal(view.Y + rise, camera.Position.Y, 3);
        }
        Assert.Equal(view.X, camera.Position.X, 3);
    }

    private static PathJumperGame Begin(TestApp app) =>
        app.Arrive().OpenDirectly("VedoDiz").Tap("开始游戏").Wait(0.6f).Find<PathJumperGame>();
}
