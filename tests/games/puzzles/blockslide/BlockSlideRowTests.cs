namespace Lumora.Games.Puzzles.BlockSlide;

public sealed class BlockSlideRowTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(400, 0)]
    [InlineData(401, 1)]
    [InlineData(30000, 9)]
    [InlineData(30001, 10)]
    public void The_level_follows_the_score(int score, int level) =>
        Assert.Equal(level, BlockSlideRowTables.LevelFor(score));

    [Fact]
    public void Each_level_lasts_up_to_its_score()
    {
        int[] tops = [400, 1500, 3500, 5000, 7000, 10000, 14000, 19000, 25000, 30000];
        Assert.Equal(
            [.. Enumerable.Range(0, 10).SelectMany(level => new[] { level, level + 1 })],
            tops.SelectMany(top => new[] { BlockSlideRowTables.LevelFor(top), BlockSlideRowTables.LevelFor(top + 1) })
        );
    }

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
            var level = seed % 11;
            foreach (var row in new[] { tables.MakeLineLeft(level), tables.MakeLineRight(level) })
            {
                var cells = row.SelectMany(bar => Enumerable.Range(bar.X, bar.Width)).ToList();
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
        var hard = Enumerable.Range(0, 400).SelectMany(_ => tables.LineReturn(score: 40000)).ToList();
        Assert.Contains(hard, bar => bar.Kind == BlockSlideKind.Bomb);
        Assert.Contains(hard, bar => bar.Kind == BlockSlideKind.Stone);
        Assert.Contains(hard, bar => bar.Width == 4);
    }
}
