/*
 * Paints the cell pictures once and keeps them as sprites for the grid cells, the cover and the
 * line looks. Line shapes are drawn in one direction only; DotConnectGridCell turns and tints them
 * for the others.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The pictures of a cell. Those of a line are white, to be tinted, and leave the cell by its top.</summary>
internal static class CellArt
{
    /// <summary>
    /// The unit of the drawing coordinates below, not the size on screen: BoardView scales a cell
    /// by CellSize / Size.
    /// </summary>
    public const int Size = 100;
    public const float FrameWidth = 9;
    public const float SeparatorWidth = 2;
    public const float LineWidth = 36;

    private const float Middle = Size / 2f;
    private const float DotRadius = 44;

    public static readonly Color Floor = Color.Hex(0x1B2350);
    public static readonly Color Separator = Color.Hex(0x55639F);
    public static readonly Color Frame = Color.Hex(0xFFE9B8);

    public static Sprite Dot { get; } = Picture(PaintDot);
    /// <summary>
    /// The delegates run in order, dot first and then stub. The cast is needed because a method
    /// group can't be added to a delegate by itself.
    /// </summary>
    public static Sprite DotWithStub { get; } = Picture((Action<Pen>)PaintDot + Stroke("M50-20V50"));
    /// <summary>
    /// The round end has a radius of 36 * 0.62, about 22, against half a line width of 18, so it
    /// bulges slightly beyond the stroke.
    /// </summary>
    public static Sprite Tip { get; } =
        Picture(Stroke("M50-20V50") + (pen => pen.Circle(Middle, Middle, LineWidth * 0.62f, Color.White)));
    /// <summary>
    /// Runs from -20 to 120, past both edges, so the stroke has its full width where it meets the
    /// neighbouring cell.
    /// </summary>
    public static Sprite Straight { get; } = Picture(Stroke("M50-20V120"));

    /// <summary>From the top to the right.</summary>
    public static Sprite Bend { get; } = Picture(Stroke("M50-20V22Q50 50 78 50H120"));

    /// <summary>The outside of the frame's top right corner.</summary>
    public static Sprite FrameCorner { get; } = Picture(pen => pen.Circle(0, Size, Size, Color.White));
    public static Sprite Block { get; } = Picture(PaintBlock);
    public static Sprite HintMark { get; } = Picture(PaintHintMark);

    public static Sprite Animal(string name) =>
        Picture(pen =>
        {
            // A radius of 34 inside the dot's 44 leaves a ring of 10 in the line's colour.
            pen.Circle(Middle, Middle, DotRadius - 10, Color.White);
            pen.Picture(name, Middle, Middle, 58);
        });

    private static Sprite Picture(Action<Pen> paint) => Draw.Sprite(Size, Size, paint, "cell");

    private static Action<Pen> Stroke(string path) => pen => pen.Path(path, Brush.Stroke(Color.White, LineWidth));

    private static void PaintDot(Pen pen) => pen.Circle(Middle, Middle, DotRadius, Color.White);

    private static void PaintBlock(Pen pen)
    {
        pen.Box(2, 2, Size - 4, Size - 4, 0x3A4577);
        pen.Picture("rock", Middle, Middle, 88);
    }

    private static void PaintHintMark(Pen pen)
    {
        pen.Circle(81, 19, 16, Brush.Solid(Theme.Ink).Outlined(Color.White, 3));
        pen.Picture("light-bulb", 81, 19, 25);
    }
}
