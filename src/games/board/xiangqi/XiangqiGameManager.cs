using static Lumora.Games.Board.Xiangqi.XiangqiSounds;

namespace Lumora.Games.Board.Xiangqi;

/// <summary>Runs a game: the selection, the turns, the computer's reply and taking moves back.</summary>
public sealed class XiangqiGameManager(XiangqiBoardView view) : Component
{
    private const float RobotPause = 0.2f;
    private const string RedToMove = "红方走";
    private const string BlackToMove = "黑方走";
    private const string BlackToMoveAfterCapture = "黑色走";
    private const string Thinking = "对方正在思考";

    private readonly PositionHistory _history = new(view);
    private readonly MoveGenerator _moveGenerator = new();
    private readonly SearchEngine _searchEngine = new();
    private ClickableSquare? _selected;

    public event Action<string>? TipChanged;

    /// <summary>With true when red has won.</summary>
    public event Action<bool>? Won;

    /// <summary>Play is open, at the start of a game or again after its last move was taken back.</summary>
    public event Action? Opened;

    public XiangqiBoardView View => view;
    public int[,] Position => _history.Position;

    /// <summary>How many people play: 1 against the computer, or 2.</summary>
    public int HumanPlayers { get; set; }

    /// <summary>The computer's search depth.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>True while red is to move.</summary>
    public bool IsRedToMove { get; private set; }

    /// <summary>Also true before a game has started.</summary>
    public bool GameOver { get; private set; } = true;

    public bool IsAgainstComputer => HumanPlayers == 1;
    private bool IsComputersTurn => IsAgainstComputer && !IsRedToMove;

    public void ResetGame()
    {
        (IsRedToMove, GameOver) = (true, false);
        Opened?.Invoke();
        TipChanged?.Invoke(RedToMove);
    }

    /// <summary>Leaves the game and brings the board back to the start position.</summary>
    public void Replay()
    {
        Interrupt();
        while (_history.ResetCount > 0)
            _history.TakeBack();
        GameOver = true;
    }

    /// <summary>Takes back the last move; against the computer, everything since the player was last to move.</summary>
    public void TakeBackMove()
    {
        Interrupt();
        if (_history.ResetCount == 0)
            return;
        _history.TakeBack();
        IsRedToMove = !IsRedToMove;
        if (!IsAgainstComputer)
        {
            TipChanged?.Invoke(IsRedToMove ? RedToMove : BlackToMove);
            return;
        }
        if (!IsRedToMove)
            _history.TakeBack();
        ResetGame();
        JudgeIfCheckmate();
    }

    protected override void OnCreate() => view.Clicked += OnSquareClicked;

    private void Interrupt()
    {
        StopRoutines();
        view.HideTargets();
        view.HideClickUI();
        _selected = null;
    }

    private void OnSquareClicked(ClickableSquare clicked)
    {
        if (GameOver || IsComputersTurn)
            return;
        view.HideTargets();
        if (!clicked.IsGrid && clicked.IsRed == IsRedToMove)
            SelectPiece(clicked);
        else if (_selected is { } selected)
            TryMove(new(selected.Square, clicked.Square));
    }

    private void SelectPiece(ClickableSquare piece)
    {
        List<PieceMove> moves = [];
        _moveGenerator.AddMoves(Position, piece.Square, moves);
        _selected = piece;
        view.ShowTargets(moves);
        view.ShowClickUI(piece);
    }

    private void TryMove(PieceMove move)
    {
        if (!XiangqiRules.IsValidMove(Position, move))
            return;
        _selected = null;
        view.HideClickUI();
        HaveAGoodMove(move);
        if (!GameOver && IsComputersTurn)
            Run(Robot());
    }

    private IEnumerable<Wait> Robot()
    {
        TipChanged?.Invoke(Thinking);
        yield return Wait.Seconds(RobotPause);
        ComputerMove();
    }

    private void ComputerMove()
    {
        if (_searchEngine.SearchAGoodMove(Position, CurrentLevel) is { } move)
            HaveAGoodMove(move);
        else
            End(redWon: true);
    }

    /// <summary>Plays a move that is known to be allowed, the player's or the computer's.</summary>
    private void HaveAGoodMove(PieceMove move)
    {
        var captures = _history.Play(move);
        Audio.Play(captures ? Capture : Move);
        IsRedToMove = !IsRedToMove;
        TipChanged?.Invoke(
            IsRedToMove ? RedToMove
            : captures ? BlackToMoveAfterCapture
            : BlackToMove
        );
        JudgeIfCheckmate();
    }

    private void JudgeIfCheckmate()
    {
        if (Position.GetKingPosition(Pieces.BlackKing) is null)
            End(redWon: true);
        else if (Position.GetKingPosition(Pieces.RedKing) is null)
            End(redWon: false);
        else
        {
            foreach (var check in CheckAnnouncements.Checks(Position))
            {
                Audio.Play(Check);
                TipChanged?.Invoke(check);
            }
        }
    }

    private void End(bool redWon)
    {
        GameOver = true;
        Audio.Play(!redWon && IsAgainstComputer ? Defeat : Victory);
        Won?.Invoke(redWon);
    }
}
