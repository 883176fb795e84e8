namespace Lumora.Games.Board.Gobang;

/// <summary>A player whose moves come from one of the three strategies, one for each level.</summary>
public sealed class GobangComputer(GobangBoard board, RunsStrategy level, string logName) : GobangPlayer(board)
{
    protected override void OnStart()
    {
        if (Colour != StoneColour.None)
            Log.Info($"{Colour}{logName}");
    }

    protected override Cell? ChooseMove() =>
        Board.StoneCount == 0 ? GobangGrid.Centre : level.ChooseMove(Board.Grid, Colour);
}
