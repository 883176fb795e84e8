/*
 * Tests a match-three board by painting known colours on it and then clearing, swapping or
 * dragging. Begin stores the level, opens a scene and normally waits for the board to settle.
 * Paint then recolours the sweets so that no chance run disturbs the test; sweets that arrive
 * after it bring colours of their own, hence the wait before it. Cells, Colour and Where read the
 * board back by column and row, with row 0 at the top. Swaps, refills and prices take app time, so
 * the lengths of the waits are part of the checks.
 */
using static Lumora.Games.Match.Sweets.SweetsGameManager.SweetsType;

namespace Lumora.Games.Match.Sweets;

public sealed class SweetsTests
{
    /// <summary>
    /// This level has no barriers.
    /// </summary>
    private const int SmallLevel = 0;
    /// <summary>
    /// This level has one barrier in each of columns 0, 2 and 4.
    /// </summary>
    private const int BoxLevel = 2;

    /// <summary>
    /// The L counts its row of 3 and the 2 further cells of the column that crosses it, so 5. The
    /// shape with a column at each end has 3 + 2 + 2 = 7 cells, but one crossing is added and not
    /// both, so it gives 5 as well.
    /// </summary>
    [Theory]
    [InlineData(new[] { "000.." }, 3)]
    [InlineData(new[] { "0....", "0....", "0....", "0...." }, 4)]
    [InlineData(new[] { "00000" }, 5)]
    [InlineData(new[] { "000..", "0....", "0...." }, 5)]
    [InlineData(new[] { "000..", "0.0..", "0.0.." }, 5)]
    [InlineData(new[] { "00..." }, 0)]
    public void Runs_widen_by_one_crossing_and_five_make_a_colour_clear_sweet(string[] rows, int matched)
    {
        using var app = new TestApp();
        var game = Begin(app, "FoodPop", SmallLevel);
        Paint(game, rows);
        Assert.Equal(matched, game.MatchSweets(game.SweetAt(0, 0), 0, 0)?.Count ?? 0);

        // Taken before the clear, while the run still stands. The background does not use colour
        // 0, so in these rows it marks the painted sweets.
        var members = Cells(game).Where(cell => Colour(game, cell) == 0 && cell.Y < rows.Length).ToList();
        Assert.Equal(matched > 0, game.ClearAllMatchedSweet());
        var rainbows = Cells(game).Where(cell => game.SweetAt(cell.X, cell.Y).Type == RainbowCandy).ToList();
        // A run of five or more leaves one colour-clear sweet, on a cell of the run and with the
        // colour Any.
        Assert.Equal(matched >= 5 ? 1 : 0, rainbows.Count);
        foreach (var rainbow in rainbows)
        {
            Assert.Contains(rainbow, members);
            Assert.Equal(SweetColour.ColorType.Any, game.SweetAt(rainbow.X, rainbow.Y).ColorSweet!.Color);
        }
    }

    [Fact]
    public void A_clear_scores_its_sweets_and_the_barriers_beside_it_but_not_while_a_cascade_refreshes()
    {
        using var app = new TestApp();
        var game = Begin(app, "FoodPop", BoxLevel);
        var barriers = Cells(game).Where(cell => game.SweetAt(cell.X, cell.Y).Type == Obstacle).ToList();

        // A run down column 1 beside the barrier of column 0, at the top unless that would cross it.
        var top = Math.Min(barriers[0].Y, game.Rows - 3);
        // Rows above top are plain background, and the run fills column 1 from top to top + 2.
        // Capping top at Rows - 3 keeps all three cells on the board.
        Paint(game, [.. Enumerable.Range(0, top + 3).Select(row => row >= top ? ".0...." : "......")]);
        var runRows = Enumerable.Range(top, 3).ToList();
        // Columns 0 and 2 touch the run, so a barrier there in one of its rows breaks with it. A
        // single one makes the score 10 + (3 + 1) * 2 = 18.
        var broken = barriers.Where(cell => cell.X < 3 && runRows.Contains(cell.Y)).ToList();
        Assert.True(game.ClearAllMatchedSweet());
        app.Step();
        Assert.Equal(10 + (3 + broken.Count) * 2, game.Score);
        Assert.All(broken, cell => Assert.NotEqual(Obstacle, game.SweetAt(cell.X, cell.Y).Type));
        Assert.Equal(
            barriers.Count - broken.Count,
            Cells(game).Count(cell => game.SweetAt(cell.X, cell.Y).Type == Obstacle)
        );

        app.WaitUntil(() => !game.NeedFill, 20);
        // The refill may clear runs of its own, so the score is read again once the board is
        // still.
        var score = game.Score;
        Paint(game, ["....", "....", "....", "....", "..000."]);
        // With IsRefresh set, clearing this run must leave the score alone.
        game.IsRefresh = true;
        game.ClearAllMatchedSweet();
        Assert.Equal(score, game.Score);
    }

    /// <summary>
    /// The colour count is an upper bound: any colour from 0 to one below it passes, and -1 stands
    /// for a barrier. The barrier columns can be compared in order because Cells goes through the
    /// columns from the left.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], 5)]
    [InlineData(2, new[] { 0, 2, 4 }, 4)]
    [InlineData(3, new[] { 0, 2, 4, 6, 8 }, 4)]
    [InlineData(4, new[] { 0, 2, 4, 6 }, 5)]
    public void A_board_fills_from_above_past_its_barriers_and_draws_fewer_colours_when_it_has_some(
        int level,
        int[] barrierColumns,
        int colours
    )
    {
        using var app = new TestApp();
        // Before the first sweet arrives, since a clear beside a barrier breaks it.
        var game = Begin(app, "MagicPop", level, settle: false);
        var barriers = Cells(game).Where(cell => game.SweetAt(cell.X, cell.Y).Type == Obstacle).ToList();
        Assert.Equal(barrierColumns, barriers.Select(cell => cell.X));
        // Row 0 stays free of barriers, as the sweets come in from above.
        Assert.DoesNotContain(barriers, cell => cell.Y == 0);
        // Nothing has arrived yet, so each cell without a barrier is still empty.
        Assert.Equal(
            game.Columns * game.Rows - barriers.Count,
            Cells(game).Count(cell => game.SweetAt(cell.X, cell.Y).Type == Empty)
        );

        app.WaitUntil(() => !game.NeedFill, 20);
        Assert.DoesNotContain(Cells(game), cell => game.SweetAt(cell.X, cell.Y).Type == Empty);
        Assert.All(Cells(game), cell => Assert.InRange(Colour(game, cell), -1, colours - 1));
        // A sweet must also be drawn on its cell, not just be recorded there.
        Assert.All(
            Cells(game),
            cell =>
                Assert.True(
                    Vector2.Distance(game.CellPosition(cell.X, cell.Y).XY, game.SweetAt(cell.X, cell.Y).Node.Position2D)
                        < 0.01f
                )
        );
    }

    [Fact]
    public void A_swap_that_matches_nothing_goes_back_at_a_price_and_no_second_swap_can_cut_in_before()
    {
        using var app = new TestApp();
        var game = Begin(app, "FoodPop", SmallLevel);
        // With no rows given, the whole board gets the background, which has no three alike in a
        // line, and the swap below matches nothing.
        Paint(game, []);
        var (time, score) = (game.GameTime, game.Score);
        game.SwapSweets(game.SweetAt(0, 0), game.SweetAt(1, 0));
        // The second of game time goes at once, the points later.
        Assert.Equal(time - 1, game.GameTime, 0.05f);
        app.Step();
        // The first swap is still under way, so this one must be ignored. Had it gone through, the
        // sweets would not all be back in place at the check below.
        game.SwapSweets(game.SweetAt(1, 0), game.SweetAt(1, 1));
        Assert.Equal(score, game.Score);
        // The price is taken once the swap's own 0.15 s have passed.
        app.Wait(0.1f);
        Assert.Equal(score, game.Score);
        app.Wait(0.07f);
        Assert.Equal(score - 2, game.Score);
        app.Wait(0.2f);
        Assert.All(Cells(game), cell => Assert.Equal((cell.X, cell.Y, Background(cell)), Where(game, cell)));

        while (!game.IsGameOver)
        {
            // Column 2 reads 3, 1, 3, 1, 3 from the top and 3, 1, 1, 3, 3 after this swap, still
            // without three alike, so each round costs two points until the score is spent. The
            // 0.35 s cover the way out and the way back.
            game.SwapSweets(game.SweetAt(2, 2), game.SweetAt(2, 3));
            app.Wait(0.35f);
        }
        Assert.Equal(0, game.Score);
        Assert.True(app.Wait(0.6f).Shows("分数用完啦"));
    }

    /// <summary>
    /// The limit is 40 pixels: 41 swaps and 39 does not. A drag of 45, 45 favours neither axis and
    /// moves nothing. Rows count downwards, so dragging up the screen by 60 leads from row 3 to row
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 1, 0)]
    [InlineData(-60, 0, -1, 0)]
    [InlineData(0, -60, 0, 1)]
    [InlineData(0, 60, 0, -1)]
    [InlineData(45, 45, 0, 0)]
    [InlineData(41, 0, 1, 0)]
    [InlineData(39, 0, 0, 0)]
    public void A_drag_past_forty_pixels_swaps_with_that_neighbour_once_a_press(int dx, int dy, int x, int y)
    {
        using var app = new TestApp();
        var game = Begin(app, "FoodPop", SmallLevel);
        Paint(game, []);
        var sweet = game.SweetAt(2, 3);
        var start = app.ToScreen(sweet.Node);
        app.Press(start).MoveTo(start + new Vector2(dx, dy)).Wait(0.12f);
        // The sweet's column and row change before its 0.15 s of movement are over, so 0.12 s is
        // enough to see them.
        Assert.Equal((2 + x, 3 + y), (sweet.X, sweet.Y));
        // The background gives no match, so after 0.4 s the swapped sweet has gone back to 2,3.
        app.Wait(0.4f).MoveTo(start + new Vector2(2 * dx, 2 * dy)).Wait(0.2f);
        Assert.Equal((2, 3), (sweet.X, sweet.Y));
        app.Release();
        if (x == 0 && y == 0)
            return;
        // A new press after the release can swap again.
        app.Press(start).MoveTo(start + new Vector2(dx, dy)).Wait(0.12f).Release();
        Assert.Equal((2 + x, 3 + y), (sweet.X, sweet.Y));
    }

    [Fact]
    public void The_colour_clear_sweet_swapped_with_a_neighbour_clears_every_sweet_of_its_colour()
    {
        using var app = new TestApp();
        var game = Begin(app, "FoodPop", SmallLevel);
        // Five in a row leave the colour-clear sweet. The second Paint passes over it, because it
        // recolours sweets of type Normal and no others.
        Paint(game, ["00000"]);
        game.ClearAllMatchedSweet();
        app.WaitUntil(() => !game.NeedFill, 20);
        Paint(game, []);
        var rainbow = Cells(game).Single(cell => game.SweetAt(cell.X, cell.Y).Type == RainbowCandy);
        var partner = rainbow with { Y = rainbow.Y + 1 };
        // Read before the swap, since the partner is cleared along with the rest of its colour.
        var colour = Colour(game, partner);
        game.SwapSweets(game.SweetAt(rainbow.X, rainbow.Y), game.SweetAt(partner.X, partner.Y));
        // The clear is complete when SwapSweets returns, with no app time in between, and the
        // holes it leaves set NeedFill.
        Assert.DoesNotContain(Cells(game), cell => Colour(game, cell) == colour);
        Assert.True(game.NeedFill);
    }

    [Fact]
    public void A_course_that_leaves_the_difficulty_open_asks_and_a_restart_keeps_the_choice()
    {
        using var app = new TestApp();
        app.Arrive();
        // Ask makes the game show its own choice. The one tapped here gives three minutes and is
        // stored as 0.
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        app.OpenDirectly("MagicPop").Tap("开始游戏").Tap("简单").Wait(0.1f);
        var game = app.Find<SweetsGameManager>();
        Assert.InRange(game.GameTime, 3 * 60 - 1, 3 * 60);
        Assert.Equal(0, Prefs.GetInt("PopDiffent"));

        // The course now names a difficulty, yet the restarted game must keep the three minutes
        // chosen before.
        TrainedCourse.Current.Difficulty = CourseDifficulty.Normal;
        app.Tap("Settings").Tap("重玩").Wait(0.5f);
        Assert.InRange(app.Find<SweetsGameManager>().GameTime, 3 * 60 - 1, 3 * 60);
        Assert.False(app.Shows("开始游戏"));
    }

    [Fact]
    public void The_plain_copy_starts_without_its_menu_once_it_has_fetched_its_skin()
    {
        using var app = new TestApp();
        Begin(app, "Pop", SmallLevel);
        app.Tap("Settings").Tap("重玩");
        // The manager is looked up again after the restart, so that the checks do not read the one
        // from before.
        var game = app.Find<SweetsGameManager>();
        app.WaitUntil(() => !game.IsGameOver && !game.NeedFill, 20, "the board");
        // One grid picture for each cell: another count would mean a board laid incompletely or
        // twice.
        Assert.Equal(game.Columns * game.Rows, game.Node.Children.Count(child => child.Name == "Grid"));
        Assert.False(app.Shows("开始游戏"));
        var pictures = Cells(game).Select(cell => game.SweetAt(cell.X, cell.Y).ColorSweet?.Sprite).OfType<Sprite>();
        Assert.InRange(pictures.Distinct().Count(), 3, 8);
        // Each game draws eight pictures of the set.
        Assert.Equal(8, Enumerable.Range(0, 16).Select(game.GetTypeSprite).Distinct().Count());
    }

    [Theory]
    [InlineData("FoodPop", 0, 0, 1)]
    [InlineData("MagicPop", 0, 1, 0)]
    public void Even_colours_are_drawn_pure_red_and_odd_ones_blue_or_green_by_copy(
        string scene,
        float r,
        float g,
        float b
    )
    {
        using var app = new TestApp();
        var game = Begin(app, scene, SmallLevel);
        var sweets = Cells(game).Select(cell => game.SweetAt(cell.X, cell.Y)).Where(sweet => sweet.CanColor).ToList();

        // Both even and odd colours must be on the board, or one of the two tints would go
        // unchecked.
        Assert.Equal(2, sweets.Select(sweet => (int)sweet.ColorSweet!.Color % 2).Distinct().Count());
        Assert.All(
            sweets,
            sweet =>
                Assert.Equal(
                    (int)sweet.ColorSweet!.Color % 2 == 0 ? new Color(1, 0, 0, 1) : new Color(r, g, b, 1),
                    sweet.Node.Find("Sweet")!.Get<SpriteRenderer>()!.Color
                )
        );
    }

    /// <summary>
    /// The level is put into Prefs before the scene opens. With settle false the caller gets the
    /// board before the sweets have arrived.
    /// </summary>
    private static SweetsGameManager Begin(TestApp app, string scene, int level, bool settle = true)
    {
        app.Arrive();
        Prefs.SetInt("PopDropdownLevel", level);
        app.OpenDirectly(scene).Tap("开始游戏");
        var game = app.Find<SweetsGameManager>();
        if (settle)
            app.WaitUntil(() => !game.IsGameOver && !game.NeedFill, 20, "the board to settle");
        return game;
    }

    /// <summary>Never 0, and never three alike in a line.</summary>
    private static int Background(Cell cell) => 1 + (cell.X + 2 * cell.Y) % 4;

    /// <summary>Colours the movable sweets: digits as given, others so that no three alike line up.</summary>
    private static void Paint(SweetsGameManager game, string[] rows)
    {
        foreach (var cell in Cells(game))
        {
            var sweet = game.SweetAt(cell.X, cell.Y);
            // Barriers, empty cells and colour-clear sweets keep what they have.
            if (sweet.Type != Normal)
                continue;
            // A cell beyond the given rows or columns counts as '.', so a test needs to write just
            // the part it cares about.
            var given = cell.Y < rows.Length && cell.X < rows[cell.Y].Length ? rows[cell.Y][cell.X] : '.';
            // At 2,1 the background is 1 + (2 + 2 * 1) % 4 = 1. Its values run from 1 to 4, so a
            // painted 0 cannot join up with it.
            var colour = given == '.' ? Background(cell) : given - '0';
            sweet.ColorSweet!.SetColor((SweetColour.ColorType)colour);
        }
    }

    /// <summary>
    /// Goes column by column from the left, each from the top; the barrier tests depend on this
    /// order.
    /// </summary>
    private static IEnumerable<Cell> Cells(SweetsGameManager game) =>
        from x in Enumerable.Range(0, game.Columns)
        from y in Enumerable.Range(0, game.Rows)
        select new Cell(x, y);

    /// <summary>
    /// Gives -1 for a barrier, an empty cell or the colour-clear sweet, so that none of them passes
    /// for a painted colour.
    /// </summary>
    private static int Colour(SweetsGameManager game, Cell cell) =>
        game.SweetAt(cell.X, cell.Y) is { Type: Normal, ColorSweet: { } colour } ? (int)colour.Color : -1;

    /// <summary>
    /// Joins the column and row that the sweet itself holds with its colour, so both a sweet in the
    /// wrong cell and one with an outdated position show up.
    /// </summary>
    private static (int, int, int) Where(SweetsGameManager game, Cell cell)
    {
        var sweet = game.SweetAt(cell.X, cell.Y);
        return (sweet.X, sweet.Y, Colour(game, cell));
    }
}
