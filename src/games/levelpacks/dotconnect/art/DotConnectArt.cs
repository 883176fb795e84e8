/*
 * Paints the stage background and the home screen's cover. The cover is a small solved board,
 * built from the same cell measures, dots and line looks as the real one, so changes to those show
 * up here too.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The garden by night, and the picture on the home screen.</summary>
internal static class DotConnectArt
{
    private const int CoverCols = 4;
    private const int CoverRows = 3;

    public static StageLook NightGarden { get; } = new(StageLook.Upright, PaintNightGarden);
    public static Sprite Cover { get; } = Draw.Sprite(560, 400, PaintCover, "cover");
    public static Sprite Star => Pictures.Get("star");
    public static Sprite Hint => Pictures.Get("light-bulb");

    private static void PaintNightGarden(Pen pen)
    {
        // The fixed seed gives the same sky at each painting. Stars and fireflies draw from one
        // sequence, so changing the number of stars, or the values each takes, moves the fireflies
        // as well.
        var scatter = new RandomSource(7);
        pen.Fill(Brush.Vertical(Color.Hex(0x2E3580), Color.Hex(0x5B55B5), Color.Hex(0xC98BC9), Color.Hex(0xFFC9A0)));
        for (var star = 0; star < 46; star++)
            pen.Star(
                scatter.Range(20, pen.Width - 20),
                scatter.Range(130f, 760),
                scatter.Range(4f, 9),
                Color.Hex(0xFFF3C4, 0.7f)
            );
        pen.Picture("crescent-moon", 612, 196, 110);
        pen.Ellipse(110, 1130, 420, 200, 0x3F9483);
        pen.Ellipse(660, 1150, 420, 190, 0x358577);
        pen.Picture("evergreen-tree", 70, 900, 170);
        pen.Picture("deciduous-tree", 650, 925, 150);
        // Painted after the trees, so that it covers whatever part of them it overlaps.
        pen.Ellipse(360, 1290, 620, 200, 0x276B64);
        for (var firefly = 0; firefly < 14; firefly++)
        {
            var (x, y) = (scatter.Range(30, pen.Width - 30), scatter.Range(960f, 1250));
            pen.Circle(x, y, 16, Brush.Radial(Color.Hex(0xF4FF9A, 0.7f), Color.Hex(0xF4FF9A, 0)));
            pen.Circle(x, y, 4, 0xFCFFD6);
        }
        pen.Picture("tulip", 305, 1222, 68);
        pen.Picture("mushroom", 364, 1230, 62);
        pen.Picture("blossom", 420, 1222, 64);
    }

    private static void PaintCover(Pen pen)
    {
        const int Size = CellArt.Size;
        const float Frame = CellArt.FrameWidth;
        // Column and row of each line's ends and corners; the cells between are implied. Together
        // the three lines cover 5 + 4 + 3 = 12 cells, the whole 4 by 3 board, without crossing.
        Vector2[][] lines =
        [
            [new(0, 2), new(0, 0), new(2, 0)],
            [new(3, 0), new(3, 1), new(1, 1)],
            [new(1, 2), new(3, 2)],
        ];
        // Centres the board: 400 by 300 at a scale of 1.2 is 480 by 360, which leaves 40 at the
        // sides and 20 above and below on a picture of 560 by 400.
        using var board = pen.At(40, 20, 1.2f);
        pen.Box(-Frame, -Frame, CoverCols * Size + 2 * Frame, CoverRows * Size + 2 * Frame, CellArt.Frame, 2 * Frame);
        // One sheet in the separator's colour; the floors painted over it are inset by 2, and the
        // gaps between them become the separators.
        pen.Box(0, 0, CoverCols * Size, CoverRows * Size, CellArt.Separator, Frame);
        // Column is the remainder and row the quotient: cell 5 is column 1, row 1, and its floor
        // starts at (102, 102).
        for (var cell = 0; cell < CoverCols * CoverRows; cell++)
            pen.Box(cell % CoverCols * Size + 2, cell / CoverCols * Size + 2, Size - 4, Size - 4, CellArt.Floor, Frame);
        foreach (var (index, line) in lines.Index())
        {
            var look = LineLook.Of(index);
            // Half a cell is added to reach the centre: cell (2, 0) becomes (250, 50).
            Vector2[] points = [.. line.Select(cell => (cell + new Vector2(0.5f)) * Size)];
            pen.Line(points, look.Color, CellArt.LineWidth);
            // Only the two ends carry a dot, painted over the line and then topped by the animal.
            foreach (var dot in new[] { points[0], points[^1] })
            {
                pen.Sprite(CellArt.Dot, dot.X, dot.Y, Size, tint: look.Color);
                pen.Sprite(look.Animal, dot.X, dot.Y, Size);
            }
        }
    }
}
