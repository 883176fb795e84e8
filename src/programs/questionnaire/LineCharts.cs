/*
 * Paints test charts on square sprites. Chart lays the ground and then moves the origin to the
 * middle, so the painters work outwards from there to about 330 and leave a margin of some 30 to
 * the edge. Within a chart the lines share one colour and one thickness, which a change to a
 * painter has to preserve.
 */
namespace Lumora.Programs.Questionnaire;

/// <summary>Grids and fans whose lines are all alike, so that any difference is in the eye.</summary>
public static class LineCharts
{
    private const int Side = 720;

    /// <summary>Whole real pixels in the usual window sizes, or the grid itself would look uneven.</summary>
    private const float Cell = 33;
    private const int CellsFromMiddle = 10;
    private const float Reach = Cell * CellsFromMiddle;

    public static Sprite BlackGrid { get; } = Chart(Color.White, pen => Grid(pen, Color.Black));
    public static Sprite WhiteGrid { get; } = Chart(Color.Black, pen => Grid(pen, Color.White));
    public static Sprite RedGrid { get; } = Chart(Color.Black, pen => Grid(pen, Color.Red));
    public static Sprite CrossedGrid { get; } = Chart(Color.Black, PaintCrossedGrid);
    public static Sprite Fan { get; } = Chart(Color.White, PaintFan);
    public static Sprite Clock { get; } = Chart(Color.White, PaintClock);
    public static Sprite Stripes { get; } = Chart(Color.White, PaintStripes);
    public static Sprite Rings { get; } = Chart(Color.White, PaintRings);

    private static Sprite Chart(Color ground, Action<Pen> paint) =>
        Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                pen.Box(0, 0, Side, Side, ground, 20);
                using (pen.At(Side / 2f, Side / 2f))
                    paint(pen);
            }
        );

    private static void Grid(Pen pen, Color ink)
    {
        // Lines −10 to 10 make 21 each way, which enclose 20 cells and cross in the middle.
        for (var line = -CellsFromMiddle; line <= CellsFromMiddle; line++)
        {
            pen.Line(line * Cell, -Reach, line * Cell, Reach, ink, 3);
            pen.Line(-Reach, line * Cell, Reach, line * Cell, ink, 3);
        }
        pen.Circle(0, 0, 12, ink);
    }

    private static void PaintCrossedGrid(Pen pen)
    {
        Grid(pen, Color.White);
        pen.Mirrored(0, () => pen.Line(-Reach, -Reach, Reach, Reach, Color.White, 3));
    }

    private static void PaintFan(Pen pen)
    {
        // Half the reach off centre, so that the fan stretches from the hub at 165 to 165 − 330 =
        // −165 and sits evenly about the middle.
        var hub = new Vector2(0, Reach / 2);
        for (var degrees = 180; degrees <= 360; degrees += 10)
            pen.Line([hub + Vector2.FromAngle(degrees) * 80, hub + Vector2.FromAngle(degrees) * Reach], Color.Black, 6);
        pen.Circle(hub.X, hub.Y, 10, Color.Black);
    }

    private static void PaintClock(Pen pen)
    {
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            using var turned = pen.At(0, 0, degrees: degrees);
            for (var line = -1; line <= 1; line++)
                pen.Line(90, 12 * line, Reach, 12 * line, Color.Black, 6);
        }
        pen.Circle(0, 0, 10, Color.Black);
    }

    private static void PaintStripes(Pen pen)
    {
        const float radius = 150;
        for (var patch = 0; patch < 4; patch++)
        {
            // The four patches are turned by 0, 90, 45 and 135 degrees. The turn and the clip end
            // with each round of the loop, so they do not add up.
            using var turned = pen.At(
                patch % 2 == 0 ? -170 : 170,
                patch < 2 ? -170 : 170,
                degrees: patch % 2 * 90 + patch / 2 * 45
            );
            using var round = pen.ClipCircle(0, 0, radius);
            // Stripes 9 thick at every 18 make black and white equally wide.
            for (var y = -radius; y <= radius; y += 18)
                pen.Line(-radius, y, radius, y, Color.Black, 9);
        }
    }

    private static void PaintRings(Pen pen)
    {
        // Radii of 30, 50 and so on up to 330 make 16 rings.
        for (var radius = 30; radius <= Reach; radius += 20)
            pen.Circle(0, 0, radius, Brush.Stroke(Color.Black, 8));
        pen.Circle(0, 0, 10, Color.Black);
    }
}
