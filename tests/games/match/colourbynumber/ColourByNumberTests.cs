/*
 * Tests painting by number on small pictures made in code, so that the number and place of each
 * square are known beforehand. Open brings up the scene if needed, hands the picture to the
 * controller and returns its PaintBoard; taps, scrolls and drags then go through the app as a
 * player's would. The results are read from the board's squares and meshes, the palette, the
 * shared State and the progress kept in Prefs. Those stored values must be written before Open, as
 * they decide how the board starts.
 */
namespace Lumora.Games.Match.ColourByNumber;

public sealed class ColourByNumberTests
{
    private static readonly Color Red = Color.Bytes(230, 40, 40);
    /// <summary>
    /// One step of blue away from Red, to show that colours are told apart exactly and not merged
    /// when close.
    /// </summary>
    private static readonly Color NearRed = Color.Bytes(230, 40, 41);
    private static readonly Color Blue = Color.Bytes(40, 60, 220);

    /// <summary>Column 0 from the bottom: blue, red, clear, white; column 1: red, near-red, blue, red.</summary>
    private static PixelPicture Fixture(string name = "fixture") =>
        Picture(
            name,
            4,
            [
                [Blue, Red, Color.Clear, Color.White],
                [Red, NearRed, Blue, Red],
            ]
        );

    [Fact]
    public void Squares_are_numbered_column_by_column_from_the_bottom_left_and_clear_or_white_pixels_make_none()
    {
        using var app = new TestApp();
        var board = Open(app, Fixture());

        // Numbers follow the order in which colours are first met: blue at the bottom of column 0
        // is 1, red above it 2, and near-red in column 1 is 3.
        Assert.Equal([Blue, Red, NearRed], board.Colors);
        Assert.Equal([(0, 0, 1), (0, 1, 2), (1, 0, 2), (1, 1, 3), (1, 2, 1), (1, 3, 2)], Numbers(board));
        Assert.Equal(
            new Dictionary<int, int>
            {
                [1] = 2,
                [2] = 3,
                [3] = 1,
            },
            board.NumTiles
        );
        Assert.Equal(1, app.Find<ColourByNumberController>().State.SelectedNumber);
        // Number 1 is chosen at the start, and its two blue squares stand at indices 0 and 4 of
        // the list above.
        Assert.Equal([0, 4], board.BeingHighlights.Select(tile => tile.Index));
        // Each square has four corners of its own, so square i starts at vertex 4 * i. Later tests
        // use vertex 4 to read the square at index 1.
        Assert.Equal(6 * 4, board.MainMesh.Vertices.Length);
        Assert.All(board.CoverMesh.Vertices.ToArray(), corner => Assert.True(corner.Color.R > 0.3f));
        // The grey cover of a square is 0.95 of it, centred on it.
        static float Width(Mesh mesh) =>
            mesh.Vertices[..4].ToArray().Max(v => v.Position.X) - mesh.Vertices[..4].ToArray().Min(v => v.Position.X);
        Assert.Equal(0.1f, Width(board.MainMesh), 4);
        Assert.Equal(0.095f, Width(board.CoverMesh), 4);
    }

    /// <summary>
    /// The fixture has six squares, one character each in order. Only a 1 counts as painted: the x
    /// reads as 0, and so do the places a short text does not reach.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData("010", new[] { 0, 1, 0, 0, 0, 0 })]
    [InlineData("1x0111", new[] { 1, 1, 0, 1, 1, 1 })]
    public void Stored_progress_is_read_and_a_short_one_leaves_the_rest_unpainted(string progress, int[] status)
    {
        using var app = new TestApp();
        app.Arrive();
        // The empty row stores nothing at all, which tests a picture never begun.
        if (progress != "")
            Prefs.SetString(PaintBoard.ProgressPrefix + "fixture", progress);
        var board = Open(app, Fixture());

        Assert.Equal(status, board.TileStatus);
        Assert.Equal(status.Count(mark => mark == 0), board.NotPaintedTiles.Count);
        Assert.Equal(status.Select(mark => mark == 1), board.Tiles.Select(tile => tile.IsPainted));
    }

    [Fact]
    public void Numbers_show_only_when_zoomed_in_and_greys_turn_white_at_the_closest_zoom()
    {
        using var app = new TestApp();
        var board = Open(app, Stripes());
        var camera = Camera.Main;
        Assert.False(board.NumbersShown);
        Assert.Equal(board.MaxOrthographicSize, camera.HalfHeight, 0.001f);

        var middle = app.ToScreen(board.Node.Position.XY + new Vector2(board.BoardSize / 2));
        // Forty notches are more than the range needs, so the camera must stop at its limit, 0.8
        // here and the fitted size on the way back.
        for (var notch = 0; notch < 40; notch++)
            app.Scroll(middle, 1);
        Assert.Equal(0.8f, camera.HalfHeight, 0.001f);
        Assert.True(board.NumbersShown);
        Assert.Equal(Color.White, board.CoverMesh.Vertices[0].Color);

        for (var notch = 0; notch < 40; notch++)
            app.Scroll(middle, -1);
        Assert.Equal(board.MaxOrthographicSize, camera.HalfHeight, 0.001f);
        Assert.False(board.NumbersShown);
    }

    /// <summary>
    /// Zoom runs from 0 at the fitted size to 1 at size 0.8. For the small board, 0.14 and 0.16 lie
    /// on either side of the limit of 0.15. The large board starts further out, so at 0.16 the
    /// camera is still not below 2.6 and the numbers stay hidden until it comes nearer.
    /// </summary>
    [Theory]
    [InlineData(30, 0.14f, false)]
    [InlineData(30, 0.16f, true)]
    [InlineData(60, 0.16f, false)]
    [InlineData(60, 0.65f, true)]
    public void Numbers_show_past_zoom_0_15_below_camera_size_2_6_as_the_greys_and_the_highlight_brighten(
        int side,
        float zoom,
        bool numbers
    )
    {
        using var app = new TestApp();
        var board = Open(
            app,
            Picture(
                $"stripes{side}",
                side,
                [.. Enumerable.Range(0, side).Select(x => Column(side, x % 3 == 0 ? Red : Blue))]
            )
        );
        Assert.Equal(0.1f * side, board.BoardSize, 4);
        // The board fits the canvas of 1280 by 720 less the palette bar and 120 for the back button.
        var bar = PaletteLayout.For(2, 1280);
        // Half the board's side, widened by the ratio of the canvas width to the height left free,
        // is the half-width to be seen; dividing by the aspect turns it into the camera's
        // half-height. The ratio is kept at 1 or more so that the board's full width fits.
        var fitted =
            MathF.Max(1, 1280 / (720 - bar.CellSize * bar.Row - 120)) * board.BoardSize * 0.5f / Camera.Main.Aspect;
        Assert.Equal(fitted, board.MaxOrthographicSize, 4);

        // Turns the wanted zoom back into a camera size. Setting it directly gives exact values
        // that whole scroll notches would miss, and the step that follows lets the board react.
        var size = board.MaxOrthographicSize + zoom * (0.8f - board.MaxOrthographicSize);
        Camera.Main.HalfHeight = size;
        app.Step();
        Assert.Equal(zoom, board.Zoom, 4);
        Assert.Equal(numbers, board.NumbersShown);
        if (side == 60)
            Assert.Equal(size < 2.6f, numbers);
        // A grey square starts 30 % of the way to white and reaches it at the closest zoom.
        var grey = Color.Lerp(Color.Grey, Color.White, 0.3f);
        AssertNear(grey, board.Tiles[1].Gray);
        AssertNear(Color.Lerp(grey, Color.White, zoom), board.CoverMesh.Vertices[4].Color);
        // The highlight keeps its first colour up to zoom 0.3 and then moves to the second: 0.14
        // and 0.16 give a shade of 0, while 0.65 gives 0.35 / 0.7 = 0.5.
        var shade = Math.Clamp((zoom - 0.3f) / 0.7f, 0, 1);
        AssertNear(
            Color.Lerp(ColourByNumberArt.Highlight1, ColourByNumberArt.Highlight2, shade),
            board.HighlightMesh.Vertices[0].Color
        );
    }

    /// <summary>
    /// Two decimals are compared, which allows for rounding in the blends; alpha is left out.
    /// </summary>
    private static void AssertNear(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 2);
        Assert.Equal(expected.G, actual.G, 2);
        Assert.Equal(expected.B, actual.B, 2);
    }

    [Fact]
    public void Wrong_numbers_leave_half_clear_marks_until_the_right_one_paints_and_the_last_square_finishes_the_picture()
    {
        using var app = new TestApp();
        var board = Open(app, Fixture());
        var bar = app.Find<PaletteBar>();
        var tiles = board.Tiles;
        var state = app.Find<ColourByNumberController>().State;

        // The square at index 1 is red, number 2, while number 1 is chosen, so the tap leaves a
        // mark in half-clear blue.
        TapTile(app, board, tiles[1]);
        Assert.Equal((true, 1, Blue.WithAlpha(0.5f)), (tiles[1].IsErrored, tiles[1].ErrorNumber, tiles[1].ErrorColor));
        Assert.Equal([tiles[1]], board.ErrorTiles);
        Assert.Equal(4, board.ErrorMesh.Vertices.Length);

        // Buttons stand at their number less one, so this chooses 3, which is wrong again. The new
        // mark must replace the old one, not add to it.
        app.Tap(bar.NumButtons[2].Node);
        TapTile(app, board, tiles[1]);
        Assert.Equal((true, 3), (tiles[1].IsErrored, tiles[1].ErrorNumber));
        Assert.Single(board.ErrorTiles);

        app.Tap(bar.NumButtons[1].Node);
        TapTile(app, board, tiles[1]);
        Assert.Equal((true, false), (tiles[1].IsPainted, tiles[1].IsErrored));
        Assert.Empty(board.ErrorTiles);
        // Painting shows the true colour in the main mesh and clears the grey cover above it.
        Assert.Equal(Red, board.MainMesh.Vertices[4].Color);
        Assert.Equal(Color.Clear, board.CoverMesh.Vertices[4].Color);

        // These are the two reds left. Once they are painted, number 2 is done and the choice
        // moves by itself to number 1; finishing the blues then moves it to 3.
        foreach (var index in new[] { 2, 5 })
            TapTile(app, board, tiles[index]);
        Assert.True(bar.NumButtons[1].IsComplete);
        Assert.Equal(1, state.SelectedNumber);
        foreach (var index in new[] { 0, 4 })
            TapTile(app, board, tiles[index]);
        Assert.Equal(3, state.SelectedNumber);
        TapTile(app, board, tiles[3]);

        Assert.True(board.IsGameComplete);
        Assert.False(app.Find<BoardInput>().Enabled);
        Assert.False(bar.Selection.Active);
        Assert.Equal(PaintBoard.Complete, Prefs.GetString(PaintBoard.StatusPrefix + "fixture"));
        // The dialog comes after a short delay, so it must be absent right after the last tap and
        // present 0.35 s later.
        Assert.False(app.Find<ColourByNumberController>().ShowsDialog);
        app.Wait(0.35f);
        Assert.True(app.Find<ColourByNumberController>().ShowsDialog);
    }

    [Fact]
    public void A_sweep_that_paints_the_last_square_ends_with_the_press_and_the_next_picture_is_not_painted_by_hovering()
    {
        using var app = new TestApp();
        // Four columns one pixel high give a single row of four red squares, which one sweep can
        // finish.
        var board = Open(app, Picture("row", 4, [Column(1, Red), Column(1, Red), Column(1, Red), Column(1, Red)]));
        var state = app.Find<ColourByNumberController>().State;
        var tiles = board.Tiles;

        // Holding still for 0.4 s turns the press into continuous painting; moving at once would
        // be a drag that pans.
        app.Press(ScreenOf(app, board, tiles[0])).Wait(0.4f);
        Assert.True(state.ContinuousPaint);
        app.SlideTo(ScreenOf(app, board, tiles[3]), 0.3f);
        // The picture is finished while the press is still held, so the release must end
        // continuous painting even though the board is already complete. If it stayed on, merely
        // moving over the next picture would paint it.
        Assert.True(board.IsGameComplete);
        app.Release();
        Assert.False(state.ContinuousPaint);

        app.Tap(Key.Escape);
        board = Open(app, Fixture("second"));
        foreach (var tile in board.Tiles)
            app.MoveTo(ScreenOf(app, board, tile));
        Assert.All(board.Tiles, tile => Assert.False(tile.IsPainted || tile.IsErrored || tile.IsHolding));
    }

    [Fact]
    public void A_press_that_becomes_a_drag_pans_and_paints_nothing()
    {
        using var app = new TestApp();
        var board = Open(app, Stripes());
        var middle = app.ToScreen(board.Node.Position.XY + new Vector2(board.BoardSize / 2));
        for (var notch = 0; notch < 10; notch++)
            app.Scroll(middle, 1);
        var camera = Camera.Main.Node.Position;

        app.Drag(middle, middle + new Vector2(200, 0));

        // Dragging to the right pulls the board along, so the camera itself moves left.
        Assert.True(Camera.Main.Node.Position.X < camera.X - 0.05f);
        Assert.All(board.Tiles, tile => Assert.False(tile.IsPainted || tile.IsErrored));
    }

    /// <summary>
    /// The column counts equal the width over 70, rounded up: 720 gives 11 and 1280 gives 19.
    /// Eleven colours in 5 columns need three rows, but a page holds two, or 10 cells, so a second
    /// page is needed; 45 colours in 19 columns overflow a page of 38 likewise.
    /// </summary>
    [Theory]
    [InlineData(11, 720, 11, 1, 1)]
    [InlineData(3, 350, 5, 1, 1)]
    [InlineData(11, 350, 5, 2, 2)]
    [InlineData(45, 1280, 19, 2, 2)]
    public void The_palette_has_cells_about_seventy_wide_in_pages_of_at_most_two_rows(
        int colours,
        float width,
        int column,
        int row,
        int pages
    )
    {
        var info = PaletteLayout.For(colours, width);
        Assert.Equal((column, row, pages), (info.Column, info.Row, info.NumGrids));
        Assert.Equal(width / column, info.CellSize, 0.01f);
    }

    [Fact]
    public void A_fast_swipe_turns_one_page_and_never_past_the_last()
    {
        using var app = new TestApp();
        // The steps in red and green keep all 45 colours distinct and within a byte, so each gets
        // its own number.
        var many = Enumerable.Range(0, 45).Select(i => Color.Bytes(60 + i * 4, 200 - i * 3, 90)).ToArray();
        Open(app, Picture("many", 45, [.. many.Select(colour => Column(1, colour))]));
        var snap = app.Find<PaletteBar>().Snap;
        var bar = app.Find<PaletteBar>().Node;
        Assert.Equal((2, 0), (snap.Screens, snap.Index));

        // The first swipe turns to page 1, the last; the second must leave it there.
        for (var swipe = 0; swipe < 2; swipe++)
        {
            app.Drag(app.ToScreen(bar) + new Vector2(300, 0), app.ToScreen(bar) + new Vector2(100, 0), 0.05f);
            app.Wait(1);
            Assert.Equal(1, snap.Index);
            Assert.Equal(1, app.Find<PaletteBar>().Node.GetInChildren<ScrollView>()!.Progress, 0.01f);
        }
        // The halfway point between the first two stops is 0.25: 0.2 goes to stop 0, and a value
        // just above 0.25 to stop 1.
        Assert.Equal(0, PageSnapScroll.FindNearest(0.2f, [0, 0.5f, 1]));
        Assert.Equal(1, PageSnapScroll.FindNearest(0.25f + 0.001f, [0, 0.5f, 1]));
    }

    [Fact]
    public void A_page_turn_glides_each_frame_by_the_elasticity_times_10_of_the_way_left()
    {
        using var app = new TestApp();
        var many = Enumerable.Range(0, 45).Select(i => Color.Bytes(60 + i * 4, 200 - i * 3, 90)).ToArray();
        Open(app, Picture("many", 45, [.. many.Select(colour => Column(1, colour))]));
        var snap = app.Find<PaletteBar>().Snap;
        var view = app.Find<PaletteBar>().Node.GetInChildren<ScrollView>()!;
        var from = view.Progress;
        snap.MoveToPage(1);
        app.Step();
        // The frame's own time is read after the step. At 60 frames a second the share would be
        // 0.6 * 10 / 60 = 0.1 of the way left, and the clamp keeps a long frame from passing the
        // target.
        var share = Math.Clamp(0.6f * 10 * Time.UnscaledDeltaTime, 0, 1);
        Assert.Equal(from + (snap.Target - from) * share, view.Progress, 4);
    }

    [Fact]
    public void A_finished_picture_opens_as_a_picture_with_every_number_done_and_the_dialog_at_once()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetString(PaintBoard.StatusPrefix + "fixture", PaintBoard.Complete);
        var board = Open(app, Fixture());

        // A finished picture builds no squares, so the palette's completed buttons cannot be
        // worked out from painted squares here.
        Assert.Empty(board.Tiles);
        Assert.All(app.Find<PaletteBar>().NumButtons, button => Assert.True(button.IsComplete));
        Assert.True(app.Find<ColourByNumberController>().ShowsDialog);
        Assert.False(app.Find<BoardInput>().Enabled);
        app.Tap(Key.Escape).Step();
        Assert.False(app.Find<ColourByNumberController>().ShowsBoard);
    }

    [Fact]
    public void The_library_lays_its_pictures_six_to_a_row()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ColourByNumber.SceneName).Wait(0.5f);
        var cards = app.FindAll<LibraryCard>().Select(card => app.ToScreen(card.Node)).ToList();
        // A seventh card is needed to see the row break: it must stand below or above the first at
        // the same X.
        Assert.True(cards.Count > 6, $"{cards.Count}");
        Assert.All(cards[..6], at => Assert.Equal(cards[0].Y, at.Y, 2));
        Assert.Equal(6, cards[..6].Select(at => MathF.Round(at.X)).Distinct().Count());
        Assert.NotEqual(cards[0].Y, cards[6].Y, 2);
        Assert.Equal(cards[0].X, cards[6].X, 2);
    }

    /// <summary>
    /// The scene is opened only when it is not already showing, so a test can open a second picture
    /// in the same run. Three steps pass before the board is looked up and returned.
    /// </summary>
    private static PaintBoard Open(TestApp app, PixelPicture picture)
    {
        if (app.Scene != ColourByNumber.SceneName)
            app.Arrive().OpenDirectly(ColourByNumber.SceneName).Wait(0.5f);
        app.Find<ColourByNumberController>().Open(picture);
        return app.Step(3).Find<PaintBoard>();
    }

    private static void TapTile(TestApp app, PaintBoard board, PaintSquare tile) => app.Tap(ScreenOf(app, board, tile));

    private static Vector2 ScreenOf(TestApp app, PaintBoard board, PaintSquare tile) =>
        ColourByNumberPlay.ScreenOf(app, board, tile);

    private static IEnumerable<(int, int, int)> Numbers(PaintBoard board) =>
        board.Tiles.Select(tile => (tile.X, tile.Y, tile.Number));

    private static PixelPicture Stripes() =>
        Picture("stripes", 30, [.. Enumerable.Range(0, 30).Select(x => Column(30, x % 3 == 0 ? Red : Blue))]);

    private static Color[] Column(int height, Color colour) => [.. Enumerable.Repeat(colour, height)];

    /// <summary>A square picture from its columns, each from the bottom up; missing pixels are clear.</summary>
    private static PixelPicture Picture(string name, int side, Color[][] columns)
    {
        var colour = new Texture(side, side) { Smooth = false };
        var grey = new Texture(side, side) { Smooth = false };
        for (var x = 0; x < columns.Length; x++)
        {
            for (var y = 0; y < columns[x].Length; y++)
            {
                colour.SetPixel(x, y, columns[x][y]);
                // White gets a grey pixel like other opaque colours, although the board makes no
                // square of it; only alpha 0 stays clear.
                grey.SetPixel(x, y, columns[x][y].A == 0 ? Color.Clear : Color.Grey);
            }
        }
        return new(name, colour, grey);
    }
}
