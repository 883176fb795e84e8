/*
 * Supplies the arithmetic game's pictures, painted in code or taken by name from the shared set.
 * The fixed sprites are static and shared by the screens, while the blackboard, badges and
 * counting pictures are made on request. Coloured variants get plain black grounds and grey
 * pictures, so that tints can be laid over them.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The game's own pictures.</summary>
internal static class ArithmeticArt
{
    /// <summary>Dark enough for all four colours of the colourful numbers.</summary>
    public static readonly Color Slate = Color.Bytes(8, 41, 69);
    /// <summary>
    /// Static fields are set in textual order, so this must stay above ChalkTray, whose painter
    /// darkens it.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xD99A5B);

    public static readonly Sprite Classroom = Draw.Sprite(1920, 1080, PaintClassroom);
    private static readonly Sprite ChalkTray = Draw.Sprite(300, 50, PaintChalkTray);

    public static readonly Sprite Lamp = Draw.Sprite(
        168,
        168,
        pen =>
            pen.Box(4, 4, 160, 160, Brush.Radial(Color.Hex(0xFFF8D0), Color.Hex(0xFFD84A)).Outlined(Color.White, 6), 32)
    );
    /// <summary>
    /// Repeats the lamp's box, 160 wide at an inset of 4, so that the two outlines coincide when
    /// laid over each other.
    /// </summary>
    public static readonly Sprite LampRim = Draw.Sprite(
        168,
        168,
        pen => pen.Box(4, 4, 160, 160, Brush.Stroke(Color.Hex(0xA0A0A0), 5), 32)
    );

    /// <summary>
    /// CountingPictures appends the variant's own picture to these six, which makes seven to draw
    /// from.
    /// </summary>
    private static readonly string[] Fruit = ["strawberry", "banana", "tangerine", "pear", "watermelon", "grapes"];
    private static readonly string[] Animals =
    [
        "tropical-fish",
        "butterfly",
        "turtle",
        "rabbit-face",
        "octopus",
        "dolphin",
    ];

    /// <summary>What is counted: fruit, or grey animals that a tint leaves apart by their shapes.</summary>
    public static Sprite[] CountingPictures(Variant variant) =>
        variant.IsColoured
            ? [.. Animals.Append(variant.CountingPicture).Select(name => Pictures.Grey(name))]
            : [.. Fruit.Append(variant.CountingPicture).Select(name => Pictures.Get(name))];

    /// <summary>A tick and a cross, each on a disc of its colour.</summary>
    public static (Sprite Right, Sprite Wrong) Badges(Color right, Color wrong) =>
        (Badge(right, "M30 54l16 16l28-34"), Badge(wrong, "M35 35l34 34M69 35l-34 34"));

    /// <summary>A blackboard in a wooden frame, or only a grey frame for filter glasses.</summary>
    public static RoundedBox Blackboard(Variant variant, float width, float height)
    {
        var board = Ui.Box(variant.IsColoured ? Color.Black : Slate).Named("Board").Sized(width, height);
        board.Border = variant.IsColoured ? new(Ui.Look.Edge, 6) : new(Wood, 18);
        if (variant.IsColoured)
            return board;
        // Only the wooden board gets a shadow and a chalk tray; the coloured one has already been
        // returned.
        board.Shadow = 20;
        return board.With(Ui.Picture(ChalkTray).Sized(300, 50).Anchored(Anchor.BottomRight, -60, -16));
    }

    /// <summary>
    /// The mark is an SVG-style path in the same 104-unit square as the disc. The disc spans 5 to
    /// 99, which leaves room for its white outline.
    /// </summary>
    private static Sprite Badge(Color colour, string mark) =>
        Draw.Sprite(
            104,
            104,
            pen =>
            {
                pen.Circle(52, 52, 47, Brush.Solid(colour).Outlined(Color.White, 6));
                pen.Path(mark, Brush.Stroke(Color.White, 12));
            }
        );

    private static void PaintChalkTray(Pen pen)
    {
        // The chalks and the eraser all end at height 28, where the ledge begins: 12 + 16 for the
        // chalks, 4 + 24 for the eraser.
        pen.Box(24, 12, 60, 16, Color.White, 6);
        pen.Box(98, 12, 44, 16, 0xFFC7DC, 6);
        pen.Box(180, 4, 96, 24, Theme.Blue, 8);
        pen.Box(180, 19, 96, 9, Theme.Mist, 3);
        pen.Box(0, 28, 300, 20, Wood.Darker(0.2f), 9);
    }

    private static void PaintClassroom(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        pen.Fill(0xFFF3D9);
        for (var x = 0f; x < w; x += 140)
            pen.Box(x, -2, 70, h, 0xFFEECB);
        // No digits on the wall: they would be taken for answers.
        Color[] colours = [Theme.Blue, Theme.Pink, Theme.Green, Theme.Orange, Theme.Violet];
        // Nine columns by three rows, with odd stars 44 lower. The lowest centre is at 230 + 2 *
        // 190 + 44 = 654, clear of the panel that starts at 730.
        for (var i = 0; i < 27; i++)
            pen.Star(
                110 + i % 9 * 212,
                230 + i / 9 * 190 + i % 2 * 44,
                24,
                colours[i % colours.Length].WithAlpha(0.25f)
            );
        // Later shapes cover earlier ones: the floor overlaps the panel's foot, and the white
        // strips hide both seams.
        pen.Box(-5, h - 340, w + 10, 180, 0xB5E2D2);
        pen.Box(-5, h - 350, w + 10, 18, Color.White);
        pen.Box(-5, h - 170, w + 10, 175, 0xE6B67E);
        pen.Box(-5, h - 184, w + 10, 20, Color.White);
        // The floor lines lean away from the middle for depth: with a width of 1920, the one
        // starting at 1160 ends at 1160 + 200 * 0.2 = 1200.
        for (var x = -200f; x < w + 200; x += 170)
            pen.Line(x, h - 162, x + (x - w / 2) * 0.2f, h, Color.Hex(0xD5A068), 4);
    }
}
