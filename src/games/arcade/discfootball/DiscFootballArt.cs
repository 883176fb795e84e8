/*
 * Creates the table football's pictures and keeps them, with the sounds and label texts, as shared
 * static members. The constants are in world units; a sprite painted on a pixel canvas and then
 * passed through WithWidth takes its size in play from that width, not from the canvas. Pen
 * coordinates run down from the top left, opposite to the world's upward y. Skins and formations
 * are picked by position, so their parallel lists must keep one order.
 */
namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>The pitch, goals, ball, discs and their skins, the aiming marks, the formation pictures and the clips.</summary>
internal static class DiscFootballArt
{
    /// <summary>The field inside its walls, in world units; its middle lies at y = −0.75.</summary>
    public const float FieldWidth = 34;
    /// <summary>
    /// With the middle at y -0.75 the playing area runs from -8.75 to 7.25.
    /// </summary>
    public const float FieldHeight = 16;
    public const float GoalMouth = 6;
    public const float GoalDepth = 1.6f;
    public const float DiscRadius = 0.9f;
    public const float BallRadius = 0.5f;

    /// <summary>
    /// The legs of the boards that cut off each corner: in a square corner no disc could get beside a ball, so it would
    /// stay there for good.
    /// </summary>
    public const float CornerLeg = 2;

    /// <summary>
    /// Canvas pixels per world unit for the sprites sized from the field's constants: the pitch
    /// comes to 1800 by 900, the field plus a border of one unit on each side.
    /// </summary>
    private const int Pixels = 50;

    /// <summary>
    /// Computed on each read, so the static initialisers can use it whatever their order.
    /// </summary>
    private static string Game => nameof(DiscFootball);

    /// <summary>
    /// Must stay above Clips, since static initialisers run in text order and the list would
    /// otherwise hold null. The clips are asked for by string: ComputerDisc, for one, builds
    /// BallHit0 to BallHit2 from a random number, so a renamed clip would no longer match.
    /// </summary>
    public static readonly AudioClip MenuTap = Sfx.Click.Varied(Game).Named("MenuTap");

    /// <summary>Every clip that the rules ask for by name.</summary>
    public static IReadOnlyList<AudioClip> Clips { get; } =
    [
        MenuTap,
        Sfx.Clink.Varied(Game).Named("ballHitsThePost"),
        Sfx.Whistle.Varied(Game).Named("startWistle"),
        Sfx.Knock.Varied(Game).Named("BallHit0"),
        Sfx.Hit.Varied(Game).Named("BallHit1"),
        Sfx.Thud.Varied(Game).Named("BallHit2"),
        Sfx.Applause.Varied(Game).Named("win0"),
        Sfx.Fanfare.Varied(Game).Named("win1"),
        Sfx.Win.Varied(Game).Named("win2"),
        Sfx.Lose.Varied(Game).Named("lose0"),
        Sfx.Wrong.Varied(Game).Named("lose1"),
        Sfx.PowerDown.Varied(Game).Named("lose2"),
        Sfx.Fall.Varied(Game).Named("lose3"),
        Sfx.Whistle.Varied(Game + "End").Named("over0"),
        Sfx.Alarm.Varied(Game).Named("over1"),
        Sfx.Notice.Varied(Game).Named("over2"),
    ];

    public static IReadOnlyList<string> FormationNames { get; } =
    ["稳守反击", "中路突破", "双锋压上", "铁桶防守", "边路冲锋"];

    public static IReadOnlyList<string> TimeNames { get; } = ["3分钟", "5分钟", "8分钟"];

    public static IReadOnlyList<string> SkinNames { get; } = ["星星", "爱心", "闪电", "笑脸", "条纹", "圆点"];

    /// <summary>
    /// Skin handles 0 to 5 only, one for each entry of SkinNames in the same order; a seventh would
    /// run past its table of ground colours.
    /// </summary>
    public static IReadOnlyList<Sprite> Skins { get; } = [.. Enumerable.Range(0, 6).Select(Skin)];

    /// <summary>
    /// The number of pictures follows Formations.Count, while the names above are fixed texts that
    /// must be extended by hand.
    /// </summary>
    public static IReadOnlyList<Sprite> FormationPictures { get; } =
    [.. Enumerable.Range(0, Formations.Count).Select(Formation)];

    public static Sprite Pitch { get; } =
        Draw.Sprite(
            (int)((FieldWidth + 2) * Pixels),
            (int)((FieldHeight + 2) * Pixels),
            pen =>
            {
                const float edge = Pixels;
                var (width, height) = (FieldWidth * Pixels, FieldHeight * Pixels);
                pen.Fill(Color.Hex(0x4E9E43));
                // Ten light bands start a tenth of the width apart and are a twentieth wide, 85 of
                // every 170 pixels, so the darker ground shows between them as bands of equal
                // width.
                for (var stripe = 0; stripe < 10; stripe++)
                    pen.Box(edge + stripe * width / 10, edge, width / 20, height, Color.Hex(0x5DB04F));
                var line = Brush.Stroke(Color.White.WithAlpha(0.9f), 6);
                pen.Box(edge, edge, width, height, line);
                pen.Line(edge + width / 2, edge, edge + width / 2, edge + height, Color.White.WithAlpha(0.9f), 6);
                pen.Circle(edge + width / 2, edge + height / 2, 3 * Pixels, line);
                pen.Circle(edge + width / 2, edge + height / 2, 8, Color.White);
                foreach (var side in new[] { 0f, 1f })
                {
                    // The box is 5 units deep: the left one begins at 50, the right one at 50 +
                    // 1700 - 250 = 1500, which puts its outer edge on the goal line.
                    var x = side == 0 ? edge : edge + width - 5 * Pixels;
                    pen.Box(x, edge + height / 2 - 4.5f * Pixels, 5 * Pixels, 9 * Pixels, line);
                    // The centre lies on the box's inner edge. The sweep of 120 degrees starts at
                    // -60 on the left and bulges right, and at 120 on the right and bulges left,
                    // so both face the middle.
                    pen.Arc(
                        side == 0 ? edge + 5 * Pixels : edge + width - 5 * Pixels,
                        edge + height / 2,
                        2 * Pixels,
                        side == 0 ? -60 : 120,
                        120,
                        Color.White.WithAlpha(0.9f),
                        6
                    );
                }
            }
        );

    public static Sprite Net { get; } =
        Draw.Sprite(
                (int)(GoalDepth * Pixels),
                (int)(GoalMouth * Pixels),
                pen =>
                {
                    pen.Fill(Color.Hex(0xE6ECF5).WithAlpha(0.85f));
                    // One line every 10 pixels, or 0.2 units: 8 upright ones from 0 to 70, then 30
                    // level ones from 0 to 290.
                    for (var x = 0; x < GoalDepth * Pixels; x += 10)
                        pen.Line(x, 0, x, GoalMouth * Pixels, Color.Hex(0x9AA6C0), 2);
                    for (var y = 0; y < GoalMouth * Pixels; y += 10)
                        pen.Line(0, y, GoalDepth * Pixels, y, Color.Hex(0x9AA6C0), 2);
                }
            )
            .WithWidth(GoalDepth);

    public static Sprite Post { get; } = Shapes.Circle;

    public static Sprite Wall { get; } = Shapes.RoundedBox(12);

    /// <summary>A right triangle filling the lower left half of its square.</summary>
    public static Sprite Corner { get; } =
        Draw.Sprite(
                (int)(CornerLeg * Pixels),
                (int)(CornerLeg * Pixels),
                pen =>
                {
                    var size = CornerLeg * Pixels;
                    // As y grows downwards, the right angle lies at the bottom left and the long
                    // side runs from the top left to the bottom right.
                    pen.Polygon([new(0, 0), new(size, size), new(0, size)], Color.White);
                }
            )
            .WithWidth(CornerLeg);

    public static Sprite Ball { get; } = Pictures.Trimmed("soccer-ball").WithWidth(BallRadius * 2);

    /// <summary>A disc's rim in its team's colour; the skin shows inside it.</summary>
    public static Sprite Rim { get; } =
        Draw.Sprite(
                180,
                180,
                pen =>
                {
                    // Drawn first and 6 pixels lower, so the white disc over it leaves only a dark
                    // crescent at the bottom.
                    pen.Circle(90, 96, 86, Color.Black.WithAlpha(0.25f));
                    pen.Circle(90, 90, 86, Color.White);
                    // Radius 70 of 180 pixels over 1.8 units is 0.7 units; a skin's ground, 66 of
                    // 140 pixels over 1.395 units, is about 0.66 and fits inside.
                    pen.Circle(90, 90, 70, Color.White.Darker(0.2f));
                }
            )
            .WithWidth(DiscRadius * 2);

    /// <summary>
    /// The ring's radius, 92 of 200 pixels over 2.25 units, is about 1.04, just outside the disc's
    /// 0.9.
    /// </summary>
    public static Sprite Selection { get; } =
        Draw.Sprite(200, 200, pen => pen.Circle(100, 100, 92, Brush.Stroke(Color.Hex(0xFFD84A), 12)))
            .WithWidth(DiscRadius * 2.5f);

    /// <summary>The aiming arrow, pointing left, about one unit long before it is stretched.</summary>
    public static Sprite Arrow { get; } =
        Draw.Sprite(
                140,
                60,
                pen =>
                    pen.Path(
                        "M0 30L44 0V18H140V42H44V60Z",
                        Brush.Solid(Color.Hex(0xFFD84A)).Outlined(Color.Hex(0xE8951A), 5)
                    )
            )
            .WithWidth(0.75f);

    public static Sprite WinFace { get; } = Mascot.Cheering;
    public static Sprite LoseFace { get; } = Mascot.Sad;

    public static readonly Color Player1Colour = Color.Hex(0xF2545B);
    public static readonly Color OpponentColour = Color.Hex(0x2E9BF0);

    private static Sprite Skin(int index) =>
        Draw.Sprite(
                140,
                140,
                pen =>
                {
                    Color[] grounds =
                    [
                        Color.Hex(0xFFFDF7),
                        Color.Hex(0xFFE1EA),
                        Color.Hex(0xFFF3C4),
                        Color.Hex(0xFFE9C7),
                        Color.Hex(0xE6F4FF),
                        Color.Hex(0xE7F8E0),
                    ];
                    pen.Circle(70, 70, 66, Brush.Solid(grounds[index]).Outlined(Color.Hex(0xC9D1E3), 4));
                    var ink = Color.Hex(0x26335C);
                    switch (index)
                    {
                        case 0:
                            pen.Star(70, 72, 44, 0xFFC53D, rounding: 4);
                            break;
                        case 1:
                            pen.Path(
                                "M70 112C20 80 22 40 48 36C60 34 68 44 70 50C72 44 80 34 92 36C118 40 120 80 70 112Z",
                                Color.Hex(0xF0628F)
                            );
                            break;
                        case 2:
                            pen.Path("M80 16L40 78H66L56 124L100 58H74Z", Color.Hex(0xFF8A3D));
                            break;
                        case 3:
                            pen.Circle(50, 58, 9, ink);
                            pen.Circle(90, 58, 9, ink);
                            pen.Arc(70, 72, 30, 20, 140, ink, 8);
                            break;
                        case 4:
                            // The clip holds the stripes to the round skin and ends with the using
                            // statement. They start at -60 and step by 30, so those from 0 to 120
                            // fall on the canvas.
                            using (pen.ClipCircle(70, 70, 68))
                                for (var stripe = -2; stripe < 6; stripe++)
                                    pen.Box(stripe * 30, 0, 14, 140, Color.Hex(0x2E9BF0));
                            break;
                        default:
                            foreach (
                                var (x, y) in new[] { (70f, 70f), (40f, 44f), (100f, 44f), (40f, 96f), (100f, 96f) }
                            )
                                pen.Circle(x, y, 12, Color.Hex(0x3DBE6C));
                            break;
                    }
                }
            )
            .WithWidth(DiscRadius * 1.55f);

    /// <summary>A small pitch with the formation's five places on the left half.</summary>
    private static Sprite Formation(int index) =>
        Draw.Sprite(
            240,
            160,
            pen =>
            {
                pen.Box(0, 0, 240, 160, Color.Hex(0x5DB04F), radius: 16);
                pen.Line(120, 8, 120, 152, Color.White, 3);
                pen.Box(8, 8, 224, 144, Brush.Stroke(Color.White, 3), radius: 10);
                for (var slot = 0; slot < 5; slot++)
                {
                    var place = Formations.GetPositionInFormation(index, slot);
                    // 17 is half the field's width and 112 half the frame's: X -17 lands on the
                    // left line at 8, -8.5 at 64 and 0 on the middle line at 120.
                    var x = 120 + place.X / 17 * 112;
                    // Measured from the formations' own offset and flipped, since the picture's y
                    // points down: 4 units above the offset gives 80 - 36 = 44.
                    var y = 80 - (place.Y - Formations.OffsetY) / 8 * 72;
                    pen.Circle(x, y, 11, Brush.Solid(Player1Colour).Outlined(Color.White, 3));
                }
            }
        );
}
