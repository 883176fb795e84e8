/*
 * Computes legal moves, position scores and black's best move on a plain board array. Rows x run
 * from 0 on black's side to 9 on red's, columns y from 0 to 8; 0 is an empty square, 1 to 7 are
 * black pieces and 8 to 14 the same kinds in red. SearchAGoodMove copies the board and starts
 * PrincipalVariation, which lists moves with CreatePossibleMove, plays each through Try and scores
 * the leaves with Evaluate. Scores are seen from the side to move, so they change sign at each
 * level. The order in which moves are listed decides between equal ones.
 */
namespace Lumora.Games.Board.Xiangqi;

/// <summary>
/// The rules, the move generator, the evaluation and the search as they are written, square by square and with a copy of
/// the board for every facing-kings test. Slow, and kept apart from the game's own code so that each can check the other.
/// </summary>
internal static class XiangqiReference
{
    /// <summary>
    /// Indexed by piece code: king, rook, horse, cannon, advisor, elephant and pawn for black, then
    /// the same seven for red. Red's code is black's plus seven.
    /// </summary>
    private static readonly int[] BaseValue =
    [
        0,
        10000,
        900,
        400,
        450,
        200,
        200,
        100,
        10000,
        900,
        400,
        450,
        200,
        200,
        100,
    ];
    /// <summary>
    /// Points for each square a piece can move to or capture on, by piece code. Kings get none.
    /// </summary>
    private static readonly int[] FlexValue = [0, 0, 6, 12, 6, 1, 1, 1, 0, 6, 12, 6, 1, 1, 1];

    /// <summary>
    /// Extra worth of a red pawn by row and column. Row 4 is the first across the river; rows 5 to
    /// 9 give nothing, and neither does the last row, where a pawn can only go sideways.
    /// </summary>
    private static readonly int[,] RedPawnValue =
    {
        { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
        { 90, 90, 110, 120, 120, 120, 110, 90, 90 },
        { 90, 90, 110, 120, 120, 120, 110, 90, 90 },
        { 70, 90, 110, 110, 110, 110, 110, 90, 70 },
        { 70, 70, 70, 70, 70, 70, 70, 70, 70 },
        { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
        { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
        { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
        { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
        { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
    };

    /// <summary>
    /// The order is part of the result: the search keeps the first of equally good moves, so
    /// reordering these could change its choice.
    /// </summary>
    private static readonly (int X, int Y)[] HorseJumps =
    [
        (2, 1),
        (-2, 1),
        (2, -1),
        (-2, -1),
        (1, 2),
        (-1, 2),
        (1, -2),
        (-1, -2),
    ];

    private static readonly (int X, int Y)[] ElephantJumps = [(2, 2), (-2, 2), (2, -2), (-2, -2)];
    private static readonly (int X, int Y)[] Rays = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    /// <summary>The search's move for black, or null when black has no move.</summary>
    public static PieceMove? SearchAGoodMove(int[,] position, int searchDepth)
    {
        // The search plays its moves on the board itself, so the caller's position is copied
        // first.
        var board = (int[,])position.Clone();
        PieceMove? best = null;
        // The window is wider than the scores of 19990 and -19990 for a finished game, so those
        // fall inside it.
        PrincipalVariation(board, searchDepth, searchDepth, -20000, 20000, ref best);
        return best;
    }

    /// <summary>Side 0 is black to move, 1 red.</summary>
    public static List<PieceMove> CreatePossibleMove(int[,] p, int side)
    {
        List<PieceMove> moves = [];
        // Goes column by column, and down the rows within each. This order reaches the search,
        // where it settles ties.
        for (var y = 0; y < 9; y++)
        for (var x = 0; x < 10; x++)
        {
            var code = p[x, y];
            if (side == 0 ? code is >= 1 and <= 7 : code is >= 8 and <= 14)
                moves.AddRange(Targets(p, x, y).Select(to => new PieceMove(new(x, y), new(to.X, to.Y))));
        }
        return moves;
    }

    /// <summary>
    /// Scores the position for the side to move, 0 black and 1 red. The first pass counts attacks,
    /// guards and mobility, the second turns mobility and pawn advance into points, and the third
    /// adds material, corrects it for threats and sums own pieces minus the other side's. It
    /// returns 18888 at once when the side to move can take the king.
    /// </summary>
    public static int Evaluate(int[,] p, int side)
    {
        var (attack, guard, flex, value) = (new int[10, 9], new int[10, 9], new int[10, 9], new int[10, 9]);
        for (var fromX = 0; fromX < 10; fromX++)
        for (var fromY = 0; fromY < 9; fromY++)
        {
            var own = p[fromX, fromY];
            if (own == 0)
                continue;
            foreach (var (x, y) in Related(p, fromX, fromY))
            {
                var target = p[x, y];
                if (target == 0)
                    flex[fromX, fromY]++;
                else if (!IsSameSide(own, target))
                {
                    attack[x, y]++;
                    flex[fromX, fromY]++;
                    // Just the king of the side not to move ends the count here. An attack on the
                    // mover's own king is only recorded, since the mover may still answer it.
                    if ((target == 1 && side == 1) || (target == 8 && side == 0))
                        return 18888;
                    // Weighs the attack by the difference in worth, in whole numbers. A pawn on a
                    // rook adds (30 + 800 / 10) / 10 = 11, a rook on a pawn (30 - 80) / 10 = -5.
                    // The last pass asks only whether the total is zero.
                    if (target != 1 && target != 8)
                        attack[x, y] += (30 + (BaseValue[target] - BaseValue[own]) / 10) / 10;
                }
                else
                    guard[x, y]++;
            }
        }
        for (var x = 0; x < 10; x++)
        for (var y = 0; y < 9; y++)
        {
            var code = p[x, y];
            // A horse with four squares to go to gets 1 + 12 * 4 = 49.
            if (code != 0)
                value[x, y] = 1 + FlexValue[code] * flex[x, y] + PawnValue(x, y, code);
        }
        var sum = 0;
        for (var x = 0; x < 10; x++)
        for (var y = 0; y < 9; y++)
        {
            var code = p[x, y];
            if (code == 0)
                continue;
            // A sixteenth of the piece's worth, rounded down: 56 for a rook, 6 for a pawn.
            var half = BaseValue[code] / 16;
            var isKing = code is 1 or 8;
            var isToMove = side == 0 ? code <= 7 : code >= 8;
            value[x, y] += BaseValue[code];
            if (attack[x, y] != 0)
            {
                if (isToMove)
                {
                    if (isKing)
                        value[x, y] -= 20;
                    else
                    {
                        // The side to move can still save its piece, so the loss is small: 112 for
                        // a rook, or 56 if it is guarded.
                        value[x, y] -= 2 * half;
                        if (guard[x, y] != 0)
                            value[x, y] += half;
                    }
                }
                else
                {
                    if (isKing)
                        return 18888;
                    // The other side's piece can be taken right away, so it loses far more: 560
                    // for a rook. A guard gives back nine tenths of that and leaves a loss of 56.
                    value[x, y] -= 10 * half;
                    if (guard[x, y] != 0)
                        value[x, y] += 9 * half;
                }
            }
            else if (guard[x, y] != 0)
                value[x, y] += 5;
            sum += isToMove ? value[x, y] : -value[x, y];
        }
        return sum;
    }

    /// <summary>
    /// A negamax search that gives the first move the full window and tests the others with a
    /// narrow one. The result is for the side to move at this level, and best is written only at
    /// the top level, where depth equals searchDepth.
    /// </summary>
    private static int PrincipalVariation(
        int[,] board,
        int searchDepth,
        int depth,
        int alpha,
        int beta,
        ref PieceMove? best
    )
    {
        // Black moves at the top, and the sides alternate from there: with searchDepth 4, depth 3
        // is red's.
        var side = (searchDepth - depth) % 2;
        // Tested before the depth, so a king taken by the last move counts as an end and not as a
        // position to evaluate.
        var over = IsGameOver(board, side);
        if (over != 0)
            return over;
        if (depth <= 0)
            return Evaluate(board, side);
        var moves = CreatePossibleMove(board, side);
        // A side without a legal move has lost in xiangqi; there is no stalemate draw.
        if (moves.Count == 0)
            return -19990;
        // Fills the ref parameter of deeper calls. They never run at the top depth, so it stays
        // null.
        PieceMove? none = null;
        // The opponent's score is negated, and so the window is negated and swapped as well.
        var score0 = -Try(board, moves[0], searchDepth, depth, -beta, -alpha, ref none);
        var bestScore = score0;
        if (depth == searchDepth)
            best = moves[0];
        // Stops once the score reaches beta, because the opponent would avoid this position
        // anyway.
        for (var i = 1; i < moves.Count && bestScore < beta; i++)
        {
            alpha = Math.Max(alpha, bestScore);
            // A window one point wide only asks whether the move beats alpha. With alpha at 40 the
            // reply is searched from -41 to -40.
            var score = -Try(board, moves[i], searchDepth, depth, -alpha - 1, -alpha, ref none);
            if (alpha < score && score < beta)
            {
                // The move is better than what was known, but the narrow window does not give its
                // exact score, so it is searched again between that score and beta.
                bestScore = -Try(board, moves[i], searchDepth, depth, -beta, -score, ref none);
                if (depth == searchDepth)
                    best = moves[i];
            }
            else if (score > bestScore)
            {
                bestScore = score;
                if (depth == searchDepth)
                    best = moves[i];
            }
        }
        return bestScore;
    }

    /// <summary>
    /// Plays the move on the shared board, searches the reply one level deeper and takes the move
    /// back. The score returned is the opponent's, so callers negate it.
    /// </summary>
    private static int Try(
        int[,] board,
        PieceMove move,
        int searchDepth,
        int depth,
        int alpha,
        int beta,
        ref PieceMove? none
    )
    {
        var taken = board[move.To.X, move.To.Y];
        board[move.To.X, move.To.Y] = board[move.From.X, move.From.Y];
        board[move.From.X, move.From.Y] = 0;
        var score = PrincipalVariation(board, searchDepth, depth - 1, alpha, beta, ref none);
        // The piece must go back before its target square is overwritten with what it took, or it
        // would be lost.
        board[move.From.X, move.From.Y] = board[move.To.X, move.To.Y];
        board[move.To.X, move.To.Y] = taken;
        return score;
    }

    /// <summary>
    /// Gives 0 while both kings stand in their palaces. Otherwise the side to move gets 19990 if
    /// its own king is there, and -19990 if it is not, even when both are gone.
    /// </summary>
    private static int IsGameOver(int[,] p, int side)
    {
        var black = Find(p, 1, 0) is not null;
        var red = Find(p, 8, 7) is not null;
        if (black && red)
            return 0;
        var ownPresent = side == 0 ? black : red;
        return ownPresent ? 19990 : -19990;
    }

    /// <summary>
    /// Looks through the three palace rows from top on, in columns 3 to 5, and gives null if the
    /// king is not there.
    /// </summary>
    private static (int X, int Y)? Find(int[,] p, int king, int top)
    {
        for (var x = top; x < top + 3; x++)
        for (var y = 3; y <= 5; y++)
        {
            if (p[x, y] == king)
                return (x, y);
        }
        return null;
    }

    private static bool IsRed(int code) => code is >= 8 and <= 14;

    private static bool IsBlack(int code) => code is >= 1 and <= 7;

    /// <summary>
    /// An empty square belongs to neither side, so this is false for it and a move there is not
    /// held back.
    /// </summary>
    private static bool IsSameSide(int a, int b) => (IsRed(a) && IsRed(b)) || (IsBlack(a) && IsBlack(b));

    private static bool OnBoard(int x, int y) => x is >= 0 and <= 9 && y is >= 0 and <= 8;

    /// <summary>
    /// Adds the ban on taking one's own piece. IsValid leaves it out so that Related can also find
    /// protected squares.
    /// </summary>
    private static bool IsValidMove(int[,] p, int fx, int fy, int tx, int ty) =>
        !IsSameSide(p[fx, fy], p[tx, ty]) && IsValid(p[fx, fy], p, fx, fy, tx, ty);

    private static bool IsValid(int code, int[,] p, int fx, int fy, int tx, int ty)
    {
        // CapturesKing is true when the kings do not face each other after the move, so a false
        // result rules the move out.
        if ((fx == tx && fy == ty) || !CapturesKing(p, fx, fy, tx, ty))
            return false;
        var (dx, dy) = (tx - fx, ty - fy);
        // Rows 0 to 2 are black's palace and 7 to 9 red's, with the same three columns.
        var ownPalace = ty is >= 3 and <= 5 && (code <= 7 ? tx is >= 0 and <= 2 : tx is >= 7 and <= 9);
        switch (code)
        {
            case 1 or 8:
                return ownPalace && Math.Abs(dx) + Math.Abs(dy) == 1;
            case 5 or 12:
                return ownPalace && Math.Abs(dx) == 1 && Math.Abs(dy) == 1;
            case 6 or 13:
                // An elephant stays on its own side of the river, and the square it jumps over
                // must be empty: 1,3 on the way from 0,2 to 2,4.
                return (code == 6 ? tx <= 4 : tx >= 5)
                    && Math.Abs(dx) == 2
                    && Math.Abs(dy) == 2
                    && p[(fx + tx) / 2, (fy + ty) / 2] == 0;
            case 3 or 10:
                if (!((Math.Abs(dx) == 2 && Math.Abs(dy) == 1) || (Math.Abs(dx) == 1 && Math.Abs(dy) == 2)))
                    return false;
                // The square next to the horse in the direction of the long step, which must be
                // empty. From 9,7 to 7,6 that is 8,7.
                var (lx, ly) =
                    dy == 2 ? (fx, fy + 1)
                    : dy == -2 ? (fx, fy - 1)
                    : dx == 2 ? (fx + 1, fy)
                    : (fx - 1, fy);
                return p[lx, ly] == 0;
            case 2 or 9:
                return (fx == tx || fy == ty) && Between(p, fx, fy, tx, ty) == 0;
            case 4 or 11:
                // A cannon moves along empty squares like a rook, but needs exactly one piece in
                // between to capture.
                return (fx == tx || fy == ty) && Between(p, fx, fy, tx, ty) == (p[tx, ty] == 0 ? 0 : 1);
            case 7:
                // One step forward, or sideways once the pawn has reached row 5, and no step back.
                // Red's case mirrors this with row 4.
                return tx >= fx && (dx != 0 || fx >= 5) && dx + Math.Abs(dy) == 1;
            case 14:
                return tx <= fx && (dx != 0 || fx <= 4) && -dx + Math.Abs(dy) == 1;
        }
        return false;
    }

    /// <summary>
    /// Counts the pieces strictly between two squares. Both must lie on one row or column, which
    /// the callers check first.
    /// </summary>
    private static int Between(int[,] p, int fx, int fy, int tx, int ty)
    {
        var count = 0;
        if (fx == tx)
        {
            for (var y = Math.Min(fy, ty) + 1; y < Math.Max(fy, ty); y++)
                count += p[fx, y] != 0 ? 1 : 0;
        }
        else
        {
            for (var x = Math.Min(fx, tx) + 1; x < Math.Max(fx, tx); x++)
                count += p[x, fy] != 0 ? 1 : 0;
        }
        return count;
    }

    /// <summary>
    /// Plays the move on a copy and returns true if the kings are then in different columns or have
    /// a piece between them. Other threats to the king are not looked at; the search meets those
    /// when the king is taken.
    /// </summary>
    private static bool CapturesKing(int[,] position, int fx, int fy, int tx, int ty)
    {
        var p = (int[,])position.Clone();
        p[tx, ty] = p[fx, fy];
        p[fx, fy] = 0;
        // A king that is gone counts as standing on 0,0. Palace columns start at 3, so a move that
        // takes the king leaves the columns different and is allowed.
        var black = Find(p, 1, 0) ?? (0, 0);
        var red = Find(p, 8, 7) ?? (0, 0);
        if (black.Y != red.Y)
            return true;
        return Between(p, black.X, black.Y, red.X, red.Y) > 0;
    }

    private static IEnumerable<(int X, int Y)> Palace(int code)
    {
        var top = code <= 7 ? 0 : 7;
        for (var x = top; x < top + 3; x++)
        for (var y = 3; y <= 5; y++)
            yield return (x, y);
    }

    /// <summary>The targets of the search's generator, in its order.</summary>
    private static IEnumerable<(int X, int Y)> Targets(int[,] p, int x, int y)
    {
        var code = p[x, y];
        IEnumerable<(int X, int Y)> targets = code switch
        {
            1 or 8 or 5 or 12 => Palace(code).Where(to => IsValidMove(p, x, y, to.X, to.Y)),
            3 or 10 => Jumps(x, y, HorseJumps).Where(to => IsValidMove(p, x, y, to.X, to.Y)),
            6 or 13 => Jumps(x, y, ElephantJumps).Where(to => IsValidMove(p, x, y, to.X, to.Y)),
            2 or 9 => RayTargets(p, x, y, screens: 0).Where(to => !IsSameSide(code, p[to.X, to.Y])),
            4 or 11 => RayTargets(p, x, y, screens: 1).Where(to => !IsSameSide(code, p[to.X, to.Y])),
            _ => PawnSteps(code, x, y).Where(to => !IsSameSide(code, p[to.X, to.Y])),
        };
        // Rook, cannon and pawn moves have not passed through IsValid, so this is where they are
        // tested for facing kings.
        return targets.Where(to => CapturesKing(p, x, y, to.X, to.Y)).ToList();
    }

    /// <summary>The squares that a piece moves to, attacks or protects.</summary>
    private static List<(int X, int Y)> Related(int[,] p, int x, int y)
    {
        var code = p[x, y];
        bool CanReach((int X, int Y) to) => IsValid(code, p, x, y, to.X, to.Y);
        // Own pieces stay in the result, which is how Evaluate counts guards. Rays and pawn steps
        // come without the facing-kings test, while the other pieces get it from IsValid.
        return code switch
        {
            1 or 8 or 5 or 12 => [.. Palace(code).Where(CanReach)],
            3 or 10 => [.. Jumps(x, y, HorseJumps).Where(CanReach)],
            6 or 13 => [.. Jumps(x, y, ElephantJumps).Where(CanReach)],
            2 or 9 => RayTargets(p, x, y, screens: 0),
            4 or 11 => RayTargets(p, x, y, screens: 1),
            _ => [.. PawnSteps(code, x, y)],
        };
    }

    /// <summary>
    /// Squares off the board are dropped here, before a caller reads the array with them.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Jumps(int x, int y, (int X, int Y)[] jumps) =>
        jumps.Select(jump => (X: x + jump.X, Y: y + jump.Y)).Where(to => OnBoard(to.X, to.Y));

    /// <summary>Every square up to the first piece, or for a cannon every empty one before it and the first beyond.</summary>
    private static List<(int X, int Y)> RayTargets(int[,] p, int x, int y, int screens)
    {
        List<(int X, int Y)> squares = [];
        foreach (var (rx, ry) in Rays)
        {
            var seen = 0;
            for (var (tx, ty) = (x + rx, y + ry); OnBoard(tx, ty); (tx, ty) = (tx + rx, ty + ry))
            {
                if (p[tx, ty] == 0)
                {
                    // Behind the first piece, empty squares are no longer reachable, even for a
                    // cannon looking for its target.
                    if (seen == 0)
                        squares.Add((tx, ty));
                    continue;
                }
                // A rook, with no screens, stops at the first piece. A cannon passes one and stops
                // at the second. The piece may be of either side, so callers filter it.
                if (seen == screens)
                {
                    squares.Add((tx, ty));
                    break;
                }
                seen++;
            }
        }
        return squares;
    }

    /// <summary>
    /// Lists the step forward first, then the sideways ones for a pawn across the river. On the
    /// last row there is no forward step.
    /// </summary>
    private static IEnumerable<(int X, int Y)> PawnSteps(int code, int x, int y)
    {
        var forward = code == 7 ? x + 1 : x - 1;
        if (OnBoard(forward, y))
            yield return (forward, y);
        var crossed = code == 7 ? x >= 5 : x <= 4;
        if (!crossed)
            yield break;
        if (y + 1 <= 8)
            yield return (x, y + 1);
        if (y - 1 >= 0)
            yield return (x, y - 1);
    }

    /// <summary>
    /// A black pawn on row 6 reads table row 10 - 1 - 6 = 3, the same as a red pawn on row 3.
    /// </summary>
    private static int PawnValue(int x, int y, int code) =>
        code switch
        {
            // Black's table is red's turned top to bottom.
            7 => RedPawnValue[RedPawnValue.GetLength(0) - 1 - x, y],
            14 => RedPawnValue[x, y],
            _ => 0,
        };
}
