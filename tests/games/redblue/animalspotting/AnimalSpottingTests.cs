/*
 * Checks the animal grid's scoring, dealing, restart and clock by playing the running scene
 * through TestApp. Start opens the scene, picks a grid and waits for the opening hint to pass;
 * tests that need known cells then call Deal, which overwrites the game's own deal, and tap cells
 * by index. Deal must come after Start, because starting a game sets the cells afresh. A game
 * begins with 3 points, so expected scores are written as 3 plus the right taps.
 */
namespace Lumora.Games.RedBlue.AnimalSpotting;

public sealed class AnimalSpottingTests
{
    private static AnimalSpottingManager Start(TestApp app, int grid = 0)
    {
        app.Arrive().OpenDirectly(AnimalSpotting.SceneName);
        var game = app.Find<AnimalSpottingManager>();
        game.Dropdown.Value = grid;
        // The 1.1 s wait outlasts the hint panel, and the clock test counts on it as time already
        // played.
        app.Tap("开始游戏").Step().Wait(1 + 0.1f);
        return game;
    }

    private static AnimalCell Wrong(AnimalSpottingManager game) =>
        game.Cells.First(cell => cell.Node.Active && !cell.IsRight);

    /// <summary>Deals the grid by hand: the given cells are copies of the target, the rest are not.</summary>
    private static void Deal(AnimalSpottingManager game, params int[] copies)
    {
        foreach (var (index, cell) in game.Cells.Index())
        {
            cell.Node.Active = index < game.NowMessage.GenerateCount;
            cell.IsRight = copies.Contains(index);
        }
        // This must equal the right cells in view: a repeated index, or one at or past
        // GenerateCount, would be counted but could not be tapped. With no copies it is 0, which
        // makes the game deal again on its next step.
        game.RightCount = copies.Length;
    }

    [Fact]
    public void Four_wrong_taps_from_the_start_end_the_game_at_0_and_a_wrong_cell_stays()
    {
        using var app = new TestApp();
        var game = Start(app);
        Deal(game, 0);
        var wrong = game.Cells[1];
        // Three wrong taps take the score from 3 to 0 and play goes on; only the fourth, made at
        // 0, ends the game.
        for (var tap = 0; tap < 3; tap++)
            app.Tap(wrong.Node).Step();
        Assert.Equal(0, game.Score);
        Assert.True(wrong.Node.Active);
        Assert.False(game.OverPanel.IsOpen);
        app.Tap(wrong.Node).Step();
        Assert.True(game.OverPanel.IsOpen);
        Assert.Equal(0, game.Score);
        app.WaitForText("历史最佳：0");
    }

    [Fact]
    public void Two_copies_take_two_right_taps_before_the_next_target_and_the_cells_keep_their_places()
    {
        using var app = new TestApp();
        var game = Start(app, grid: 1);
        Deal(game, 2, 5);
        // ToList freezes the positions; a lazy query would be read only at the comparison and
        // would match itself.
        var places = game.Cells.Select(cell => cell.Node.Position).ToList();
        var targets = game.Targets;
        app.Tap(game.Cells[2].Node).Step(2);
        Assert.False(game.Cells[2].Node.Active);
        // A layout still running could close the gap of the hidden cell and shift the others.
        Assert.False(game.GridLayoutGroup.Enabled);
        Assert.Equal(places, game.Cells.Select(cell => cell.Node.Position));
        Assert.Equal((3 + 1, targets), (game.Score, game.Targets));
        app.Tap(game.Cells[5].Node).Step(2);
        Assert.Equal((3 + 2, targets + 1), (game.Score, game.Targets));
        Assert.True(game.HintPanel.Active);
        app.Wait(1 + 0.05f);
        Assert.False(game.HintPanel.Active);
    }

    [Fact]
    public void Every_deal_counts_its_copies_afresh_and_a_grid_without_one_is_dealt_again()
    {
        using var app = new TestApp();
        var game = Start(app);
        for (var deal = 0; deal < 20; deal++)
        {
            var active = game.Cells.Where(cell => cell.Node.Active).ToList();
            Assert.Equal(active.Count(cell => cell.IsRight), game.RightCount);
            Assert.All(active, cell => Assert.Equal(cell.Animal == game.RightNumber, cell.IsRight));
            Assert.All(active, cell => Assert.True(cell.Image.Color == Color.Red || cell.Image.Color == Color.Blue));
            // An empty deal forces a new one on the next step, which the following round checks;
            // the first round checks the deal from Start.
            Deal(game);
            app.Step();
        }
    }

    [Fact]
    public void A_smaller_grid_hides_the_extra_cells_and_a_new_game_sets_every_flag_afresh()
    {
        using var app = new TestApp();
        var game = Start(app, grid: 3);
        Assert.Equal(AnimalSpottingManager.Message[3].GenerateCount, game.Cells.Count(cell => cell.Node.Active));
        // Leaves traces for the new game to clear: one right tap makes the score 4, and cell 30 is
        // marked right.
        Deal(game, 0, 1, 30);
        app.Tap(game.Cells[0].Node).Step();
        game.GoHome();
        game.Dropdown.Value = 0;
        app.Tap("开始游戏").Step();
        Assert.True(game.GridLayoutGroup.Enabled);
        Assert.All(
            game.Cells.Skip(AnimalSpottingManager.Message[0].GenerateCount),
            cell => Assert.False(cell.Node.Active)
        );
        Assert.Equal(game.Cells.Take(9).Count(cell => cell.IsRight), game.RightCount);
        Assert.Equal(3, game.Score);
    }

    [Fact]
    public void The_clock_shows_rounded_seconds_and_ends_the_game_at_120_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        // About 118.9 s remain after Start, which rounds to 119; cutting off the fraction would
        // show 118.
        Assert.Equal("119", game.TextTime.Text);
        // With Start's 1.1 s this makes about 119.1 s, just short of the end; the next 1.5 s
        // passes it.
        app.Wait(120 - 2);
        Assert.False(game.OverPanel.IsOpen);
        app.Wait(1.5f);
        Assert.True(game.OverPanel.IsOpen);
        Assert.Equal("0", game.TextTime.Text);
    }
}
