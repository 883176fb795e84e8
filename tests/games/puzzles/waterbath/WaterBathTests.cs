/*
 * Checks the duck-bathing game, first its stored levels and then the scene's parts. The stored
 * pours are replayed on BathTrial, several levels at a time. Nearly everything else goes through
 * OpenLevel, which puts a level into WaterBathUiCanvas's static fields, opens the scene and lets
 * it run for 0.3 s; the test then calls a component directly or steps frames and compares the
 * numbers. Progress is kept in Prefs, and tests that need earlier progress write it there
 * themselves. Frames last 1/60 s and physics steps 0.02 s, so a frame may pass without a physics
 * step.
 */
using Lumora.Levels;
using Lumora.Levels.Puzzles;
using Lumora.Levels.Puzzles.WaterBath;

namespace Lumora.Games.Puzzles.WaterBath;

public sealed class WaterBathTests
{
    /// <summary>
    /// Read once and shared by the tests, which only read from it. Level numbers count from one, so
    /// level n is Levels[n - 1].
    /// </summary>
    private static readonly BathLevel[] Levels = LevelFile.Read<BathLevel>(
        new DeclaredGame(new WaterBath()).ReadFile(BathLevels.File)
    );

    /// <summary>A chapter at a time, so that the runner spreads the chapters' proofs over the cores with its other tests.</summary>
    public static TheoryData<int> Chapters => [.. Enumerable.Range(1, 7)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_level_is_won_with_three_stars_by_its_stored_pour_for_late_and_shaky_hands(int chapter)
    {
        // Seven chapters of ten make 70 levels. A level added beyond them would be left out of the
        // proofs without this check.
        Assert.Equal(70, Levels.Length);
        // Chapter 3, for example, starts at index 20. The end is held to the array's length, so a
        // short last chapter would not overrun it.
        var first = (chapter - 1) * BathLevels.PerChapter;
        var chapterLevels = Levels[first..Math.Min(first + BathLevels.PerChapter, Levels.Length)];
        // The proof below says nothing of a pour's length, so its steps are held between 1 and the
        // generator's own limit here.
        Assert.All(
            chapterLevels,
            level => Assert.InRange(BathGenerator.StepsOf(level.Solution), 1, BathGenerator.MostSteps)
        );
        // The loop's body runs on several threads at once, so the lost levels go into a collection
        // that allows this. Gathering them also lets one run name each level that fails, where an
        // assertion inside the loop could stop it early.
        var failed = new System.Collections.Concurrent.ConcurrentBag<int>();
        Parallel.For(
            first,
            first + chapterLevels.Length,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            index =>
            {
                // Holds is given a way to make trials instead of one trial, so each slip it tries
                // starts from a fresh bath.
                if (!ReplayProof.Holds(slip => new BathTrial(Levels[index], slip), Levels[index].Solution))
                    failed.Add(index + 1);
            }
        );
        // The bag keeps no order, so the numbers are sorted for the message.
        Assert.True(failed.IsEmpty, $"Lost: {string.Join(", ", failed.Order())}");
    }

    /// <summary>
    /// Each level of a chapter must have that chapter's part: chapter 2, at indexes 10 to 19, needs
    /// a teeterboard in all ten. Hints belong to no one chapter, so a single level with one is
    /// enough.
    /// </summary>
    [Fact]
    public void The_chapters_bring_in_their_parts()
    {
        foreach (
            var (chapter, has) in new (int, Func<BathLevel, bool>)[]
            {
                (2, level => level.Teeterboards.Length > 0),
                (3, level => level.Belts.Length > 0),
                (4, level => level.Fans.Length > 0),
                (5, level => level.Portals.Length > 0),
                (6, level => level.Pools.Length > 0),
            }
        )
            Assert.All(
                Levels.Skip((chapter - 1) * BathLevels.PerChapter).Take(BathLevels.PerChapter),
                level => Assert.True(has(level))
            );
        Assert.Contains(Levels, level => level.Hints.Length > 0);
    }

    /// <summary>
    /// One call of SliderController is one step of the meter. Calling it directly, with no frames
    /// between, makes the step numbers exact.
    /// </summary>
    [Fact]
    public void The_meter_takes_the_third_star_at_step_156_the_second_at_198_and_loses_at_251()
    {
        using var app = OpenLevel(1);
        var canvas = app.Find<WaterBathUiCanvas>();
        var firstLost = new Dictionary<int, int>();
        for (var step = 1; step <= 251; step++)
        {
            canvas.SliderController();
            // TryAdd keeps the first step at which each star count was seen and ignores the later
            // ones, so the entry for 2 is the step that took the third star.
            firstLost.TryAdd(canvas.StarNumber, step);
        }
        Assert.Equal(156, firstLost[2]);
        Assert.Equal(198, firstLost[1]);
        Assert.Equal(251, firstLost[0]);
        // The last step must show the losing panel alone, and the loss must leave the total score
        // at zero.
        Assert.True(canvas.OverPanel2.Active && !canvas.OverPanel.Active);
        Assert.Equal(0, Prefs.GetInt(WaterBathSceneInitializer.TotalKey));
    }

    /// <summary>
    /// Level 12 lies in chapter 2. It starts with one star on record, counted in the level, the
    /// chapter and the total alike.
    /// </summary>
    [Fact]
    public void Only_a_better_win_is_stored_and_the_sums_follow_it()
    {
        using var app = OpenLevel(12);
        Prefs.SetInt(WaterBathSceneInitializer.LevelKey(12), 1);
        Prefs.SetInt(WaterBathSceneInitializer.ChapterKey(2), 1);
        Prefs.SetInt(WaterBathSceneInitializer.TotalKey, 1);
        var canvas = app.Find<WaterBathUiCanvas>();
        // The canvas holds a copy of the total. The stored total was changed after the scene had
        // opened, so the copy is set to match.
        canvas.CurrentTotalScore = 1;
        // 160 steps are past 156 and short of 198, which leaves two stars.
        for (var step = 0; step < 160; step++)
            canvas.SliderController();
        canvas.GameOver();
        Assert.Equal(2, Prefs.GetInt(WaterBathSceneInitializer.LevelKey(12)));
        // The sums take only the gain: one star before and two now make 2 and not 3.
        Assert.Equal(2, Prefs.GetInt(WaterBathSceneInitializer.ChapterKey(2)));
        Assert.Equal(2, Prefs.GetInt(WaterBathSceneInitializer.TotalKey));
        Assert.False(canvas.OverStar3.Active);
    }

    [Fact]
    public void The_first_outcome_stands()
    {
        using var app = OpenLevel(1);
        var canvas = app.Find<WaterBathUiCanvas>();
        // GameOver is the win and GameOver2 the loss. Calling both shows that the second neither
        // swaps the panel nor touches the three stars already stored.
        canvas.GameOver();
        canvas.GameOver2();
        Assert.True(canvas.IsWon && canvas.OverPanel.Active && !canvas.OverPanel2.Active);
        Assert.Equal(3, Prefs.GetInt(WaterBathSceneInitializer.LevelKey(1)));
    }

    [Fact]
    public void A_first_start_opens_one_level_and_reaching_a_level_opens_the_next_at_the_next_load()
    {
        using var app = new TestApp().Arrive().OpenDirectly(WaterBath.SceneName).Wait(0.3f);
        Assert.Equal(1, Prefs.GetInt(WaterBathSceneInitializer.UnlockKey));
        Assert.Equal(0, Prefs.GetInt(WaterBathSceneInitializer.LevelKey(70)));
        var canvas = app.Find<WaterBathUiCanvas>();
        // 70 levels at three stars give 210, and the ten of one chapter give 30.
        Assert.Equal("0/210", canvas.TextScore.Text);
        // Content1 holds chapters 1 to 4, so the third child of Content2 is chapter 7.
        Assert.Equal("0/30", canvas.Contents.Find("Content2")!.Children[2].Children[0].Require<Label>().Text);
        // LevelLoad takes its chapter from the node's name, so a bare node called "1" does for the
        // button.
        canvas.LevelLoad(new Node("1"));
        app.Step(2);
        Assert.True(canvas.Content.Find("1")!.Require<Button>().Interactable);
        Assert.False(canvas.Content.Find("2")!.Require<Button>().Interactable);
        canvas.LoadLevelTemplate(canvas.Content.Find("1")!);
        // With false the scene reloads into the chosen level, and with true it goes back to the
        // menu. The unlock count rises during the reload, which is why it is read only after the
        // wait.
        canvas.ButtonHome(false);
        app.WaitForScene(WaterBath.SceneName).Wait(0.3f);
        Assert.Equal(2, Prefs.GetInt(WaterBathSceneInitializer.UnlockKey));
        Assert.True(app.Shows("第1关"));

        // 61 is the first level of chapter 7 (6 * 10 + 1), the lowest count that opens that
        // chapter.
        Prefs.SetInt(WaterBathSceneInitializer.UnlockKey, 61);
        app.Find<WaterBathUiCanvas>().ButtonHome(true);
        app.WaitForScene(WaterBath.SceneName).Wait(0.3f);
        var chapters = app.Find<WaterBathUiCanvas>().Contents.Find("Content2")!;
        Assert.True(chapters.Children[2].Require<Button>().Interactable);
        Assert.False(chapters.Children[2].Children[1].Active);
    }

    [Fact]
    public void Next_on_the_last_level_returns_to_the_menu()
    {
        // Next raises the number to 71, for which there is no level. Level is left null, and that
        // makes the reloaded scene show the menu.
        using var app = OpenLevel(70);
        app.Find<WaterBathUiCanvas>().ButtonNext();
        app.WaitForScene(WaterBath.SceneName).Wait(0.3f);
        Assert.Null(WaterBathUiCanvas.Level);
        Assert.Equal(71, WaterBathUiCanvas.LevelNumber);
        Assert.True(app.Find<WaterBathUiCanvas>().MainPanel.Active);
    }

    [Fact]
    public void Drops_taken_out_come_back_first_and_past_500_the_oldest_is_moved_and_shown_again()
    {
        using var app = OpenLevel(1);
        var pourer = app.Find<WaterBathParticleGenerator>();
        for (var drop = 0; drop < 3; drop++)
            pourer.WaterGenerator();
        var (first, second) = (pourer.ParticleList[0], pourer.ParticleList[1]);
        // The second drop is taken out last and comes back first, so the spare drops work as a
        // stack. A drop that is poured joins the end of the list.
        pourer.RemoveWaterParticle(first);
        pourer.RemoveWaterParticle(second);
        pourer.WaterGenerator();
        Assert.Same(second, pourer.ParticleList[^1]);
        Assert.Equal("DP_2", second.Name);
        Assert.True(second.Active);

        // At 500 the pourer stops adding: it moves the drop at the front of the list to the back,
        // and the count stays at 500.
        while (pourer.ParticleList.Count < 500)
            pourer.WaterGenerator();
        var oldest = pourer.ParticleList[0];
        // Hidden by hand, so that the check below shows the pourer making it visible again.
        oldest.Active = false;
        pourer.WaterGenerator();
        Assert.Same(oldest, pourer.ParticleList[^1]);
        Assert.True(oldest.Active);
        // Y is left out because the drop may already be falling. Only leftover sideways speed
        // would be wrong.
        Assert.Equal(Vector2.Zero, oldest.Require<Body2D>().Velocity with { Y = 0 });
        Assert.Equal(500, pourer.ParticleList.Count);
    }

    [Fact]
    public void Pouring_takes_the_drops_made_while_the_level_opened_and_then_makes_more()
    {
        using var app = OpenLevel(1);
        var pourer = app.Find<WaterBathParticleGenerator>();
        // The set is taken before anything is poured, so it holds just the drops made in advance.
        var made = pourer.Node.Children.ToHashSet();
        Assert.True(made.Count >= 400, $"{made.Count} drops were made.");
        // The scene made them as it opened, and the shower took them all.
        Assert.Empty(Scenes.Find("Drops")!.Children);
        Assert.All(made, drop => Assert.False(drop.Active));
        // Pours exactly as many drops as were made. Each must come from that store, and only the
        // one after them is new.
        while (pourer.ParticleList.Count < made.Count)
            pourer.WaterGenerator();
        Assert.All(pourer.ParticleList, drop => Assert.Contains(drop, made));
        Assert.All(pourer.ParticleList, drop => Assert.True(drop.Active));
        pourer.WaterGenerator();
        Assert.DoesNotContain(pourer.ParticleList[^1], made);
    }

    [Fact]
    public void A_duck_left_without_water_after_being_buried_falls_and_collides_again()
    {
        using var app = OpenLevel(1);
        var duck = app.Find<WaterBathDuck>();
        // Sets the state of a buried duck by hand, without weight and without its collider. No
        // drop touches it, so the next frames must give both back.
        duck.Body.GravityScale = 0;
        duck.SelfCol!.Enabled = false;
        app.Step(2);
        Assert.Equal(0, duck.ColsCount);
        Assert.Equal(1, duck.Body.GravityScale);
        Assert.True(duck.SelfCol.Enabled);
    }

    /// <summary>
    /// Buried under ten drops, a duck slower than 0.1 whose first drop is slower than 1 is stuck: it stops colliding
    /// and rises two units a second through the water.
    /// </summary>
    [Theory]
    [InlineData(0.08f, 0.9f, true)]
    [InlineData(0.12f, 0, false)]
    [InlineData(0, 1.1f, false)]
    public void A_buried_duck_that_barely_moves_rises_through_the_water(float duckSpeed, float waterSpeed, bool stuck)
    {
        // The duck must be slower than 0.1 and the water slower than 1. 0.08 with 0.9 meets both,
        // 0.12 fails on the duck and 1.1 fails on the water.
        using var app = OpenLevel(1);
        var duck = app.Find<WaterBathDuck>();
        duck.Body.GravityScale = 0;
        var at = duck.Body.Position;
        // The drops are kinematic and lie right on the duck, so they touch it without being pushed
        // away. Ten is the number that counts as buried.
        var drops = Enumerable
            .Range(0, 10)
            .Select(index =>
            {
                var drop = new Node("Drop").At(at);
                drop.Layer = WaterBathLayers.Box;
                drop.Add(new CircleCollider2D(0.3f));
                return drop.Add(new Body2D(BodyKind.Kinematic));
            })
            .ToList();
        // This frame lets the contacts be counted. The speeds are set after it, so that it cannot
        // change them before they are judged.
        app.Step();
        foreach (var drop in drops)
            drop.Velocity = new(waterSpeed, 0);
        duck.Body.Velocity = new(duckSpeed, 0);
        // Only the next frame is measured: one physics step of 0.02 s at two units a second lifts
        // the duck by 0.04.
        var y = duck.Body.Position.Y;
        app.Step();
        Assert.Equal((10, !stuck), (duck.ColsCount, duck.SelfCol!.Enabled));
        if (stuck)
            Assert.Equal(2 * 0.02f, duck.Body.Position.Y - y, 0.001f);
    }

    [Theory]
    [InlineData(WaterBathDynamicParticle.ParticleState.Water, 1)]
    [InlineData(WaterBathDynamicParticle.ParticleState.Gas, 0)]
    [InlineData(WaterBathDynamicParticle.ParticleState.Lava, 0.3f)]
    public void Water_falls_gas_floats_and_lava_falls_at_three_tenths(
        WaterBathDynamicParticle.ParticleState state,
        float gravity
    )
    {
        using var app = OpenLevel(1);
        var pourer = app.Find<WaterBathParticleGenerator>();
        pourer.WaterGenerator();
        var drop = pourer.ParticleList[^1].Require<WaterBathDynamicParticle>();
        // Passing through Water first gives the three cases the same starting state, whatever the
        // new drop had.
        drop.SetState(WaterBathDynamicParticle.ParticleState.Water);
        drop.SetState(state);
        Assert.Equal(gravity, drop.Node.Require<Body2D>().GravityScale);
    }

    [Fact]
    public void A_slow_body_leaves_the_other_portal_along_its_up_axis_at_eight_and_a_marked_one_is_ignored()
    {
        // Level 41 opens chapter 5, where each level has portals. Types 1 and 2 are the two ends
        // of a pair.
        using var app = OpenLevel(41);
        var portals = Scenes.FindAll<WaterBathPortal>().ToList();
        var (entry, exit) = (
            portals.First(portal => portal.TransferType == 1),
            portals.First(portal => portal.TransferType == 2)
        );
        // Set away from the bath and without gravity, so that only the portal calls made here
        // change its course.
        var ball = new Node("Ball").At(-20, 20);
        ball.Add(new CircleCollider2D(0.2f));
        var body = ball.Add(new Body2D { GravityScale = 0 });
        app.Step();
        // This speed is about 2.2, so the portal has to raise it to 8 as well as turn it.
        body.Velocity = new(1, -2);
        entry.Enter(ball);
        // The mark is kept in the node's name. It stops the far portal from sending the ball
        // straight back when it arrives there.
        Assert.StartsWith("ing-1", ball.Name);
        Assert.True(Vector2.Distance(exit.Node.Up.XY * 8, body.Velocity) < 1e-3f);
        Assert.True(Vector2.Distance(exit.Point!.Position2D, body.Position) < 1e-3f);
        body.Position = new(-20, 20);
        exit.Enter(ball);
        Assert.Equal(new Vector2(-20, 20), body.Position);
        // Leaving the portal it went in by keeps the mark. Leaving the one it came out of clears
        // it and gives the old name back.
        entry.Exit(ball);
        Assert.StartsWith("ing-1", ball.Name);
        exit.Exit(ball);
        Assert.Equal("Ball", ball.Name);
    }

    [Fact]
    public void Standing_water_rests_until_kicked_and_a_wide_body_kicks_its_neighbours_by_shares()
    {
        using var app = OpenLevel(51);
        var water = app.Find<WaterBathSpringWater>();
        var rest = water.Columns[0].TargetHeight;
        var k = water.Columns.Length / 2;
        var columnWidth = water.Width / water.WaterSubdivisions;
        // The surface runs from -Width / 2 to Width / 2 in the node's own space, so column k
        // stands k column widths in from the left edge.
        var top = water.Node.PointToWorld(new(-water.Width / 2 + k * columnWidth, rest, 0));
        var (before, beyond) = (water.Columns[k].Speed, water.Columns[k + 3].Speed);
        // A body three columns wide reaches two columns to either side. A column d places away
        // gets 1 / (d + 1) of the kick: -1 at k, -1/2 beside it, -1/3 two away, and nothing at
        // three.
        water.ObjectEnteredWater(top, -1, columnWidth * 3, false);
        Assert.Equal(before - 1, water.Columns[k].Speed, 4);
        Assert.Equal(-0.5f, water.Columns[k + 1].Speed, 4);
        Assert.Equal(-1 / 3f, water.Columns[k - 2].Speed, 4);
        Assert.Equal(beyond, water.Columns[k + 3].Speed);
        // A body's bounds kick with a tenth of its speed.
        var narrow = new Bounds(top, new(columnWidth / 2, 0.1f, 0));
        var kicked = water.Columns[k].Speed;
        water.ObjectEnteredWater(top, -1, narrow, false);
        Assert.Equal(kicked - 0.1f, water.Columns[k].Speed, 4);
        // After 12 s the springs must have brought each column back to within 0.05 of its rest
        // height, in spite of the idle wave.
        app.Wait(12);
        Assert.All(water.Columns, column => Assert.InRange(column.Height - rest, -0.05f, 0.05f));
    }

    [Fact]
    public void A_level_surface_loses_a_fortieth_of_its_speed_a_frame_and_of_its_rise_and_its_shadow_draws_under_it()
    {
        using var app = OpenLevel(51);
        // Two starts are tried, a moving surface at rest height and a still one raised by 1. A
        // fortieth of the speed and of the rise is taken off: 1 - 1/40 = 0.975, and 0 - 1/40 =
        // -0.025.
        var water = app.Find<WaterBathSpringWater>();
        // The shadow on "Water", the surface above it on "WaterUp".
        Assert.Equal((1, 2), (water.ShadowRenderer!.SortingLayer, water.Renderer!.SortingLayer));
        // Level columns spread nothing to each other; the idle wave may kick one of them after the step.
        foreach (var (rise, speed, after) in new[] { (0f, 1f, 0.975f), (1f, 0f, -0.025f) })
        {
            for (var j = 0; j < water.Columns.Length; j++)
                (water.Columns[j].Height, water.Columns[j].Speed) = (water.Columns[j].TargetHeight + rise, speed);
            app.Step();
            Assert.True(
                water.Columns.Count(column => MathF.Abs(column.Speed - after) < 1e-5f) >= water.Columns.Length - 1,
                string.Join(", ", water.Columns.Select(column => column.Speed))
            );
        }
    }

    [Fact]
    public void Each_frame_eight_passes_hand_on_a_quarter_of_each_difference_between_neighbouring_columns()
    {
        using var app = OpenLevel(51);
        var water = app.Find<WaterBathSpringWater>();
        var k = water.Columns.Length / 2;
        // Raises the middle column by one unit and stills the rest, so each height seen later has
        // come from that column.
        for (var j = 0; j < water.Columns.Length; j++)
            (water.Columns[j].Height, water.Columns[j].Speed) = (water.Columns[j].TargetHeight + (j == k ? 1 : 0), 0);
        // A pass leaves a column half its rise and hands a quarter to each side. After eight
        // passes the share at distance d is C(16, 8 + d) / 65536, so the middle keeps 12870 /
        // 65536 * 0.975 = 0.1915 and its neighbours get 11440 / 65536 * 0.975 = 0.1702.
        app.Step();
        // The raised column's spring takes it to 0.975, and the passes share that out; the idle wave moves only speeds.
        foreach (var (offset, rise) in new[] { (0, 0.1915f), (1, 0.1702f), (2, 0.1191f), (3, 0.0650f), (4, 0.0271f) })
        foreach (var column in new[] { water.Columns[k + offset], water.Columns[k - offset] })
            Assert.Equal(rise, column.Height - column.TargetHeight, 3);
    }

    [Fact]
    public void A_crossing_body_kicks_its_column_with_a_tenth_of_its_momentum_held_within_fifty()
    {
        using var app = OpenLevel(51);
        var water = app.Find<WaterBathSpringWater>();
        var k = water.Columns.Length / 2;
        // The point where column k meets the surface. The ball starts half a unit above it and is
        // sent straight down.
        var surface = water.Node.PointToWorld(
            new(-water.Width / 2 + k * water.Width / water.WaterSubdivisions, water.Columns[k].TargetHeight, 0)
        );
        // Momentum 20 kicks 2; 100 and 200 are held to 50, so kick 5.
        foreach (var (mass, speed, kick) in new[] { (1f, 20f, 2f), (10f, 10f, 5f), (20f, 10f, 5f) })
        {
            var ball = new Node("Ball").At(surface.X, surface.Y + 0.5f);
            ball.Add(new CircleCollider2D(0.05f));
            var body = ball.Add(new Body2D { GravityScale = 0, Mass = mass });
            // Gives the new ball a frame in the scene before the water is levelled and the ball
            // set moving.
            app.Step();
            // A level surface, so that the column under the ball is the nearest to where it crosses.
            for (var j = 0; j < water.Columns.Length; j++)
                (water.Columns[j].Height, water.Columns[j].Speed) = (water.Columns[j].TargetHeight, 0);
            body.Velocity = new(0, -speed);
            float? kicked = null;
            var before = 0f;
            // Reads the speed at the moment of contact and takes off what it was before that
            // frame. The ??= keeps the first contact, so later ones cannot overwrite the kick.
            void Heard(Contact contact) => kicked ??= water.Columns[k].Speed - before;
            water.MyCollider!.TriggerEntered += Heard;
            // Thirty frames limit the wait. A ball that never touches the water then fails at
            // NotNull instead of looping for ever.
            for (var frame = 0; frame < 30 && kicked is null; frame++)
            {
                before = water.Columns[k].Speed;
                app.Step();
            }
            // Stops listening and removes the ball, so the next mass is measured on its own.
            water.MyCollider.TriggerEntered -= Heard;
            ball.Destroy();
            app.Step(2);
            Assert.NotNull(kicked);
            // The ball falls, so the kick is downwards and negative. It is compared to one decimal
            // place.
            Assert.Equal(-kick, kicked.Value, 1);
        }
    }

    [Fact]
    public void A_splash_throws_out_ten_to_nineteen_drops()
    {
        using var app = OpenLevel(51);
        var water = app.Find<WaterBathSpringWater>();
        var splash = water.InstantiatedWaterSplash!;
        var top = water.Node.PointToWorld(new(0, water.Columns[0].TargetHeight, 0));
        var counts = new HashSet<int>();
        // With 300 hits it is all but certain that each of the ten counts turns up, so the set
        // shows both limits and that no value between them is left out.
        for (var hit = 0; hit < 300; hit++)
        {
            // The drops of earlier hits would add to the count, so the splash is emptied each
            // time.
            splash.Clear();
            // The tiny speed and zero width hardly stir the surface. The last argument asks for
            // the splash.
            water.ObjectEnteredWater(top, -0.01f, 0, true);
            counts.Add(splash.Count);
        }
        Assert.Equal(Enumerable.Range(10, 10), counts.Order());
    }

    [Fact]
    public void A_belt_s_wheels_turn_16_degrees_a_frame_for_each_unit_of_power_against_its_direction()
    {
        // Finds the first level with a belt, and adds one because OpenLevel counts from one.
        using var app = OpenLevel(Array.FindIndex(Levels, level => level.Belts.Length > 0) + 1);
        var belt = app.Find<WaterBathConveyor>();
        // With a power of zero both directions would give zero and the signs would prove nothing.
        Assert.NotEqual(0, belt.Power);
        foreach (var (right, sign) in new[] { (true, -1), (false, 1) })
        {
            belt.IsRight = right;
            // A belt running right has wheels turning clockwise, which is a negative angle, hence
            // the -1 for right.
            Assert.Equal(sign * 16 * belt.Power, belt.CircleSpeed, 4);
        }
    }

    /// <summary>
    /// Compares without regard to order, and strictly, so an added sound fails as a missing one
    /// does. Only the music and the drawing sound loop.
    /// </summary>
    [Fact]
    public void The_sound_table_holds_its_eight_keys_with_their_clips_and_loops() =>
        Assert.Equivalent(
            new[]
            {
                ("Common:button", "button", false),
                ("BGM:bg", "bg", true),
                ("SFX:portal", "portal", false),
                ("SFX:star", "star", false),
                ("SFX:intowater", "intowater", false),
                ("SFX:draw", "draw", true),
                ("SFX:win", "win", false),
                ("SFX:ga", "ga", false),
            },
            WaterBathSoundTemplate.ByKey.Values.Select(sound => (sound.Key, sound.Name, sound.IsLoop)),
            strict: true
        );

    [Fact]
    public void A_sound_key_remembers_its_latest_effect_and_muted_effects_play_nothing()
    {
        using var app = OpenLevel(1);
        var sound = app.Find<WaterBathSound2D>();
        var first = sound.PlaySoundEffect("SFX:draw");
        var second = sound.PlaySoundEffect("SFX:draw");
        Assert.Equal(first + 1, second);
        // Stopping by key reaches only the newest sound started with it. The first goes on playing
        // and can be asked after only by its number.
        sound.StopSoundEffect("SFX:draw");
        Assert.True(sound.IsPlaySoundEffect(first));
        Assert.False(sound.IsPlaySoundEffect(second));
        // -1 is the answer when nothing was started, both for a key that the table lacks and for
        // effects that are muted.
        Assert.Equal(-1, sound.PlaySoundEffect("SFX:coins"));
        sound.MuteSoundEffect = true;
        Assert.Equal(-1, sound.PlaySoundEffect("SFX:ga"));
        Assert.False(sound.IsPlaySoundEffect("SFX:ga"));
    }

    /// <summary>
    /// The head waits 7.3 above its place; a press slides it down in 0.2 s while the valve turns a full turn back in
    /// 0.4 s, and the release sends it up in 0.2 s.
    /// </summary>
    [Fact]
    public void The_shower_head_slides_down_in_0_2_s_from_7_3_above_and_its_valve_turns_once_in_0_4_s()
    {
        using var app = OpenLevel(1);
        var pourer = app.Find<WaterBathParticleGenerator>();
        var (head, valve) = (pourer.HydrantTrans!, pourer.HydrantValve!);
        Assert.Equal(pourer.HydrantY + 7.3f, head.Position.Y, 0.001f);
        var angle = valve.LocalAngles.Z;
        app.Press(app.ToScreen(new Vector2(0, -4)));
        app.Wait(0.15f);
        Assert.False(pourer.IsTouched);
        // The head has had 0.15 s, so the 0.05 s allowed here completes its 0.2 s. Touching counts
        // only from the moment it is down.
        app.WaitUntil(() => pourer.IsTouched, 0.05f);
        // Halfway through its out-quad turn, three quarters of the turn are done.
        Assert.Equal(0, Maths.DeltaAngle(angle - 270, valve.LocalAngles.Z), 8);
        app.Release();
        app.Wait(0.15f);
        Assert.True(head.Active);
        // 0.15 + 0.07 = 0.22 s passes the 0.2 s of the way up, after which the head is hidden.
        app.Wait(0.07f);
        Assert.False(head.Active);
    }

    [Fact]
    public void A_drop_through_a_portal_lands_up_to_a_fifth_either_side_of_the_exit_in_hundredths()
    {
        using var app = OpenLevel(41);
        var portals = Scenes.FindAll<WaterBathPortal>().ToList();
        var (entry, exit) = (
            portals.First(portal => portal.TransferType == 1),
            portals.First(portal => portal.TransferType == 2)
        );
        var offsets = new List<float>();
        for (var drop = 0; drop < 80; drop++)
        {
            // The name decides how the node lands: a "Ball" comes out exactly at the exit's point,
            // while a "DynamicParticle" is spread around it. A new node each time carries no mark
            // from an earlier passage.
            var node = new Node("DynamicParticle").At(-20, 20);
            node.Add(new CircleCollider2D(0.1f));
            var body = node.Add(new Body2D { GravityScale = 0 });
            app.Step();
            entry.Enter(node);
            // Times 100, an offset in hundredths becomes a whole number, which the rounding check
            // below relies on.
            offsets.Add((body.Position.X - exit.Point!.Position2D.X) * 100);
            node.Destroy();
        }
        Assert.All(offsets, offset => Assert.Equal(MathF.Round(offset), offset, 0.01f));
        // The offsets run from -20 to 19 hundredths. Eighty drops make it nearly sure that both
        // sides reach 15, so a spread that was too narrow would show.
        Assert.InRange(offsets.Min(), -20.01f, -15);
        Assert.InRange(offsets.Max(), 15, 19.01f);
    }

    [Fact]
    public void Effects_are_numbered_from_1025_and_a_quiet_source_is_reused_once_a_tenth_of_a_second_has_passed()
    {
        using var app = OpenLevel(1);
        var node = new Node("Sounds");
        // A player of its own starts its numbers afresh, and its sources can be counted without
        // those of the scene.
        var sound = node.Add(new WaterBathSound2D());
        app.Step();
        // These effects loop, so none of them ends by itself and frees a source during the test.
        var first = sound.PlayNewEffect(Sfx.Break, loop: true, 1, 0);
        var second = sound.PlayNewEffect(Sfx.Break, loop: true, 1, 0);
        var third = sound.PlayNewEffect(Sfx.Break, loop: true, 1, 0);
        Assert.Equal(1025, first);
        // The first two sources stay for reuse; the others go once stopped.
        Assert.Equal([true, true, false], new[] { first, second, third }.Select(id => sound.QueryEffect(id)!.IsInPool));
        // The first stops and keeps its source, which a play within a tenth of a second of its start leaves alone.
        sound.StopEffectImmediate(first);
        app.Wait(0.05f);
        var sources = node.Components.OfType<SoundSource>().Count();
        sound.PlayNewEffect(Sfx.Break, loop: true, 1, 0);
        // Only 0.05 s have passed since the stopped source was started, so the play had to add a
        // new one.
        Assert.Equal(sources + 1, node.Components.OfType<SoundSource>().Count());
        app.Wait(0.1f);
        sound.PlayNewEffect(Sfx.Break, loop: true, 1, 0);
        // Another 0.1 s makes 0.15 s. The stopped source is now old enough to be used again, and
        // the number of sources stays the same.
        Assert.Equal(sources + 1, node.Components.OfType<SoundSource>().Count());
    }

    /// <summary>
    /// A belt pushes what lies on it until it moves at 20 times the belt's power along the push: just below, the push
    /// is added to what the contact's friction takes; just above, only the friction acts.
    /// </summary>
    [Fact]
    public void A_belt_pushes_a_body_only_while_it_is_slower_than_twenty_times_the_belt_s_power()
    {
        using var app = OpenLevel(21);
        var belt = app.FindAll<WaterBathConveyor>().First(conveyor => conveyor.Power != 0);
        var surface = belt.TopCol!;
        var top = surface.Node.Require<WaterBathConveyorCollider>();
        var gains = new List<float>();
        // Tries half a unit below the limit and half a unit above it, with a new ball each time.
        foreach (var over in new[] { -0.5f, 0.5f })
        {
            var ball = new Node("Ball").At(surface.Node.Position2D + new Vector2(0, surface.Size.Y / 2 + 0.1f));
            ball.Add(new CircleCollider2D(0.1f));
            var body = ball.Add(new Body2D { Mass = 1 });
            // Lets the ball drop onto the belt and settle, so that it is in contact when its speed
            // is set.
            app.Wait(0.3f);
            var push = Vector2.Normalize(top.Force);
            var speed = MathF.Abs(belt.Power) * 20 + over;
            // From the back end of the belt, so that one step keeps it on.
            body.Position -= push * (surface.Size.X / 2 - 0.3f);
            body.Velocity = push * speed;
            // A frame of 1/60 s holds one physics step of 0.02 s or none.
            app.WaitUntil(() => Vector2.Dot(body.Velocity, push) != speed, 0.1f);
            // Below the limit the gain is push plus friction, and above it friction alone. Taking
            // one from the other leaves the push, with no need to know the friction.
            gains.Add(Vector2.Dot(body.Velocity, push) - speed);
            ball.Destroy();
            app.Step();
        }
        // One physics step of 0.02 s of the push, on a mass of 1.
        Assert.Equal(top.Force.Length() * 0.02f, gains[0] - gains[1], 0.02f);
    }

    [Fact]
    public void A_stored_one_mutes_everything_and_unmuting_stores_zero()
    {
        using var app = OpenLevel(1);
        // Written straight to Prefs to show that the getter answers from the stored value. The
        // setter must change the stored value and the volume together.
        Prefs.SetInt("isSound2DMute", 1);
        Assert.True(WaterBathSound2D.Mute);
        WaterBathSound2D.Mute = false;
        Assert.Equal((0, 1f), (Prefs.GetInt("isSound2DMute"), Audio.Volume));
        WaterBathSound2D.Mute = true;
        Assert.Equal((1, 0f), (Prefs.GetInt("isSound2DMute"), Audio.Volume));
    }

    [Fact]
    public void Editing_keeps_the_far_edge_and_a_lookup_of_a_missing_child_answers_none()
    {
        using var app = OpenLevel(1);
        var sign = app.Find<WaterBathHint>();
        var (x, width) = (sign.OriginalPos.X, sign.OriginalScale.X);
        sign.MinScale = 1;
        // Drags the left edge far past the right one, so the width is held at MinScale.
        sign.DragLeft(-width - 5);
        Assert.Equal(1, sign.OriginalScale.X, 4);
        // The right edge stays at x + width / 2, and the new centre lies half of the new width to
        // its left. A sign 3 wide at x = 0 would keep its edge at 1.5 and have its centre at 1.
        Assert.Equal(x + width / 2 - 0.5f, sign.OriginalPos.X, 4);
        Assert.Null(WaterBathUtils.Find<Collider2D>(sign.Node, "No/Such/Child"));
        Assert.NotNull(WaterBathUtils.Find<Collider2D>(app.Find<WaterBathDuck>().Node, "Trigger"));
    }

    /// <summary>
    /// The level is set in the callback given to OpenDirectly, so that the scene finds it in the
    /// static fields as it opens. The caller owns the app and disposes it.
    /// </summary>
    private static TestApp OpenLevel(int number) =>
        new TestApp()
            .Arrive()
            .OpenDirectly(
                WaterBath.SceneName,
                () =>
                {
                    WaterBathUiCanvas.Level = new($"Level{number}", Levels[number - 1]);
                    WaterBathUiCanvas.LevelNumber = number;
                }
            )
            .Wait(0.3f);
}
