namespace Lumora.Games.LevelPacks.DotConnect;

public sealed class LineBoardTests
{
    // Line 0 runs along row 1 and line 1 along row 3. Cells are written as two digits, row and column.
    private const string TwoLines = """
        two
        {"rows":4,"cols":7,"cells":[[0,0,0,0,0,0,0],[0,0,0,0,0,0,0],[0,0,0,0,0,0,0],[0,0,0,0,0,1,2]],
         "line_coords":[[1,0,1,1,1,2,1,3,1,4,1,5,1,6],[3,0,3,1,3,2,3,3,3,4]]}
        """;

    private readonly LevelSaveData _record = new();
    private readonly LineBoard _board;

    public LineBoardTests() => _board = new(new(TwoLines, "pack", 0), _record);

    // Strokes are parted by commas. A line is given from its first dot; "=" marks it as joined.
    [Theory]
    [InlineData("22 10 12", "10 16", "30 34", 0)] // begun on an empty cell
    [InlineData("10 12 10", "10 16", "30 34", 0)] // out and back
    [InlineData("10 13, 13 15", "10 11 12 13 14 15 16 =", "30 34", 1)] // released beside the dot
    [InlineData("10 12, 30 31, 12 13", "10 11 12 13 16", "30 31 34", 3)]
    [InlineData("10 16, 16", "16 10", "30 34", 1)] // a dot empties its line
    [InlineData("10 16, 12 02", "16 15 14 13 12 02 10", "30 34", 1)] // the longer side stays
    [InlineData("10 16, 13", "10 11 12 13 16", "30 34", 1)]
    [InlineData("10 16 14", "10 11 12 13 14 16", "30 34", 1)]
    [InlineData("30 14", "10 16", "30 31 32 33 23 24 14 34", 1)] // fast: sideways on a tie
    [InlineData("34 26", "10 16", "34 24 25 26 30", 1)] // round a block
    [InlineData("16 36", "16 26 10", "30 34", 1)] // not into a blank
    [InlineData("30 00", "10 16", "30 20 34", 1)] // nor into a dot
    [InlineData("10 14, 30 32 12", "10 11 16", "30 31 32 22 12 34", 2)] // an open line loses its end
    [InlineData("10 16, 30 32 12", "16 15 14 13 10", "30 31 32 22 12 34", 2)] // a joined one its shorter side
    [InlineData("10 16, 34 24 23 13", "10 11 12 16", "34 24 23 13 30", 2)]
    [InlineData("10 16, 30 31 11 13", "16 15 14 10", "30 31 21 11 12 13 34", 2)]
    [InlineData("10 16, 30 32 12 14", "10 11 16", "30 31 32 22 12 13 14 34", 2)]
    [InlineData("10 16, 30 32 02 22", "10 11 12 13 14 15 16 =", "30 31 32 22 34", 2)] // backed off in time
    public void Strokes_grow_trim_and_cut_lines(string strokes, string line0, string line1, int moves)
    {
        Draw(strokes);
        Assert.Equal((line0, line1, moves), (Line(_board, 0), Line(_board, 1), _board.NumMoves));
        Assert.True(_record.Fits(_board.Level));
        var restored = new LineBoard(_board.Level, _record);
        Assert.Equal((line0, line1), (Line(restored, 0), Line(restored, 1)));
    }

    [Fact]
    public void Joined_lines_do_not_solve_a_board_with_empty_cells()
    {
        Draw("10 16, 30 34");
        Assert.Equal((2, false), (_board.JoinedLines, _board.CheckLevelComplete()));
    }

    [Fact]
    public void The_fill_is_rounded_up_and_counts_a_crossed_cell_once()
    {
        Draw("10 11");
        Assert.Equal(13, _board.FillPercent);
        Touch("30 31 11");
        Assert.Equal(38, _board.FillPercent);
    }

    [Fact]
    public void A_hint_clears_its_way_costs_a_move_and_outlasts_undo_and_reset()
    {
        const string Detour = "10 11 21 31 32 22 12 13 14 15 16 =";
        Draw("10 11 31 32 12 16");
        _board.ShowHint(new(1));
        Assert.Equal(
            ("16 15 14 13 12 22 10", "30 31 32 33 34 =", 2),
            (Line(_board, 0), Line(_board, 1), _board.NumMoves)
        );

        _board.UndoLastMove();
        _board.UndoLastMove();
        Assert.Equal((Detour, "30 34", 1, false), (Line(_board, 0), Line(_board, 1), _board.NumMoves, _board.CanUndo));

        Draw("10 12");
        Assert.Equal(1, _board.NumMoves);
        _board.ResetBoard();
        Assert.Equal(
            ("10 16", "30 31 32 33 34 =", 1, false),
            (Line(_board, 0), Line(_board, 1), _board.NumMoves, _board.CanUndo)
        );
    }

    private static string Line(LineBoard board, int index) =>
        string.Join(' ', board.PlacedLines[index].LineSegments.Select(cell => $"{cell.CellPos.Row}{cell.CellPos.Col}"))
        + (board.PlacedLines[index].IsJoined ? " =" : "");

    private void Touch(string cells)
    {
        foreach (var cell in cells.Split(' '))
            _board.Touch(new(cell[0] - '0', cell[1] - '0'));
    }

    private void Draw(string strokes)
    {
        foreach (var stroke in strokes.Split(", "))
        {
            Touch(stroke);
            _board.Release();
        }
    }
}
