/*
 * Draws the board, stones and poster in code and bundles them as a GobangLook, and holds the
 * marker and the game's sounds. Wooden makes the full-colour look and Tinted the one for glasses,
 * in greys and two stone colours; both share PaintLines for the board's grid and PaintFive for the
 * sample game on the poster. Sprites are painted from back to front, so the order of the pen calls
 * decides what stays visible.
 */
using Lumora.Games.Board.Kits;

namespace Lumora.Games.Board.Gobang;

public static class GobangArt
{
    /// <summary>A cell is one world unit.</summary>
    private const int Pitch = 100;
    /// <summary>
    /// A grid of n lines spans n - 1 gaps, and a margin of one pitch on either side makes n + 1.
    /// </summary>
    private const int BoardSide = (GobangGrid.Size + 1) * Pitch;

    public static readonly AudioClip Start = Synth.Arpeggio(Instrument.Marimba, "G4 C5 E5", 0.1f);
    public static readonly AudioClip BlackPlaced = Synth.Note(Instrument.Wood, "C5", 0.15f);
    public static readonly AudioClip WhitePlaced = Synth.Note(Instrument.Wood, "G5", 0.15f);
    public static readonly AudioClip TakeBack = Sfx.Whoosh.Varied("gobang");
    public static readonly AudioClip Victory = Sfx.Win.Varied("gobang");
    public static readonly AudioClip Defeat = Sfx.Lose.Varied("gobang");

    /// <summary>
    /// Counted from 1, as PaintLines multiplies them by Pitch and the first line lies at one Pitch.
    /// </summary>
    private static readonly Cell[] StarPoints = [new(4, 4), new(4, 12), new(8, 8), new(12, 4), new(12, 12)];

    /// <summary>
    /// The ring's inner edge is at 50 - 4 = 46, just outside a stone's largest radius of 45, so at
    /// the same scale it frames a stone without covering it.
    /// </summary>
    public static Sprite Marker { get; } =
        Draw.Sprite(112, 112, pen => pen.Circle(56, 56, 50, Brush.Stroke(Color.White, 8)));

    public static GobangLook Wooden()
    {
        var ink = Color.Hex(0x7A4E22);
        var wood = Brush.Vertical(Color.Hex(0xFBDFA6), Color.Hex(0xF0C57C));
        var (black, white) = (
            GlossyStone(Color.Hex(0x4A5578), Color.Hex(0x141A30)),
            GlossyStone(Color.White, Color.Hex(0xDDE3EE))
        );
        var board = Draw.Sprite(
            BoardSide,
            BoardSide,
            pen =>
            {
                pen.Box(0, 0, BoardSide, BoardSide, 0xB9773A, 56);
                pen.Box(22, 22, BoardSide - 44, BoardSide - 44, wood, 38);
                // The bend follows y: 130 gives 60 - 35 = 25 and 300 gives 20 - 35 = -15, so
                // neighbouring grain lines differ; each t then mirrors the curve before it.
                for (var y = 130; y < BoardSide - 100; y += 170)
                    pen.Path(
                        $"M40 {y}q190 {y % 70 - 35} 380 0t380 0t380 0t380 0",
                        Brush.Stroke(Color.Hex(0xD9A257, 0.2f), 14)
                    );
                PaintLines(pen, ink);
            }
        );
        var poster = Draw.Sprite(
            TableUi.PosterWidth,
            TableUi.PosterHeight,
            pen =>
            {
                using var frame = pen.ClipBox(0, 0, pen.Width, pen.Height, 32);
                pen.Fill(Brush.Vertical(Theme.Sky, Color.Hex(0xE4F6FF)));
                pen.Cloud(310, 80, 0.7f);
                pen.Hills(260, 30, 500, Theme.Grass);
                pen.Picture("panda", 150, 140, 200, -8);
                pen.Sprite(Mascot.Cheering, 470, 130, 210);
                // Painted after the two figures so that the board, from 205 down, hides their
                // lower edges.
                pen.Box(70, 205, 480, 480, wood.Outlined(Color.Hex(0xB9773A), 10).Shadowed(), 28);
                PaintFive(pen, ink, black, white);
            }
        );
        return new(board, black, white, poster, Theme.Red);
    }

    /// <summary>Red stones with a star for black, and stones of the other lens's colour with a ring for white.</summary>
    public static GobangLook Tinted(Color second)
    {
        var (lines, frame) = (Color.Hex(0x686868), Color.Hex(0xA0A0A0));
        var black = FlatStone(Color.Red, (pen, mark) => pen.Sprite(Shapes.Star, 50, 49, 54, tint: mark));
        var white = FlatStone(second, (pen, mark) => pen.Circle(50, 50, 21, Brush.Stroke(mark, 10)));
        var board = Draw.Sprite(
            BoardSide,
            BoardSide,
            pen =>
            {
                pen.Box(6, 6, BoardSide - 12, BoardSide - 12, Brush.Stroke(frame, 9), 50);
                pen.Box(26, 26, BoardSide - 52, BoardSide - 52, Brush.Stroke(lines, 3), 34);
                PaintLines(pen, lines);
            }
        );
        var poster = Draw.Sprite(
            TableUi.PosterWidth,
            TableUi.PosterHeight,
            pen =>
            {
                pen.Sprite(Pictures.Grey("panda"), 150, 130, 200);
                pen.Sprite(Draw.Grey(Mascot.Cheering), 470, 120, 210);
                pen.Box(70, 205, 480, 480, Brush.Solid(Color.Black).Outlined(frame, 6), 28);
                PaintFive(pen, lines, black, white);
            }
        );
        return new(board, black, white, poster, Color.White);
    }

    private static Sprite GlossyStone(Color top, Color bottom) =>
        Draw.Sprite(
            Pitch,
            Pitch,
            pen =>
            {
                // The shade reaches down to 53 + 45 = 98 and the stone to about 93, so a crescent
                // shows beneath it.
                pen.Circle(50, 53, 45, Color.Hex(0x4A2A08, 0.3f));
                pen.Circle(50, 49, 43, Brush.Vertical(top, bottom).Outlined(bottom.Darker(0.4f), 2.5f));
                pen.Arc(50, 49, 30, 205, 50, Color.White.WithAlpha(0.6f), 7);
            }
        );

    private static Sprite FlatStone(Color tint, Action<Pen, Color> paintMark) =>
        Draw.Sprite(
            Pitch,
            Pitch,
            pen =>
            {
                pen.Circle(50, 50, 45, tint);
                // Multiplying keeps the mark within the stone's own colour: 0x60 of 0xFF leaves
                // about 38 percent of it, and a channel at zero stays zero.
                paintMark(pen, tint * Color.Hex(0x606060));
            }
        );

    private static void PaintLines(Pen pen, Color color)
    {
        // Runs from one pitch to BoardSide - Pitch, which gives GobangGrid.Size lines each way.
        for (var at = Pitch; at < BoardSide; at += Pitch)
        {
            pen.Line(Pitch, at, BoardSide - Pitch, at, color, 4.5f);
            pen.Line(at, Pitch, at, BoardSide - Pitch, color, 4.5f);
        }
        foreach (var point in StarPoints)
            pen.Circle(point.X * Pitch, point.Y * Pitch, 12, color);
    }

    /// <summary>A corner of a game that black has just won.</summary>
    private static void PaintFive(Pen pen, Color lines, Sprite black, Sprite white)
    {
        const int pitch = 88;
        const int last = GobangGrid.WinningLength - 1;
        // Centres the five lines in the poster's panel: they span 4 * 88 = 352, and 134 + 176 =
        // 310 is the middle of 70 to 550, as 269 + 176 = 445 is of 205 to 685.
        using var corner = pen.At(134, 269);
        for (var i = 0; i <= last; i++)
        {
            pen.Line(0, i * pitch, last * pitch, i * pitch, lines, 3);
            pen.Line(i * pitch, 0, i * pitch, last * pitch, lines, 3);
        }
        for (var i = 0; i <= last; i++)
            pen.Sprite(black, i * pitch, (last - i) * pitch, pitch);
        // Fixed cells that keep clear of the black diagonal, where x + y is 4.
        foreach (var (x, y) in new Cell[] { new(1, 1), new(2, 1), new(3, 2), new(2, 3) })
            pen.Sprite(white, x * pitch, y * pitch, pitch);
    }
}
