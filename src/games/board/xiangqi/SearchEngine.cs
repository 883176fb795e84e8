/*
 * Searches on a private copy of the board, where Try plays a move, lets PrincipalVariation score
 * the reply and takes the move back. Scores are seen from the side to move, so Try negates the
 * result and swaps the bounds. The instance holds the board, move lists and best move, so it can
 * run one search at a time.
 */
namespace Lumora.Games.Board.Xiangqi;

/// <summary>The computer player: a principal-variation search of fixed depth for black.</summary>
public sealed class SearchEngine
{
    /// <summary>The score of a side that has taken the other king.</summary>
    public const int Won = 19990;

    private const int Window = 20000;

    private readonly MoveGenerator _moving = new();
    private readonly PositionEvaluation _evaluation = new();
    private readonly int[,] _unrealBoard = new int[Pieces.Rows, Pieces.Columns];

    /// <summary>One list for each depth, which all the nodes of that depth share.</summary>
    private readonly List<List<PieceMove>> _moveList = [];
    private int _searchDepth;
    private PieceMove? _bestStep;

    /// <summary>Of equally good moves, the first generated; null when black has none.</summary>
    public PieceMove? SearchAGoodMove(int[,] position, int depth)
    {
        (_searchDepth, _bestStep) = (depth, null);
        while (_moveList.Count <= depth)
            _moveList.Add([]);
        Array.Copy(position, _unrealBoard, position.Length);
        PrincipalVariation(depth, -Window, Window);
        return _bestStep;
    }

    private int PrincipalVariation(int depth, int alpha, int beta)
    {
        // The root has the full depth and black moves there; the sides alternate below it.
        var redToMove = (_searchDepth - depth) % 2 == 1;
        if (IsGameOver(redToMove) is var outcome and not 0)
            return outcome;
        if (depth <= 0)
            return _evaluation.Evaluate(_unrealBoard, redToMove);

        // Children fill the lists of smaller depths, so this one stays intact during the loop.
        var moves = _moveList[depth];
        _moving.CreatePossibleMove(_unrealBoard, redToMove, moves);
        if (moves.Count == 0)
            return -Won;
        var bestMove = moves[0];
        var best = Try(bestMove, depth, alpha, beta);
        for (var i = 1; i < moves.Count && best < beta; i++)
        {
            alpha = Math.Max(alpha, best);
            // Later moves get a window one point wide, which merely tells whether they beat alpha.
            // With bounds 30 and 100, a score of 50 from the window 30 to 31 is searched again
            // between 50 and 100; a score of 100 or more stands and ends the loop.
            var score = Try(moves[i], depth, alpha, alpha + 1);
            if (score > alpha && score < beta)
                (best, bestMove) = (Try(moves[i], depth, score, beta), moves[i]);
            else if (score > best)
                (best, bestMove) = (score, moves[i]);
        }
        if (depth == _searchDepth)
            _bestStep = bestMove;
        return best;
    }

    private int Try(PieceMove move, int depth, int alpha, int beta)
    {
        var taken = _unrealBoard.MakeMove(move);
        var score = -PrincipalVariation(depth - 1, -beta, -alpha);
        _unrealBoard.UnMakeMove(move, taken);
        return score;
    }

    private int IsGameOver(bool redToMove)
    {
        var (own, other) = redToMove ? (Pieces.RedKing, Pieces.BlackKing) : (Pieces.BlackKing, Pieces.RedKing);
        if (_unrealBoard.GetKingPosition(own) is null)
            return -Won;
        return _unrealBoard.GetKingPosition(other) is null ? Won : 0;
    }
}
