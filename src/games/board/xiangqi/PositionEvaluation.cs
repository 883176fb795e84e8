namespace Lumora.Games.Board.Xiangqi;

/// <summary>Scores a position by material, mobility, attacks, protection and how far the pawns have come.</summary>
public sealed class PositionEvaluation
{
    /// <summary>The score when the side to move can take the other king.</summary>
    public const int KingInReach = 18888;

    private const int CheckPenalty = 20;
    private const int GuardBonus = 5;

    // Both by piece kind.
    private static readonly int[] BaseValue = [0, 10000, 900, 400, 450, 200, 200, 100];
    private static readonly int[] FlexValue = [0, 0, 6, 12, 6, 1, 1, 1];

    /// <summary>A pawn's worth by the rows between it and the far edge, and by its column.</summary>
    private static readonly int[,] PawnValue =
    {
        { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
        { 90, 90, 110, 120, 120, 120, 110, 90, 90 },
        { 90, 90, 110, 120, 120, 120, 110, 90, 90 },
        { 70, 90, 110, 110, 110, 110, 110, 90, 70 },
        { 70, 70, 70, 70, 70, 70, 70, 70, 70 },
    };

    private readonly MoveGenerator _moving = new();
    private readonly int[,] _attackPos = new int[Pieces.Rows, Pieces.Columns];
    private readonly int[,] _guardPos = new int[Pieces.Rows, Pieces.Columns];
    private readonly int[,] _flexPos = new int[Pieces.Rows, Pieces.Columns];

    /// <summary>The score as the side to move sees it.</summary>
    public int Evaluate(int[,] position, bool redToMove)
    {
        if (CountRelations(position, redToMove ? Pieces.BlackKing : Pieces.RedKing))
            return KingInReach;
        var score = 0;
        foreach (var square in Pieces.Squares)
        {
            var code = position.On(square);
            if (code == Pieces.Empty)
                continue;
            var isToMove = XiangqiRules.IsRed(code) == redToMove;
            var kind = Pieces.KindOf(code);
            var value =
                1
                + BaseValue[(int)kind]
                + FlexValue[(int)kind] * _flexPos.On(square)
                + GetPawnValue(code, square)
                + Safety(kind, square, isToMove);
            score += isToMove ? value : -value;
        }
        return score;
    }

    private static int GetPawnValue(int code, Square square) =>
        Pieces.KindOf(code) == PieceKind.Pawn && Pieces.IsAcrossRiver(code, square.X)
            ? PawnValue[XiangqiRules.IsRed(code) ? square.X : Pieces.Rows - 1 - square.X, square.Y]
            : 0;

    /// <summary>Truncating twice, so a dear piece that attacks a cheap one can cancel the attack altogether.</summary>
    private static int Threat(int attacker, int target) =>
        Pieces.KindOf(target) == PieceKind.King
            ? 1
            : 1 + (30 + (BaseValue[(int)Pieces.KindOf(target)] - BaseValue[(int)Pieces.KindOf(attacker)]) / 10) / 10;

    /// <summary>Fills the three grids; true as soon as the given king is found attacked.</summary>
    private bool CountRelations(int[,] position, int waitingKing)
    {
        Array.Clear(_attackPos);
        Array.Clear(_guardPos);
        Array.Clear(_flexPos);
        foreach (var from in Pieces.Squares)
        {
            var code = position.On(from);
            if (code == Pieces.Empty)
                continue;
            foreach (var (x, y) in _moving.ReachableFrom(position, from))
            {
                var target = position[x, y];
                if (XiangqiRules.IsSameSide(code, target))
                {
                    _guardPos[x, y]++;
                    continue;
                }
                if (target == waitingKing)
                    return true;
                _flexPos[from.X, from.Y]++;
                if (target != Pieces.Empty)
                    _attackPos[x, y] += Threat(code, target);
            }
        }
        return false;
    }

    private int Safety(PieceKind kind, Square square, bool isToMove)
    {
        var isGuarded = _guardPos.On(square) != 0;
        if (_attackPos.On(square) == 0)
            return isGuarded ? GuardBonus : 0;
        if (kind == PieceKind.King)
            return -CheckPenalty;
        // In sixteenths of the piece: one whose side moves next can still run away.
        var lost =
            isGuarded ? 1
            : isToMove ? 2
            : 10;
        return -lost * (BaseValue[(int)kind] / 16);
    }
}
