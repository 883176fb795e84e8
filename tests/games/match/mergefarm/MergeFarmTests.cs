/*
 * Checks a farm-merging game at two levels. The rule tests build a FarmBoard from text and call it
 * directly, while the play tests write a saved game into Prefs, open the board scene and tap the
 * field. Saved values must be in Prefs before Open, because the scene restores its game from them.
 * Placing takes two taps on one cell, the first to aim and the second to confirm; fades and
 * walking cows then run on app time. The board holds the codes and Objects the drawn items, so
 * several tests compare both.
 */
namespace Lumora.Games.Match.MergeFarm;

public sealed class MergeFarmTests
{
    /// <summary>A board from rows of codes, top row first; "." is empty, "c" a cow, "w" milk.</summary>
    private static FarmBoard Board(params string[] rows)
    {
        // Indexes are x then y, though the text is read row by row. A new board is all 0, so short
        // or missing rows leave the rest of the six by six cells empty.
        var board = new FarmBoard();
        for (var y = 0; y < rows.Length; y++)
        {
            var cells = rows[y].Split(' ');
            for (var x = 0; x < cells.Length; x++)
                board[x, y] = cells[x] switch
                {
                    "." => 0,
                    "c" => 1001,
                    "w" => 200,
                    var code => int.Parse(code),
                };
        }
        return board;
    }

    /// <summary>
    /// Cells join by their sides, not by corners, and each merged cell scores 100 times its level.
    /// With 2s at 3,0 and 3,1, three 1s give 300, and the 2 they make joins those for 600 more: 900
    /// over 3 + 3 = 6 cells, the placed cell counted in both steps. Level 10 does not merge. In the
    /// last case wildcard 101 could complete the 3s or the 1s and takes the lower level.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "1 1 .", ". . ." }, 2, 0, 2, 300, 3)]
    [InlineData(1, new[] { "1 1 . . 2", ". . . 2 2" }, 2, 0, 2, 300, 3)]
    [InlineData(1, new[] { "1 1 . 2", ". . . 2" }, 2, 0, 3, 900, 6)]
    [InlineData(1, new[] { "1 1 . 2", ". . 2 ." }, 2, 0, 3, 900, 6)]
    [InlineData(1, new[] { "1 1 .", "1 . ." }, 1, 1, 2, 400, 4)]
    [InlineData(1, new[] { "1 . .", ". 1 ." }, 2, 1, 0, 0, 0)]
    [InlineData(9, new[] { "9 9 . 10", ". . . 10" }, 2, 0, 10, 2700, 3)]
    [InlineData(10, new[] { "10 10 .", ". . ." }, 2, 0, 0, 0, 0)]
    [InlineData(101, new[] { "3 3 . 1 1", ". . . . ." }, 2, 0, 2, 300, 3)]
    public void Placing_merges_three_or_more_alike_and_chains_into_the_next_level(
        int code,
        string[] rows,
        int x,
        int y,
        int expected,
        int score,
        int cells
    )
    {
        var merge = Board(rows).CheckCombine(x, y, code, isPreview: true);
        Assert.Equal((cells, score), (merge.Cells.Count, merge.Score));
        // Result is compared for a real merge and ignored otherwise.
        if (cells > 0)
            Assert.Equal(expected, merge.Result);
    }

    /// <summary>
    /// Between a single 1 and a single 2 the wildcard cannot complete three of a kind. Beside two
    /// 3s it counts as the third: 3 cells at 300 points make 900, and the result is a 4.
    /// </summary>
    [Fact]
    public void A_wildcard_that_forms_no_group_merges_nothing_and_one_beside_a_level_3_pair_merges_as_3()
    {
        Assert.False(Board("1 . 2", ". . .").CheckCombine(1, 0, 101, isPreview: true).Merges);
        var merge = Board("3 . .", "3 . .").CheckCombine(1, 0, 101, isPreview: true);
        Assert.Equal((4, 900), (merge.Result, merge.Score));
    }

    /// <summary>
    /// With isPreview false the cow or milk already stands on the cell that is checked, whereas a
    /// preview asks about a cell that is still empty.
    /// </summary>
    [Fact]
    public void Trapped_cows_become_milk_together_and_a_herd_with_one_free_cow_stays()
    {
        // The edge of the board and the 1s close in both cows, so neither can step away.
        var trapped = Board("c c 1", "1 1 1");
        var herd = trapped.CheckCombine(0, 0, 1001, isPreview: false);
        Assert.Equal([(0, 0), (1, 0)], herd.Cells);

        // The empty cell 2,0 lets the right cow out, and that is enough to spare the one beside
        // it.
        var free = Board("c c .", "1 1 1");
        Assert.Empty(free.CheckCombine(0, 0, 1001, isPreview: false).Cells);
        Assert.True(Board("w w", "w .").CheckCombine(0, 0, 200, isPreview: false).Merges);
        Assert.Equal(FarmBoard.BigBucket, Board("w w", "w .").CheckCombine(0, 0, 200, isPreview: false).Result);
        // Three milks make a big bucket, but 202 merges no further, even with three others of its
        // kind.
        Assert.False(Board("202 202", "202 .").CheckCombine(1, 1, 202, isPreview: true).Merges);
    }

    [Fact]
    public void The_board_text_is_36_codes_each_with_an_underscore_and_a_short_or_broken_one_is_refused()
    {
        var board = new FarmBoard();
        Assert.Equal(string.Concat(Enumerable.Repeat("0_", 36)), board.Text());
        board[2, 5] = 7;
        var copy = new FarmBoard();
        Assert.True(copy.Load(board.Text()));
        Assert.Equal(7, copy[2, 5]);
        // The text runs column by column, so x 2, y 5 is entry 2 * 6 + 5 = 17.
        Assert.Equal(7, int.Parse(board.Text().Split('_')[2 * 6 + 5]));
        // Load answers false both for too few entries and for the right number of entries that are
        // not numbers.
        Assert.False(new FarmBoard().Load("1_2_3_"));
        Assert.False(new FarmBoard().Load(string.Concat(Enumerable.Repeat("x_", 36))));
    }

    /// <summary>
    /// One piece serves several patterns by being turned: 0001 and 1000 both use piece 13, drawn as
    /// 0010, and differ in the rotation.
    /// </summary>
    [Theory]
    [InlineData("1111", 3, "1111")]
    [InlineData("1010", 7, "1010")]
    [InlineData("0001", 13, "0010")]
    [InlineData("1000", 13, "0010")]
    [InlineData("0100", 16, "0001")]
    public void Each_edge_piece_turned_by_the_table_faces_the_sides_that_hold_items(
        string sides,
        int piece,
        string drawn
    )
    {
        var (tablePiece, rotation) = FieldEdges.Table[sides];
        Assert.Equal((piece, drawn), (tablePiece, FieldEdges.Drawn[piece]));
        Assert.Equal(sides, FieldEdges.Turn(drawn, rotation));
        // Even on an empty board the corner has two of its four sides marked, though no cell holds
        // an item.
        Assert.Equal("1010", new FarmBoard().Sides(0, 0));
    }

    /// <summary>
    /// The seed fixes the sequence. The ranges bound the share of cows: 330 to 480 of 4000 is about
    /// 8 to 12 percent, and 100 to 260, with two cows on the board, about 2.5 to 6.5 percent.
    /// </summary>
    [Fact]
    public void With_no_cow_on_the_board_a_draw_in_the_cow_band_is_always_a_cow()
    {
        var random = new RandomSource(5);
        var board = new FarmBoard();
        // The draws are not placed, so the board stays without a cow throughout. ToList keeps the
        // results; without it each check below would draw a new series.
        var draws = Enumerable.Range(0, 4000).Select(_ => board.DrawNext(random)).ToList();
        Assert.InRange(draws.Count(code => code == 1001), 330, 480);
        Assert.All(draws, code => Assert.Contains(code, new[] { 1, 2, 3, 4, 5, 101, 102, 1001 }));
        board[0, 0] = board[5, 5] = 1001;
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => board.DrawNext(random) == 1001), 100, 260);
    }

    [Fact]
    public void A_new_farm_starts_with_six_items_and_1000_coins_and_the_board_starts_unlocked()
    {
        using var app = new TestApp();
        app.Arrive();
        // With nothing saved in Prefs, the scene sows a new farm.
        var game = Open(app);
        Assert.Equal((6, 1000, 0), (game.Board.Occupied, game.Data.Coins, game.Data.Locked));
        Assert.All(
            game.Board.Cells.Where(cell => game.Board[cell.X, cell.Y] != 0),
            cell => Assert.InRange(game.Board[cell.X, cell.Y], 1, 3)
        );
        Assert.Equal(4, Prefs.GetInt(FarmData.BestProduceKey, 4));
    }

    [Fact]
    public void A_game_comes_back_exactly_and_a_broken_board_text_starts_afresh()
    {
        using var app = new TestApp();
        app.Arrive();
        var saved = Board("1 1 . . . 2", ". . . . . .", ". . . . . .", ". . . . . .", ". . . . . .", ". . . . . c");
        Prefs.SetString(FarmData.MapKey, saved.Text());
        Prefs.SetInt(FarmData.ScoreKey, 1200);
        Prefs.SetInt(FarmData.ProduceKey, 1);
        Prefs.SetInt(FarmData.PreviewKey, 2);
        Prefs.SetInt(FarmData.Ready1Key, 5);
        var game = Open(app);
        Assert.Equal(saved.Text(), game.Board.Text());
        // The second reserve was not saved, so it reads 0, while the other values come back from
        // Prefs.
        Assert.Equal(
            (1200, 1, 2, 5, 0),
            (game.Data.Score, game.CurrentCode, game.PreviewCode, game.Reserve1Code, game.Reserve2Code)
        );

        // The placed 1 joins the two in the corner: 300 points on top of 1200, and 3 coins on top
        // of the starting 1000. The 2 at 5,0 does not touch the result, so no chain follows.
        TapTwice(app, game, 2, 0);
        Assert.Equal(2, game.Board[2, 0]);
        Assert.Equal((1500, 1003), (game.Data.Score, game.Data.Coins));
        // The cow may have walked by now, so the saved text is compared with the live board and
        // not with fixed codes.
        Assert.Equal(game.Board.Text(), Prefs.GetString(FarmData.MapKey));

        // Two codes instead of 36 are refused, and six new items are sown in their place.
        Prefs.SetString(FarmData.MapKey, "1_1_");
        game = Open(app);
        Assert.Equal(6, game.Board.Occupied);
    }

    [Fact]
    public void A_tool_on_an_empty_cell_is_withdrawn_and_a_bomb_on_the_last_object_sows_a_settled_field()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetString(FarmData.MapKey, Board("1").Text());
        Prefs.SetInt(FarmData.BombKey, 1);
        var game = Open(app);
        // With a bomb in stock this tap takes it in hand as code 102; with none it would open the
        // shop.
        app.Tap(app.ToScreen(new Vector2(-0.9f, -3.35f))).Wait(0.3f);
        Assert.Equal(102, game.CurrentCode);
        // A bomb needs something to hit. On an empty cell its item leaves the field, but the code
        // stays current, so the next taps can still use it.
        TapTwice(app, game, 3, 3);
        Assert.Equal((102, 0), (game.CurrentCode, game.Board[3, 3]));
        Assert.Null(game.CurrentItem);

        // The bomb removes the one object there is, and the emptied board is sown again with six
        // items. Each of them needs a drawn object as well as a code. The bomb is now used up.
        TapTwice(app, game, 0, 0);
        Assert.Equal(6, game.Board.Occupied);
        Assert.All(
            game.Board.Cells.Where(cell => game.Board[cell.X, cell.Y] != 0),
            cell => Assert.True(game.Objects.ContainsKey(cell))
        );
        Assert.Equal(0, game.Data.Bombs);
    }

    /// <summary>
    /// Left where it was first shown, the item would be drawn on the first cell while the board holds it on the second,
    /// and the merge would gather on a cell that the board keeps empty.
    /// </summary>
    [Fact]
    public void Aiming_again_carries_the_shown_item_so_that_it_lands_where_the_board_holds_it()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetString(FarmData.MapKey, Board("1 1 . . .").Text());
        Prefs.SetInt(FarmData.ProduceKey, 1);
        Prefs.SetInt(FarmData.PreviewKey, 1);
        var game = Open(app);
        // The first tap shows the item without placing it. A tap on another cell aims again, and a
        // second tap on that same cell confirms.
        app.Tap(app.ToScreen(game.Field.CellCentre(4, 3))).Wait(0.1f);
        app.Tap(app.ToScreen(game.Field.CellCentre(2, 0))).Wait(0.1f);
        Assert.Equal(game.Field.CellCentre(2, 0), game.CurrentItem!.Node.Position2D);
        // The aimed cell already belongs to the group, though nothing has been placed yet.
        Assert.Equal([(0, 0), (1, 0), (2, 0)], game.CombineObjects.Order());
        app.Tap(app.ToScreen(game.Field.CellCentre(2, 0))).Wait(0.8f);
        Assert.Equal((2, 0, 0), (game.Board[2, 0], game.Board[4, 3], game.Board[0, 0]));
        Assert.Equal(game.Field.CellCentre(2, 0), game.Objects[(2, 0)].Node.Position2D);
        Assert.False(game.Objects.ContainsKey((4, 3)));
    }

    [Fact]
    public void The_merged_items_slide_onto_the_placed_one_and_are_gone_0_2_s_later()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetString(FarmData.MapKey, Board("1 1 . . .").Text());
        Prefs.SetInt(FarmData.ProduceKey, 1);
        Prefs.SetInt(FarmData.PreviewKey, 1);
        var game = Open(app);
        // The nodes are taken before the merge, because it empties their cells.
        var merged = new[] { game.Objects[(0, 0)].Node, game.Objects[(1, 0)].Node };
        app.Tap(app.ToScreen(game.Field.CellCentre(2, 0))).Wait(0.1f);
        app.Tap(app.ToScreen(game.Field.CellCentre(2, 0)));
        // Read straight after the confirming tap, so that the times below count from the
        // placement.
        var start = Time.Elapsed;
        // The placed one turns white at half opacity over everything and goes in half a second.
        var placed = app.FindAll<FarmItem>().Single(item => item.Sp.SortingOrder == 1000);
        Assert.Equal(new Color(1, 1, 1, 0.5f), placed.Sp.Color);
        app.WaitUntil(() => merged.All(node => !node.IsAlive), 2);
        // The margins, 0.02 s early and 0.04 s late, allow for the app moving on in whole frames.
        Assert.InRange(Time.Elapsed - start, 0.2f - 0.02f, 0.2f + 0.04f);
        app.WaitUntil(() => !placed.Node.IsAlive, 2);
        Assert.InRange(Time.Elapsed - start, 0.5f - 0.02f, 0.5f + 0.04f);
    }

    /// <summary>
    /// Codes 1 to 10 and 200 to 202 are counted twice over, in Made and as text in Prefs. Code 11
    /// and the cow, 1001, get no entry in Made.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(200, true)]
    [InlineData(201, true)]
    [InlineData(202, true)]
    [InlineData(1001, false)]
    public void Making_an_item_of_levels_1_to_10_or_a_bucket_is_counted_under_its_code(int code, bool counted)
    {
        using var app = new TestApp();
        var data = new FarmData();
        data.ResetData();
        data.CountMade(code);
        Assert.Equal(counted ? "1" : "", Prefs.GetString(FarmData.CountKey(code)));
        Assert.Equal(counted, data.Made.ContainsKey(code));
    }

    [Fact]
    public void Opening_a_gift_adds_200_points_and_102_coins()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetString(FarmData.MapKey, Board("202 1").Text());
        var game = Open(app);
        // One tap opens the gift, unlike a placement, and empties its cell. The starting 1000
        // coins become 1102. The 1 beside it keeps the board from running empty.
        app.Tap(app.ToScreen(game.Field.CellCentre(0, 0))).Wait(0.4f);
        Assert.Equal((0, 200, 1102), (game.Board[0, 0], game.Data.Score, game.Data.Coins));
    }

    /// <summary>
    /// Each price is tried one coin short and at the exact sum. The x of the slot picks the tool:
    /// -0.9 is the bomb and 0.9 the shovel.
    /// </summary>
    [Theory]
    [InlineData(-0.9f, 124, "125", false)]
    [InlineData(-0.9f, 125, "125", true)]
    [InlineData(0.9f, 249, "250", false)]
    [InlineData(0.9f, 250, "250", true)]
    public void The_shop_sells_a_bomb_for_125_and_a_shovel_for_250_only_to_who_can_pay(
        float slot,
        int coins,
        string cost,
        bool sold
    )
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt(FarmData.CoinKey, coins);
        var game = Open(app);
        app.Tap(app.ToScreen(new Vector2(slot, -3.35f))).Wait(0.3f);
        Assert.True(app.Shows(cost));
        // A player who cannot pay is unable to tap yes and leaves by no. A sale at the exact price
        // ends at 0 coins, and both ways out leave the board unlocked.
        Assert.Equal(sold, app.CanTap("是"));
        app.Tap(sold ? "是" : "否").Wait(0.3f);
        Assert.Equal((0, sold ? 0 : coins), (game.Data.Locked, game.Data.Coins));
    }

    [Fact]
    public void A_cow_steps_0_2_s_after_a_placement_and_walks_into_its_cell_in_half_a_second()
    {
        using var app = new TestApp();
        app.Arrive();
        // The 1 below and the edges leave the cow a single way out, to 1,0. The 3 goes down far
        // away at 4,4, where it merges with nothing.
        Prefs.SetString(FarmData.MapKey, Board("c .", "1 .").Text());
        Prefs.SetInt(FarmData.ProduceKey, 3);
        Prefs.SetInt(FarmData.PreviewKey, 3);
        var game = Open(app);
        var at = app.ToScreen(game.Field.CellCentre(4, 4));
        app.Tap(at).Wait(0.1f).Tap(at).Wait(0.15f);
        // At 0.15 s the cow has not stepped. At 0.25 s the board has it in the new cell while its
        // node is still walking there. At 0.15 + 0.1 + 0.45 = 0.7 s, which is 0.2 + 0.5, the node
        // has arrived.
        Assert.Equal((1001, 0), (game.Board[0, 0], game.Board[1, 0]));
        app.Wait(0.1f);
        Assert.Equal((0, 1001), (game.Board[0, 0], game.Board[1, 0]));
        var cow = game.Objects[(1, 0)].Node;
        Assert.True(Vector2.Distance(game.Field.CellCentre(1, 0), cow.Position2D) > 0.1f);
        app.Wait(0.45f);
        Assert.Equal(game.Field.CellCentre(1, 0), cow.Position2D);
    }

    [Fact]
    public void Items_that_would_merge_breathe_in_to_0_7_in_half_a_second_and_out_again()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetString(FarmData.MapKey, Board("1 1 . . .").Text());
        Prefs.SetInt(FarmData.ProduceKey, 1);
        Prefs.SetInt(FarmData.PreviewKey, 1);
        var game = Open(app);
        var picture = game.Objects[(0, 0)].Sp.Node;
        // A single tap aims, so the merge is previewed and the two 1s stay on the field.
        app.Tap(app.ToScreen(game.Field.CellCentre(2, 0)));
        var before = picture.LocalScale.X;
        // After 0.2 of the 0.5 s the scale should be down by 0.3 * 0.2 / 0.5 = 0.12.
        app.Wait(0.2f);
        // Linear: 0.3 of the scale in each half second.
        Assert.Equal(before - 0.3f * 0.2f / 0.5f, picture.LocalScale.X, 0.01f);
        var lowest = picture.LocalScale.X;
        // The turning point need not fall on the frame of a single check, so the lowest scale over
        // 40 frames is taken.
        for (var frame = 0; frame < 40; frame++)
            lowest = MathF.Min(lowest, app.Step().Find<MergeFarmGame>().Objects[(0, 0)].Sp.Node.LocalScale.X);
        Assert.Equal(0.7f, lowest, 0.01f);
    }

    [Fact]
    public void Restored_reserves_stand_at_0_8_and_the_next_item_at_0_5()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetString(FarmData.MapKey, Board("1").Text());
        Prefs.SetInt(FarmData.ProduceKey, 2);
        Prefs.SetInt(FarmData.PreviewKey, 3);
        Prefs.SetInt(FarmData.Ready1Key, 4);
        Open(app);
        // Single fails unless exactly one item stands at the place, so this also shows that the
        // restored item is there and not doubled.
        float ScaleAt(Vector2 place) =>
            app.FindAll<FarmItem>()
                .Single(item => Vector2.Distance(item.Node.Position2D, place) < 0.01f)
                .Node.LocalScale.X;
        // The first reserve stands at 0.85, 3.1 and the next item at -0.25, 3.45.
        Assert.Equal(0.8f, ScaleAt(new(0.85f, 3.1f)), 3);
        Assert.Equal(0.5f, ScaleAt(new(-0.25f, 3.45f)), 3);
    }

    /// <summary>
    /// Opens the board without going through the menu. Callers run Arrive and fill Prefs first; a
    /// second call in one test loads the game again from what Prefs then holds.
    /// </summary>
    private static MergeFarmGame Open(TestApp app) =>
        app.OpenDirectly(MergeFarmScene.Board).Wait(0.5f).Find<MergeFarmGame>();

    /// <summary>
    /// Aims, then confirms on the same cell. The 0.8 s at the end outlast the 0.5 s fade of a
    /// placed item and a cow's step, which ends 0.2 + 0.5 = 0.7 s after the placement.
    /// </summary>
    private static void TapTwice(TestApp app, MergeFarmGame game, int x, int y)
    {
        var at = app.ToScreen(game.Field.CellCentre(x, y));
        app.Tap(at).Wait(0.1f).Tap(at).Wait(0.8f);
    }
}
