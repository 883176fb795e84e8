/*
 * Tests the Gobang strategies and the winner check directly on grids, without a scene. Single
 * lines, ties and candidate lists are checked against worked values, and whole choices against
 * GobangReference on random boards. Black and Full build the positions, and Levels numbers the
 * strategies from 0 for the theories that cover all three.
 */
namespace Lumora.Games.Board.Gobang;

public sealed class GobangRulesTests
{
    /// <summary>Five in a row scores the largest finite float.</summary>
    private const float Five = float.MaxValue;

    public static TheoryData<int> Levels => [0, 1, 2];

    /// <summary>Rows are written with x for black, o for white and * for the cell that black is judged on.</summary>
    [Theory]
    [InlineData("...x*x...", 1000, 10000)]
    [InlineData("o*o", 0, 0)]
    [InlineData("*x...", 50, 100)]
    [InlineData("..x.*x..", 100, 9000)]
    [InlineData("oxx*x..", 5000, 15000)]
    [InlineData("...xx*x..", 10000, 1000000)]
    [InlineData("..xx*xx..", Five, Five)]
    [InlineData("..xxx*xx..", 0, Five)]
    [InlineData("..xxx.*...xx", 0, 15000)]
    [InlineData("....*...x..", 0, 0)]
    [InlineData("ox.x*.o", 100, 1000)]
    [InlineData("o*.x..o", 0, 100)]
    [InlineData("o*..x.o", 0, 100)]
    [InlineData("..x*o", 50, 0)]
    [InlineData("o.xxx*o", 5000, 15000)]
    [InlineData("oxxxx*o", Five, Five)]
    public void A_line_is_valued_by_each_levels_patterns(string row, float levelOne, float levelTwo)
    {
        // Rows start at x = 0, so their first sign touches the board's edge, while the cells after
        // the last sign stay empty. The judged cell is left empty too, and the strategy counts it
        // as black.
        var grid = new GobangGrid();
        foreach (var (x, sign) in row.Index())
            grid[new(x, 7)] = sign switch
            {
                'x' => StoneColour.Black,
                'o' => StoneColour.White,
                _ => StoneColour.None,
            };
        float ValueFor(RunsStrategy level) =>
            level.CheckOneLine(grid, new(row.IndexOf('*'), 7), new(1, 0), StoneColour.Black);

        // The two levels part on "..xxx*xx..", a run of six: level one needs an exact pattern and
        // gives 0, while level two finds five within it.
        Assert.Equal((levelOne, levelTwo), (ValueFor(new()), ValueFor(new GappedRunsStrategy())));
    }

    [Theory]
    [InlineData("oxx*...", 500)]
    [InlineData("...*xxo", 500)]
    [InlineData("oxxxx*..", Five)]
    public void Level_one_values_a_run_shut_at_one_end(string row, float value)
    {
        var grid = new GobangGrid();
        foreach (var (x, sign) in row.Index())
            grid[new(x, 7)] = sign switch
            {
                'x' => StoneColour.Black,
                'o' => StoneColour.White,
                _ => StoneColour.None,
            };
        Assert.Equal(
            value,
            new RunsStrategy().CheckOneLine(grid, new(row.IndexOf('*'), 7), new(1, 0), StoneColour.Black)
        );
    }

    /// <summary>
    /// All eight neighbours of the single stone score the same, so (8, 8) wins as the last in scan
    /// order.
    /// </summary>
    [Fact]
    public void Level_one_plays_the_last_of_equal_cells() =>
        Assert.Equal(new Cell(8, 8), new RunsStrategy().ChooseMove(Black(GobangGrid.Centre), StoneColour.White));

    /// <summary>
    /// Pins a whole game, in which one different choice changes the moves after it. Each move is
    /// two hexadecimal digits, x then y, so "bd" is (11, 13).
    /// </summary>
    [Fact]
    public void Levels_three_and_two_play_a_known_game()
    {
        var (grid, moves) = (Black(GobangGrid.Centre), new List<string>());
        for (var move = 0; move < 20; move++)
        {
            var (level, color) =
                move % 2 == 0
                    ? (new LookAheadStrategy(), StoneColour.White)
                    : (new GappedRunsStrategy(), StoneColour.Black);
            var cell = level.ChooseMove(grid, color)!.Value;
            grid[cell] = color;
            moves.Add($"{cell.X:x}{cell.Y:x}");
        }
        Assert.Equal("57 79 78 88 97 99 66 bb aa 89 69 87 86 b9 a9 75 8a ba b8 bd", string.Join(' ', moves));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_chooses_as_its_rules_are_written(int index)
    {
        RunsStrategy level = index switch
        {
            0 => new RunsStrategy(),
            1 => new GappedRunsStrategy(),
            _ => new LookAheadStrategy(),
        };
        // A fixed seed for each level makes a failing board come up again on the next run.
        var random = new RandomSource(index + 1);
        for (var game = 0; game < 12; game++)
        {
            // The same position is kept twice, in the game's grid and in the reference's int
            // array, so each stone must be written to both.
            var (grid, cells) = (new GobangGrid(), new int[GobangGrid.Size, GobangGrid.Size]);
            var stones = random.Range(1, 40);
            for (var stone = 0; stone < stones; stone++)
            {
                // Mostly near the middle, where lines form, and now and then at an edge.
                var spread = random.Chance(0.8f) ? 4 : 7;
                var cell =
                    GobangGrid.Centre + new Cell(random.Range(-spread, spread + 1), random.Range(-spread, spread + 1));
                // A cell drawn twice is skipped, so a board may hold fewer stones than were drawn.
                if (!grid.IsEmpty(cell))
                    continue;
                grid[cell] = stone % 2 == 0 ? StoneColour.Black : StoneColour.White;
                cells[cell.X, cell.Y] = (int)grid[cell];
            }
            // Both colours are asked about the same board, so a choice that left a stone behind
            // would upset the second comparison.
            foreach (var color in new[] { StoneColour.Black, StoneColour.White })
            {
                var expected =
                    index == 2
                        ? GobangReference.LevelThree(cells, (int)color)
                        : GobangReference.LevelOneOrTwo(cells, index + 1);
                Assert.Equal(expected, level.ChooseMove(grid, color));
            }
        }
    }

    [Fact]
    public void A_candidate_displaces_the_first_that_it_beats_and_not_the_weakest()
    {
        var grid = Full();
        // The first of these cells completes one five, the last two.
        Cell[] empty = [new(0, 4), new(5, 0), new(7, 0), new(9, 0), new(14, 4)];
        foreach (var cell in empty)
            grid[cell] = StoneColour.None;
        // Black gets the cells (0, 0) to (0, 3), (14, 0) to (14, 3) and (10, 4) to (13, 4). That
        // makes (0, 4) the end of one five and (14, 4) the end of two.
        foreach (var y in new[] { 0, 1, 2, 3 })
            grid[new(0, y)] = grid[new(14, y)] = grid[new(14 - 1 - y, 4)] = StoneColour.Black;
        var level = new LookAheadStrategy();

        // Two fives add up to more than a float can hold, hence the infinity.
        Assert.Equal([Five, 0, 0, 0, float.PositiveInfinity], empty.Select(cell => level.GetScore(grid, cell)));
        // The first four empty cells fill the list. The fifth beats (0, 4), which stands first,
        // and so pushes it out although the other three are worth 0.
        Assert.Equal(empty[1..], level.GetList(grid, StoneColour.White, mySelf: true).Select(node => node.Pos));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_blocks_a_four_and_has_no_move_on_a_full_board(int index)
    {
        var level = new[] { new RunsStrategy(), new GappedRunsStrategy(), new LookAheadStrategy() }[index];
        var grid = Black(new(3, 3), new(4, 4), new(6, 6), new(7, 7));

        // A stone at (5, 5) would join the two pairs into five.
        Assert.Equal(new Cell(5, 5), level.ChooseMove(grid, StoneColour.White));
        // Still four stones: choosing a move must leave the grid as it was.
        Assert.Equal(4, GobangGrid.Cells.Count(cell => !grid.IsEmpty(cell)));
        Assert.Null(level.ChooseMove(Full(), StoneColour.White));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    public void Five_or_more_in_a_line_win_but_not_across_a_gap(int dx, int dy)
    {
        // Places stones at multiples of the direction from the centre and gives the length of the
        // winning line, or null without one. The steps must include 0, as the check starts from
        // the centre.
        int? WinningLength(params int[] steps) =>
            Black([.. steps.Select(step => GobangGrid.Centre + new Cell(dx, dy) * step)])
                .CheckWinner(GobangGrid.Centre)
                ?.Count;

        Assert.Equal(5, WinningLength(-1, 0, 1, 2, 3));
        Assert.Equal(6, WinningLength(-3, -2, -1, 0, 1, 2));
        // Step -1 is missing, so only four stones are joined.
        Assert.Null(WinningLength(-2, 0, 1, 2, 3));
    }

    private static GobangGrid Black(params Cell[] cells)
    {
        var grid = new GobangGrid();
        foreach (var cell in cells)
            grid[cell] = StoneColour.Black;
        return grid;
    }

    /// <summary>
    /// Colours change with each row and every second column, so no line in any direction has more
    /// than two equal stones and the filling makes no five.
    /// </summary>
    private static GobangGrid Full()
    {
        var grid = new GobangGrid();
        foreach (var cell in GobangGrid.Cells)
            grid[cell] = (cell.X / 2 + cell.Y) % 2 == 0 ? StoneColour.Black : StoneColour.White;
        return grid;
    }
}
