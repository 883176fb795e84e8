/*
 * Drives block escape with the pointer and checks the saved record, the counters in the top bar
 * and the timing of its animations. Open brings up the scene, and StartOneLog or StartOwnLevel
 * then starts a small level in it, past the menus; they need the scene to be open. Tests of packs
 * and rewards go through the menus instead. Timed tests hand a value to Motion.Watch right after
 * the action that sets it moving, because the times count from the start of the watch.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

public sealed class BlockEscapeTests
{
    /// <summary>
    /// Block indices in OneLog; the boat is block 0 in every level.
    /// </summary>
    private const int Boat = 0;
    private const int Timber = 1;

    private static readonly Vector2 Right = Vector2.UnitX;
    private static readonly Vector2 Up = Vector2.UnitY;

    [Fact]
    public void A_fast_drag_stops_flush_against_a_block_and_a_release_snaps_to_the_nearest_cell()
    {
        using var app = StartOneLog(Open(new()));
        // The boat covers two cells and the log stands at x = 3, so it stops at x = 1. The upward
        // part of the pull has no effect.
        app.Pull(Boat, 4 * Right + Up);
        Assert.Equal(app.Board.Geometry.CornerOf(new(1, 3)), app.Board.BlockObjects[Boat].Position);
        // The same drag goes on and ends 0.4 cells right of where it began, so the boat falls back
        // to its first cell and no move is counted.
        app.PullOn(-3.6f * Right).Release().Wait(0.2f);
        Assert.True(app.Shows("0 / 2"));

        // The log goes from y = 2 to 0.4 and snaps to 0, the boat passes above it to x = 3, and
        // the log's way up is then blocked.
        app.Slide(Timber, -1.6f * Up).Slide(Boat, 3 * Right).Slide(Timber, 3 * Up);
        Assert.Equal([new Cell(3, 3), new Cell(3, 0)], app.Record.BlockPositions);
        // Two undos bring back the state after two moves, with the boat as the last block moved.
        // Its next slide therefore adds nothing to the count, and the log's makes it 3.
        app.Slide(Boat, -3 * Right)
            .Slide(Timber, 4 * Up)
            .Choose("撤销", "撤销")
            .Slide(Boat, -2 * Right)
            .Slide(Timber, 3 * Up);
        Assert.Equal([new Cell(1, 3), new Cell(3, 3)], app.Record.BlockPositions);
        Assert.True(app.Shows("3 / 2"));
    }

    [Fact]
    public void A_block_dragged_left_or_down_is_stopped_too()
    {
        using var app = StartOwnLevel(Open(new()), "t;7;4;4;3;2;False;1;2;2;True;3;5;2;True;2;1;2;False;1;0;5;3");
        // The boat is stopped at x = 2 by block 1, and block 2 at y = 4 by the boat. Once the boat
        // is back at x = 4, block 2 falls on to y = 2, above block 3.
        app.Slide(Boat, -4 * Right).Slide(2, -5 * Up).Slide(Boat, 2 * Right).Slide(2, -4 * Up);
        Assert.Equal([new Cell(4, 3), new Cell(1, 2), new Cell(3, 2), new Cell(2, 1)], app.Record.BlockPositions);
    }

    [Fact]
    public void A_hint_is_paid_once_resets_the_board_locks_all_else_and_survives_a_restart()
    {
        using var app = StartOneLog(Open(new())).Slide(Boat, Right).Choose("Hint", "Hint");
        // The hint asks for the log, so the boat does not move, and the undo does not take back
        // the log's step to y = 3. The arrow at 270 degrees points down to its goal.
        app.Slide(Boat, Right).Slide(Timber, Up).Choose("撤销");
        Assert.Equal([new Cell(0, 3), new Cell(3, 3)], app.Record.BlockPositions);
        Assert.Equal(270, app.Board.BlockObjects[Timber].Block.HintDirArrow.Node.LocalAngles.Z, 0.1f);

        // Reaching (3, 0) completes the first hinted move, so after the restart the hint must have
        // gone on to the boat.
        StartOneLog(Open(app.Slide(Timber, -3 * Up).Restart()));
        Assert.Equal(app.Board.Geometry.CornerOf(new(4, 3)), app.Board.HintBlock.RectT.Position);
        Assert.Equal([true, false], app.Board.BlockObjects.Select(block => block.Block.HintDirArrow.Node.Active));
        app.Choose("重来").Solve();
        // One hint took 50 of the 200 coins, and its use does not cost the star.
        Assert.Equal("150 1", app.Counters);
    }

    [Fact]
    public void A_star_needs_the_fewest_moves_and_only_first_completions_count_towards_the_reward()
    {
        // The boat's extra slide makes three moves where two are enough, so no star is given.
        // Escape must leave the popup open.
        using var app = StartOneLog(Open(new())).Slide(Boat, Right).Solve().Tap(Key.Escape).Wait(0.5f);
        Assert.True(app.Shows("只用 2 步"));
        Assert.False(app.CanTap("下一关"));
        Assert.Equal("200 0", app.Counters);

        for (var again = 0; again < 2; again++)
            StartOneLog(app.Choose("返回菜单")).Solve();
        // The level is now finished three times but counts once towards the reward, and a second
        // perfect solution adds no second star.
        Assert.True(app.Shows("1 / 10"));
        Assert.Equal("200 1", app.Counters);
    }

    [Fact]
    public void Packs_open_for_stars_owned_or_coins_paid_and_levels_in_order()
    {
        using var app = Open(new()).Choose("开始游戏", "乌龟岛", "解锁", "关卡 2");
        // The pack is paid for, but its second level does not start while the first is unfinished.
        Assert.Null(app.Game.ActiveLevelData);
        app.Game.Managers.Currency.Give(BlockEscapeGameManager.Stars, 10);

        // The paid pack is still open after the restart, and the ten stars open the other one
        // without being spent.
        Open(app.Restart()).Choose("开始游戏", "乌龟岛", "关卡 1", "Back", "Back", "荷花池", "关卡 1", "Back", "Back");
        app.Choose("NextBundle", "鳄鱼谷", "解锁");
        Assert.True(app.Shows("金币不够啦"));
        Assert.Equal("100 10", app.Counters);
        Assert.True(app.Game.IsPackLocked(app.Game.BundleInfos[1].PackInfos[3]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reward_locks_the_popup_until_its_coins_have_arrived_or_it_is_closed(bool isCutShort)
    {
        using var app = new TestApp();
        // Written before the scene opens, so that the game loads nine completions and the next one
        // brings the reward.
        SafeFile.Write(
            Path.Combine(app.DataFolder, FrameworkVariant.BlockEscape.SaveFolder, "game.json"),
            """{"num_levels_completed":9}"""
        );
        Open(app).Choose("开始游戏", "小鸭湾", "关卡 1").Solve().Wait(2);
        Assert.True(app.Shows("10 / 10"));
        Assert.Equal(("200 1", false, false), (app.Counters, app.CanTap("下一关"), app.CanTap("Hint")));

        // Closing the popup early must still pay the 100 coins at once, as checked right below.
        if (isCutShort)
            app.Find<BlockEscapeLevelCompletePopup>().HideWithAction(PackIds.NextLevel);
        else
            app.WaitUntil(() => app.Counters != "200 1", 2).Wait(0.5f).Tap("下一关");
        Assert.Equal("300 1", app.Counters);
        app.Wait(0.6f).Solve();
        Assert.True(app.Shows("1 / 10") && app.CanTap("下一关"));
    }

    [Fact]
    public void The_reward_coin_fades_away_over_a_second_before_its_coins_fly()
    {
        using var app = new TestApp();
        SafeFile.Write(
            Path.Combine(app.DataFolder, FrameworkVariant.BlockEscape.SaveFolder, "game.json"),
            """{"num_levels_completed":9}"""
        );
        Open(app).Choose("开始游戏", "小鸭湾", "关卡 1");
        // Plays the moves without Solve, whose waits for the text and 0.3 s more could miss the
        // start of the animation.
        foreach (var move in app.Game.ActiveLevelData!.MovesToComplete)
            app.Play(move);
        var popup = app.Find<BlockEscapeLevelCompletePopup>().Node;
        app.WaitUntil(() => popup.Active, 2);
        // Fade groups can be nested around the label; the one with the longest path is the
        // innermost.
        var reward = popup
            .AllInChildren<FadeGroup>()
            .Where(group => group.Node.AllInChildren<Label>().Any(label => label.Text == "x100"))
            .MaxBy(group => group.Node.Path.Length)!;

        var fade = Motion.Watch(app, 5, () => reward.Alpha).Single();
        Assert.Equal((1, 0), (fade.First, fade.Last));
        Assert.Equal(1, fade.Seconds, tolerance: 0.05f);
    }

    private static TestApp Open(TestApp app) => app.Arrive().OpenDirectly(BlockEscape.SceneName).Wait(0.1f);

    [Fact]
    public void A_released_block_slides_to_its_cell_in_0_15_s()
    {
        using var app = StartOneLog(Open(new()));
        var boat = app.Board.BlockObjects[Boat].Block.Node;
        var home = boat.Rect.Position.X;
        // A pull of 0.4 cells is less than half a cell, so the boat returns home. The release
        // comes before the watch begins, so Ended is the length of the slide.
        var slide = Motion.Watch(app.Pull(Boat, 0.4f * Right).Release(), 0.5f, () => boat.Rect.Position.X).Single();
        Assert.Equal(0.15f, slide.Ended, tolerance: 0.04f);
        Assert.Equal(home, slide.Last);
    }

    [Fact]
    public void The_boat_on_its_exit_cell_sails_out_past_the_border_in_0_35_s()
    {
        using var app = StartOneLog(Open(new()));
        var level = app.Game.ActiveLevelData!;
        foreach (var move in level.MovesToComplete.SkipLast(1))
            app.Play(move);
        var (last, size) = (level.MovesToComplete[^1], level.GridSize);
        var boat = app.Board.BlockObjects[Boat].Block.Node;
        var pull = (last.Pos - app.Record.BlockPositions[Boat]).ToVector();

        // The last move is the boat's own, and letting go on the exit cell starts the sailing. On
        // a grid of 6 it comes to rest at x = 7, one cell past the border.
        var exit = Motion.Watch(app.Pull(Boat, pull).Release(), 1, () => boat.Rect.Position.X).Single();
        Assert.Equal(0.35f, exit.Ended, tolerance: 0.04f);
        Assert.Equal(app.Board.Geometry.CornerOf(new(size + 1, last.Pos.Y)).X, exit.Last, 0.01f);
    }

    [Fact]
    public void A_new_star_shrinks_from_twice_its_size_in_0_75_s_and_then_the_reward_bar_fills_in_0_5_s()
    {
        using var app = StartOneLog(Open(new()));
        foreach (var move in app.Game.ActiveLevelData!.MovesToComplete)
            app.Play(move);
        var popup = app.Find<BlockEscapeLevelCompletePopup>().Node;
        app.WaitUntil(() => popup.Active, 2);
        Kits.NewStarAndBar.Shows(app, popup, BlockEscapeArt.Star, startScale: 2);
    }

    private static TestApp StartOneLog(TestApp app) => StartOwnLevel(app, BlockEscapeLevelTests.OneLog);

    /// <summary>
    /// The pack has the same id and the same text on each call, which lets a record saved before a
    /// Restart be found again. The wait covers the change of screens.
    /// </summary>
    private static TestApp StartOwnLevel(TestApp app, string text)
    {
        var pack = new BlockEscapePackInfo("own", "", [text]);
        app.Game.StartLevel(pack, pack.LevelDatas[0]);
        return app.Wait(0.6f);
    }
}
