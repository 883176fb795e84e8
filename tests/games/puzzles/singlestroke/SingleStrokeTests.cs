/*
 * Checks the single-stroke puzzle from its level texts and saved progress up to whole screens. The
 * board tests build a small level with Level, open it in a Bench and draw on it through pointer
 * input, so hit circles, one-way edges, undo, hints and the win run as they do in play. Other
 * tests use a bare runtime for the save and the label, or TestApp for moving between scenes. Time
 * moves in frames of a sixtieth of a second, and many expected values are counted from that. A
 * Bench owns its runtime and has to be disposed.
 */
using Lumora.Games.Puzzles.Kits;
using Lumora.Levels.Puzzles.SingleStroke;

namespace Lumora.Games.Puzzles.SingleStroke;

public sealed class SingleStrokeTests
{
    [Fact]
    public void Every_level_is_won_by_its_solution_drawn_on_the_board_and_none_repeats_or_passes_over_a_dot()
    {
        var game = new DeclaredGame(new SingleStroke());
        var packages = Enumerable
            .Range(1, SingleStrokeLevelData.Worlds)
            .Select(world =>
                System
                    .Text.Encoding.UTF8.GetString(game.ReadFile(SingleStroke.PackageFile(world)))
                    .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            )
            .ToArray();
        Assert.All(packages, texts => Assert.Equal(50, texts.Length));
        var texts = packages.SelectMany(package => package).ToArray();
        var won = new bool[texts.Length];
        // Each index writes its own slot of the array and builds its own Bench, so no lock is
        // needed. The results are asserted afterwards on the test's thread, where a failure can
        // name the level. Bench reaches the scene and camera through static members, so this
        // relies on runtimes on different threads staying apart.
        Parallel.For(0, texts.Length, index => won[index] = Bench.Wins(texts[index]));
        Assert.All(Enumerable.Range(0, texts.Length), index => Assert.True(won[index], $"level text {index + 1}"));
        Assert.All(texts, text => Assert.False(StrokeWalk.PassesOverADot(SingleStrokeWays.Read(text))));
        // Two equal texts anywhere in the packages would make the distinct count smaller than the
        // total.
        Assert.Equal(texts.Length, texts.Distinct().Count());
        // Later packages draw larger figures.
        Assert.True(
            packages[^1].Average(text => text.Count(c => c == '='))
                > 2 * packages[0].Average(text => text.Count(c => c == '='))
        );
    }

    /// <summary>
    /// The cases fit a column of number % 10 and a row of (number - 1) / 10. So 10 shares row 0
    /// with 5 but stands to the left of 1, and 140 opens the last row, 13.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(11, 1, 1)]
    [InlineData(140, 0, 13)]
    [InlineData(5, 5, 0)]
    public void Grid_numbers_stand_ten_to_a_row_with_each_tenth_at_its_left_end(int number, int column, int row)
    {
        // Columns are two thirds of a unit apart and rows 0.7 of that, about 0.467. Number 11, at
        // column 1 and row 1, therefore lies at (-2, 3.233).
        var expected = new Vector2(column * 0.6666667f - 2.6666667f, 3.7f - row * 0.6666667f * 0.7f);
        Assert.Equal(expected, SingleStrokeGridManager.GetPosForGrid(number));
    }

    [Fact]
    public void A_level_text_reads_the_same_with_white_space_round_it()
    {
        const string text =
            "{\"startingGridPosition\":12,\"endGridPositon\":13,\"solutionPosition\":1,\"pathTag\":1,\"direction\":2,\"solutions\":\"\"}";
        Assert.Equal(SingleStrokeWays.Read(text), SingleStrokeWays.Read($"  {text}\r\n"));
        // The direction of 2 in the text is what makes the edge one-way; the edges with direction
        // 1 in the tests below can be walked both ways.
        Assert.True(SingleStrokeWays.Read(text)[0].IsOneWay);
    }

    [Fact]
    public void A_two_pass_edge_grows_redder_fills_with_the_theme_and_undoes_step_by_step()
    {
        // Edge 12–13 needs two passes and 13–14 one. The first goes from red at 0.6 opacity to red
        // at 0.8 after one pass and to the theme's colour after two, and the undos walk the same
        // colours back.
        using var bench = new Bench(Level((12, 13, 2, 1), (13, 14, 1, 1)));
        var edge = bench.Board.Edges[0];
        Assert.Equal(0.6f, edge.LineColour.A, 0.001f);
        // An edge of a single pass starts in opaque light grey, so the two kinds can be told apart
        // before anything is drawn.
        Assert.Equal((0.886f, 0.886f, 0.886f, 1f), Rgba(bench.Board.Edges[1].LineColour));
        // The board stands half a unit below the grid.
        Assert.Equal(new Vector3(0, -0.5f, 0), bench.Board.Node.Position);
        bench.Drag(12, 13);
        Assert.Equal((1, 0, 0, 0.8f), Rgba(edge.LineColour));
        bench.Drag(13, 12);
        Assert.Equal(SingleStrokeThemeChanger.Current.LineColor, edge.LineColour);
        bench.Board.RevertConnection();
        Assert.Equal((1, 0, 0, 0.8f), Rgba(edge.LineColour));
        bench.Board.RevertConnection();
        Assert.Equal((1, 0, 0, 0.6f), Rgba(edge.LineColour));
        Assert.False(bench.Board.IsStarted);
        // With no pass left, a further undo has to leave the empty stroke as it is.
        bench.Board.RevertConnection();
        Assert.Empty(bench.Board.ConnectedPaths);
    }

    [Fact]
    public void A_one_way_edge_is_entered_only_at_its_start_and_a_press_beside_the_end_goes_on()
    {
        // The direction of 2 on the first edge lets it be walked from 12 to 13 and refuses the way
        // back; the other two edges are open both ways.
        using var bench = new Bench(Level((12, 13, 1, 2), (13, 14, 1, 1), (14, 24, 1, 1)));
        bench.Drag(13, 12);
        Assert.Empty(bench.Board.ConnectedPaths);
        bench.Drag(12, 13);
        Assert.Single(bench.Board.ConnectedPaths);
        // A press and release on the end, then a press on a neighbouring dot of an unfinished edge.
        bench.Tap(13);
        // This tap has no drag before it: the stroke ends at 13 and the edge 13–14 is unfinished,
        // so pressing 14 is enough to draw that edge as the second pass.
        bench.Tap(14);
        Assert.Equal(2, bench.Board.ConnectedPaths.Count);
        // Far from the end of the stroke, on no target, a press starts nothing.
        bench.Drag(12, 13);
        Assert.Equal(2, bench.Board.ConnectedPaths.Count);
    }

    /// <summary>A press finds the dots whose circles of 0.1 meet its own circle of 0.1: within 0.2 of a dot.</summary>
    [Theory]
    [InlineData(0.15f, 1)]
    [InlineData(0.25f, 0)]
    public void A_press_within_a_fifth_of_a_unit_of_a_dot_starts_there(float off, int passes)
    {
        // The offset goes upwards from dot 12, where dot 2 is the nearest neighbour, about 0.467
        // away. A press 0.25 off is still about 0.217 from that dot, so it meets neither circle
        // and draws nothing.
        using var bench = new Bench(Level((12, 13, 1, 1), (13, 14, 1, 1)));
        bench.Drag(12, 13, new Vector2(0, off));
        Assert.Equal(passes, bench.Board.ConnectedPaths.Count);
    }

    [Fact]
    public void The_end_marker_grows_from_0_6_at_1_5_a_second_as_it_fades_and_starts_again_past_2()
    {
        using var bench = new Bench(Level((12, 13, 1, 1), (13, 14, 1, 1)));
        bench.Drag(12, 13);
        // Single also checks that exactly one dot animation is enabled while the stroke is
        // unfinished.
        var marker = Scenes.FindAll<SingleStrokeDotAnimation>().Single(dot => dot.IsEnabled);
        // Placed at 0.6, it has grown for the frame after the drag by 1.5 / 60.
        Assert.Equal(0.625f, marker.Node.LocalScale.X, 3);
        // Thirty frames more: 0.625 + 0.5 × 1.5, at an opacity of (2 − 1.375) / 2.
        bench.Runtime.StepSeconds(0.5f);
        Assert.Equal(1.375f, marker.Scale, 0.005f);
        Assert.Equal(0.3125f, marker.Node.Require<SpriteRenderer>().Alpha, 0.005f);
        // At 1.5 a second the marker goes from 1.375 past 2 after about 25 frames and starts again
        // at 0.6. The five or so frames left bring it to about 0.7, inside the range below.
        bench.Runtime.StepSeconds(0.5f);
        Assert.InRange(marker.Scale, 0.6f, 0.8f);
    }

    [Fact]
    public void A_label_of_a_dot_passed_twice_shows_its_numbers_in_turn_each_for_0_8_s()
    {
        using var runtime = TestApp.BareRuntime();
        var node = new Node("Label");
        // The inner Add runs first and returns the text, so the label gets a text that already
        // sits on the same node.
        var label = node.Add(new SingleStrokeHintLabel(node.Add(new WorldText())));
        label.AddString("3");
        label.AddString("7");
        var shown = new List<string>();
        // 0.8 s is 48 frames: the number changes on the frame after.
        for (var frame = 0; frame < 100; frame++, runtime.Step())
            shown.Add(label.Shown);
        // The number added last is shown first. Chunks of 49 make the count exact: a change one
        // frame early or late would leave a number of the other run in a chunk and lower its
        // count. The last two of the hundred frames are not compared.
        Assert.Equal(
            [("7", 49), ("3", 49)],
            shown.Take(98).Chunk(49).Select(run => (run[0], run.Count(text => text == run[0])))
        );
    }

    [Fact]
    public void The_twelve_packages_keep_their_names_in_order() =>
        Assert.Equal(
            [
                "初出茅庐",
                "略知一二",
                "粗通皮毛",
                "小有成就",
                "登堂入室",
                "驾轻就熟",
                "青出於蓝",
                "融会贯通",
                "炉火纯青",
                "出类拔萃",
                "技冠群雄",
                "出神入化",
            ],
            SingleStrokeLevelData.WorldNames
        );

    [Fact]
    public void Undoing_the_only_pass_hides_the_marker_and_the_next_stroke_may_begin_anywhere()
    {
        // The third edge joins the two others, so the figure could be drawn as 12, 13, 33, 34.
        using var bench = new Bench(Level((12, 13, 1, 1), (33, 34, 1, 1), (13, 33, 1, 1)));
        bench.Drag(12, 13);
        bench.Board.RevertConnection();
        Assert.False(bench.Board.IsStarted);
        // Dot 33 lies on no end of the undone step. The drag counts because the undo emptied the
        // stroke, and an empty stroke may start on any dot.
        bench.Drag(33, 34);
        Assert.Single(bench.Board.ConnectedPaths);
    }

    [Fact]
    public void The_win_comes_on_the_pass_that_fills_the_last_edge_even_a_second_pass()
    {
        // Three passes are needed: one over 12–13 and two over 13–14. After the second drag each
        // edge has been walked, yet the level is not won until the way back from 14 to 13.
        using var bench = new Bench(Level((12, 13, 1, 1), (13, 14, 2, 1)));
        bench.Drag(12, 13);
        bench.Drag(13, 14);
        Assert.False(bench.Board.HasWon);
        bench.Drag(14, 13);
        Assert.True(bench.Board.HasWon);
        var glows = Scenes.FindAll<SingleStrokeDotAnimation>().Where(dot => dot.IsEnabled).ToList();
        Assert.All(glows, glow => Assert.Equal((2.5f, 2.5f), (glow.TargetScale, glow.ScalingSpeed)));
        // The panel does not open with the win itself: it is still shut 1.2 s later and open by
        // 1.4 s, which leaves time for the glowing dots to grow.
        bench.Runtime.StepSeconds(1.2f);
        Assert.False(bench.Over.IsOpen);
        bench.Runtime.StepSeconds(0.2f);
        Assert.Equal(3, bench.Controller.WinDots);
        Assert.True(bench.Over.IsOpen);
    }

    [Fact]
    public void Two_hint_presses_show_three_steps_each_from_the_start_and_a_third_costs_nothing()
    {
        // Four steps pass over five dots. The first press numbers steps 1 to 3, which is the dots
        // 1 to 4. The second has one step left and adds 4 and 5, so the 4 appears twice. After
        // that no step remains, and a third press must not take a hint.
        using var bench = new Bench(Level((12, 13, 1, 1), (13, 14, 1, 1), (14, 24, 1, 1), (24, 25, 1, 1)));
        var data = bench.Controller.Player;
        // Counts the numbers held by the labels together, not the labels, because a dot can carry
        // more than one number.
        int Shown() => bench.Hints.Labels.Sum(label => label.Texts.Count());
        var pulse = Scenes.Find<SingleStrokeAnimationHandler>()!.Node;
        Color Pulse() => pulse.Require<SpriteRenderer>().Color;
        Assert.Equal(new Color(0, 0, 1, 0), Pulse());
        bench.Hints.ShowHints();
        // The pulse grows from 0.6 to 1.7 at 1.5 a second: a number every 0.73 s.
        var first = Shown();
        bench.Runtime.StepSeconds(0.35f);
        // It is blue, and fades as it grows: its opacity is what it has left to grow, over 1.7.
        Assert.Equal(new Color(0, 0, 1, (1.7f - pulse.LocalScale.X) / 1.7f), Pulse());
        // After 0.35 s the pulse has grown from 0.6 to about 1.125, which leaves an opacity of
        // about 0.34.
        Assert.InRange(Pulse().A, 0.2f, 0.5f);
        bench.Runtime.StepSeconds(0.35f);
        Assert.Equal(first, Shown());
        // This brings the time from 0.70 s to 0.80 s, past the 0.73 s one pulse takes, so exactly
        // one more number has come.
        bench.Runtime.StepSeconds(0.1f);
        Assert.Equal(first + 1, Shown());
        // Four seconds after the press the three steps, about 2.2 s together, are over and the
        // pulse is clear again.
        bench.Runtime.StepSeconds(3.2f);
        Assert.Equal(new Color(0, 0, 1, 0), Pulse());
        Assert.Equal(12 - 1, data.NumberOfHints);
        Assert.Equal(["1", "2", "3", "4"], bench.Hints.Labels.SelectMany(label => label.Texts).Order());
        bench.Hints.ShowHints();
        bench.Runtime.StepSeconds(4);
        bench.Hints.ShowHints();
        Assert.Equal(12 - 2, data.NumberOfHints);
        Assert.Equal(["1", "2", "3", "4", "4", "5"], bench.Hints.Labels.SelectMany(label => label.Texts).Order());
    }

    [Fact]
    public void A_new_player_has_twelve_hints_and_only_the_first_package_and_crossing_twice_changes_nothing()
    {
        // The bare runtime comes first because the save is loaded and written under it.
        using var runtime = TestApp.BareRuntime();
        var data = SingleStrokePlayerData.Load();
        Assert.Equal((12, 0), (data.NumberOfHints, data.GetTotalLevelCrossed()));
        Assert.Equal([true, false], new[] { data.IsWorldOpen(1), data.IsWorldOpen(2) });
        data.SetLevelCrossed(1, 3);
        data.SetLevelCrossed(1, 7);
        var saved = File.ReadAllText(SingleStrokePlayerData.SavePath);
        // Crossing level 7 again has to leave the save text exactly as it was, and the count below
        // stays at 2.
        data.SetLevelCrossed(1, 7);
        Assert.Equal(saved, File.ReadAllText(SingleStrokePlayerData.SavePath));
        Assert.Equal((7, 2), (data.GetLargestLevel(1), data.LevelCrossedForOneWorld(1)));
        // With 7 as the highest level crossed, levels are open up to 10 although 4, 5 and 6 were
        // skipped.
        Assert.True(data.IsLevelOpen(1, 10));
        Assert.False(data.IsLevelOpen(1, 11));
        // Read back from the file, a package in which no level was crossed gives 1 as its largest
        // level, not 0.
        Assert.Equal(1, SingleStrokePlayerData.Load().GetLargestLevel(2));
    }

    /// <summary>
    /// Packages 1 and 2 stay uncrossed here, so package 4 depends on the count in package 3 alone.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void A_package_opens_after_thirty_levels_of_the_one_before(int crossed, bool isOpen)
    {
        using var runtime = TestApp.BareRuntime();
        var data = SingleStrokePlayerData.Load();
        for (var level = 1; level <= crossed; level++)
            data.SetLevelCrossed(3, level);
        Assert.Equal(isOpen, data.IsWorldOpen(4));
    }

    [Fact]
    public void An_old_ten_package_save_gains_two_packages_and_twelve_hints_and_an_unreadable_one_starts_anew()
    {
        using var runtime = TestApp.BareRuntime();
        // The leading 0 in a package's list is not a crossed level: "0,1,2" counts as two, so ten
        // packages give the total of 20 expected below.
        var old = new SingleStrokePlayerData.PlayerDataRecord(
            Enumerable.Range(1, 10).ToDictionary(world => world, _ => "0,1,2"),
            Enumerable.Range(1, 10).ToDictionary(world => world, _ => 0),
            3
        );
        File.WriteAllText(SingleStrokePlayerData.SavePath, System.Text.Json.JsonSerializer.Serialize(old));
        var data = SingleStrokePlayerData.Load();
        // The three hints of the old save become 12, not 3 + 12, and the two packages it lacked
        // start with nothing crossed.
        Assert.Equal(
            (12, 20, 0, 0),
            (
                data.NumberOfHints,
                data.GetTotalLevelCrossed(),
                data.LevelCrossedForOneWorld(11),
                data.LevelCrossedForOneWorld(12)
            )
        );

        // Eleven packages are a save of this edition: nothing is added and the hints stand.
        var eleven = old with
        {
            LevelCross = Enumerable.Range(1, 11).ToDictionary(world => world, _ => "0"),
            CurrentLevel = Enumerable.Range(1, 11).ToDictionary(world => world, _ => 0),
        };
        File.WriteAllText(SingleStrokePlayerData.SavePath, System.Text.Json.JsonSerializer.Serialize(eleven));
        Assert.Equal(3, SingleStrokePlayerData.Load().NumberOfHints);

        // Text that is not JSON must not make Load fail: the player starts with 12 hints and
        // nothing crossed.
        File.WriteAllText(SingleStrokePlayerData.SavePath, "\u0001not a save");
        Assert.Equal(
            (12, 0),
            (SingleStrokePlayerData.Load().NumberOfHints, SingleStrokePlayerData.Load().GetTotalLevelCrossed())
        );
    }

    [Fact]
    public void The_save_and_the_ways_are_written_as_reflection_wrote_them()
    {
        // The generated writers have to give what reflection gives, so that texts already written
        // stay readable. The dictionaries have keys with a gap and an empty list of levels, and
        // the edge has each of its properties set.
        GeneratedJson.AssertWritesAsReflection(
            new SingleStrokePlayerData.PlayerDataRecord(new() { [1] = "0,1,2", [12] = "" }, new() { [1] = 4 }, 12),
            SingleStrokeJson.Default.PlayerDataRecord
        );
        GeneratedJson.AssertWritesAsReflection(
            new SingleStrokeWays
            {
                StartingGridPosition = 3,
                EndGridPosition = 7,
                SolutionPosition = 2,
                PathTag = 2,
                Direction = 3,
                Solutions = "1,2<3",
            },
            SingleStrokeWaysJson.Default.SingleStrokeWays
        );
    }

    [Fact]
    public void Every_package_has_its_hint_levels_at_16_28_36_and_42_and_its_own_gain()
    {
        // The twelfth package grants as many as the eleventh.
        int[] gains = [3, 5, 7, 19, 21, 25, 25, 25, 25, 25, 25, 25];
        // The array begins with package 1, so its place 0 belongs to world 1; the worlds are
        // passed in as 1 to 12.
        Assert.Equal(gains, Enumerable.Range(1, 12).Select(SingleStrokeLevelData.HintGain));
        Assert.All(
            Enumerable.Range(1, 12),
            world =>
                Assert.Equal(
                    [16, 28, 36, 42],
                    Enumerable.Range(1, 50).Where(level => SingleStrokeLevelData.IsLevelIsHintLevel(world, level))
                )
        );
    }

    [Theory]
    // package, hints gained by the first crossing of level 16
    [InlineData(4, 19)]
    [InlineData(12, 25)]
    public void The_first_crossing_of_a_hint_level_grants_its_package_s_hints(int world, int gain)
    {
        // The selected package and level are set after the board is built, because ShowWinUi reads
        // them when it is called. The first call crosses level 16 and grants the hints, and the
        // second finds it crossed and grants nothing: package 4 ends with 12 + 19 = 31.
        using var bench = new Bench(Level((12, 13, 1, 1)));
        (SingleStrokeLevelData.Current.WorldSelected, SingleStrokeLevelData.Current.LevelSelected) = (world, 16);
        bench.Controller.ShowWinUi();
        bench.Controller.ShowWinUi();
        Assert.Equal(SingleStrokePlayerData.FirstHints + gain, bench.Controller.Player.NumberOfHints);
    }

    [Fact]
    public void Continue_opens_the_next_level_and_after_the_fiftieth_the_selection()
    {
        using var app = new TestApp().Arrive();
        app.OpenDirectly(SingleStroke.GameScene);
        SingleStrokePlay.Solve(app);
        Assert.True(app.Shows("新纪录！"));
        app.TapTo("继续游戏", SingleStroke.GameScene);
        Assert.Equal(1, Prefs.GetInt("SingleStrokeGameBestScore"));
        Assert.Equal(2, SingleStrokeLevelData.Current.LevelSelected);
        // The level is chosen before the scene is opened, since the scene builds its board from
        // the current selection. Winning level 50 leaves no next one in the package, so the same
        // button leads to the selection.
        SingleStrokeLevelData.Current.LevelSelected = 50;
        app.OpenDirectly(SingleStroke.GameScene);
        SingleStrokePlay.Solve(app).TapTo("继续游戏", SingleStroke.SelectionScene);
    }

    [Fact]
    public void A_package_shown_open_by_thirty_crossed_levels_opens_when_pressed()
    {
        using var app = new TestApp().Arrive();
        SingleStrokeLevelData.Current.WorldSelected = 1;
        app.OpenDirectly(SingleStroke.SelectionScene);
        var data = app.Find<SingleStrokeUIController>().Player;
        for (var level = 1; level <= 30; level++)
            data.SetLevelCrossed(1, level);
        // The levels were crossed after the selection was first built, so the scene is opened
        // again to show package 2 as open before it is pressed.
        app.OpenDirectly(SingleStroke.SelectionScene).Tap("package-2").Wait(0.2f);
        Assert.Equal(2, SingleStrokeLevelData.Current.WorldSelected);
        Assert.True(app.Find<SingleStrokeUIController>().LevelScreen.Active);
    }

    [Fact]
    public void Merging_a_stroke_joins_steps_over_the_same_dots_into_one_edge_and_leaves_the_steps_as_they_were()
    {
        // The first and last steps run over the same dots the same way, so the four steps make
        // three edges.
        var steps = Steps((12, 13), (13, 14), (14, 12), (12, 13));
        var merged = SingleStrokeMerge.Merge(steps);
        Assert.Equal(3, merged.Count);
        // Solutions lists the steps over an edge: the step's number, then s if it ran from the
        // edge's start to its end and o if it ran the other way.
        Assert.Equal((2, "1_s,4_s"), (merged[0].PathTag, merged[0].Solutions));
        // Merging the same list a second time gives an equal result, which it would not if the
        // first merge had changed the steps.
        Assert.Equal(merged, SingleStrokeMerge.Merge(steps));
        var back = SingleStrokeMerge.Merge(Steps((12, 13), (13, 12)));
        Assert.Equal((2, "1_s,2_o"), (back.Single().PathTag, back.Single().Solutions));
    }

    /// <summary>
    /// Builds steps as they are drawn, numbered from 1 in order. Passes and direction keep their
    /// defaults, because the merge is what counts the passes.
    /// </summary>
    private static List<SingleStrokeWays> Steps(params (int From, int To)[] steps) =>
        [
            .. steps.Select(
                (step, i) =>
                    new SingleStrokeWays
                    {
                        StartingGridPosition = step.From,
                        EndGridPosition = step.To,
                        SolutionPosition = i + 1,
                    }
            ),
        ];

    /// <summary>
    /// Rounds to three places so that colours can be compared as exact tuples in spite of float
    /// error.
    /// </summary>
    private static (float, float, float, float) Rgba(Color colour) =>
        (MathF.Round(colour.R, 3), MathF.Round(colour.G, 3), MathF.Round(colour.B, 3), MathF.Round(colour.A, 3));

    /// <summary>A level text of edges (start, end, passes, direction), numbered in order for the hints.</summary>
    private static string Level(params (int Start, int End, int Passes, int Direction)[] edges)
    {
        // The number of the next pass, not of the next edge. For edges of two passes and one, the
        // first gets position 1 and the solutions "1_s,2_o", and the second gets position 3.
        var step = 1;
        // The lambda moves step on as it runs, so the edges have to be enumerated once and in
        // order, or the numbers would go on from where the first run stopped.
        return SingleStrokeWays.Write(
            edges.Select(edge =>
            {
                var way = new SingleStrokeWays
                {
                    StartingGridPosition = edge.Start,
                    EndGridPosition = edge.End,
                    SolutionPosition = step,
                    PathTag = edge.Passes,
                    Direction = edge.Direction,
                };
                // The passes over one edge follow each other directly and so alternate: there (s),
                // back (o), there again. With a single pass, SolutionPosition already says it all.
                if (edge.Passes > 1)
                    way.Solutions = string.Join(
                        ',',
                        Enumerable.Range(step, edge.Passes).Select((n, pass) => $"{n}_{(pass % 2 == 0 ? "s" : "o")}")
                    );
                step += edge.Passes;
                return way;
            })
        );
    }

    /// <summary>A level's board in a runtime without a window, drawn on through the pointer.</summary>
    private sealed class Bench : IDisposable
    {
        /// <summary>
        /// The runtime comes from a property initializer, which runs before this body, so it is
        /// already there when the panel and the board are created. The step at the end lets the
        /// board start before any input reaches it.
        /// </summary>
        public Bench(string levelText)
        {
            Over = GameOverPanel.Create();
            (Board, Hints, Controller) = SingleStrokeGameScene.BuildBoard(
                Scenes.Active,
                levelText,
                Over,
                GamePanels.Pause(),
                SingleStrokePlayerData.Load()
            );
            Runtime.Step();
        }

        public Runtime Runtime { get; } = new();
        public GameOverPanel Over { get; }
        public SingleStrokePathReader Board { get; }
        public SingleStrokeHintManager Hints { get; }
        public SingleStrokeUIControllerForGame Controller { get; }

        /// <summary>
        /// Plays a level's own solution on a fresh board and tells whether that wins. It shares
        /// nothing with other calls through its parameters or results, so the level test can run it
        /// in parallel.
        /// </summary>
        public static bool Wins(string levelText)
        {
            using var bench = new Bench(levelText);
            foreach (var (from, to) in SingleStrokeWays.SolutionSteps(bench.Board.Ways))
                bench.Drag(from, to);
            return bench.Board.HasWon;
        }

        /// <summary>
        /// Takes four frames: move, press, move with the button held, release. The board therefore
        /// sees the pointer on the target while the button is down. The offset applies to the press
        /// alone, and the end is reached exactly.
        /// </summary>
        public void Drag(int from, int to, Vector2 off = default)
        {
            MoveTo(from, off);
            Runtime.InputFeed.SetKey(Key.MouseLeft, true);
            Runtime.Step();
            MoveTo(to);
            Runtime.InputFeed.SetKey(Key.MouseLeft, false);
            Runtime.Step();
        }

        public void Tap(int dot)
        {
            MoveTo(dot);
            Runtime.InputFeed.SetKey(Key.MouseLeft, true);
            Runtime.Step();
            Runtime.InputFeed.SetKey(Key.MouseLeft, false);
            Runtime.Step();
        }

        public void Dispose() => Runtime.Dispose();

        /// <summary>
        /// Goes from the grid through the board's node to the world, because the board stands half
        /// a unit below the grid, and then through the camera to the screen. The step lets the
        /// runtime take in the new position before a button changes.
        /// </summary>
        private void MoveTo(int dot, Vector2 off = default)
        {
            var world = Board.Node.PointToWorld((SingleStrokeGridManager.GetPosForGrid(dot) + off).WithZ(0));
            Runtime.InputFeed.MovePointer(Camera.Main.WorldToScreen(world).XY);
            Runtime.Step();
        }
    }
}
