/*
 * Tests dot connect from its level data up to its screens. Some tests feed a LineBoard directly,
 * which is quick enough for every level and for thousands of random strokes; the others open the
 * scene on a test app and work it by pointer and visible text. A level is complete when its lines
 * are joined and cover the board, and it earns a star when that takes no more moves than there are
 * lines. Progress is written when the scene ends, so tests restart or leave the scene before they
 * look at the save file.
 */
using System.Text.RegularExpressions;

namespace Lumora.Games.LevelPacks.DotConnect;

public sealed class DotConnectTests
{
    /// <summary>
    /// Other games that share the data folder. They serve to check that their saves are left alone,
    /// and as a place to go when dot connect has to be left.
    /// </summary>
    private static readonly string[] Neighbours =
    [
        BlockPuzzle.BlockPuzzle.SceneName,
        BlockEscape.BlockEscape.SceneName,
    ];

    [Fact]
    public void Every_level_is_solved_with_a_star_by_its_own_paths_and_every_pack_can_be_opened()
    {
        using var app = Open(new());
        var packs = app.Game.BundleInfos.SelectMany(bundle => bundle.PackInfos).ToList();
        var levels = packs.SelectMany(pack => pack.LevelDatas).ToList();
        Assert.Equal(480, levels.DistinctBy(level => level.Id).Count());
        foreach (var level in levels)
        {
            // Each level gets a fresh record, so no strokes carry over from the one before.
            var board = new LineBoard(level, new());
            foreach (var path in level.LinePositions)
            {
                // Asked before each path, so a level that was complete without its last path would
                // fail.
                Assert.False(board.CheckLevelComplete(), level.Id);
                Assert.All(path, cell => board.Touch(cell));
                board.Release();
            }
            // One move for each line is the condition for a star.
            Assert.True(board.CheckLevelComplete() && board.NumMoves == level.LinePositions.Count, level.Id);
        }
        // A pack must be within reach of a player who has every star from the packs with lower
        // thresholds, at one star a level. Packs with an equal threshold do not help, and the
        // lowest threshold has to be 0, as nothing comes before it.
        Assert.All(
            packs,
            pack =>
                Assert.True(
                    pack.UnlockStarsAmount
                        <= packs
                            .Where(other => other.UnlockStarsAmount < pack.UnlockStarsAmount)
                            .Sum(other => other.LevelFiles.Count)
                )
        );
    }

    [Fact]
    public void Boards_grow_from_pack_to_pack_and_paths_wander_more_from_level_to_level()
    {
        using var app = Open(new());
        foreach (var bundle in app.Game.BundleInfos)
        {
            // Single throws if the levels of one pack differ in size. The sizes are then ordered
            // by cells first and by lines where the cells are equal.
            var sizes = bundle.PackInfos.Select(pack => pack.LevelDatas.Select(Size).Distinct().Single()).ToList();
            Assert.Equal(sizes.Order(), sizes);
            foreach (var pack in bundle.PackInfos)
            {
                // A path of three cells round one corner scores 1 for its bend and nothing for
                // length. A U of four cells that ends beside its start scores 4: two bends and two
                // cells too many.
                var detours = pack.LevelDatas.Select(Detours).ToList();
                Assert.Equal(detours.Order(), detours);
                // The order alone would let a pack with equal scores pass, so the last level must
                // be strictly above the first.
                Assert.True(detours[^1] > detours[0], pack.PackId);
            }
        }
    }

    [Fact]
    public void Wild_strokes_hints_and_undos_always_leave_a_record_that_matches_the_board()
    {
        using var app = Open(new());
        // The seed is fixed, so a failure comes back in the same turn on each run.
        var (level, record, random) = (
            app.Game.BundleInfos[^1].PackInfos[0].LevelDatas[0],
            new LevelSaveData(),
            new RandomSource(3)
        );
        // The board writes its state into the record it is given, which is what the checks below
        // compare. The cells include blanks and blocks, so strokes also start on or jump to places
        // where no line can go.
        var (board, cells) = (new LineBoard(level, record), level.AllCells.ToList());
        for (var turn = 0; turn < 2000; turn++)
        {
            for (var touches = random.Range(1, 6); touches > 0; touches--)
                board.Touch(random.Pick(cells));
            // The stroke ends before a hint or an undo, which therefore act on a settled board.
            board.Release();
            if (random.Chance(0.1f))
                board.ShowHint(random);
            if (random.Chance(0.1f))
                board.UndoLastMove();
            Assert.True(record.Fits(level));
            // Compared as sets, so the order in which a line's cells are stored is not tested
            // here.
            Assert.All(
                board.PlacedLines,
                line =>
                    Assert.Equal(
                        record.PlacedLineSegments[line.LineIndex].ToHashSet(),
                        line.LineSegments.Select(cell => cell.CellPos).ToHashSet()
                    )
            );
        }
    }

    [Fact]
    public void A_crossing_line_shows_over_the_tint_of_the_line_it_cuts()
    {
        using var app = Open(new());
        var pack = new PackInfo
        {
            PackId = "own",
            LevelFiles =
            [
                "own\n"
                    + """{"rows":2,"cols":4,"cells":[[0,0,0,0],[0,0,0,0]],"line_coords":[[0,0,0,1,0,2,0,3],[1,0,1,1,1,2,1,3]]}""",
            ],
        };
        app.Game.StartLevel(pack, pack.LevelDatas[0]);
        app.Wait(1).Draw(0).Stroke([new(1, 0), new(1, 1), new(0, 1)]);
        var cells = app.Board.Level.AllCells.Select(cell => app.Grid.View[cell]).ToList();
        Assert.Equal(
            [Sides.None, Sides.Bottom, Sides.Right, Sides.Left, Sides.Right, Sides.Left | Sides.Top, null, Sides.None],
            cells.Select(cell => cell.ShownSides)
        );
        Assert.Equal([true, true, true, true, false, false, false, false], cells.Select(cell => cell.IsPlaced));

        // The pack's last level leads back to the bundles.
        app.Release().Draw(0).Solve();
        Assert.Equal((false, true), (app.CanTap("下一关"), app.CanTap("换一组")));
    }

    [Fact]
    public void A_star_is_given_once_and_kept_and_the_list_is_fresh_on_every_visit()
    {
        using var app = Open(new()).Choose("开始游戏", "小蜗牛", "2");
        // Level 2 is still locked, so tapping it starts nothing.
        Assert.Null(app.Game.ActiveLevelData);
        SolveWastefully(app.Choose("1"));
        // One move too many completes the level without a star, and the popup says how to win it.
        Assert.Equal((0, true), (app.Game.StarAmount, app.Shows("赢得一颗星")));
        // The numbers are coloured by a tag of six hex digits.
        var texts = Scenes.FindAll<Label>().Select(label => label.Text).ToList();
        Assert.Contains(texts, text => Regex.IsMatch(text, @"^你完成了 <color=#[0-9A-Fa-f]{6}>\d+</color> 次移动!$"));
        Assert.Contains(
            texts,
            text => Regex.IsMatch(text, @"^完成这一关<color=#[0-9A-Fa-f]{6}>\d+</color>次移动，赢得一颗星!$")
        );
        // Two clean solutions and then a wasteful one: the second must not add a star and the
        // third must not take it away.
        app.Choose("重玩").Solve().Choose("重玩").Solve();
        SolveWastefully(app.Choose("重玩"));
        Assert.Equal(1, app.Game.StarAmount);

        SolveWastefully(app.Choose("下一关"));
        app.Find<DotConnectLevelCompletePopup>().HideWithAction(PackIds.BackToBundleList);
        app.Wait(1).Choose("NextBundle", "NextBundle");
        // Four packs after going back and forth show that the list was rebuilt and not added to.
        Assert.Equal(4, app.Find<DotConnectBundleScreen>().ActivePackListContainer.Children.Count);
        app.Choose("PreviousBundle", "PreviousBundle", "小蜗牛");
        // Level 1 has its star, level 2 was completed wastefully, level 3 is next and level 4
        // waits for it.
        Assert.Equal(
            ["Star", "Complete", "Playable", "Locked"],
            app.FindAll<DotConnectLevelListItem>()
                .OrderBy(item => item.Index)
                .Take(4)
                .Select(item => item.Mark!.Node.Name)
        );
    }

    [Fact]
    public void Hints_run_out_and_none_is_charged_during_a_press()
    {
        using var app = Open(new()).Choose("开始游戏", "小蜜蜂", "1");
        // The hint is asked of the game directly while the first dot is held down; all five hints
        // must remain.
        app.Stroke(app.Board.Level.LinePositions[0].Take(1)).Game.ShowHint();
        Assert.Equal(5, app.Release().Game.HintAmount);
        app.Choose("提示", "提示", "提示", "提示", "提示", "重玩", "提示");
        // Five hints solved the level, one move each, which earned the star. Replaying clears the
        // hinted lines, and the sixth press has no hint left to spend, so no line is joined.
        Assert.Equal((0, 0, 1), (app.Game.HintAmount, app.Board.JoinedLines, app.Game.StarAmount));
        Assert.Contains("+", app.Texts());
    }

    [Fact]
    public void Progress_and_an_unfinished_board_outlast_a_restart_and_the_other_games()
    {
        using var app = Open(new()).Choose("开始游戏", "小蜗牛", "1").Solve().Choose("下一关").Draw(0).Choose("提示");
        foreach (var other in Neighbours)
            app.OpenDirectly(other).Wait(1);
        // The restart comes first, so that the saves are on disk when they are read.
        var theirs = OtherSaves(app.Restart());
        Assert.Equal(Neighbours.Length, theirs.Count);

        Open(app).Choose("开始游戏", "小蜗牛", "2");
        // One line was drawn and one hinted: two joined lines, two moves and four of the five
        // hints left.
        Assert.Equal(
            (1, 4, 2, 2),
            (app.Game.StarAmount, app.Game.HintAmount, app.Board.JoinedLines, app.Board.NumMoves)
        );
        // Reset removes the drawn line but keeps the hinted one.
        Assert.Equal(1, app.Choose("重来").Board.JoinedLines);
        Assert.Equal(theirs, OtherSaves(app.Restart()));
    }

    /// <summary>
    /// The first text breaks off in the middle, the second has an entry without its level, and the
    /// third has three numbers where they must come in pairs of level and star.
    /// </summary>
    [Theory]
    [InlineData("""{"game":{"star_amount":9,"hint_am""")]
    [InlineData(
        """{"game":{"last_completed":[{"pack_id":"meadow1","last_completed_level":3},{"pack_id":"meadow1"}]}}"""
    )]
    [InlineData("""{"game":{"star_amount":9,"level_statuses":[{"pack_id":"meadow1","level_statuses":"0_1_1"}]}}""")]
    public void A_damaged_save_starts_a_new_player_with_a_working_board_every_time(string text)
    {
        using var app = new TestApp().AllowError("voro：").Arrive();
        // The second round repeats the failure after a level has been played and saved, so
        // recovery must not work only once.
        for (var failure = 0; failure < 2; failure++)
        {
            // Leaving the scene writes its save, so the damaged text must be put down after that
            // and before the scene is opened again.
            app.OpenDirectly(Neighbours[0]);
            SafeFile.Write(SavePath(app), text);
            app.OpenDirectly(DotConnect.SceneName).Wait(1).Choose("开始游戏");
            // The 9 stars that can still be read in two of the texts are not taken over: the save
            // is dropped as a whole.
            Assert.Equal((0, 5, false), (app.Game.StarAmount, app.Game.HintAmount, app.Shows("4 / 30")));
            app.Choose("小蜗牛", "1").Solve();
        }
    }

    [Fact]
    public void A_record_that_does_not_fit_its_level_costs_nothing_else()
    {
        using var app = new TestApp();
        SafeFile.Write(
            SavePath(app),
            """
            {"game":{"num_stars_earned":[{"pack_id":"old","num_stars_earned":3}],
             "last_completed":[{"pack_id":"meadow1","last_completed_level":1}],
             "level_statuses":[{"pack_id":"meadow1","level_statuses":"0_1_1_0"}],
             "level_save_datas":[{"placed_line_segments":[[9,9,0,0]],"num_moves":7,"hints":[8],"id":"meadow1_3"}],
             "star_amount":11,"hint_amount":2,"num_levels_till_ad":6}}
            """
        );
        // With 11 stars this pack is one short, and solving the level brings the twelfth.
        var twelveStars = Open(app).Game.BundleInfos[0].PackInfos[2];
        Assert.True(app.Game.IsPackLocked(twelveStars));
        app.Choose("开始游戏", "小蜗牛", "3").Solve();
        Assert.False(app.Game.IsPackLocked(twelveStars));
        // Solving adds the pair 2_1 to the statuses and drops the unfit board record. Entries the
        // test never touches, such as the pack "old", must come back as they were. The line breaks
        // are only for reading, as the file is one line.
        Assert.EndsWith(
            """
            "game":{"num_stars_earned":[{"pack_id":"old","num_stars_earned":3}],
            "last_completed":[{"pack_id":"meadow1","last_completed_level":2}],
            "level_statuses":[{"pack_id":"meadow1","level_statuses":"0_1_1_0_2_1"}],
            "level_save_datas":[],"star_amount":12,"hint_amount":2,"num_levels_till_ad":6}}
            """.ReplaceLineEndings(""),
            File.ReadAllText(SavePath(app.Restart()))
        );
    }

    [Fact]
    public void The_back_button_fades_in_over_0_35_s_when_the_home_screen_is_left_and_out_on_the_way_back()
    {
        using var app = Open(new());
        var back = app.Find<DotConnectTopBar>().BackButton;
        Assert.Equal(0, back.Alpha);
        // After 0.2 s the fade must be under way, and 0.16 s more takes it just past 0.35 s, when
        // it must be finished.
        app.Tap("开始游戏").Wait(0.2f);
        Assert.InRange(back.Alpha, 0.1f, 0.99f);
        app.Wait(0.16f);
        Assert.Equal(1, back.Alpha);

        app.Tap("Back").Wait(0.2f);
        Assert.InRange(back.Alpha, 0.01f, 0.9f);
        app.Wait(0.16f);
        Assert.Equal(0, back.Alpha);
    }

    [Fact]
    public void A_new_star_shrinks_from_one_and_a_half_times_its_size_in_0_75_s_and_then_the_gift_bar_fills_in_0_5_s()
    {
        using var app = Open(new()).Choose("开始游戏", "小蜗牛", "1");
        // The lines are drawn one by one because Solve also waits for the popup to settle, and the
        // animation would be over by then.
        foreach (var line in app.Board.PlacedLines.Where(line => !line.IsJoined))
            app.Draw(line.LineIndex);
        var popup = app.Find<DotConnectLevelCompletePopup>().Node;
        app.WaitUntil(() => popup.Active, 2);
        Kits.NewStarAndBar.Shows(app, popup, DotConnectArt.Star, startScale: 1.5f);
    }

    [Fact]
    public void The_game_is_written_when_its_scene_ends_and_never_on_a_timer()
    {
        using var app = Open(new()).Choose("开始游戏", "小蜗牛", "1").Draw(0);
        // There may be no file yet, which counts as an empty text.
        string Saved() => File.Exists(SavePath(app)) ? File.ReadAllText(SavePath(app)) : "";
        var before = Saved();
        // The drawn line is unsaved all this time, so a timed save would change the file.
        app.Wait(25);
        Assert.Equal(before, Saved());
        app.Restart();
        Assert.NotEqual(before, Saved());
    }

    [Fact]
    public void Nine_cells_wait_switched_off_before_the_first_level()
    {
        using var app = Open(new()).Wait(0.5f);
        var cells = app.Grid.Node.Find("Cells")!.Children;
        // The nine cells exist before any level needs them, and none of them is active.
        Assert.Equal(
            (9, 0),
            (cells.Count(cell => cell.Get<DotConnectGridCell>() is not null), cells.Count(cell => cell.Active))
        );
    }

    private static TestApp Open(TestApp app) => app.Arrive().OpenDirectly(DotConnect.SceneName);

    private static string SavePath(TestApp app) => Path.Combine(app.DataFolder, "datapacket", "save.json");

    /// <summary>
    /// Finds the other games' saves by their name, game.json. Dot connect's own is called save.json
    /// and so stays out, and sorting the paths keeps two lists comparable.
    /// </summary>
    private static List<string> OtherSaves(TestApp app) =>
        [
            .. Directory
                .GetFiles(app.DataFolder, "game.json", SearchOption.AllDirectories)
                .Order()
                .Select(File.ReadAllText),
        ];

    /// <summary>The cells to cover and the pairs to join.</summary>
    private static (int Cells, int Lines) Size(DotConnectLevelData level) =>
        (level.AllCells.Count(cell => level.KindAt(cell) == CellKind.Playable), level.LinePositions.Count);

    /// <summary>The bends of the solution's paths, and the cells by which they exceed the shortest way.</summary>
    private static int Detours(DotConnectLevelData level) =>
        level.LinePositions.Sum(path =>
            path.Zip(path.Skip(2)).Count(pair => pair.First.Row != pair.Second.Row && pair.First.Col != pair.Second.Col)
            + path.Count
            - 1
            - Math.Abs(path[0].Row - path[^1].Row)
            - Math.Abs(path[0].Col - path[^1].Col)
        );

    private static void SolveWastefully(TestApp app) => app.Draw(0).Draw(1).Draw(0, cells: 1).Solve();
}
