/*
 * Checks the tile-dragging game by real drags through DragToCentrePlay.DragIn and by reading the
 * score, the puzzle count and the tiles from DragToCentreManager. Start opens the scene and begins
 * play; Right and Wrong then pick a visible tile that does or doesn't match the centre. A game
 * begins at 5 points, gains one for a match, loses one for a wrong tile and ends at 0 or when the
 * clock runs out.
 */
namespace Lumora.Games.RedBlue.DragToCentre;

public sealed class DragToCentreTests
{
    private static DragToCentreManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(DragToCentre.SceneName).Tap("开始游戏").Step();
        return app.Find<DragToCentreManager>();
    }

    /// <summary>
    /// A matched tile stays in the list but is hidden, so the check for Active makes a second call
    /// give the other match. With none left, First throws.
    /// </summary>
    private static PictureTile Right(DragToCentreManager game) =>
        game.PictureTiles.First(tile => tile is { IsMatching: true, Node.Active: true });

    private static PictureTile Wrong(DragToCentreManager game) =>
        game.PictureTiles.First(tile => tile is { IsMatching: false, Node.Active: true });

    [Fact]
    public void Five_wrong_tiles_from_the_start_end_the_game_at_0()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Four wrong tiles take the score from 5 to 1 with the game still on, and the fifth takes
        // it to 0. A wrong tile goes back to its place, so the same one can serve each time.
        for (var tile = 0; tile < 4; tile++)
            DragToCentrePlay.DragIn(app, game, Wrong(game));
        Assert.Equal((1, false), (game.Score, game.GameOverPanel.IsOpen));
        DragToCentrePlay.DragIn(app, game, Wrong(game));
        Assert.Equal((0, true), (game.Score, game.GameOverPanel.IsOpen));
        app.WaitForText("历史最佳：0");
    }

    [Fact]
    public void The_first_match_scores_and_hides_its_tile_and_the_second_brings_a_new_puzzle()
    {
        using var app = new TestApp();
        var game = Start(app);
        var first = Right(game);
        DragToCentrePlay.DragIn(app, game, first);
        Assert.False(first.Node.Active);
        Assert.Equal((5 + 1, 1), (game.Score, game.Puzzles));
        DragToCentrePlay.DragIn(app, game, Right(game));
        Assert.Equal((5 + 2, 2), (game.Score, game.Puzzles));
        Assert.All(game.PictureTiles, tile => Assert.True(tile.Node.Active));
    }

    [Fact]
    public void Each_puzzle_takes_one_picture_from_each_eight_and_gives_the_centre_two_colours()
    {
        using var app = new TestApp();
        var game = Start(app);
        for (var puzzle = 0; puzzle < 30; puzzle++)
        {
            // Deals a new puzzle directly, without playing the last one to its end; 30 deals give
            // the random choices room to vary.
            game.InitGameItem();
            var right = game
                .PictureTiles.Index()
                .Where(tile => tile.Item.IsMatching)
                .Select(tile => tile.Index)
                .ToList();
            Assert.Equal(2, right.Count);
            // The indices come in rising order, so the first match belongs to the centre's top
            // half and the second to its lower half.
            Assert.True(right[0] < 8 && right[1] >= 8);
            Assert.Equal(game.PictureTiles[right[0]].Sprite.Sprite, game.CenterItem.TopSprite.Sprite);
            Assert.Equal(game.PictureTiles[right[1]].Sprite.Sprite, game.CenterItem.DownSprite.Sprite);
            // Pure red and pure blue, one half each; every tile one of the two.
            var (red, blue) = (new Color(1, 0, 0, 1), new Color(0, 0, 1, 1));
            Assert.Equal(
                new HashSet<Color> { red, blue },
                [game.CenterItem.TopSprite.Color, game.CenterItem.DownSprite.Color]
            );
            Assert.All(game.PictureTiles, tile => Assert.Contains(tile.Sprite.Color, new[] { red, blue }));
            // No two tiles share a picture, so just one tile fits each half of the centre.
            Assert.Equal(
                DragToCentreManager.Tiles,
                game.PictureTiles.Select(tile => tile.Sprite.Sprite).Distinct().Count()
            );
        }
    }

    [Fact]
    public void A_wrong_tile_costs_on_every_entry_and_goes_home_when_let_go()
    {
        using var app = new TestApp();
        var game = Start(app);
        var tile = Wrong(game);
        var home = tile.Node.Position;
        var centre = app.ToScreen(game.CenterItem.Node.Position2D);
        var outside = app.ToScreen(game.CenterItem.Node.Position2D + new Vector2(0, 4.5f));
        // The tile enters the centre twice in one drag, which costs 2 of the 5 points before the
        // pointer is released: the entry counts, not the drop.
        app.Press(app.ToScreen(tile.Node.Position2D)).SlideTo(centre).SlideTo(outside).SlideTo(centre).Wait(0.1f);
        Assert.Equal(5 - 2, game.Score);
        Assert.NotEqual(home, tile.Node.Position);
        app.Release().Step();
        Assert.Equal(home, tile.Node.Position);
        Assert.True(tile.Node.Active);
    }

    [Fact]
    public void The_clock_ends_the_game_after_60_s_and_a_restart_plays_at_once_but_the_menu_button_shows_the_menu()
    {
        using var app = new TestApp();
        var game = Start(app);
        // At 59 s the game must still run; 1.1 s more passes the limit of 60.
        app.Wait(60 - 1);
        Assert.False(game.GameOverPanel.IsOpen);
        app.Wait(1.1f);
        Assert.True(game.GameOverPanel.IsOpen);
        Assert.Equal("0", game.TextTime.Text);
        app.Tap("再玩一次").WaitUntil(() => app.Find<DragToCentreManager>() is { IsPlaying: true, Puzzles: 1 });
        // True leads to the menu, where no puzzle has been dealt yet, hence the wait for Puzzles
        // at 0. The manager is looked up anew because the scene is loaded again.
        DragToCentreManager.LoadScene(true);
        app.WaitUntil(() => app.Find<DragToCentreManager>() is { MainPanel.IsOpen: true, Puzzles: 0 });
    }
}
