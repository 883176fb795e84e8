/*
 * Checks the rules, scores, timings and effects of the running game on boards laid out by hand.
 * Open gives a fresh app and controller, Put and Row write bars straight into the grid, and Settle
 * or Finish runs a routine of the controller to its end before the results are read. Tests that
 * must look inside a turn start it with game.Run and step the app themselves. Timings are read
 * shortly before and shortly after the expected moment. Random effects are pinned by holding
 * Rng.Source at 0 or 1, which gives the two ends of each range.
 */
using System.Globalization;

namespace Lumora.Games.Puzzles.BlockSlide;

public sealed class BlockSlideTests
{
    private const BlockSlideKind Plain = BlockSlideKind.Plain;
    private const BlockSlideKind Bomb = BlockSlideKind.Bomb;
    private const BlockSlideKind Stone = BlockSlideKind.Stone;

    [Fact]
    public void A_full_row_scores_its_widths_and_the_combo_multiplies_the_next_clears()
    {
        using var app = Open(out var game);
        Row(game, 0, (0, 2), (2, 2), (4, 2), (6, 2));
        Settle(app, game);
        // Four bars of two cells give 8 points, and the first clear brings the combo to 1, which
        // leaves them as they are.
        Assert.Equal((8, 1), (game.CurrentScore, game.ComboCounter));

        // The combo carries over from the turn before and rises to 2, so these 8 cells count 16
        // and the score becomes 24.
        Row(game, 0, (0, 4), (4, 4));
        Settle(app, game);
        Assert.Equal(8 + 8 * 2, game.CurrentScore);

        // Two rows at once lift the combo to 4 before either is scored.
        Row(game, 0, (0, 3), (3, 3), (6, 2));
        Row(game, 1, (0, 1), (1, 3), (4, 4));
        Settle(app, game);
        // Both rows are paid at the combo of 4: 16 cells make 64 points, and the total goes from
        // 24 to 88.
        Assert.Equal(24 + 16 * 4, game.CurrentScore);
        Assert.True(game.Grid.IsRowEmpty(0));
    }

    [Fact]
    public void Bars_fall_into_gaps_and_a_row_completed_by_the_fall_clears_in_the_same_turn()
    {
        using var app = Open(out var game);
        Row(game, 0, (0, 3), (5, 3));
        Row(game, 1, (0, 1), (1, 2));
        // Columns 3 and 4 are open in both rows below, so this bar drops from row 2 to row 0 and
        // completes it: 3 + 2 + 3 = 8. The two bars of row 1 then come down in their turn.
        var dropper = Put(game, 3, 2, 2);
        Settle(app, game);
        Assert.True(dropper.IsDebris);
        Assert.Equal(8, game.CurrentScore);
        Assert.Equal((1, 2), (game.Grid.BarAt(0, 0)!.Width, game.Grid.BarAt(1, 0)!.Width));
        Assert.True(game.Grid.IsRowEmpty(1));
    }

    [Fact]
    public void A_bomb_blasts_up_and_down_and_a_bomb_it_reaches_blasts_on_all_four_sides()
    {
        using var app = Open(out var game);
        Row(game, 0, (0, 2, Plain), (2, 2, Bomb), (4, 4, Plain));
        // This bar is in column 1, beside the first bomb's columns 2 and 3, so a blast straight up
        // misses it; it goes only if the second bomb also blasts sideways.
        var left = Put(game, 1, 1, 1);
        var reached = Put(game, 2, 1, 1, Bomb);
        var right = Put(game, 3, 1, 1);
        // Out of reach of both blasts, this bar must survive and merely fall to row 0 once the
        // wide bar under it is cleared.
        var far = Put(game, 6, 1, 1);
        var top = Put(game, 2, 2, 1);
        Settle(app, game);
        app.Wait(1);
        // A bar that was hit may still be flying as debris or be gone already after the extra
        // second, so either state counts.
        Assert.All([left, reached, right, top], bar => Assert.True(!bar.IsAlive || bar.IsDebris));
        Assert.True(far.IsAlive && !far.IsDebris);
        Assert.Equal(far, game.Grid.BarAt(6, 0));
        // The row's two plain bars and the three plain bars of the blast; bombs score nothing.
        Assert.Equal(6 + 3, game.CurrentScore);
    }

    /// <summary>
    /// A share of 0 draws the lower end of each range and 1 the upper end: sideways -4 or 4,
    /// upwards 20 or 22.
    /// </summary>
    [Theory]
    [InlineData(0, -4, 20)]
    [InlineData(1, 4, 22)]
    public void A_bar_in_a_blast_flies_off_up_to_4_aside_and_20_to_22_up_drawn_at_25_over_its_shadow_at_24(
        float share,
        float aside,
        float up
    )
    {
        using var app = Open(out var game);
        Row(game, 0, (0, 2, Plain), (2, 2, Bomb), (4, 4, Plain));
        // Standing on the bomb but outside the full row, this bar is thrown by the blast and not
        // by the row's own clearing, whose upward kick goes up to 25.
        var above = Put(game, 2, 1, 1);
        var kick = Vector2.Zero;
        // Every draw of the turn, the sounds' picks among them.
        using (Rng.Source.Hold([.. Enumerable.Repeat(share, 40)]))
        {
            // The turn is started without being waited for, so that the loop below can stop in the
            // very frame the bar breaks.
            game.Run(game.DeleteRowAgain());
            // Read as it breaks, before a physics step has pulled on it.
            app.WaitUntil(() => above.IsDebris, 3);
            kick = above.Node.Require<Body2D>().Velocity;
        }
        Assert.Equal(aside, kick.X, 0.001f);
        Assert.Equal(up, kick.Y, 0.001f);
        Assert.Equal((25, 24), (above.Image.SortingOrder, above.Shadow.SortingOrder));
    }

    [Fact]
    public void A_lone_bomb_in_a_cleared_row_blasts_alone_for_nothing()
    {
        using var app = Open(out var game);
        var bomb = Row(game, 0, (0, 4, Plain), (4, 1, Bomb), (5, 3, Plain))[1];
        Settle(app, game);
        // The plain bars give 4 + 3 = 7; the bomb's own cell helps to fill the row but adds
        // nothing.
        Assert.Equal(7, game.CurrentScore);
        app.Wait(1);
        Assert.False(bomb.IsAlive);
    }

    [Fact]
    public void A_bomb_s_fuse_burns_for_0_7_s_before_the_blast_and_the_bomb_fades_away_in_0_5_s()
    {
        using var app = Open(out var game);
        var bomb = Row(game, 0, (0, 4, Plain), (4, 1, Bomb), (5, 3, Plain))[1];
        // The effect is fetched before the turn, while the bomb is certain to be there, and its
        // Active flag marks the start and end of the fuse.
        var fuse = bomb.BombEffect!;
        var turn = game.Run(game.DeleteRowAgain());
        app.WaitUntil(() => fuse.Active, 5);
        var lit = Time.Elapsed;
        app.WaitUntil(() => !fuse.Active, 5);
        Assert.Equal(0.7f, Time.Elapsed - lit, 0.03f);
        // Counted from the end of the fuse, the bomb is still there at 0.43 s and gone at 0.53 s,
        // which puts the end of the fade at 0.5 s give or take a few frames.
        app.Wait(0.43f);
        Assert.True(bomb.IsAlive);
        app.Wait(0.1f);
        Assert.False(bomb.IsAlive);
        app.WaitUntil(() => !turn.IsRunning, 10);
    }

    [Fact]
    public void A_bar_over_a_gap_falls_into_it_in_0_3_s()
    {
        using var app = Open(out var game);
        var bar = Put(game, 2, 3, 2);
        var turn = game.Run(game.DeleteRowAgain());
        // Three rows above the floor, the bar is still on its way at 0.25 s and has landed at 0.33
        // s. The fall is timed as a whole, whatever its height.
        app.Wait(0.25f);
        Assert.True(bar.Position.Y > 0.01f, $"{bar.Position}");
        app.Wait(0.08f);
        Assert.Equal(0, bar.Position.Y, 0.001f);
        app.WaitUntil(() => !turn.IsRunning, 10);
    }

    [Fact]
    public void A_stone_cracks_at_its_first_clear_and_breaks_for_points_at_its_second()
    {
        using var app = Open(out var game);
        var stone = Row(game, 0, (0, 3, Plain), (3, 2, Stone), (5, 3, Plain))[1];
        Settle(app, game);
        // Only the two plain bars are paid, 3 + 3 = 6. The stone stays in its cells with its
        // counter down to 0 and its cracked picture on.
        Assert.Equal((6, 0), (game.CurrentScore, stone.HardBlockBreakCounter));
        Assert.Equal(BlockSlideArt.HardImageSecond[1], stone.Image.Sprite);
        Assert.Equal(stone, game.Grid.BarAt(3, 0));

        // The same gaps are filled again around the stone. The combo is now 2 and the stone's two
        // cells count this time, so 8 cells add 16 to the 6.
        Row(game, 0, (0, 3), (5, 3));
        Settle(app, game);
        Assert.True(stone.IsDebris);
        Assert.Equal(6 + 8 * 2, game.CurrentScore);
    }

    [Fact]
    public void A_bar_slides_over_free_cells_only_and_lands_on_the_even_column_of_a_half()
    {
        using var app = Open(out var game);
        // The bar at column 1 is shut in by its neighbours at 0 and 3. Dragging it must leave it
        // in place and leave the state at Play, so no turn is spent.
        Row(game, 0, (0, 1), (1, 2), (3, 1));
        var lone = Put(game, 0, 1, 4);
        // Open stops at the menu, so the state is set by hand to let the board take presses.
        game.CurrentState = BlockSlideState.Play;

        Drag(app, game.Grid.BarAt(1, 0)!, 6);
        Assert.Equal((BlockSlideState.Play, 1f), (game.CurrentState, game.Grid.BarAt(1, 0)!.Position.X));

        app.Press(app.ToScreen(lone.Position)).SlideTo(app.ToScreen(new Vector2(9, 1)));
        // The pointer goes to column 9, but a bar of four cells on eight columns can reach 8 - 4 =
        // 4 at most.
        Assert.Equal(4, lone.Position.X);
        // The copy left at the press is see-through, at 0.4, under the bars.
        var ghost = game.FakeBlock!.Find("BlockImage")!.Require<SpriteRenderer>();
        Assert.Equal((0.4f, 2), (ghost.Alpha, ghost.SortingOrder));
        // A release at 2.5 lands on 2, by the same half-to-even rounding as on the board. The bar
        // has left column 0, so this counts as a move and the state goes to Waiting.
        app.SlideTo(app.ToScreen(new Vector2(2.5f, 1))).Release();
        Assert.Equal((2f, BlockSlideState.Waiting), (lone.Position.X, game.CurrentState));
    }

    [Fact]
    public void Presses_on_a_waiting_row_or_while_a_turn_runs_select_nothing()
    {
        using var app = Open(out var game);
        var waiting = Put(game, 2, 0, 2);
        // The bar is moved below the floor, to the height where the next row waits before it
        // enters the board.
        waiting.Position = new(2, -1.5f);
        var bar = Put(game, 5, 1, 2);
        game.CurrentState = BlockSlideState.Play;
        app.Press(app.ToScreen(waiting.Position)).Release();
        Assert.Null(game.SelectBlock);
        // This second half presses a bar that is properly on the board, so only the state can be
        // the reason why nothing is selected.
        game.CurrentState = BlockSlideState.Waiting;
        app.Press(app.ToScreen(bar.Position)).Release();
        Assert.Null(game.SelectBlock);
    }

    [Fact]
    public void The_magnet_is_taken_only_while_the_board_waits_for_a_move()
    {
        using var app = Open(out var game);
        app.Tap("开始游戏").WaitUntil(() => game.CurrentState == BlockSlideState.Play, 10);
        game.Magnet.Total = 1;
        // In both states the press must change nothing. The long wait gives a pull that had
        // started by mistake the time to show up in the count or the state.
        foreach (var state in new[] { BlockSlideState.Finish, BlockSlideState.None })
        {
            game.CurrentState = state;
            app.Tap(app.ToScreen(game.Display.UIMagneticItemButton.Node)).Wait(3);
            Assert.Equal((1, state), (game.Magnet.Total, game.CurrentState));
        }
        // The same tap now works: the magnet is used up and the state leaves Play, which keeps
        // other moves out while it pulls.
        game.CurrentState = BlockSlideState.Play;
        app.Tap(app.ToScreen(game.Display.UIMagneticItemButton.Node)).Wait(0.5f);
        Assert.Equal((0, BlockSlideState.Waiting), (game.Magnet.Total, game.CurrentState));
    }

    [Fact]
    public void A_press_with_no_magnet_shows_the_explanation_in_0_5_s_and_hides_it_in_0_5_s_from_2_s_on()
    {
        using var app = Open(out var game);
        game.CurrentState = BlockSlideState.Play;
        var explain = game.Display.UIMagneticExplain;
        game.Magnet.Press();
        // The waits add up to 0.52, 1.92 and 2.52 s after the press: just shown, not yet fading,
        // and hidden again.
        foreach (var (wait, alpha) in new[] { (0.52f, 1f), (1.4f, 1f), (0.6f, 0f) })
        {
            app.Wait(wait);
            Assert.Equal(alpha, explain.Alpha);
        }
        // Showing the explanation costs no turn, so the board still takes a move.
        Assert.Equal((0, BlockSlideState.Play), (game.Magnet.Total, game.CurrentState));
    }

    [Fact]
    public void Points_count_at_once_however_soon_the_next_count_or_the_end_comes()
    {
        using var app = Open(out var game);
        game.ScoreCountTo(5);
        app.Step();
        // The second count starts one step into the first. The score itself is already 5 + 7 = 12,
        // while the text on screen needs longer and must still end on the sum.
        game.ScoreCountTo(7);
        Assert.Equal(12, game.CurrentScore);
        app.Wait(0.5f);
        Assert.Equal("12", game.Display.UICurrentScore.Text);
    }

    [Fact]
    public void Lighting_the_tutorial_bar_of_an_empty_cell_or_a_bar_without_light_does_nothing()
    {
        using var app = Open(out var game);
        Put(game, 0, 0, 2);
        // Cell (5, 5) holds no bar and the bar at (0, 0) was made without a light. Both calls have
        // to return without throwing or creating one.
        game.Highlight((5, 5));
        game.Highlight((0, 0));
        Assert.Null(game.Grid.BarAt(0, 0)!.TutorialLight);
    }

    [Fact]
    public void A_bar_in_the_eighth_row_warns_and_one_in_the_ninth_ends_the_game()
    {
        using var app = Open(out var game);
        // Rows are numbered from 0 here: a bar at y 8 raises the warning only, and one at y 9 ends
        // the game, although the grid itself goes up to y 11.
        Put(game, 0, 8, 1);
        Finish(app, game, game.WarningCheck(), game.EndCheck());
        Assert.True(game.Display.UIWarningArea.Active);
        Assert.False(game.GameOverFlag);
        Put(game, 3, 9, 1);
        Finish(app, game, game.EndCheck());
        Assert.True(game.GameOverFlag);
    }

    [Fact]
    public void At_the_end_with_a_continue_left_every_bar_dims_to_0_4_and_the_continue_lights_it_again()
    {
        using var app = Open(out var game);
        // Column 3 stays open, so this row is never full and its bars cannot be cleared by the
        // way.
        var bars = Row(game, 0, (0, 3), (4, 4));
        Finish(app, game, game.EndAction());
        Assert.All(bars, bar => Assert.Equal(0.4f, bar.Image.Alpha, 3));
        // Each bar fades back within half a second after a delay of up to half a second.
        game.DoContinue();
        app.Wait(1);
        Assert.All(bars, bar => Assert.Equal(1, bar.Image.Alpha, 3));

        // With the continue used, the next end breaks the board with every bar at full opacity at once.
        app.WaitUntil(() => game.CurrentState == BlockSlideState.Play, 5);
        // The bars are dimmed by hand, so that full opacity after one step can only come from the
        // end's own action and not from the earlier fade.
        bars.ForEach(bar => bar.Image.Alpha = 0.4f);
        game.Run(game.EndAction());
        app.Step();
        Assert.All(bars, bar => Assert.Equal(1, bar.Image.Alpha));
    }

    [Fact]
    public void The_continue_clears_the_middle_rows_and_lets_the_top_fall_into_the_gap()
    {
        using var app = Open(out var game);
        var kept = Row(game, 0, (0, 3), (4, 4))[0];
        // The rows 2 to 7 get one bar each, at columns 2, 3, 0, 1, 2 and 3. None of these rows is
        // full, so their bars can go only through the continue.
        var middle = Enumerable.Range(2, 6).Select(row => Put(game, row % 4, row, 2)).ToList();
        // From row 9 this bar falls through the emptied rows and comes to rest at row 1, on the
        // wide bar that covers columns 4 to 7 of row 0.
        var top = Put(game, 6, 9, 2);
        game.CurrentState = BlockSlideState.Finish;
        game.DoContinue();
        app.WaitUntil(() => game.CurrentState == BlockSlideState.Play, 5);
        Assert.All(middle, bar => Assert.True(bar.IsDebris || !bar.IsAlive));
        Assert.Equal(kept, game.Grid.BarAt(0, 0));
        Assert.Equal(top, game.Grid.BarAt(6, 1));
        Assert.False(game.IsContinue);
    }

    [Theory]
    [InlineData(0, -4, 20)]
    [InlineData(1, 4, 22)]
    public void The_continue_s_middle_bars_fly_off_up_to_4_aside_and_20_to_22_up(float share, float aside, float up)
    {
        using var app = Open(out var game);
        Row(game, 0, (0, 3), (4, 4));
        var middle = Enumerable.Range(2, 6).Select(row => Put(game, row % 4, row, 2)).ToList();
        game.CurrentState = BlockSlideState.Finish;
        var kicks = new List<Vector2>();
        // Every draw of the continue, the fades' delays and the sound's pick among them.
        using (Rng.Source.Hold([.. Enumerable.Repeat(share, 40)]))
        {
            game.DoContinue();
            // Read as they break, before a physics step has pulled on them.
            app.WaitUntil(() => middle.All(bar => bar.IsDebris), 3);
            // One reading serves for the whole list because the bars break together; a bar that
            // broke earlier would already have been slowed by gravity.
            kicks.AddRange(middle.Select(bar => bar.Node.Require<Body2D>().Velocity));
        }
        Assert.All(
            kicks,
            kick =>
            {
                Assert.Equal(aside, kick.X, 0.001f);
                Assert.Equal(up, kick.Y, 0.001f);
            }
        );
    }

    [Fact]
    public void A_board_emptied_down_to_nothing_is_topped_up_until_its_two_bottom_rows_hold_bars()
    {
        using var app = Open(out var game);
        app.Tap("开始游戏").WaitUntil(() => game.CurrentState == BlockSlideState.Play, 10);
        foreach (var bar in game.Grid.Bars())
            bar.Node.Destroy();
        // The grid is emptied along with the nodes, so that no cell goes on pointing at a
        // destroyed bar.
        game.Grid.Empty();
        Finish(app, game, game.AllClearAgain());
        Assert.False(game.Grid.IsRowEmpty(0) || game.Grid.IsRowEmpty(1));
        // Filling the board uses up waiting rows, and the queue must be back at two when it is
        // done.
        Assert.Equal(2, game.HurdleList.Count);
        // A row is made at -2.5 and waits a rise at -1.5 before it enters the board.
        Assert.Equal([-1.5f, -2.5f], game.HurdleList.Select(row => row[0].Position.Y));
    }

    [Fact]
    public void The_tutorial_moves_each_clear_rows_and_never_raise_a_bar_above_the_seventh_row()
    {
        using var app = Open(out var game);
        app.Tap("开始游戏").WaitUntil(() => game.CurrentState == BlockSlideState.Play, 10);
        app.Tap("教程").WaitUntil(() => game.CurrentState == BlockSlideState.Play, 10);
        Assert.Equal(BlockSlideEntity.TutorialSeen, Prefs.GetInt(BlockSlideEntity.IsTutorialKey));
        // This bar is not the one the script asks for, so the drag must leave it at column 7 and
        // the tutorial where it was.
        var wrong = game.Grid.BarAt(7, 1)!;
        Drag(app, wrong, 6);
        Assert.Equal(7, wrong.Position.X);
        // The lit bar of each move, where it must go, and the script's rows left once its rises are done.
        var script = new[] { ((5, 1), 3, 9), ((0, 1), 4, 6), ((2, 1), 3, 0), ((6, 4), 4, 0) };
        foreach (var ((x, y), column, rowsLeft) in script)
        {
            var score = game.CurrentScore;
            var bar = game.Grid.BarAt(x, y)!;
            Assert.True(bar.TutorialLight!.Active);
            Drag(app, bar, column);
            // The condition also carries a check of its own: each time it is polled, no bar may
            // stand at y 8 or above, the height at which the warning would come on.
            app.WaitUntil(
                () =>
                {
                    Assert.True(game.Grid.Bars().All(bar => bar.Position.Y < 8));
                    return game.CurrentState == BlockSlideState.Play;
                },
                20
            );
            // The last move is let through by the cleared flag, because once the tutorial is over
            // the score need not be higher than before the move.
            Assert.True(game.CurrentScore > score || !game.TutorialFlag);
            Assert.Equal(rowsLeft, game.Level.TutorialHurdleList.Count);
        }
        Assert.False(game.TutorialFlag);
        Assert.Equal(2, game.HurdleList.Count);
    }

    [Fact]
    public void The_tutorial_s_fourteen_rows_rise_as_scripted()
    {
        using var app = Open(out var game);
        game.Level.MakeTutorialBlock();
        // Each text is one row in order of rising, written as column:width, with an h for a bar
        // that has a tutorial light. "1:3h 6:1 7:1" is a lit bar of three cells at column 1 and
        // two single ones. Four bars are lit in all, one for each move of the tutorial.
        string[] rows =
        [
            "0:2h 5:2h 7:1",
            "0:3 5:2 7:1",
            "0:1 1:3 6:1",
            "0:2 2:4",
            "1:3h 6:1 7:1",
            "0:1 1:2 6:2",
            "0:2 3:1",
            "0:1 2:1 3:3 6:2",
            "0:1 2:1 4:4",
            "0:2 2:1 3:1 6:1h 7:1",
            "0:3 3:1 5:1 6:2",
            "1:2 3:2 5:2",
            "0:2 3:3 6:1 7:1",
            "1:2 4:1 5:3",
        ];
        Assert.Equal(
            rows,
            game.Level.TutorialHurdleList.Select(row =>
                string.Join(
                    ' ',
                    row.Select(bar => $"{bar.Position.X:0}:{bar.Width}{(bar.TutorialLight is null ? "" : "h")}")
                )
            )
        );
    }

    [Fact]
    public void A_game_over_counts_the_game_and_the_panels_continue_reloads_with_the_menu_flag_as_it_was()
    {
        using var app = Open(out var game);
        var played = BlockSlideEntity.Current.PlayCounter;
        game.ScreenManager!.GameOver(new_flag: false);
        Assert.Equal(played + 1, Prefs.GetInt(BlockSlideEntity.PlayCounterKey));
        // The flag is set to false just before the tap, so finding it false afterwards shows that
        // the reload left it alone, and a different controller shows that the scene really was
        // loaded again.
        GameSidePanel.IsMain = false;
        app.Tap("继续游戏").Wait(1);
        Assert.False(GameSidePanel.IsMain);
        Assert.NotSame(game, app.Find<BlockSlideGameController>());
    }

    [Fact]
    public void The_settings_popup_grows_in_0_3_s_over_a_dim_of_0_7_and_shrinks_away_in_0_25_s()
    {
        using var app = Open(out _);
        var screens = app.Find<BlockSlideScreenManager>();
        screens.OpenPopup();
        // Both nodes are looked up once and kept, since the popup is only switched off on closing
        // and the same nodes come back on the next opening.
        var inbox = screens.PopupObjs.Tree().Single(node => node.Name == "Inbox");
        var dim = screens.PopupObjs.Tree().Single(node => node.Name == "BG").Require<Image>();
        // The box is read at 0.25 and 0.35 s around the 0.3 s of growing, and further down at 0.2
        // and 0.3 s around the 0.25 s of shrinking.
        app.Wait(0.25f);
        Assert.NotEqual(Vector3.One, inbox.LocalScale);
        app.Wait(0.1f);
        Assert.Equal((Vector3.One, 0.7f), (inbox.LocalScale, dim.Alpha));
        screens.ClosePopup();
        app.Wait(0.2f);
        Assert.True(screens.PopupObjs.Active);
        app.Wait(0.1f);
        Assert.Equal((false, 0), (screens.PopupObjs.Active, dim.Alpha));
        // Opened again, it starts from a clear dim and a box of no size.
        screens.OpenPopup();
        Assert.Equal((Vector3.Zero, 0), (inbox.LocalScale, dim.Alpha));
    }

    [Fact]
    public void Home_goes_back_to_the_menu_0_4_s_after_its_press()
    {
        using var app = Open(out var game);
        // The flag starts as false, so that a true at the end can only come from the home button.
        GameSidePanel.IsMain = false;
        game.ScreenManager!.ButtonHome();
        // At 0.35 s the old controller is still in place; by 0.45 s and one more step the menu
        // flag must be set.
        app.Wait(0.35f);
        Assert.Same(game, app.Find<BlockSlideGameController>());
        app.Wait(0.1f).Step();
        Assert.True(GameSidePanel.IsMain);
    }

    [Fact]
    public void The_score_counts_up_over_0_3_s()
    {
        using var app = Open(out var game);
        game.ScoreCountTo(10);
        // Half of the 0.3 s has passed, so an even count stands near 5 of 10; the range from 4 to
        // 6 leaves room for a frame either way.
        app.Wait(0.15f);
        Assert.InRange(int.Parse(game.Display.UICurrentScore.Text, CultureInfo.InvariantCulture), 4, 6);
        app.Wait(0.17f);
        Assert.Equal("10", game.Display.UICurrentScore.Text);
    }

    /// <summary>Combos of 2 to 9 ring chords 0 to 7; 10 and more the tenth, so the ninth is never heard.</summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(9, 7)]
    [InlineData(10, 9)]
    [InlineData(14, 9)]
    public void A_combo_rings_its_chord_up_the_scale_to_the_tenth(int combo, int chord)
    {
        using var app = Open(out var game);
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        game.Sound.PlayCombo(combo);
        app.Step();
        // Single also fails when a second sound plays, so the combo must ring exactly one chord.
        Assert.Equal(BlockSlideSounds.Combos[chord], Assert.Single(heard));
    }

    [Fact]
    public void A_magnet_appears_at_3_6_4_65_and_pulls_five_bars_one_each_tenth_of_a_second_from_3_5_7_75()
    {
        using var app = Open(out var game);
        game.Run(game.Magnet.Give(1));
        app.Step();
        Assert.Equal(new Vector3(3.6f, 4.65f, 0), game.Display.UIMagneticGet.Position);
        app.Wait(3);
        // The button lights up when its first magnet arrives and goes dark with its last.
        var lit = game.Display.UIMagneticItemButton.On;
        Assert.Equal(1, lit.Alpha);

        // Seven single bars leave column 7 open, so no row clears and each bar that disappears was
        // taken by the magnet.
        Row(game, 0, (0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 1));
        game.CurrentState = BlockSlideState.Play;
        game.Magnet.Press();
        // From here the waits add up to 0.25, 0.55, 1.02, 1.22 and 1.62 s after the press. The
        // light is half out at the first and dark at the second, the magnet is in place at the
        // third, and three and then five bars are gone at the last two.
        app.Wait(0.25f);
        Assert.InRange(lit.Alpha, 0.05f, 0.95f);
        app.Wait(0.3f);
        Assert.Equal(0, lit.Alpha);
        app.Wait(0.47f);
        Assert.Equal(new Vector3(3.5f, 7.75f, 0), game.Display.UIMagnetic.Position);
        app.Wait(0.2f);
        Assert.Equal(7 - 3, game.Grid.Bars().Count);
        app.Wait(0.4f);
        // Two of the seven bars are left, as one magnet stops after five.
        Assert.Equal(7 - 5, game.Grid.Bars().Count);

        // A new game puts the light out at once.
        game.Run(game.Magnet.Give(1));
        app.Wait(3);
        Assert.Equal(1, lit.Alpha);
        // No step follows the reset, so the light and the counter must change within the call
        // itself and not by a fade.
        game.ResetGame(false);
        Assert.Equal((0, "0"), (lit.Alpha, game.Display.UIMagneticItemButton.ItemCounter.Text));
    }

    /// <summary>The restart breaks the board from its last bar to its first, one each 0.05 s, a sound each fourth.</summary>
    [Fact]
    public void The_restart_breaks_a_bar_each_0_05_s_and_sounds_at_every_fourth()
    {
        using var app = Open(out var game);
        // Nine bars are laid out with gaps in both rows, which gives the restart enough of them
        // for two full groups of four and one more.
        var bars = Row(game, 0, (0, 1), (2, 1), (4, 1), (6, 1))
            .Concat(Row(game, 1, (0, 1), (1, 1), (2, 1), (4, 1), (6, 1)))
            .ToList();
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        game.Restart();
        // The first bar breaks after 0.5 s and four more follow at 0.05 s each. The extra 0.025 s
        // reads half an interval before the sixth, so a frame of drift does not change the count
        // of 5.
        app.Wait(0.5f + 4 * 0.05f + 0.025f);
        Assert.Equal(5, bars.Count(bar => bar.IsDebris));
        app.Wait(0.3f);
        // One as the clearing starts, then at the ninth, fifth and first bar from the end.
        Assert.Equal(4, heard.Count(BlockSlideSounds.Breaks.Contains));
    }

    [Fact]
    public void The_board_is_eight_columns_by_twelve_rows()
    {
        var board = new BlockSlideBoard();
        // Column 7 and row 11 are the last valid indices. An empty cell reads as null, while one
        // step past either edge throws instead of looking empty.
        Assert.Null(board[7, 11]);
        Assert.Throws<IndexOutOfRangeException>(() => board[8, 0]);
        Assert.Throws<IndexOutOfRangeException>(() => board[0, 12]);
    }

    [Fact]
    public void Debris_falls_at_six_times_gravity_fades_out_in_0_2_s_after_0_7_s_and_goes_below_minus_seven()
    {
        using var app = Open(out var game);
        var debris = Put(game, 2, 3, 2);
        debris.BecomeDebris(20, 25);
        Assert.Equal(6, debris.Node.Require<Body2D>().GravityScale);
        // Read at 0.68 s, just before the fade starts at 0.7 s; the next reading comes at 0.8 s,
        // halfway through the 0.2 s.
        app.Wait(0.68f);
        Assert.Equal(1, debris.Image.Alpha);
        // Halfway through an out-quad fade three quarters of the way is done.
        app.Wait(0.12f);
        Assert.Equal(0.25f, debris.Image.Alpha, 0.1f);
        Assert.Equal(0.25f, debris.Shadow.Alpha, 0.1f);

        // This bar was never turned into debris and is only moved by hand, so its height alone
        // decides. The order matters: -6.9 has to be tried first, as -7.1 destroys the node.
        var bar = Put(game, 5, 3, 1);
        foreach (var (y, stays) in new[] { (-6.9f, true), (-7.1f, false) })
        {
            bar.Position = new(5, y);
            app.Step();
            Assert.Equal(stays, bar.Node.IsAlive);
        }
    }

    [Theory]
    [InlineData(0, -4, 20, -10)]
    [InlineData(1, 4, 25, 10)]
    public void Debris_is_kicked_up_to_4_aside_and_between_its_two_bounds_up_and_spun_by_up_to_10(
        float share,
        float aside,
        float up,
        float spin
    )
    {
        using var app = Open(out var game);
        var debris = Put(game, 2, 3, 2);
        // A loose body that is given the spin by hand, away from the board.
        var like = Scenes.Active.Add("Like").At(-50, 50).Add(new Body2D());
        // The three held draws cover the sideways kick, the upward kick and the spin. A share of 1
        // gives 4, 25 and 10; the 25 comes from the bounds passed in.
        using (Rng.Source.Hold(share, share, share))
            debris.BecomeDebris(20, 25);
        // The turning speed that an impulse gives depends on the body, so the expected value is
        // taken from a second body with the same impulse instead of being written as a number.
        like.AddAngularImpulse(spin);
        var body = debris.Node.Require<Body2D>();
        Assert.Equal(aside, body.Velocity.X, 0.001f);
        Assert.Equal(up, body.Velocity.Y, 0.001f);
        app.Step(2);
        // Makes sure the bodies really turn; two bodies at rest would agree as well and pass the
        // comparison below.
        Assert.True(MathF.Abs(like.AngularVelocity) > 100, $"{like.AngularVelocity}");
        Assert.Equal(like.AngularVelocity, body.AngularVelocity, 0.5f);
    }

    [Theory]
    [InlineData(0, -4, 20)]
    [InlineData(1, 4, 25)]
    public void A_cleared_row_s_bars_fly_off_up_to_4_aside_and_20_to_25_up(float share, float aside, float up)
    {
        using var app = Open(out var game);
        var row = Row(game, 0, [.. Enumerable.Range(0, 8).Select(x => (x, 1))]);
        // Three draws for each of the eight bars.
        using (Rng.Source.Hold([.. Enumerable.Repeat(share, 24)]))
        {
            game.Run(game.DeleteRowAgain());
            app.WaitUntil(() => row.All(bar => bar.IsDebris), 2);
        }
        // No step lies between the moment the bars break and this reading, so the speeds are still
        // the ones drawn.
        Assert.All(
            row,
            bar =>
            {
                var velocity = bar.Node.Require<Body2D>().Velocity;
                Assert.Equal(aside, velocity.X, 0.001f);
                Assert.Equal(up, velocity.Y, 0.001f);
            }
        );
    }

    [Theory]
    [InlineData(0, -4, 20)]
    [InlineData(1, 4, 22)]
    public void The_restart_s_bars_fly_off_up_to_4_aside_and_20_to_22_up(float share, float aside, float up)
    {
        using var app = Open(out var game);
        var row = Row(game, 0, [.. Enumerable.Range(0, 8).Select(x => (x, 1))]);
        var kicks = new List<Vector2>();
        // Every draw of the restart, the sounds' picks among them.
        using (Rng.Source.Hold([.. Enumerable.Repeat(share, 40)]))
        {
            game.Restart();
            // The restart breaks its bars one after another, so they cannot all be read at the
            // end. Add returns true only the first time a bar is met, which makes each speed be
            // taken once, in the poll that first sees the bar broken.
            var broken = new HashSet<BlockSlideBar>();
            app.WaitUntil(
                () =>
                {
                    // Each bar as it breaks, before a physics step has pulled on it.
                    foreach (var bar in row.Where(bar => bar.IsDebris && broken.Add(bar)))
                        kicks.Add(bar.Node.Require<Body2D>().Velocity);
                    return broken.Count == row.Count;
                },
                2
            );
        }
        Assert.All(
            kicks,
            kick =>
            {
                Assert.Equal(aside, kick.X, 0.001f);
                Assert.Equal(up, kick.Y, 0.001f);
            }
        );
    }

    [Theory]
    [InlineData(0, -10)]
    [InlineData(1, 10)]
    public void A_bar_the_magnet_takes_is_spun_by_up_to_10(float share, float spin)
    {
        using var app = Open(out var game);
        // A single bar keeps the held draw unambiguous: with more of them, the order in which they
        // are taken would use up draws first.
        var bar = Put(game, 2, 0, 1);
        (game.CurrentState, game.Magnet.Total) = (BlockSlideState.Play, 1);
        game.Magnet.Press();
        var like = Scenes.Active.Add("Like").At(-50, 50).Add(new Body2D());
        // The only bar needs no shuffle, so the first draw is its spin.
        using (Rng.Source.Hold(share))
            app.WaitUntil(() => bar.Image.SortingOrder == 32, 2);
        // The sorting order of 32 marks the frame in which the magnet takes the bar. The second
        // body gets its impulse in that same frame, so both have turned for the same two steps
        // when they are compared.
        like.AddAngularImpulse(spin);
        app.Step(2);
        Assert.True(MathF.Abs(like.AngularVelocity) > 100, $"{like.AngularVelocity}");
        Assert.Equal(like.AngularVelocity, bar.Node.Require<Body2D>().AngularVelocity, 0.5f);
    }

    /// <summary>
    /// Leaves the game at its menu with an empty grid, ready to be filled by hand. The caller owns
    /// the app and disposes of it with using.
    /// </summary>
    private static TestApp Open(out BlockSlideGameController game)
    {
        var app = new TestApp().Arrive().OpenDirectly(BlockSlide.SceneName);
        game = app.Find<BlockSlideGameController>();
        return app;
    }

    /// <summary>
    /// The cell given is the bar's leftmost one, with y counted from the bottom row. The kind is
    /// set on the bar before it is written to the grid, and a plain bar leaves both flags false.
    /// </summary>
    private static BlockSlideBar Put(
        BlockSlideGameController game,
        int x,
        int y,
        int width,
        BlockSlideKind kind = Plain
    )
    {
        var bar = Node.Build(() => BlockSlideBars.Make(width, new(x, y)));
        bar.BombBlock = kind == Bomb;
        bar.HardBlock = kind == Stone;
        game.Grid.Write(bar);
        return bar;
    }

    /// <summary>
    /// The bars come back in the order they were given, which is why tests can pick the bomb or
    /// stone of a row with [1].
    /// </summary>
    private static List<BlockSlideBar> Row(
        BlockSlideGameController game,
        int y,
        params (int X, int Width, BlockSlideKind Kind)[] bars
    ) => [.. bars.Select(bar => Put(game, bar.X, y, bar.Width, bar.Kind))];

    private static List<BlockSlideBar> Row(BlockSlideGameController game, int y, params (int X, int Width)[] bars) =>
        [.. bars.Select(bar => Put(game, bar.X, y, bar.Width))];

    /// <summary>
    /// Runs a whole turn, with its clears, blasts and falls, so that the caller sees the board at
    /// rest.
    /// </summary>
    private static void Settle(TestApp app, BlockSlideGameController game) => Finish(app, game, game.DeleteRowAgain());

    /// <summary>
    /// Runs the routines one after another, each to its end, so a later check sees what an earlier
    /// one has done. Each may take up to 10 seconds.
    /// </summary>
    private static void Finish(TestApp app, BlockSlideGameController game, params IEnumerable<Wait>[] routines)
    {
        foreach (var routine in routines)
        {
            var running = game.Run(routine);
            app.WaitUntil(() => !running.IsRunning, 10);
        }
    }

    /// <summary>
    /// Holds the bar at its leftmost cell and moves along its own row, so the column given is where
    /// that cell should land.
    /// </summary>
    private static void Drag(TestApp app, BlockSlideBar bar, int column) =>
        app.Press(app.ToScreen(bar.Position)).SlideTo(app.ToScreen(new Vector2(column, bar.Position.Y))).Release();
}
