/*
 * Draws the game's pictures with pen commands and keeps them as shared static sprites. Logs and
 * boat are painted in greys and white so that a colour given at drawing time tints them. The cover
 * reuses the log and boat sprites, turning them where they must lie flat. Static members are set
 * in text order, so the colours and the sprites that PaintCover draws must stay above Cover.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>A pond full of logs. Blocks are drawn upright, with the end that will point right at the bottom.</summary>
internal static class BlockEscapeArt
{
    /// <summary>
    /// With a Bank of 20 on each side this leaves 600 of water, the width of six beams.
    /// </summary>
    public const int PondSize = 640;
    public const int Bank = 20;
    public const int OutletWidth = 70;

    /// <summary>
    /// Width of a block, and its length per unit of size: a block of 2 is 100 by 200, one of 3 is
    /// 100 by 300.
    /// </summary>
    private const int Beam = 100;

    public static readonly Color Water = Color.Hex(0x2384D0);
    public static readonly Color Ripple = Color.Hex(0x4FA6E6);
    public static readonly Color Sand = Color.Hex(0xF6E0AC);
    public static readonly Color Fence = Color.Hex(0x8A5A33);
    public static readonly Color Wood = Color.Hex(0xFFD08C);
    public static readonly Color Hull = Color.Hex(0xFF4A4A);

    private static readonly Sprite ShortLog = Draw.Sprite(Beam, 2 * Beam, PaintLog, "log-short");
    private static readonly Sprite LongLog = Draw.Sprite(Beam, 3 * Beam, PaintLog, "log-long");

    /// <summary>Grey, like the logs: the block's colour tints it.</summary>
    public static Sprite Boat { get; } = Draw.Sprite(Beam, 2 * Beam, PaintBoat, "boat");
    public static Sprite Star { get; } = Pictures.Get("star");
    public static Sprite BlankStar { get; } = Pictures.Silhouette("star");
    public static Sprite Pond { get; } = Draw.Sprite(PondSize, PondSize, PaintPond, "pond");
    public static Sprite Outlet { get; } = Draw.Sprite(OutletWidth, 140, PaintOutlet, "outlet");
    public static Sprite HintArrow { get; } = Draw.Sprite(96, 96, PaintHintArrow, "hint-arrow");
    public static Sprite Cover { get; } = Draw.Sprite(600, 420, PaintCover, "escape-cover");
    public static StageLook Riverbank { get; } = new(StageLook.Upright, PaintRiverbank);

    /// <summary>
    /// Just two lengths are drawn: sizes up to 2 get the short log, all larger ones the long log.
    /// </summary>
    public static Sprite LogOf(int size) => size > 2 ? LongLog : ShortLog;

    private static Color Shade(float level) => new(level, level, level, 1);

    /// <summary>
    /// One painter serves both logs. The grain follows the height (0.55 of it is 110 on the short
    /// log, 165 on the long one), while the cut end at the top has fixed measures, so it is not
    /// stretched.
    /// </summary>
    private static void PaintLog(Pen pen)
    {
        var length = pen.Height;
        var bark = Brush.Horizontal(Shade(0.72f), Shade(0.9f), Shade(0.92f), Shade(0.8f));
        pen.Box(4, 3, 92, length - 6, bark.Outlined(Shade(0.42f), 4), 28);
        pen.Line(26, 56, 26, length * 0.55f, Shade(0.6f), 5);
        pen.Line(50, length * 0.62f, 50, length - 22, Shade(0.66f), 5);
        pen.Line(26, length * 0.55f + 22, 26, length - 44, Shade(0.6f), 5);
        pen.Line(76, length * 0.58f, 76, length - 36, Shade(0.62f), 5);
        pen.Ellipse(62, length * 0.43f, 10, 16, Brush.Solid(Shade(0.75f)).Outlined(Shade(0.55f), 4));
        pen.Ellipse(50, 26, 43, 21, Brush.Solid(Color.White).Outlined(Shade(0.5f), 4));
        pen.Ellipse(50, 26, 26, 11, Brush.Stroke(Shade(0.75f), 3));
        pen.Ellipse(50, 26, 9, 4, Shade(0.75f));
    }

    /// <summary>
    /// The bow is the point at y 197, at the bottom, so a turn of -90 degrees makes it face right.
    /// </summary>
    private static void PaintBoat(Pen pen)
    {
        pen.Path(
            "M26 4H74Q95 4 95 28V108Q95 166 50 197Q5 166 5 108V28Q5 4 26 4z",
            Brush.Solid(Color.White).Outlined(Shade(0.45f), 4)
        );
        pen.Path("M30 18H70Q81 18 81 30V108Q81 130 72 146H28Q19 130 19 108V30Q19 18 30 18z", Shade(0.66f));
        pen.Box(19, 32, 62, 14, Shade(0.9f));
        pen.Circle(50, 166, 7, Shade(0.66f));
    }

    private static void PaintPond(Pen pen)
    {
        const int water = PondSize - 2 * Bank;
        pen.Box(0, 0, PondSize, PondSize, Sand, 28);
        pen.Box(Bank, Bank, water, water, Water);
        // The fixed seed gives the same ripples on each run.
        var random = new RandomSource(7);
        // Lays 25 ripples in five columns and five rows: i = 7 is column 2, row 1, starting from x
        // 280, y 174. A shift below 50 plus the ripple's width of 36 stays under the column step
        // of 115, so neighbours in a row do not touch.
        for (var i = 0; i < 25; i++)
            PaintRipple(pen, 50 + i % 5 * 115 + random.Range(0, 50), 56 + i / 5 * 118 + random.Range(0, 56));
    }

    private static void PaintRipple(Pen pen, int x, int y) =>
        pen.Path($"M{x} {y}q9 8 18 0q9 8 18 0", Brush.Stroke(Ripple, 3));

    private static void PaintOutlet(Pen pen)
    {
        pen.Box(10, 0, 60, 140, Sand);
        // The water is wider than the sand by 10 on the left, so it can run into the pond without
        // a strip of bank between; above and below it 14 of sand stay visible.
        pen.Box(0, 14, 70, 112, Water);
        pen.Path("M20 52l14 18l-14 18M42 52l14 18l-14 18", Brush.Stroke(Color.White, 8));
    }

    private static void PaintHintArrow(Pen pen)
    {
        pen.Circle(48, 48, 42, Brush.Solid(Theme.UnderWhiteText(Theme.Green)).Outlined(Color.White, 6));
        pen.Path("M26 48H68M52 30L70 48L52 66", Brush.Stroke(Color.White, 11));
    }

    private static void PaintCover(Pen pen)
    {
        pen.Box(0, 0, 600, 420, Sand, 48);
        pen.Box(24, 24, 540, 372, Brush.Solid(Water).Outlined(Fence, 10), 28);
        // Painted after the fenced pond, so it covers the right-hand fence and opens the exit. Its
        // middle is y 210, the height at which the boat is placed.
        pen.Box(540, 152, 60, 116, Water);
        foreach (var (x, y) in new[] { (60, 330), (330, 200), (290, 360), (460, 90) })
            PaintRipple(pen, x, y);
        pen.Path("M480 186l22 24l-22 24M522 186l22 24l-22 24", Brush.Stroke(Color.White, 12));
        // The one upright log on the cover; it lies across the boat's line at y 210 and blocks the
        // way out.
        pen.Sprite(ShortLog, 400, 140, Beam, 2 * Beam, Wood);
        foreach (
            var (log, x, y, length) in new[] { (LongLog, 190, 92, 3), (ShortLog, 230, 328, 2), (ShortLog, 450, 328, 2) }
        )
        {
            // The turn lasts for the using block, so each log starts from an unturned pen.
            using (pen.At(x, y, degrees: -90))
                pen.Sprite(log, 0, 0, Beam, length * Beam, Wood);
        }
        using (pen.At(170, 210, 1.15f, -90))
            pen.Sprite(Boat, 0, 0, Beam, 2 * Beam, Hull);
        // Comes after the boat so that the mascot is drawn over it.
        pen.Sprite(Mascot.Waving, 160, 192, 124);
    }

    /// <summary>
    /// Painted from back to front: sky and clouds, far hill, tree and house, near grass, the
    /// stream, then duck and flowers. The near grass covers whatever earlier shapes reach below its
    /// edge, so moving it up the list changes what is hidden.
    /// </summary>
    private static void PaintRiverbank(Pen pen)
    {
        pen.Fill(Brush.Vertical(Color.Hex(0x6CC2FA), Color.Hex(0xE2F5FF), Color.White, Color.White));
        pen.Sprite(Props.Cloud, 130, 170, 170);
        pen.Sprite(Props.Cloud, 600, 150, 130);
        pen.Path("M0 250Q150 170 360 240T720 215V500H0z", Color.Hex(0xA9E292));
        pen.Picture("deciduous-tree", 66, 205, 120);
        pen.Picture("house-with-garden", 648, 215, 110);
        pen.Path("M0 290Q300 240 720 290V1280H0z", Brush.Vertical(Theme.Grass, Color.Hex(0x6CC25C)));
        pen.Path("M-20 1200Q180 1160 380 1195T740 1175V1300H-20z", Brush.Solid(Ripple).Outlined(Sand, 16));
        pen.Path("M250 1240q12 10 24 0q12 10 24 0M430 1248q12 10 24 0q12 10 24 0", Brush.Stroke(Color.White, 4));
        pen.Picture("duck", 130, 1218, 76, mirrored: true);
        pen.Picture("lotus", 600, 1232, 68);
        foreach (
            var (name, x, y) in new[]
            {
                ("tulip", 44, 1140),
                ("blossom", 112, 1120),
                ("mushroom", 608, 1136),
                ("herb", 676, 1146),
            }
        )
            pen.Picture(name, x, y, 48);
    }
}
