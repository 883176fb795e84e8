/*
 * Decides whether a move is allowed from nothing but the position and the move; whose turn it is
 * stays the caller's concern. IsValidMove adds the ban on taking one's own piece to IsValid, which
 * combines the piece's own way of moving with the rule about facing kings. X runs along the
 * direction of advance and Y counts columns.
 */
namespace Lumora.Games.Board.Xiangqi;

/// <summary>Which moves are allowed. Moving into check is: a game ends only when a king is captured.</summary>
public static class XiangqiRules
{
    /// <summary>
    /// Sides are told by number alone: black codes lie above Empty and below RedKing, red codes
    /// from RedKing up. An empty square therefore belongs to neither side.
    /// </summary>
    public static bool IsRed(int code) => code >= Pieces.RedKing;

    public static bool IsBlack(int code) => code is > Pieces.Empty and < Pieces.RedKing;

    public static bool IsSameSide(int a, int b) => (IsRed(a) && IsRed(b)) || (IsBlack(a) && IsBlack(b));

    public static bool IsValidMove(int[,] position, PieceMove move) =>
        !IsSameSide(position.On(move.From), position.On(move.To)) && IsValid(position, move);

    /// <summary>Whether the piece can reach the target, whichever side stands there.</summary>
    public static bool IsValid(int[,] position, PieceMove move) =>
        move.From != move.To && FollowsOwnRule(position, move) && CapturesKing(position, move);

    /// <summary>False when the move would leave the kings facing each other along an open column.</summary>
    public static bool CapturesKing(int[,] position, PieceMove move)
    {
        // The move is played on the caller's own array, so it must be undone before returning. If
        // it takes a king, the default square stands in for the missing one.
        var taken = position.MakeMove(move);
        var black = position.GetKingPosition(Pieces.BlackKing) ?? default;
        var red = position.GetKingPosition(Pieces.RedKing) ?? default;
        var areApart = black.Y != red.Y || CountBetween(position, black, red) > 0;
        position.UnMakeMove(move, taken);
        return areApart;
    }

    private static bool FollowsOwnRule(int[,] position, PieceMove move)
    {
        var (from, to) = move;
        var code = position.On(from);
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        var reach = (Math.Abs(dx), Math.Abs(dy));
        var isStraight = dx == 0 || dy == 0;
        // Halving towards zero gives both the elephant's eye and the horse's leg.
        var isHalfwayFree = position[from.X + dx / 2, from.Y + dy / 2] == Pieces.Empty;
        // The "or" joins patterns and binds tighter than &&, so the palace and halfway tests hold
        // for both shapes.
        return Pieces.KindOf(code) switch
        {
            PieceKind.King => reach is (1, 0) or (0, 1) && IsInPalace(code, to),
            PieceKind.Advisor => reach is (1, 1) && IsInPalace(code, to),
            PieceKind.Elephant => reach is (2, 2) && isHalfwayFree && !Pieces.IsAcrossRiver(code, to.X),
            PieceKind.Horse => reach is (2, 1) or (1, 2) && isHalfwayFree,
            PieceKind.Chariot => isStraight && CountBetween(position, from, to) == 0,
            PieceKind.Cannon => isStraight
                && CountBetween(position, from, to) == (position.On(to) == Pieces.Empty ? 0 : 1),
            PieceKind.Pawn => (dx == Pieces.Forward(code) && dy == 0)
                || (reach is (0, 1) && Pieces.IsAcrossRiver(code, from.X)),
            _ => false,
        };
    }

    private static bool IsInPalace(int code, Square square) =>
        square.X - Pieces.PalaceTop(code) is >= 0 and < Pieces.PalaceSize
        && square.Y - Pieces.PalaceLeft is >= 0 and < Pieces.PalaceSize;

    /// <summary>
    /// Counts pieces strictly between two squares. They must share a line, or the walk never meets
    /// its end.
    /// </summary>
    private static int CountBetween(int[,] position, Square from, Square to)
    {
        var step = new Square(Math.Sign(to.X - from.X), Math.Sign(to.Y - from.Y));
        var count = 0;
        for (var square = from + step; square != to; square += step)
        {
            if (position.On(square) != Pieces.Empty)
                count++;
        }
        return count;
    }
}
