/*
 * Tests the doubling game through its manager, in several scenes that share it. Begin opens a
 * scene and starts play, Lay replaces the dealt tiles with a board written as text, and a move is
 * then made by method or by drag. Results are read back from TileAt, Score, Ended and the stored
 * preferences. A tile's Level is its power of two less one, so 2 is level 0, 16 is level 3 and
 * 4096 is level 11.
 */
namespace Lumora.Games.Match.TileDoubler;

public sealed class TileDoublerTests
{
    /// <summary>Rows below the one under test, full and with no two neighbours alike either way.</summary>
    private static readonly string[] Filler = ["8 16 8 16", "16 8 16 8", "8 16 8 16"];

    /// <summary>
    /// The tile nearest the wall goes first and each merge scores the new value. In "4 2 2 ." the
    /// right 2 reaches the wall, the other 2 makes it 4 (4 points) and the 4 makes it 8 (8 more),
    /// 12 in all. In "2 2 2 2" the second pair also becomes a 4, but that 4 does not merge on into
    /// the one at the wall.
    /// </summary>
    [Theory]
    [InlineData("2 2 2 .", "right", ". . 2 4", 4)]
    [InlineData("4 2 2 .", "right", ". . . 8", 12)]
    [InlineData("2 2 2 2", "right", ". . 4 4", 8)]
    [InlineData("2 . 2 4", "right", ". . 4 4", 4)]
    [InlineData(". 2 2 2", "left", "4 2 . .", 4)]
    [InlineData("2 4 8 .", "right", ". 2 4 8", 0)]
    public void A_move_slides_each_tile_from_the_wall_outwards_and_a_grown_tile_may_grow_again(
        string row,
        string way,
        string expected,
        int score
    )
    {
        using var app = new TestApp();
        var game = Begin(app, "TileDoublerHe");
        game.Lay(Board([row, .. Filler]));
        Move(game, way);
        // Room is judged before the move: "2 2 2 2" ends with two free cells yet gets no new tile.
        AssertRowWithOneNewTile(game, Board([expected, .. Filler]), row.Contains('.'));
        Assert.Equal(score, game.Score);
    }

    [Fact]
    public void A_column_moves_up_in_the_same_way()
    {
        using var app = new TestApp();
        var game = Begin(app, "TileDoublerFun");
        // Only the first column can merge. Its top 2 takes the next 2 and becomes 4, and the last
        // 2 stops below it in row 1. The new tile must land in row 2 or 3, so it cannot disturb
        // the two cells checked.
        game.Lay(Board(["2 8 16 8", ". 16 8 16", "2 8 16 8", "2 16 8 16"]));
        game.MoveUp();
        Assert.Equal((1, 0), (game.TileAt(0, 0)!.Level, game.TileAt(0, 1)!.Level));
        Assert.Equal(4, game.Score);
    }

    /// <summary>
    /// An even diagonal counts as vertical: (80, 80) is up and (-80, -80) is down. The 90 pixel
    /// drag is too short to move anything.
    /// </summary>
    [Theory]
    [InlineData(100, 0, "right")]
    [InlineData(-100, 0, "left")]
    [InlineData(80, 80, "up")]
    [InlineData(-80, -80, "down")]
    [InlineData(90, 0, null)]
    public void A_drag_past_a_twentieth_of_the_screen_moves_once_a_press(int dx, int dy, string? way)
    {
        using var app = new TestApp();
        var game = Begin(app, "TileDoublerHe");
        // A 16, which neither new 2 can merge with.
        game.Lay(Board(["16 . . .", ". . . .", ". . . .", ". . . ."]));
        var from = new Vector2(1100, 500);
        app.Press(from).MoveTo(from + new Vector2(dx, dy)).Step();
        // The 16 starts in the top left corner, so left, up and no move all leave it there; the
        // tile count tells those apart.
        var corner = way switch
        {
            "right" => new Cell(3, 0),
            "down" => new Cell(0, 3),
            _ => new Cell(0, 0),
        };
        // A move adds one tile even when nothing slides, so two tiles mean exactly one move.
        Assert.Equal(way is null ? 1 : 2, Tiles(game));
        Assert.Equal(3, game.TileAt(corner.X, corner.Y)?.Level);
        // Still the same press, now three times as far. The drag of 90 becomes 270 and makes its
        // first move, while the others have used theirs, so all cases end with two tiles.
        app.MoveTo(from + new Vector2(dx, dy) * 3).Step(3).Release();
        Assert.Equal(2, Tiles(game));
        // A new press may move again. The drag is turned a quarter and doubled, which takes even
        // the 90 past the limit.
        app.Press(from).MoveTo(from + new Vector2(-dy, dx) * 2).Step().Release();
        Assert.Equal(3, Tiles(game));
    }

    [Fact]
    public void A_full_board_with_a_pair_plays_on_without_a_new_tile_and_a_stuck_one_ends_the_game()
    {
        using var app = new TestApp();
        var game = Begin(app, "TileDoublerHe");
        // The new tile fills the one cell left free and makes pairs; the next move merges two of them but adds no tile.
        game.Lay(Board(["2 8 4 .", "8 4 8 4", "4 8 4 8", "8 4 8 4"]));
        game.MoveRight();
        Assert.Equal(16, Tiles(game));
        // The top row is now "2 2 8 4". Moving down merges the 8s in the third column and the 4s
        // in the fourth, which frees two cells, and the full board before the move means no new
        // tile.
        game.MoveDown();
        Assert.Equal(16 - 2, Tiles(game));
        Assert.Null(game.Ended);

        // Moving right gives ". 4 8 4", and the new 2 fills the corner. No neighbours are then
        // alike in any row or column, so the game is stuck.
        game.Lay(Board(["4 8 4 .", "4 8 4 8", "8 4 8 4", "4 8 4 8"]));
        game.MoveRight();
        Assert.Equal(TileDoublerGameManager.EndState.Stuck, game.Ended);
        Assert.True(app.Wait(0.6f).Shows("没有空位啦"));
        Assert.True(app.Shows($"历史最佳：{game.Score}"));
        Assert.Equal(game.Score, Prefs.GetInt("HeTwoHistoryScore"));
        // A second end with another reason must not replace the first one's panel.
        game.EndGame(TileDoublerGameManager.EndState.Reached);
        Assert.True(app.Step().Shows("没有空位啦"));
    }

    [Fact]
    public void The_4096_tile_ends_the_game_with_cells_free_and_the_plain_copy_passes_in_the_shared_panel()
    {
        using var app = new TestApp();
        var game = Begin(app, "TileDoubler");
        game.Lay(Board(["2048 2048 . .", ". . . .", ". . . .", ". . . ."]));
        game.MoveLeft();
        Assert.Equal(TileDoublerGameManager.EndState.Reached, game.Ended);
        // The merge scores 4096, and the best score is stored under two keys, this one and the one
        // checked below.
        Assert.Equal((4096, 4096), (game.Score, Prefs.GetInt("maxscore")));
        Assert.True(app.Wait(0.6f).Shows("新纪录"));
        Assert.Equal(4096, Prefs.GetInt("TileDoublerBestScore"));
        game.EndGame(TileDoublerGameManager.EndState.Stuck);
        Assert.Equal(TileDoublerGameManager.EndState.Reached, game.Ended);
    }

    [Fact]
    public void The_red_green_headset_copy_starts_at_once_and_keeps_the_stored_skin_and_its_toggle_mutes()
    {
        using var app = new TestApp();
        app.Arrive();
        // Stored before the scene opens, so that the start of the game has a skin choice to keep.
        Prefs.SetInt("HeTwoSkinsDropdown", 1);
        app.OpenDirectly("TileDoublerHeVR").Wait(0.5f);
        var game = app.Find<TileDoublerGameManager>();
        // No start button was tapped, yet the two opening tiles are there.
        Assert.Equal(2, Tiles(game));
        Assert.Equal(1, Prefs.GetInt("HeTwoSkinsDropdown"));
        Assert.Equal(TileDoublerArt.TintedSkins[1].Skin[0], game.GetTileSprite(0));
        game.ToggleMusic(true);
        Assert.Equal(0, Audio.Volume);

        // For contrast, this copy waits at its menu with an empty board.
        app.OpenDirectly("TileDoublerFun").Wait(0.5f);
        Assert.True(app.Shows("开始游戏"));
        Assert.Equal(0, Tiles(app.Find<TileDoublerGameManager>()));
    }

    [Theory]
    [InlineData("TileDoublerHe", 0, 1, 0)]
    [InlineData("TileDoublerFun", 0, 0, 1)]
    public void Each_tile_is_drawn_pure_red_or_green_or_blue_by_copy(string scene, float r, float g, float b)
    {
        using var app = new TestApp();
        var game = Begin(app, scene);
        // A full board, so that TileAt gives a tile for all the cells read below.
        game.Lay(Board(["2 4 8 16", .. Filler]));
        var tints = Enumerable
            .Range(0, TileDoublerGameManager.Side * TileDoublerGameManager.Side)
            .Select(cell => game.TileAt(cell % TileDoublerGameManager.Side, cell / TileDoublerGameManager.Side)!)
            .Select(tile => tile.Node.Get<Image>()!.Color);

        // Comparing sets demands that both colours occur and that no third one does.
        Assert.Equal(new HashSet<Color> { new(1, 0, 0, 1), new(r, g, b, 1) }, tints.ToHashSet());
    }

    /// <summary>
    /// Fits only scenes that open on a menu; the headset copy has no start button to tap and is
    /// opened by its own test.
    /// </summary>
    private static TileDoublerGameManager Begin(TestApp app, string scene)
    {
        app.Arrive().OpenDirectly(scene).Tap("开始游戏").Wait(0.6f);
        return app.Find<TileDoublerGameManager>();
    }

    private static void Move(TileDoublerGameManager game, string way)
    {
        Action move = way switch
        {
            "right" => game.MoveRight,
            "left" => game.MoveLeft,
            "up" => game.MoveUp,
            _ => game.MoveDown,
        };
        move();
    }

    /// <summary>Rows of numbers, top first, "." for a free cell.</summary>
    private static int?[,] Board(string[] rows)
    {
        // Indexed column first, then row, as TileAt is. Cells that no row covers stay null, which
        // is free.
        var levels = new int?[TileDoublerGameManager.Side, TileDoublerGameManager.Side];
        for (var y = 0; y < rows.Length; y++)
        {
            // A number becomes its level: 16 has a logarithm of 4 and so gives 3.
            var cells = rows[y].Split(' ');
            for (var x = 0; x < cells.Length; x++)
                levels[x, y] = cells[x] == "." ? null : int.Log2(int.Parse(cells[x])) - 1;
        }
        return levels;
    }

    /// <summary>Each cell as expected, but for a new 2 on a cell that was free, which even a move of nothing adds.</summary>
    /// <param name="hadRoom">A move from a full board adds none.</param>
    private static void AssertRowWithOneNewTile(TileDoublerGameManager game, int?[,] expected, bool hadRoom)
    {
        var extra = 0;
        for (var x = 0; x < TileDoublerGameManager.Side; x++)
        for (var y = 0; y < TileDoublerGameManager.Side; y++)
        {
            var level = game.TileAt(x, y)?.Level;
            // Only a level 0 tile on a cell expected free counts as the new one; a larger tile
            // there fails the comparison below.
            if (expected[x, y] is null && level == 0)
                extra++;
            else
                Assert.Equal(expected[x, y], level);
        }
        Assert.Equal(hadRoom ? 1 : 0, extra);
    }

    /// <summary>
    /// Numbers the cells row by row: with four to a side, cell 6 is column 2, row 1.
    /// </summary>
    private static int Tiles(TileDoublerGameManager game) =>
        Enumerable
            .Range(0, TileDoublerGameManager.Side * TileDoublerGameManager.Side)
            .Count(cell =>
                game.TileAt(cell % TileDoublerGameManager.Side, cell / TileDoublerGameManager.Side) is not null
            );
}
