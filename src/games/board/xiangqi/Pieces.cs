/*
 * Holds the board's dimensions, the codes of the pieces and the operations on a position, which is
 * a plain array indexed by row and then column. Colour and kind are both worked out from the code:
 * XiangqiRules tells the colour and KindOf the kind. MakeMove and UnMakeMove change the array in
 * place, so a caller that must keep its position works on a copy, as SearchEngine does.
 */
namespace Lumora.Games.Board.Xiangqi;

/// <summary>Piece codes, and the board of them: 0 is empty, 1 to 7 are black, 8 to 14 red.</summary>
public static class Pieces
{
    public const int Rows = 10;
    public const int Columns = 9;
    public const int Empty = 0;
    public const int BlackKing = 1;
    public const int RedKing = 8;
    public const int PalaceLeft = 3;
    public const int PalaceSize = 3;

    private const int Kinds = 7;

    /// <summary>
    /// Indexed by code minus one, so the order must follow the codes; NameOf throws for an empty
    /// square.
    /// </summary>
    private static readonly string[] Names =
    [
        "b_jiang",
        "b_ju",
        "b_ma",
        "b_pao",
        "b_shi",
        "b_xiang",
        "b_bing",
        "r_shuai",
        "r_ju",
        "r_ma",
        "r_pao",
        "r_shi",
        "r_xiang",
        "r_bing",
    ];

    /// <summary>Every square, row by row.</summary>
    public static readonly Square[] Squares =
    [
        .. Enumerable.Range(0, Rows * Columns).Select(index => new Square(index / Columns, index % Columns)),
    ];

    /// <summary>
    /// Builds a new array on each call, so callers can change theirs without touching another's.
    /// </summary>
    public static int[,] StartPosition() =>
        new[,]
        {
            { 2, 3, 6, 5, 1, 5, 6, 3, 2 },
            { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
            { 0, 4, 0, 0, 0, 0, 0, 4, 0 },
            { 7, 0, 7, 0, 7, 0, 7, 0, 7 },
            { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
            { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
            { 14, 0, 14, 0, 14, 0, 14, 0, 14 },
            { 0, 11, 0, 0, 0, 0, 0, 11, 0 },
            { 0, 0, 0, 0, 0, 0, 0, 0, 0 },
            { 9, 10, 13, 12, 8, 12, 13, 10, 9 },
        };

    public static string NameOf(int code) => Names[code - 1];

    /// <summary>
    /// Red's 9 becomes 9 - 7 = 2 and black's 2 stays 2, so both are a Chariot.
    /// </summary>
    public static PieceKind KindOf(int code) => (PieceKind)(code > Kinds ? code - Kinds : code);

    public static int PalaceTop(int code) => XiangqiRules.IsRed(code) ? Rows - PalaceSize : 0;

    /// <summary>The step in rows that takes this piece towards the other side.</summary>
    public static int Forward(int code) => XiangqiRules.IsRed(code) ? -1 : 1;

    /// <summary>
    /// The comparison binds before the equality: red is across in rows 0 to 4, black in rows 5 to
    /// 9.
    /// </summary>
    public static bool IsAcrossRiver(int code, int row) => XiangqiRules.IsRed(code) == row < Rows / 2;

    extension(int[,] position)
    {
        public int On(Square square) => position[square.X, square.Y];

        /// <summary>Returns the code that stood on the target.</summary>
        public int MakeMove(PieceMove move)
        {
            var taken = position.On(move.To);
            position[move.To.X, move.To.Y] = position.On(move.From);
            position[move.From.X, move.From.Y] = Empty;
            return taken;
        }

        // Moves must be undone in reverse order, with the code that MakeMove returned. The mover
        // is copied back before the taken code overwrites its square.
        public void UnMakeMove(PieceMove move, int taken)
        {
            position[move.From.X, move.From.Y] = position.On(move.To);
            position[move.To.X, move.To.Y] = taken;
        }

        /// <summary>Null when this king is not in its palace, which means that it was captured.</summary>
        public Square? GetKingPosition(int king)
        {
            var top = PalaceTop(king);
            for (var x = top; x < top + PalaceSize; x++)
            for (var y = PalaceLeft; y < PalaceLeft + PalaceSize; y++)
            {
                if (position[x, y] == king)
                    return new(x, y);
            }
            return null;
        }
    }
}
