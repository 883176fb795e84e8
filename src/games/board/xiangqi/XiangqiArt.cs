/*
 * Paints the pictures of the game in code: board, pieces, markers and poster. Piece pictures are
 * drawn in white, grey and black and coloured by a tint at the place of use, so one set serves
 * variants with different tints. The board takes its pitch from XiangqiBoardView, which makes its
 * crossings match the spacing of the view's squares.
 */
using Lumora.Games.Board.Kits;

namespace Lumora.Games.Board.Xiangqi;

public static class XiangqiArt
{
    public const int BoardWidth = 692;
    public const int BoardHeight = 752;

    /// <summary>
    /// Black's seven and then red's seven, in the order of the codes: index 0 is code 1. Piece
    /// subtracts one again, so code 0 has no picture and throws.
    /// </summary>
    private const string Glyphs = "将車马炮士象卒帅車马炮仕相兵";
    private const float PitchX = XiangqiBoardView.GridWidth;
    private const float PitchY = XiangqiBoardView.GridHeight;
    private const float LineWidth = 2;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours stay above the sprites whose
    /// painters read them.
    /// </summary>
    private static readonly Color LineColor = Color.Hex(0x686868);
    private static readonly Color FrameColor = Color.Hex(0xA0A0A0);
    private static readonly Sprite[] PieceSprites =
    [
        .. Glyphs.Select((glyph, index) => PaintPiece(glyph, XiangqiRules.IsRed(index + 1))),
    ];

    public static Sprite Board { get; } = Draw.Sprite(BoardWidth, BoardHeight, PaintBoard);

    public static Sprite MoveMarker { get; } = Draw.Sprite(100, 100, pen => pen.Circle(50, 50, 14, Color.White));

    public static Sprite LastPositionMarker { get; } =
        Draw.Sprite(100, 100, pen => pen.Circle(50, 50, 22, Brush.Stroke(FrameColor, 5)));

    public static Sprite SelectionMarker { get; } = FourTimes("M-46 -24V-38Q-46 -46 -38 -46H-24", 6);

    /// <summary>
    /// A quarter circle of radius 46 and a diagonal tick; after four quarter turns the arcs close
    /// into a ring.
    /// </summary>
    public static Sprite CaptureMarker { get; } = FourTimes("M-46 0A46 46 0 0 1 0 -46M-43 -43L-28 -28", 6);

    public static Sprite Piece(int code) => PieceSprites[code - 1];

    public static Sprite Poster(Color blackTint) =>
        Draw.Sprite(
            TableUi.PosterWidth,
            TableUi.PosterHeight,
            pen =>
            {
                pen.Box(3, 3, pen.Width - 6, pen.Height - 6, Brush.Solid(Color.Black).Outlined(FrameColor, 4), 32);
                pen.Mirrored(pen.Width / 2, () => pen.Sprite(Pictures.Grey("red-paper-lantern"), 76, 80, 130));
                pen.Sprite(Piece(Pieces.BlackKing), 310, 170, 220, tint: blackTint);
                // Black's codes are the values of PieceKind, so a cast is enough; red's chariot
                // and cannon are counted from the red king's code, 8 + 1 and 8 + 3.
                pen.Sprite(Piece((int)PieceKind.Horse), 115, 240, 130, tint: blackTint);
                pen.Sprite(Piece((int)PieceKind.Elephant), 505, 240, 130, tint: blackTint);
                pen.Text("楚 河        汉 界", 310, 360, 56, FrameColor);
                pen.Sprite(Piece(Pieces.RedKing), 310, 550, 220, tint: Color.Red);
                pen.Sprite(Piece(Pieces.RedKing + 1), 115, 490, 130, tint: Color.Red);
                pen.Sprite(Piece(Pieces.RedKing + 3), 505, 490, 130, tint: Color.Red);
            }
        );

    /// <summary>Red's pieces are round and black's eight-sided, so that the armies differ in shape too.</summary>
    private static Sprite PaintPiece(char glyph, bool isRed) =>
        Draw.Sprite(
            100,
            100,
            pen =>
            {
                void Disc(float radius, Brush brush)
                {
                    if (isRed)
                        pen.Circle(0, 0, radius, brush);
                    else
                        pen.Regular(0, 0, radius * 1.07f, 8, brush, rounding: 4);
                }
                // Half of the octagon's 45-degree step, which puts sides where corners were. The
                // turn ends before the glyph is drawn, so the glyph stays upright.
                using (pen.At(50, 50, degrees: 22.5f))
                {
                    Disc(48, Color.White);
                    Disc(42, Brush.Stroke(Color.Hex(0x505050), 2));
                }
                pen.Text(glyph.ToString(), 50, 50, 58, Color.Black);
            }
        );

    private static Sprite FourTimes(string corner, float width) =>
        Draw.Sprite(
            100,
            100,
            pen =>
            {
                for (var turn = 0; turn < 4; turn++)
                {
                    using (pen.At(50, 50, degrees: 90 * turn))
                        pen.Path(corner, Brush.Stroke(Color.White, width));
                }
            }
        );

    private static void PaintBoard(Pen pen)
    {
        pen.Box(3, 3, BoardWidth - 6, BoardHeight - 6, Brush.Stroke(FrameColor, 4), 22);
        pen.Box(11, 11, BoardWidth - 22, BoardHeight - 22, Brush.Stroke(LineColor, 1.5f), 15);
        // Moves the origin to the first crossing, at 346 - 4 * 73 = 54 and 376 - 4.5 * 72 = 52. It
        // holds to the end of the method, so the frames have to come before it.
        using var firstSquare = pen.At(BoardWidth / 2f - 4 * PitchX, BoardHeight / 2f - 4.5f * PitchY);
        void Line(int row, int column, int toRow, int toColumn) =>
            pen.Line(column * PitchX, row * PitchY, toColumn * PitchX, toRow * PitchY, LineColor, LineWidth);

        for (var row = 0; row < Pieces.Rows; row++)
            Line(row, 0, row, 8);
        for (var column = 0; column < Pieces.Columns; column++)
        {
            // Inner columns break off at row 4 and go on at row 5, which leaves the river open.
            var crossesRiver = column is 0 or 8;
            Line(0, column, crossesRiver ? 5 : 4, column);
            Line(5, column, 9, column);
        }
        foreach (var top in new[] { 0, 7 })
        {
            Line(top, 3, top + 2, 5);
            Line(top, 5, top + 2, 3);
        }
        pen.Text("楚  河", 2 * PitchX, 4.5f * PitchY, 38, FrameColor);
        pen.Text("汉  界", 6 * PitchX, 4.5f * PitchY, 38, FrameColor);
        // Four waves of 26 make 104, from 240.9 to 344.9, about the middle column at 292.
        pen.Path($"M{3.3f * PitchX} {4.5f * PitchY}q13 -14 26 0t26 0t26 0t26 0", Brush.Stroke(LineColor, 3));
    }
}
