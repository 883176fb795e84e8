/*
 * Checks the minesweeper boards, levels, colours, flags, flood and clock by playing scenes through
 * a TestApp. Most tests store a level or a course difficulty first, because the board is dealt
 * from it when the scene opens, and then read the MinesweeperGameManager found there. Taps go
 * through MinesweeperPlay.Tap, and the "OpenToggle" button switches them between opening and
 * marking. Several tests rely on the order of Tiles, where mines come first and safe tiles last.
 */
using Lumora.Games.Board.Kits;

namespace Lumora.Games.Board.Minesweeper;

public sealed class MinesweeperTests
{
    [Theory]
    [InlineData("简单", 64, 7, 11)]
    [InlineData("普通", 64, 12, 15)]
    [InlineData("困难", 144, 30, 44)]
    public void Each_level_deals_a_numbered_board_that_can_be_cleared(string level, int cells, int fewest, int most)
    {
        using var app = new TestApp();
        // With the difficulty left to ask, the start button leads to a choice of level, which the
        // next line taps.
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        app.Arrive().OpenDirectly("EscapeTiger").Tap("开始游戏").Tap(level).WaitForScene("EscapeTigerGame");
        var game = app.Find<MinesweeperGameManager>();
        var mines = game.Tiles.Where(tile => tile.IsBomb).ToList();

        // Before any flag is set, the counter shows the full number of mines.
        Assert.Equal((cells, mines.Count), (game.Tiles.Count, game.BombTextCount));
        Assert.InRange(mines.Count, fewest, most);
        // A distance under 2 takes in the eight neighbours: a diagonal step is about 1.41 long,
        // while two cells along a row is exactly 2 and falls out.
        foreach (var tile in game.Tiles.Except(mines))
            Assert.Equal(mines.Count(mine => (mine.Cell - tile.Cell).ToVector().Length() < 2), tile.BombsAround);
        // Sorting by the red channel puts green (0) before red (1), so the order in which the
        // parts are found doesn't matter.
        Assert.Equal(
            [Color.Green, Color.Red],
            game.Node.AllInChildren<SpriteRenderer>().Select(part => part.Color).Distinct().OrderBy(color => color.R)
        );
        MinesweeperPlay.Tap(app, game.Tiles.Where(tile => !tile.IsBomb && !tile.IsRevealed)).WaitForText("过关啦！");
    }

    /// <summary>
    /// Stored values 0 to 2 are the three levels of the menu; 3 gives a 5 by 5 board whose range 5
    /// to 5 fixes the number of mines.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 1.8f, 7, 11)]
    [InlineData(1, 8, 1.8f, 12, 15)]
    [InlineData(2, 12, 1.3f, 30, 44)]
    [InlineData(3, 5, 2f, 5, 5)]
    public void Each_stored_level_has_its_board_cell_scale_and_range_of_mines(
        int stored,
        int side,
        float cellScale,
        int fewest,
        int most
    )
    {
        using var app = new TestApp();
        Prefs.SetInt("GreateThiefLevel", stored);
        Assert.Equal(new MinesweeperLevel(side, cellScale, fewest, most), MinesweeperLevel.Stored);
    }

    /// <summary>
    /// Choice 1 is stored and opens the game. Choice 3 stores nothing and returns to the start
    /// scene, and 7 stores nothing either but still opens the game.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "GreateThiefGame")]
    [InlineData(3, 2, "GreateThief")]
    [InlineData(7, 2, "GreateThiefGame")]
    public void A_level_choice_stores_only_the_three_levels_and_three_goes_back_to_the_start(
        int choice,
        int stored,
        string scene
    )
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("GreateThief");
        // The preset 2 differs from every choice tried, so a 2 at the end proves that nothing was
        // written.
        Prefs.SetInt("GreateThiefLevel", 2);
        new MinesweeperUIManager(MinesweeperVariant.All[1]).OnClickToLevel(choice);
        app.Step(2);
        Assert.Equal((stored, scene), (Prefs.GetInt("GreateThiefLevel"), Scenes.Active.Name));
    }

    /// <summary>
    /// The expected side is cells times cell scale: 8 × 1.8 = 14.4 and 12 × 1.3 = 15.6.
    /// </summary>
    [Theory]
    [InlineData(0, 14.4f)]
    [InlineData(2, 15.6f)]
    public void The_whole_board_is_in_view_between_the_side_columns(int level, float side)
    {
        using var app = new TestApp();
        Prefs.SetInt("GreateThiefLevel", level);
        var grid = app.Arrive().OpenDirectly("BearBombGame").Find<MinesweeperGameManager>().Grid;
        // Grid positions are cell centres, so half a cell is added at each corner to reach the
        // outer edge of the board.
        var half = new Vector2(grid.CellScale / 2);
        var (low, high) = (
            grid.GetWorldPosition(new(0, 0)) - half,
            grid.GetWorldPosition(new(grid.Side - 1, grid.Side - 1)) + half
        );
        Assert.Equal(side, high.X - low.X, 0.001f);

        var (corner, opposite) = (app.ToScreen(low), app.ToScreen(high));
        // Taking the smaller and larger value keeps the check right whichever way the screen axes
        // run against the world axes.
        var (left, right) = (MathF.Min(corner.X, opposite.X), MathF.Max(corner.X, opposite.X));
        var (top, bottom) = (MathF.Min(corner.Y, opposite.Y), MathF.Max(corner.Y, opposite.Y));
        Assert.True(left > TableUi.SideWidth && right < Display.Width - TableUi.SideWidth, $"{left}..{right}");
        Assert.True(top >= 0 && bottom <= Display.Height, $"{top}..{bottom}");
    }

    [Fact]
    public void Every_part_of_a_tile_takes_its_own_colour_six_times_in_ten_the_second()
    {
        using var app = new TestApp();
        // The largest board, 12 by 12, gives enough parts for the share of blue to settle near
        // 0.6.
        Prefs.SetInt("GreateThiefLevel", 2);
        var game = app.Arrive().OpenDirectly("GreateThiefGame").Find<MinesweeperGameManager>();
        var tiles = game
            .Tiles.Select(tile =>
                tile.Node.AllInChildren<SpriteRenderer>()
                    .Select(part => part.Color)
                    .Concat(tile.Node.AllInChildren<WorldText>().Select(text => text.Color))
                    .ToList()
            )
            .ToList();
        var parts = tiles.SelectMany(colors => colors).ToList();

        Assert.Equal([Color.Blue, Color.Red], parts.Distinct().OrderBy(color => color.R));
        Assert.InRange(parts.Count(color => color == Color.Blue) / (float)parts.Count, 0.52f, 0.68f);
        // If a tile drew one colour for all its parts, no tile would be mixed; more than half must
        // be.
        Assert.True(tiles.Count(colors => colors.Distinct().Count() > 1) > tiles.Count / 2);
    }

    /// <summary>
    /// One tile's mark goes from flag to question mark to none. A flag uses up one of the counter,
    /// and turning it into a question mark gives it back.
    /// </summary>
    [Fact]
    public void Flags_are_limited_to_the_number_of_mines()
    {
        using var app = new TestApp();
        var game = Start(app);
        var (first, last) = (game.Tiles[0], game.Tiles[^1]);
        // Each mark shows its own look alone.
        string Shown(MinesweeperTile tile) => Assert.Single(tile.Node.Children, child => child.Active).Name;
        // As many flags as there are mines bring the counter to 0, so the tap on the last tile has
        // to leave it unmarked.
        MinesweeperPlay.Tap(app.Tap("OpenToggle"), [.. game.Tiles.Take(game.BombTextCount), last]);
        Assert.Equal((0, MinesweeperFlagState.None), (game.BombTextCount, last.FlagState));
        Assert.Equal(("Flag", "Background"), (Shown(first), Shown(last)));
        MinesweeperPlay.Tap(app, [first]);
        Assert.Equal(
            (1, MinesweeperFlagState.Question, "Question"),
            (game.BombTextCount, first.FlagState, Shown(first))
        );
        MinesweeperPlay.Tap(app, [first]);
        Assert.Equal((1, MinesweeperFlagState.None, "Background"), (game.BombTextCount, first.FlagState, Shown(first)));
    }

    [Fact]
    public void The_flood_opens_an_empty_region_and_its_border_but_no_marked_tile()
    {
        using var app = new TestApp();
        var game = Start(app);
        var start = game.Tiles.First(tile => tile is { IsBomb: false, BombsAround: 0 });
        // A neighbour of a tile with count 0 cannot be a mine, so its mark alone keeps it shut.
        var marked = game.Grid.GetNeighbors(start).First();
        MinesweeperPlay.Tap(app.Tap("OpenToggle"), [marked]);
        // The second tap on the toggle goes back to opening. The marked tile has to withstand both
        // the flood and a direct tap.
        MinesweeperPlay.Tap(app.Tap("OpenToggle"), [start, marked]);

        Assert.False(marked.IsRevealed);
        // An open tile shows its "Content" look alone.
        Assert.Equal(["Content"], start.Node.Children.Where(child => child.Active).Select(child => child.Name));
        // A tile must be open exactly when it touches an opened tile with count 0. The start tile
        // was opened by hand and the marked one resists, so both are left out.
        foreach (var tile in game.Tiles.Except([start, marked]))
            Assert.Equal(
                game.Grid.GetNeighbors(tile).Any(next => next is { IsRevealed: true, BombsAround: 0 }),
                tile.IsRevealed
            );
    }

    [Fact]
    public void The_clock_and_the_tiles_rest_during_a_pause_and_after_the_end()
    {
        using var app = new TestApp();
        var game = Start(app);
        var (mine, safe) = (game.Tiles[0], game.Tiles[^1]);
        // After 60.2 s the clock has 0.8 s to spare before 01:01, so counting either of the 2 s
        // waits below would change the text.
        app.Wait(60.2f).Tap("暂停");
        MinesweeperPlay.Tap(app, [mine]).Wait(2).Tap("继续");
        Assert.False(mine.IsRevealed);
        // The mine ends the game, so the safe tile tapped right after it must stay shut.
        MinesweeperPlay.Tap(app, [mine, safe]).Wait(2);

        Assert.Equal((true, false), (mine.IsRevealed, safe.IsRevealed));
        Assert.Equal("01:00", game.ClockText.Text);
    }

    /// <summary>
    /// Opens the game scene without passing the menu. No level is stored here, so callers must not
    /// count on a certain board size.
    /// </summary>
    private static MinesweeperGameManager Start(TestApp app) =>
        app.Arrive().OpenDirectly("BearBombGame").Find<MinesweeperGameManager>();
}
