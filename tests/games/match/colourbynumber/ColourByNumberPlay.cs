namespace Lumora.Games.Match.ColourByNumber;

/// <summary>
/// Opens the first picture, zooms in to read the numbers, makes one wrong mark, sweeps a run of squares with a held
/// press, paints the rest number by number, and comes back to a library that shows the picture in colour.
/// </summary>
public sealed class ColourByNumberPlay : Play<ColourByNumber>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("library");
        var first = app.Find<ColourByNumberController>().AllItems[0];
        app.Tap(first).Wait(0.5f).Shot("board");
        var board = app.Find<PaintBoard>();
        Assert.True(board.Tiles.Count > 100);
        Assert.True(app.Find<PaletteBar>().Selection.Active);

        var middle = app.ToScreen(board.Node.Position.XY + new Vector2(board.BoardSize / 2));
        for (var notch = 0; notch < 6; notch++)
            app.Scroll(middle, 1);
        Assert.True(board.NumbersShown);
        MarkOneWrong(app, board);
        app.Wait(0.3f).Shot("numbers");
        for (var notch = 0; notch < 8; notch++)
            app.Scroll(middle, -1);

        Sweep(app, board);
        while (board.GetSelectedNumber() is var number and > 0)
        {
            app.Tap(app.Find<PaletteBar>().NumButtons[number - 1].Node);
            foreach (var tile in board.NotPaintedTiles.Where(tile => tile.Number == number).ToList())
                app.Tap(ScreenOf(app, board, tile));
        }
        Assert.Empty(board.NotPaintedTiles);
        app.Shot("painted");
        app.WaitForText("画好啦").Wait(0.5f).Shot("complete");
        Assert.Equal(PaintBoard.Complete, Prefs.GetString(PaintBoard.StatusPrefix + first));

        app.Tap("再画一张").Wait(1).Shot("library-after");
        var card = app.FindAll<LibraryCard>().Single(item => item.ItemName == first);
        Assert.Equal(PaintBoard.Complete, card.ItemStatus);
        app.Tap(first).Wait(0.5f);
        Assert.True(app.Find<ColourByNumberController>().ShowsDialog);
        app.Tap(Key.Escape).Wait(0.5f);
        Assert.False(app.Find<ColourByNumberController>().ShowsBoard);
    }

    internal static Vector2 ScreenOf(TestApp app, PaintBoard board, PaintSquare tile) =>
        app.ToScreen(board.Node.Position.XY + tile.Center);

    /// <summary>Taps a square of another number, which leaves a half-clear mark of the chosen colour.</summary>
    private static void MarkOneWrong(TestApp app, PaintBoard board)
    {
        var selected = board.GetSelectedNumber();
        var other = board
            .NotPaintedTiles.Where(tile => tile.Number != selected)
            .OrderBy(tile => Vector2.Distance(ScreenOf(app, board, tile), Display.Size / 2))
            .First();
        app.Tap(ScreenOf(app, board, other));
        Assert.True(other.IsErrored);
    }

    /// <summary>Holds a square of the chosen number, then sweeps along its row: every square passed is painted or marked.</summary>
    private static void Sweep(TestApp app, PaintBoard board)
    {
        var number = board.GetSelectedNumber();
        var row = board
            .NotPaintedTiles.Where(tile => tile.Number == number)
            .GroupBy(tile => tile.Y)
            .MaxBy(group => group.Count())!
            .OrderBy(tile => tile.X)
            .ToList();
        app.Press(ScreenOf(app, board, row[0])).Wait(0.4f);
        app.SlideTo(ScreenOf(app, board, row[^1]), 0.5f).Release();
        Assert.All(row, tile => Assert.True(tile.IsPainted || tile.IsErrored));
        Assert.Null(app.Find<BoardInput>().Pressed);
        Assert.False(app.Find<BoardCamera>().IsDragLocked);
    }
}
