namespace Lumora.Games.Board.Xiangqi;

/// <summary>The position, and the steps that led to it so that they can be taken back.</summary>
public sealed class PositionHistory(XiangqiBoardView view)
{
    private readonly Stack<(Chess Move, int TakenCode, ClickableSquare? Taken)> _chessSteps = [];

    public int[,] ChessBoard { get; } = Pieces.StartPosition();
    public int ResetCount => _chessSteps.Count;

    /// <summary>Plays and records a move; true when it captures.</summary>
    public bool AddChess(Chess move)
    {
        var taken = view.IsEat(move);
        view.IsMove(move);
        _chessSteps.Push((move, ChessBoard.MakeMove(move), taken));
        return taken is not null;
    }

    public void TakeBack()
    {
        var (move, takenCode, taken) = _chessSteps.Pop();
        ChessBoard.UnMakeMove(move, takenCode);
        view.TakeBack(move, taken);
    }
}
