/*
 * Checks the level texts and the saved records of block escape by their data, with no pointer
 * input. Two tests open the game just to reach the shipped levels: one replays each stored
 * solution cell by cell, the other compares its length with the shortest one that FewestMoves
 * finds. That search takes the next layouts from Slides and drops the ones whose KeyOf it has
 * seen. The remaining tests build levels and records from OneLog and short JSON texts.
 */
using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>
/// A level text holds a stamp, the grid size and the number of blocks, then x, y, length and an
/// upright flag for each block, then the number of moves and a block index, x and y for each move.
/// Block 0 is the boat.
/// </summary>
public sealed class BlockEscapeLevelTests
{
    /// <summary>The boat at (0, 3), stopped by an upright log of three at (3, 2).</summary>
    internal const string OneLog = "t1;6;2;0;3;2;FALSE; 3 ;2;3;true;2;1;3;0;0;4;3\r";

    [Fact]
    public void Every_shipped_level_is_new_and_its_solution_slides_the_boat_out()
    {
        using var app = new TestApp().Arrive().OpenDirectly(BlockEscape.SceneName);
        var packs = app.Game.BundleInfos.SelectMany(bundle => bundle.PackInfos).ToList();
        var levels = packs.SelectMany(pack => pack.LevelDatas).ToList();
        // Sorting the block texts makes two levels with the same blocks in another order count as
        // one.
        Assert.Equal(
            400,
            levels.DistinctBy(level => string.Concat(level.Blocks.Select(block => $"{block}").Order())).Count()
        );
        // Within a pack the solutions never get shorter from one level to the next; equal lengths
        // may follow each other.
        foreach (var lengths in packs.Select(pack => pack.LevelDatas.Select(level => level.MovesToComplete.Count)))
            Assert.Equal(lengths.Order(), lengths);

        foreach (var level in levels)
        {
            var record = new BlockEscapeLevelSaveData(level);
            Assert.True(record.Suits(level), level.Id);
            foreach (var (index, to) in level.MovesToComplete)
            {
                // The boat must not reach the exit before the last move, or the rest of the
                // solution would be idle.
                Assert.False(level.IsExit(0, record.BlockPositions[0]), level.Id);
                while (record.BlockPositions[index] is var at && at != to)
                {
                    // One cell at a time, so that a block cannot jump over another: from (3, 2) to
                    // (3, 0) the layout is checked at (3, 1) too.
                    record.MoveBlock(index, at + new Cell(Math.Sign(to.X - at.X), Math.Sign(to.Y - at.Y)));
                    Assert.True(level.IsLayout(record.BlockPositions), level.Id);
                }
            }
            Assert.True(level.IsExit(0, record.BlockPositions[0]), level.Id);
            // The single steps of one block count as one move, so this also fails if a solution
            // moves the same block twice running.
            Assert.Equal(level.MovesToComplete.Count, record.MovesMade);
        }
    }

    [Fact]
    public void No_shipped_level_can_be_solved_in_fewer_moves_than_its_star_asks()
    {
        using var app = new TestApp().Arrive().OpenDirectly(BlockEscape.SceneName);
        foreach (
            var level in app.Game.BundleInfos.SelectMany(bundle => bundle.PackInfos).SelectMany(pack => pack.LevelDatas)
        )
            Assert.True(FewestMoves(level) == level.MovesToComplete.Count, level.Id);
    }

    /// <summary>
    /// The first text ends before the upright flag, the second has a word for a number, and the
    /// third has 1 where the flag belongs. Blocks is read inside the lambda, so the refusal may
    /// come from the constructor or from that read.
    /// </summary>
    [Theory]
    [InlineData("t;6;1;0;3;2")]
    [InlineData("t;six;0;0")]
    [InlineData("t;6;1;0;3;2;1;0")]
    public void A_malformed_level_is_refused(string text) =>
        Assert.Throws<FormatException>(() => new BlockEscapeLevelData(text, "p", 0).Blocks);

    [Fact]
    public void Moves_of_one_block_in_a_row_count_once_and_are_undone_one_by_one_after_loading()
    {
        var record = new BlockEscapeLevelSaveData(new BlockEscapeLevelData(OneLog, "p", 0));
        // A move to the cell where the block already stands is refused and leaves no undo.
        Assert.False(record.MoveBlock(1, new(3, 2)));
        record.MoveBlock(1, new(3, 0));
        Assert.Equal(
            """{"timestamp":"t1","block_positions":[{"x":0,"y":3},{"x":3,"y":0}],"hint_used":false,"hint_index":0,"moves_made":1,"last_index":1,"undos":[{"i":1,"x":3,"y":2,"moves_made":0,"last_index":-1}]}""",
            PackUtilities.ConvertToJsonString(record.Save())
        );
        record.MoveBlock(1, new(3, 1));
        record.MoveBlock(0, new(1, 3));

        // Goes through the JSON text, so the undos below come from what was saved.
        record = new(JsonNode.Parse(PackUtilities.ConvertToJsonString(record.Save())));
        List<(int, int)> counts = [(record.MovesMade, record.LastMovedBlockIndex)];
        while (record.UndoMove(out _, out _))
            counts.Add((record.MovesMade, record.LastMovedBlockIndex));
        // Three undos for two counted moves: the boat's, then both steps of the log. Each brings
        // back the counters from before its step, down to 0 moves and no last block (-1).
        Assert.Equal([(2, 0), (1, 1), (1, 1), (0, -1)], counts);
        Assert.Equal([new Cell(0, 3), new Cell(3, 2)], record.BlockPositions);
    }

    /// <summary>
    /// With the boat at x = 2 it would cover (3, 3), where the log stands. A hint index of 2 is
    /// past the end of a solution with two moves.
    /// </summary>
    [Theory]
    [InlineData("t1", 1, 0, true)]
    [InlineData("t0", 1, 0, false)]
    [InlineData("t1", 2, 0, false)]
    [InlineData("t1", 1, 2, false)]
    public void A_record_of_another_version_or_with_an_impossible_state_does_not_suit(
        string stamp,
        int boatX,
        int hintIndex,
        bool suits
    )
    {
        var saved =
            $$"""{"timestamp":"{{stamp}}","block_positions":[{"x":{{boatX}},"y":3},{"x":3,"y":2}],"hint_used":true,"hint_index":{{hintIndex}}}""";
        Assert.Equal(suits, new BlockEscapeLevelSaveData(JsonNode.Parse(saved)).Suits(new(OneLog, "p", 0)));
    }

    /// <summary>
    /// The log stands at (3, 0) here and covers y from 0 to 2, which leaves (3, 3) free for the
    /// boat in the second case.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2, true)]
    [InlineData(0, 2, 3, true)]
    [InlineData(2, 3, 2, false)] // no such block
    [InlineData(1, 3, 4, false)] // over the edge
    [InlineData(1, 1, 2, false)] // out of its lane, on to the boat
    public void A_record_suits_only_if_its_undos_lead_to_possible_layouts(int block, int x, int y, bool suits)
    {
        var saved =
            $$"""{"timestamp":"t1","block_positions":[{"x":0,"y":3},{"x":3,"y":0}],"undos":[{"i":{{block}},"x":{{x}},"y":{{y}}}]}""";
        Assert.Equal(suits, new BlockEscapeLevelSaveData(JsonNode.Parse(saved)).Suits(new(OneLog, "p", 0)));
    }

    /// <summary>By breadth-first search, a slide of one block over any free distance being one move.</summary>
    private static int FewestMoves(BlockEscapeLevelData level)
    {
        // A layout lists the position of each block by its index in level.Blocks.
        Cell[] start = [.. level.Blocks.Select(block => block.Pos)];
        var seen = new HashSet<ulong> { KeyOf(level, start) };
        List<Cell[]> frontier = [start];
        for (var moves = 0; frontier.Count > 0; moves++)
        {
            // Tested before the frontier is widened, so a level that starts on its exit gives 0
            // moves.
            if (frontier.Exists(layout => level.IsExit(BlockEscapeLevelData.TargetIndex, layout[0])))
                return moves;
            // Add returns false for a key already in the set, so the filter marks new layouts and
            // drops known ones in one go. Three bits hold places 0 to 7, and a ulong has room for
            // 21 blocks.
            frontier =
            [
                .. frontier.SelectMany(layout => Slides(level, layout)).Where(after => seen.Add(KeyOf(level, after))),
            ];
        }
        // No new layout is left and none was an exit; -1 equals no solution's length, so the test
        // fails for that level.
        return -1;
    }

    /// <summary>Each block's place in its lane, in three bits.</summary>
    private static ulong KeyOf(BlockEscapeLevelData level, Cell[] layout) =>
        level
            .Blocks.Select((block, index) => (ulong)block.Along(layout[index].ToVector()))
            .Aggregate(0UL, (key, place) => key << 3 | place);

    /// <summary>
    /// Yields a new layout for each distance a block can slide. At the start of OneLog the log can
    /// go to y = 3, 1 or 0 and the boat to x = 1, which makes four.
    /// </summary>
    private static IEnumerable<Cell[]> Slides(BlockEscapeLevelData level, Cell[] layout)
    {
        var taken = level.Blocks.SelectMany((block, index) => block.CellsAt(layout[index])).ToHashSet();
        foreach (var (index, block) in level.Blocks.Index())
        {
            var own = block.CellsAt(layout[index]).ToHashSet();
            // The block's own cells count as free, since a slide by one cell overlaps the place it
            // leaves.
            bool IsFree(Cell cell) =>
                cell.IsInside(level.GridSize, level.GridSize) && (own.Contains(cell) || !taken.Contains(cell));
            foreach (var step in new[] { block.Step, block.Step * -1 })
            {
                // Ends at the first blocked position, so cells behind an obstacle are not reached.
                for (var pos = layout[index] + step; block.CellsAt(pos).All(IsFree); pos += step)
                {
                    var after = (Cell[])layout.Clone();
                    after[index] = pos;
                    yield return after;
                }
            }
        }
    }
}
