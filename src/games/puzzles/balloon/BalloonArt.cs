/*
 * Draws or fetches the balloon game's sprites once, in static initialisers, and shares them among
 * all the nodes that show them. Shapes drawn with the pen use pixel coordinates with y growing
 * downwards, while the level builder gives each sprite its size in world units. Pivots matter as
 * much as the pictures, because nodes are placed by physical points such as the middle of a
 * balloon or the top of its string.
 */
namespace Lumora.Games.Puzzles.Balloon;

/// <summary>Balloons, the bar and its posts, crates, balls, blades, wind and the finish flag.</summary>
internal static class BalloonArt
{
    /// <summary>
    /// Must stay above Balloons: static initialisers run in textual order, and Balloons reads this
    /// array. The order also decides which balloon gets which colour, as the level builder picks by
    /// index modulo the count, so with six colours balloon 6 looks like balloon 0.
    /// </summary>
    private static readonly Color[] BalloonColors =
    [
        Color.Hex(0xF2545B),
        Color.Hex(0x2E9BF0),
        Color.Hex(0xFFC93D),
        Color.Hex(0x3DBE6C),
        Color.Hex(0x8B6CF0),
        Color.Hex(0xF0628F),
    ];

    public static IReadOnlyList<Sprite> Balloons { get; } = [.. BalloonColors.Select(Balloon)];

    /// <summary>
    /// The pivot is the middle of the top edge, so a string placed where it leaves the balloon
    /// hangs down from that point.
    /// </summary>
    public static Sprite Thread { get; } =
        Draw.Sprite(24, 170, pen => pen.Path("M12 0c-10 40 10 80 0 120s10 40 0 50", Brush.Stroke(Theme.Ink, 4))) with
        {
            Pivot = new(0.5f, 1),
        };

    /// <summary>
    /// The 20 pixel borders left and right keep the rounded ends unstretched when the bar is drawn
    /// at a level's own width. The middle, nails included, takes up the difference.
    /// </summary>
    public static Sprite Bar { get; } =
        Draw.Sprite(
            400,
            40,
            pen =>
            {
                pen.Box(
                    2,
                    2,
                    396,
                    36,
                    Brush.Vertical(Color.Hex(0xE0A877), Color.Hex(0xB07A4E)).Outlined(Color.Hex(0x7A5230), 4),
                    radius: 12
                );
                // Nail centres fall at 40, 120, 200, 280 and 360, evenly spread over the 400
                // pixels.
                for (var nail = 0; nail < 5; nail++)
                    pen.Circle(40 + nail * 80, 20, 5, Color.Hex(0x7A5230));
            }
        ) with
        {
            Border = new(20, 0, 20, 0),
        };

    public static Sprite Post { get; } =
        Draw.Sprite(
            60,
            200,
            pen => pen.Box(6, 0, 48, 200, Brush.Horizontal(Color.Hex(0xC9CFDB), Color.Hex(0x8792AD)), radius: 10)
        );

    /// <summary>
    /// These three come from the picture set and get a white outline, which sets them off from the
    /// background.
    /// </summary>
    public static Sprite Crate { get; } = Draw.Outlined(Pictures.Get("package"), Color.White);
    public static Sprite Ball { get; } = Draw.Outlined(Pictures.Get("bowling"), Color.White);
    public static Sprite Loose { get; } = Draw.Outlined(Pictures.Get("teddy-bear"), Color.White);

    public static Sprite Blade { get; } =
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                // Four arms at 0, 90, 180 and 270 degrees around the centre of the image. The
                // using scope ends each turn before the next begins, so the angles do not add up.
                for (var arm = 0; arm < 4; arm++)
                {
                    using (pen.At(100, 100, degrees: arm * 90))
                        pen.Path(
                            "M0 -8l88 -14l6 22l-94 8z",
                            Brush.Vertical(Color.White, Color.Hex(0x8792AD)).Outlined(Theme.Ink, 3)
                        );
                }
                // Drawn after the arms so that the hub covers the place where they meet.
                pen.Circle(100, 100, 18, Brush.Solid(Theme.Red).Outlined(Theme.Ink, 3));
            }
        );

    public static Sprite Wind { get; } =
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                pen.Fill(Color.Hex(0x8FD3FF).WithAlpha(0.22f));
                // Wave lines start at y 30, 66, 102, 138 and 174, and each runs from x 20 to 180,
                // so none touches the edge of the tile.
                for (var line = 0; line < 5; line++)
                    pen.Path($"M20 {30 + line * 36}q40 -16 80 0t80 0", Brush.Stroke(Color.White.WithAlpha(0.8f), 6));
            }
        );

    public static Sprite Finish { get; } =
        Draw.Sprite(
            1600,
            60,
            pen =>
            {
                for (var square = 0; square < 40; square++)
                    pen.Box(square * 40, square % 2 * 30, 40, 30, square % 2 == 0 ? Theme.Ink : Color.White);
                for (var square = 0; square < 40; square++)
                    pen.Box(square * 40, (square + 1) % 2 * 30, 40, 30, square % 2 == 1 ? Theme.Ink : Color.White);
            }
        );

    public static Sprite Flag { get; } = Pictures.Get("chequered-flag").WithWidth(0.9f);

    /// <summary>A meadow strip for the ground.</summary>
    public static Sprite Ground { get; } =
        Draw.Sprite(
            1400,
            130,
            pen =>
            {
                pen.Box(0, 20, 1400, 110, Color.Hex(0x86D36E));
                pen.Hills(40, 14, 180, Color.Hex(0x6FBF58));
                // The remainder of the tuft number staggers the daisies over three heights, 80, 94
                // and 108, and the last one stands at x 1364, inside the 1400 pixel strip.
                for (var tuft = 0; tuft < 24; tuft++)
                    pen.Daisy(30 + tuft * 58, 80 + tuft % 3 * 14, Color.White, 0.5f);
            }
        );

    /// <summary>
    /// The body's centre lies 62 pixels below the top of 150, which is about 0.58 of the height
    /// measured from the bottom. With that pivot the node's origin is the middle of the body, where
    /// the round collider sits, and not the middle of the image with its knot.
    /// </summary>
    private static Sprite Balloon(Color colour) =>
        Draw.Sprite(
            120,
            150,
            pen =>
            {
                pen.Ellipse(
                    60,
                    62,
                    52,
                    60,
                    Brush.Radial(colour.Lighter(0.35f), colour, colour.Darker(0.2f)).Outlined(colour.Darker(0.35f), 4)
                );
                pen.Ellipse(40, 40, 12, 18, Color.White.WithAlpha(0.55f));
                // The knot overlaps the bottom of the body, which ends at y 122, so no gap shows
                // between them.
                pen.Polygon([new(52, 126), new(68, 126), new(60, 116)], colour.Darker(0.2f));
            }
        ) with
        {
            Pivot = new(0.5f, 0.58f),
        };
}
