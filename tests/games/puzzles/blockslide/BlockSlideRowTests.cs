/*
 * Checks how rows are made and how the score picks the level, on BlockSlideRowTables and
 * BlockSlideBoard alone, with no app or scene. Row makers draw from a RandomSource with a fixed
 * seed, so a failing row comes back on each run. Some tests sweep many seeds or thousands of rows
 * to meet rare layouts, while others count the entries of the weight tables directly.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

public sealed class BlockSlideRowTests
{
    /// <summary>
    /// A limit belongs to the level below it: 400 points are still level 0, and 401 are level 1.
    /// </summary>
    [Fact]
    public void The_level_follows_the_score() =>
        RuleTable.Check(BlockSlideRowTables.LevelFor, (0, 0), (400, 0), (401, 1), (30000, 9), (30001, 10));

    [Fact]
    public void Each_level_lasts_up_to_its_score()
    {
        // Each limit gives two results, itself and one point more: 400 and 401 give 0 and 1, and
        // so on up to 30000 and 30001, which give 9 and 10.
        int[] tops = [400, 1500, 3500, 5000, 7000, 10000, 14000, 19000, 25000, 30000];
        Assert.Equal(
            [.. Enumerable.Range(0, 10).SelectMany(level => new[] { level, level + 1 })],
            tops.SelectMany(top => new[] { BlockSlideRowTables.LevelFor(top), BlockSlideRowTables.LevelFor(top + 1) })
        );
    }

    /// <summary>
    /// The first two cases tell the rule apart from rounding half up, which would turn 2.5 into 3;
    /// here 2.5 goes down to 2 and 3.5 up to 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-1.5f, -2)]
    [InlineData(2.4f, 2)]
    public void Positions_round_half_to_even(float x, float rounded) =>
        Assert.Equal(rounded, BlockSlideBoard.Round(new(x, x)).X);

    [Fact]
    public void Rows_keep_room_for_their_holes_and_never_fill()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            var tables = new BlockSlideRowTables(new RandomSource(seed));
            // The remainder runs through levels 0 to 10, so 300 seeds visit each level at least 27
            // times.
            var level = seed % 11;
            foreach (var row in new[] { tables.MakeLineLeft(level), tables.MakeLineRight(level) })
            {
                var cells = row.SelectMany(bar => Enumerable.Range(bar.X, bar.Width)).ToList();
                // A cell covered by two bars would be listed twice and make the distinct count
                // smaller.
                Assert.Equal(cells.Count, cells.Distinct().Count());
                Assert.All(cells, cell => Assert.InRange(cell, 0, 7));
                Assert.InRange(cells.Count, 1, 7);
            }
            // With three holes drawn, a left row has exactly five cells of bars, a right one at most five.
            for (var entry = 0; entry < tables.LevelHole.Count; entry++)
                tables.LevelHole[entry] = 3;
            Assert.Equal(5, tables.MakeLineLeft(level).Sum(bar => bar.Width));
            Assert.InRange(tables.MakeLineRight(level).Sum(bar => bar.Width), 1, 5);
        }
    }

    [Fact]
    public void The_first_level_makes_only_plain_bars_of_up_to_three_cells()
    {
        var tables = new BlockSlideRowTables(new RandomSource(7));
        var bars = Enumerable.Range(0, 400).SelectMany(_ => tables.LineReturn(score: 0)).ToList();
        Assert.All(bars, bar => Assert.Equal(BlockSlideKind.Plain, bar.Kind));
        Assert.InRange(bars.Max(bar => bar.Width), 1, 3);
        // A score of 40000 lies above the last limit of 30000, so these rows come from level 10.
        var hard = Enumerable.Range(0, 400).SelectMany(_ => tables.LineReturn(score: 40000)).ToList();
        Assert.Contains(hard, bar => bar.Kind == BlockSlideKind.Bomb);
        Assert.Contains(hard, bar => bar.Kind == BlockSlideKind.Stone);
        Assert.Contains(hard, bar => bar.Width == 4);
    }

    [Theory]
    [InlineData(0, 58, 40, 2, 0, 0, 0, 100)]
    [InlineData(1, 55, 41, 4, 0, 3, 0, 97)]
    [InlineData(2, 46, 43, 10, 1, 2, 0, 98)]
    [InlineData(3, 40, 44, 14, 2, 2, 0, 98)]
    [InlineData(4, 38, 42, 17, 3, 3, 0, 97)]
    [InlineData(5, 34, 39, 20, 7, 3, 1, 96)]
    [InlineData(6, 31, 36, 23, 10, 4, 2, 94)]
    [InlineData(7, 27, 32, 26, 15, 5, 3, 92)]
    [InlineData(8, 26, 28, 29, 17, 6, 4, 90)]
    [InlineData(9, 23, 27, 32, 18, 7, 5, 88)]
    [InlineData(10, 21, 25, 35, 19, 8, 6, 86)]
    public void Each_level_s_tables_hold_their_hundred_widths_and_kinds(
        int level,
        int a,
        int b,
        int c,
        int d,
        int bombs,
        int stones,
        int plain
    )
    {
        // Only counts are compared, so the order of the entries does not matter. Each set adds up
        // to 100, as at level 0 with 58 + 40 + 2 widths.
        var tables = new BlockSlideRowTables(new RandomSource(level));
        Assert.Equal(
            [("A", a), ("B", b), ("C", c), ("D", d)],
            Counted(tables.LevelBarWidths[level], ["A", "B", "C", "D"])
        );
        Assert.Equal(
            [("BOMB", bombs), ("STONE", stones), ("NOT", plain)],
            Counted(tables.LevelBombType[level], ["BOMB", "STONE", "NOT"])
        );
        Assert.Equal([(1, 40), (2, 40), (3, 20)], Counted(tables.LevelHole, [1, 2, 3]));
    }

    /// <summary>
    /// The right-hand builder takes seven steps for eight columns: when three holes and four single bars used them,
    /// column 0 is left open too, and the row has four empty cells; the left-hand one never leaves more than three.
    /// </summary>
    [Fact]
    public void Only_a_row_built_from_the_right_can_leave_four_cells_empty()
    {
        var tables = new BlockSlideRowTables(new RandomSource(3));
        static int Empty(List<BlockSlideBarPlan> row) => 8 - row.Sum(bar => bar.Width);
        var right = Enumerable
            .Range(0, 4000)
            .Select(_ => tables.MakeLineRight(0))
            .Where(row => Empty(row) == 4)
            .ToList();
        // Without this check, the one below would pass on an empty list and prove nothing.
        Assert.NotEmpty(right);
        Assert.All(right, row => Assert.DoesNotContain(row, bar => bar.X == 0));
        Assert.All(Enumerable.Range(0, 4000), _ => Assert.InRange(Empty(tables.MakeLineLeft(0)), 1, 3));
    }

    /// <summary>
    /// Pairs each given entry with its count, in the order given; the object Equals lets one helper
    /// serve both the string and the int tables.
    /// </summary>
    private static List<(T, int)> Counted<T>(List<T> table, T[] entries) =>
        [.. entries.Select(entry => (entry, table.Count(item => Equals(item, entry))))];
}
