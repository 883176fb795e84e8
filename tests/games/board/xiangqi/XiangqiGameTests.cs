/*
 * Plays xiangqi through the app to check turns, take-backs, the computer's reply, level choice and
 * piece colours. Start opens the board in one of two modes, against the computer or for two
 * players, and returns the manager whose Position and turn the tests read. Moves are tapped square
 * by square with XiangqiHands.Move, red first. The long-game test works on PositionHistory
 * directly instead.
 */
namespace Lumora.Games.Board.Xiangqi;

public sealed class XiangqiGameTests
{
    [Theory]
    [InlineData("悔棋")]
    [InlineData("菜单")]
    public void Taking_back_or_leaving_cancels_the_computers_turn(string button)
    {
        using var app = new TestApp();
        var game = Start(app, "人机对战");
        app.Move("7174");
        Assert.True(app.Shows("对方正在思考"));
        // One second is well past the computer's 0.2 s delay, so a reply that was not cancelled
        // would show in the position.
        app.Tap(button).Wait(1);
        Assert.Equal(Pieces.StartPosition(), game.Position);
    }

    [Fact]
    public void Black_is_the_computers_alone_and_a_take_back_undoes_both_moves()
    {
        using var app = new TestApp();
        var game = Start(app, "人机对战");
        Assert.Equal((2, true), (game.CurrentLevel, app.Shows("普通")));
        // The second move is a black pawn's, tapped while the computer is to play. Had it been
        // accepted, red would be to move on the next line.
        app.Move("7101", "3040");
        Assert.False(game.IsRedToMove);
        app.WaitForText("红方走");
        // Red's cannon took the horse here, and code 2 is black's rook, so the computer has taken
        // back on the same square.
        Assert.Equal(2, game.Position[0, 1]);

        app.Tap("悔棋");
        Assert.Equal(Pieces.StartPosition(), game.Position);
        // Both captured pieces are back among the 32, not just in the position but on the board.
        Assert.Equal(32, app.FindAll<ClickableSquare>().Count(item => !item.IsGrid));
        // The squares stand 73 apart along a row and 72 down a column.
        var squares = app.FindAll<ClickableSquare>().Where(item => item.IsGrid).ToDictionary(item => item.Node.Name);
        var (first, right, below) = (squares["Item[0,0]"], squares["Item[0,1]"], squares["Item[1,0]"]);
        Assert.Equal(73, right.Node.LocalPosition.X - first.Node.LocalPosition.X, 3);
        Assert.Equal(-72, below.Node.LocalPosition.Y - first.Node.LocalPosition.Y, 3);
    }

    [Fact]
    public void The_computer_answers_0_2_s_after_the_move()
    {
        using var app = new TestApp();
        var game = Start(app, "人机对战");
        // The checks at 0.15 s and 0.25 s lie on either side of the delay.
        app.Move("7174").Wait(0.15f);
        Assert.False(game.IsRedToMove);
        app.Wait(0.1f);
        Assert.True(game.IsRedToMove);
    }

    [Fact]
    public void Taking_back_the_winning_move_reopens_the_game()
    {
        using var app = new TestApp();
        var game = Start(app, "双人对战");
        Assert.True(app.Move("7174").Shows("黑方走"));
        // The cannon takes the pawn in front of black's king. Black's advisor then steps to 1,4
        // and becomes the screen over which the cannon can take the king on 0,4.
        app.Move("3040", "7434");
        Assert.True(app.Shows("黑色走"));
        app.Move("0314");
        // A copy, so the comparison holds even if moves change the array in place.
        var before = (int[,])game.Position.Clone();
        // With one human player a take-back normally undoes two moves. After red's winning move
        // there is no reply, so just that move may be undone.
        game.HumanPlayers = 1;
        app.Move("3404").WaitForText("红方胜！").Tap("悔棋");

        Assert.Equal(before, game.Position);
        Assert.True(game is { IsRedToMove: true, GameOver: false });
        Assert.False(app.Shows("红方胜！"));
    }

    [Fact]
    public void Above_the_hard_difficulty_the_player_picks_the_level()
    {
        using var app = new TestApp();
        // Set before Start, since the game reads as over until a level has been picked.
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        var game = Start(app, "人机对战");
        Assert.True(game.GameOver);
        app.Tap("困难");
        Assert.True(game is { CurrentLevel: 3, GameOver: false });
        // Looks for each level name after a further half second, so the choice must stay closed.
        Assert.DoesNotContain(GamePanels.Difficulties, name => app.Wait(0.5f).Shows(name));
    }

    [Fact]
    public void A_game_longer_than_four_hundred_steps_is_taken_back_to_the_start()
    {
        using var app = new TestApp();
        var steps = new PositionHistory(new XiangqiBoardView(new Node("Board"), XiangqiVariant.All[0]));
        // A red and a black horse go out and come back, so four moves restore the position. 402 is
        // a hundred rounds and two moves, which leaves both horses out and gives the take-backs
        // something to undo.
        string[] horses = ["9182", "0122", "8291", "2201"];
        for (var step = 0; step < 402; step++)
            steps.Play(XiangqiHands.Parse(horses[step % horses.Length]));
        Assert.Equal(402, steps.ResetCount);
        while (steps.ResetCount > 0)
            steps.TakeBack();
        Assert.Equal(Pieces.StartPosition(), steps.Position);
    }

    [Theory]
    [InlineData("DisChess", 0, 1, 0)]
    [InlineData("FuseChess", 0, 0, 1)]
    public void Red_pieces_are_pure_red_and_black_ones_green_or_blue_by_copy(string scene, float r, float g, float b)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(scene).Tap("人机对战");
        var pieces = app.FindAll<ClickableSquare>().Where(item => !item.IsGrid).ToList();

        Assert.Equal(32, pieces.Count);
        Assert.All(
            pieces,
            piece => Assert.Equal(piece.IsRed ? new Color(1, 0, 0, 1) : new Color(r, g, b, 1), piece.Face!.Color)
        );
    }

    private static XiangqiGameManager Start(TestApp app, string mode) =>
        app.Arrive().OpenDirectly("DisChess").Tap(mode).Find<XiangqiGameManager>();
}
