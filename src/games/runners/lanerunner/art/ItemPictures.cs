/*
 * Draws the loading card's three hints on squares of 200, each an obstacle with green arrows for
 * the swipe. Later strokes cover earlier ones, so the arrows come last.
 */
namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Each obstacle as the loading card shows it, with the way past it.</summary>
internal static class ItemPictures
{
    public static readonly Sprite Swerve = Picture(pen =>
    {
        pen.Sprite(Props.Crate, 100, 140, 100);
        Arrow(pen, 52, 48, -90);
        Arrow(pen, 148, 48, 90);
    });

    public static readonly Sprite Jump = Picture(pen =>
    {
        pen.Mirrored(100, () => pen.Box(26, 120, 14, 70, Theme.SoftInk, 6));
        pen.Box(14, 122, 172, 40, Theme.Red, 8);
        // Gives three stripes, at x = 36, 88 and 140, which leave 22 free at either end of the
        // bar.
        for (var x = 36; x < 170; x += 52)
            pen.Box(x, 126, 24, 32, Color.White, 3);
        Arrow(pen, 100, 60, 0);
    });

    public static readonly Sprite Roll = Picture(pen =>
    {
        pen.Mirrored(100, () => pen.Box(22, 30, 14, 160, Theme.SoftInk, 6));
        pen.Box(14, 16, 172, 70, Theme.Blue, 10);
        pen.Path("M76 40l24 24 24-24", Brush.Stroke(Color.White, 13));
        Arrow(pen, 100, 142, 180);
    });

    private static Sprite Picture(Action<Pen> paint) => Draw.Sprite(200, 200, paint);

    private static void Arrow(Pen pen, float x, float y, float degrees)
    {
        // The path points up around its own origin, so 0 is up, 90 right, 180 down and -90 left.
        using (pen.At(x, y, degrees: degrees))
            pen.Path("M0-40L34 0H14V36H-14V0H-34Z", Brush.Solid(Theme.Green).Outlined(Theme.Green, 6));
    }
}
