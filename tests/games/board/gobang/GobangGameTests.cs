/*
 * Tests the Gobang scenes through their menus and board: who opens, what is stored for each choice
 * of players, and when stones are refused or taken back. Player1 and Player2 hold 0 for a human
 * and a level number for a computer, except that two-player mode stores 0 and 1 and marks itself
 * in Double. GobangPlay.PlaceStone makes the moves, and CountingLevel stands in for a real
 * strategy where the number of searches matters.
 */
namespace Lumora.Games.Board.Gobang;

public sealed class GobangGameTests
{
    [Fact]
    public void The_computer_opens_at_the_training_difficulty_until_the_colours_are_swapped()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("DisGobangStart").Tap("人机对战").WaitForScene("DisGobangGame").Wait(2);
        Assert.Equal((3, 0), (Prefs.GetInt("Player1"), Prefs.GetInt("Player2")));
        Assert.Equal(StoneColour.Black, app.Find<GobangBoard>().Grid[GobangGrid.Centre]);

        app.Tap("交换先手").Wait(3);
        Assert.Equal((0, 3), (Prefs.GetInt("Player1"), Prefs.GetInt("Player2")));
        // The human now has black and has not moved, so an empty board shows that the computer is
        // waiting.
        Assert.Equal(0, app.Find<GobangBoard>().StoneCount);
    }

    [Fact]
    public void Two_players_are_stored_as_ten_and_the_menu_button_stores_one()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("GobangStart").Tap("双人对战").WaitForScene("GobangGame");
        Assert.Equal((0, 1, 10), (Prefs.GetInt("Player1"), Prefs.GetInt("Player2"), Prefs.GetInt("Double")));
        app.Tap("菜单").WaitForScene("GobangStart");
        Assert.Equal(1, Prefs.GetInt("Double"));
    }

    [Theory]
    [InlineData("Gobang", 0, 4)]
    [InlineData("FusionGobang", 4, 0)]
    public void A_computer_picked_by_hand_opens_only_with_filter_glasses(string game, int black, int white)
    {
        using var app = new TestApp();
        // Ask brings up the choice of level, which the training difficulty would otherwise settle.
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        app.Arrive().OpenDirectly($"{game}Start").Tap("人机对战").Tap("困难").WaitForScene($"{game}Game");
        Assert.Equal((black, white), (Prefs.GetInt("Player1"), Prefs.GetInt("Player2")));
    }

    [Fact]
    public void A_computer_on_turn_after_the_end_does_not_search()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("GobangGame");
        var (board, level) = (app.Find<GobangBoard>(), new CountingLevel());
        // The scene is opened without its menu and this computer is added by hand, so that its
        // searches can be counted.
        Scenes.Active.Add(new GobangComputer(board, level, "AILevelThree") { Colour = StoneColour.White });
        app.WaitUntil(() => board.GameStart);
        // Black fills (5, 5) to (9, 5). Each move waits for black's turn, so white has answered
        // four times when the fifth stone wins.
        for (var x = 5; x < 10; x++)
            GobangPlay.PlaceStone(app.WaitUntil(() => board.Turn == StoneColour.Black), new(x, 5));
        app.WaitForText("黑棋胜！").Wait(2);

        // The turn still passes to white after the winning stone, so only the end of the game
        // keeps the computer from a fifth search.
        Assert.Equal((StoneColour.White, 4), (board.Turn, level.Searches));
    }

    [Fact]
    public void Early_taps_and_taken_cells_are_refused_and_stones_go_back_in_pairs()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("GobangStart").Tap("双人对战").WaitForScene("GobangGame");
        var board = app.Find<GobangBoard>();
        // This tap comes before GameStart and must leave no stone.
        GobangPlay.PlaceStone(app, new(1, 1)).WaitUntil(() => board.GameStart);
        // The tap at the world origin follows at once, without the pause that PlaceStone makes
        // before its own taps.
        GobangPlay.PlaceStone(app, new(2, 2)).Tap(app.ToScreen(Vector2.Zero)).Tap("悔棋");
        GobangPlay.PlaceStone(app, new(2, 2));
        Assert.Equal(1, board.StoneCount);

        GobangPlay.PlaceStone(app, new(14, 14));
        GobangPlay.PlaceStone(app, new(0, 0));
        Assert.Equal(3, board.StoneCount);
        // Taking back removes the last two stones, so the count goes from 3 to 1 and white is on
        // turn again.
        app.Tap("悔棋");
        Assert.Equal([new(2, 2)], GobangGrid.Cells.Where(cell => !board.Grid.IsEmpty(cell)));
        Assert.Equal(StoneColour.White, board.Turn);
    }

    /// <summary>Answers the corner cells in turn and counts how often it was asked.</summary>
    private sealed class CountingLevel : RunsStrategy
    {
        public int Searches { get; private set; }

        public override Cell? ChooseMove(GobangGrid grid, StoneColour color)
        {
            Searches++;
            // Searches is raised first, so the answers run down column 0 from its last cell. Four
            // of them never make a five.
            return new(0, GobangGrid.Size - Searches);
        }
    }
}
