namespace Lumora.Games.Board.Xiangqi;

/// <summary>The position, and the steps that led to it so that they can be taken back.</summary>
public sealed class PositionHistory(XiangqiBoardView view)
{
    private readonly Stack<(PieceMove Move, int TakenCode, ClickableSquare? Taken)> _steps = [];

    public int[,] Position { get; } = Pieces.StartPosition();
    public int ResetCount => _steps.Count;

    /// <summary>Plays and records a move; true when it captures.</summary>
    public bool Play(PieceMove move)
    {
        var taken = view.IsEat(move);
        view.IsMove(move);
        _steps.Push((move, Position.MakeMove(move), taken));
        return taken is not null;
    }

    public void TakeBack()
    {
        var (move, takenCode, taken) = _steps.Pop();
        Position.UnMakeMove(move, takenCode);
        view.TakeBack(move, taken);
    }
}
