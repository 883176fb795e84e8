/*
 * Draws the game's pictures in code and keeps them as static sprites, made when the class is first
 * used. Each drawing works in the pixels of its own canvas, with y running down, and most are then
 * scaled to a size in the scene. Kinds that come in several colours share a private builder, such
 * as Rocket, Planet or Item. Wheel is a method because its numbers depend on the rewards passed
 * in. Static initialisers run from top to bottom, so a picture that uses a table or another
 * picture has to stand below it.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Deep space: the rockets, planets, satellites, enemy ships, coins, items, the rock walls and the wheel.</summary>
internal static class RocketFlightArt
{
    /// <summary>
    /// Sizes in the scene, not in pixels. They apply to the whole canvas, empty margins included,
    /// so a shape that does not fill its canvas looks smaller than its number; the rocket is sized
    /// by height, the others by width.
    /// </summary>
    public const float RocketHeight = 1.3f;
    public const float PlanetWidth = 1;
    public const float SatelliteWidth = 1.2f;
    public const float CoinWidth = 0.5f;
    public const float ItemWidth = 0.75f;
    public const float EnemyWidth = 1.3f;
    public const float BulletWidth = 0.28f;
    public const float WallWidth = 4;

    private const uint Ink = 0x26335C;

    public static readonly Color[] StarColours =
    [
        Color.White,
        Color.Hex(0xFFE9A8),
        Color.Hex(0xBFE3FF),
        Color.Hex(0xFFC7DA),
        Color.Hex(0xCFC2FF),
    ];

    /// <summary>Body, fins and window of each rocket of the shop.</summary>
    private static readonly (uint Body, uint Fins, uint Nose)[] RocketColours =
    [
        (0xF4F6FB, 0xF2545B, 0xF2545B),
        (0xFFD84A, 0x2E9BF0, 0x2E9BF0),
        (0x8FD3FF, 0xFF8A3D, 0xFF8A3D),
        (0x86D36E, 0x8B6CF0, 0x8B6CF0),
        (0xF0628F, 0xFFD84A, 0xFFFFFF),
        (0x8B6CF0, 0x3DBE6C, 0xFFD84A),
        (0xFF8A3D, 0x26335C, 0xFFFFFF),
        (0x3DBE6C, 0xF4F6FB, 0xF2545B),
    ];

    /// <summary>
    /// The place in this list is the id for which RocketFlight declares a stored key, so a new
    /// rocket belongs at the end of the colours; put in the middle, it would shift the ids after
    /// it. The list has to stay below RocketColours, which would otherwise still be null here.
    /// </summary>
    public static IReadOnlyList<Sprite> Rockets { get; } = [.. RocketColours.Select(Rocket)];

    public static Sprite Space { get; } =
        Draw.Sprite(
            540,
            960,
            pen =>
            {
                pen.Fill(Brush.Vertical(Color.Hex(0x141B3D), Color.Hex(0x24205A), Color.Hex(0x16264F)));
                // A fixed seed gives the same sky on each run. The stars draw their numbers in
                // turn, so one more call inside the loop would move the stars that follow.
                var random = new RandomSource(7);
                for (var star = 0; star < 90; star++)
                    pen.Circle(
                        random.Range(0, 540f),
                        random.Range(0, 960f),
                        random.Range(0.8f, 2.2f),
                        Color.White.WithAlpha(random.Range(0.35f, 0.9f))
                    );
            }
        );

    public static IReadOnlyList<Sprite> Planets { get; } =
    [
        Planet(0xFF8A3D, 0xFFB26B, rings: true, stripes: false),
        Planet(0x2E9BF0, 0x86D36E, rings: false, stripes: false),
        Planet(0xF0628F, 0xFFB3CB, rings: false, stripes: true),
        Planet(0x8B6CF0, 0xC2B2FF, rings: true, stripes: true),
        Planet(0x3DBE6C, 0xA5E88F, rings: false, stripes: true),
        Planet(0xF2C14E, 0xFFE39A, rings: false, stripes: false),
    ];

    public static Sprite Satellite { get; } =
        Draw.Sprite(
                240,
                160,
                pen =>
                {
                    // The two solar panels, 70 wide, cover x 10 to 80 and 160 to 230. The arm
                    // drawn after them fills exactly the gap from 80 to 160, and the body, centred
                    // on 120, then hides the middle of the arm. A panel that is moved or widened
                    // needs the arm changed with it.
                    foreach (var x in new[] { 10f, 160 })
                    {
                        pen.Box(x, 50, 70, 60, Brush.Vertical(Color.Hex(0x2E9BF0), Color.Hex(0x1B5FA8)), 6);
                        pen.Line(x + 35, 52, x + 35, 108, Color.Hex(0x8FD3FF), 3);
                        pen.Line(x + 2, 80, x + 68, 80, Color.Hex(0x8FD3FF), 3);
                    }
                    pen.Box(80, 74, 80, 12, 0x9AA7C2);
                    pen.Box(95, 40, 50, 80, Brush.Vertical(Color.Hex(0xE8ECF5), Color.Hex(0xB5BED3)), 12);
                    pen.Line(120, 40, 120, 12, Color.Hex(0x9AA7C2), 5);
                    pen.Circle(120, 12, 8, 0xF2545B);
                    pen.Circle(120, 80, 13, 0x26335C);
                }
            )
            .WithWidth(SatelliteWidth);

    /// <summary>
    /// The second number is the seed, so each cloud has puffs of its own but looks the same on each
    /// run.
    /// </summary>
    public static IReadOnlyList<Sprite> Nebulae { get; } =
    [Nebula(0x8B6CF0, 1), Nebula(0x2E9BF0, 2), Nebula(0xF0628F, 3)];

    public static Sprite Dot { get; } = Shapes.Sparkle.WithWidth(0.22f);

    public static Sprite Coin { get; } =
        Draw.Sprite(
                120,
                120,
                pen =>
                {
                    // The darker disc lies 4 pixels lower than the bright one and is 2 wider, so
                    // it shows as a rim of 6 pixels at the bottom (118 against 112) and not at the
                    // top, which gives the coin thickness.
                    pen.Circle(60, 62, 56, 0xE09A1A);
                    pen.Circle(60, 58, 54, Brush.Radial(Color.Hex(0xFFE27A), Color.Hex(0xFFC83D)));
                    pen.Star(60, 60, 30, 0xFFF6CF, rounding: 3);
                }
            )
            .WithWidth(CoinWidth);

    public static Sprite Fuel { get; } =
        Item(
            0x3DBE6C,
            pen =>
            {
                pen.Box(70, 58, 60, 84, 0xFFFFFF, 12);
                pen.Box(88, 42, 24, 20, 0xFFFFFF, 4);
                pen.Text("F", 100, 122, 50, Color.Hex(0x2E8B4E));
            }
        );

    /// <summary>
    /// The symbol is drawn in the 200 by 200 canvas of Item and should stay within its coloured
    /// disc, 84 around (100, 100); the tips of this bolt lie about 62 from the centre.
    /// </summary>
    public static Sprite Power { get; } =
        Item(0xFF8A3D, pen => pen.Path("M112 40L70 108H98L86 160L132 88H104Z", 0xFFFFFF));

    public static Sprite Shield { get; } =
        Item(0x2E9BF0, pen => pen.Path("M100 42L146 58V96C146 128 124 148 100 158C76 148 54 128 54 96V58Z", 0xFFFFFF));

    public static IReadOnlyList<Sprite> EnemyShips { get; } = [Saucer(0xF2545B), Fighter(0x8B6CF0)];

    public static Sprite Bullet { get; } =
        Draw.Sprite(
                60,
                60,
                pen =>
                {
                    // The glow fades to full transparency at its rim, so that no hard edge shows
                    // around the bright core.
                    pen.Circle(30, 30, 28, Brush.Radial(Color.Hex(0xFFF0A0), Color.Hex(0xFF5A3D).WithAlpha(0)));
                    pen.Circle(30, 30, 13, 0xFFFFFF);
                }
            )
            .WithWidth(BulletWidth);

    /// <summary>Seamless in height: the rock of a wall, its inner edge on the right.</summary>
    public static Sprite WallRock { get; } =
        Draw.Sprite(
                400,
                400,
                pen =>
                {
                    // The base edge runs at x = 300, and both outlines below start at (300, 0) and
                    // end at (300, 400), so stacked copies meet without a step. The pivot of 0.75
                    // is that same line, 300 of 400 pixels: placing the sprite places the edge,
                    // with the bulges reaching a little past it. Moving the edge means changing
                    // the outlines' ends and the pivot together.
                    pen.Box(0, 0, 300, 400, Brush.Horizontal(Color.Hex(0x3B3357), Color.Hex(0x5B4F7E)));
                    pen.Path("M300 0C330 60 270 120 310 200C340 260 290 330 300 400H0V0Z", 0x5B4F7E);
                    pen.Path(
                        "M300 0C320 50 290 90 300 130C315 190 340 210 300 280C285 320 320 370 300 400H250V0Z",
                        0x6E6296
                    );
                    var random = new RandomSource(11);
                    for (var crater = 0; crater < 9; crater++)
                    {
                        var (x, y, r) = (random.Range(30, 250f), random.Range(20, 380f), random.Range(10, 26f));
                        // A dark disc with a lighter one inside, shifted up and to the left,
                        // leaves a thicker rim at the lower right. With r = 20 the inner disc is
                        // shifted by 4 each way and has a radius of 14, so it stays inside the
                        // outer one.
                        pen.Circle(x, y, r, 0x463D66);
                        pen.Circle(x - r * 0.2f, y - r * 0.2f, r * 0.7f, 0x51477A);
                    }
                }
            )
            .WithWidth(WallWidth) with
        {
            Pivot = new(0.75f, 0.5f),
        };

    public static Sprite Boulder { get; } =
        Draw.Sprite(
                140,
                120,
                pen =>
                {
                    pen.Path(
                        "M20 70C10 40 40 12 76 14C110 16 134 44 128 76C122 104 88 112 56 106C34 102 24 90 20 70Z",
                        0x7A6EA6
                    );
                    pen.Circle(58, 52, 14, 0x5B4F7E);
                    pen.Circle(92, 76, 10, 0x5B4F7E);
                    pen.Path("M40 34C56 22 84 20 100 30", Brush.Stroke(Color.Hex(0x9C91C6), 6));
                }
            )
            .WithWidth(1.2f);

    /// <summary>
    /// Fades out in the darker colour of the wall's rock, so that it blends into a wall it is laid
    /// on.
    /// </summary>
    public static Sprite Crater { get; } =
        Draw.Sprite(
                120,
                120,
                pen => pen.Circle(60, 60, 56, Brush.Radial(Color.Hex(0x2A2442), Color.Hex(0x3B3357).WithAlpha(0)))
            )
            .WithWidth(1.4f);

    public static Sprite Crystal { get; } =
        Draw.Sprite(
                100,
                140,
                pen =>
                {
                    pen.Polygon([new(50, 4), new(76, 60), new(50, 136), new(24, 60)], 0x8FD3FF);
                    // A lighter facet that shares the top and right corners of the large crystal,
                    // so the two must be moved together.
                    pen.Polygon([new(50, 4), new(76, 60), new(50, 70)], 0xD6F0FF);
                    pen.Polygon([new(82, 50), new(96, 84), new(82, 130), new(68, 84)], 0xF0628F);
                }
            )
            .WithWidth(0.8f);

    public static Sprite Ring { get; } = Shapes.Ring.WithWidth(0.6f);

    /// <summary>
    /// Nearly clear in the middle and denser towards the rim, so that what lies inside stays
    /// visible. At a width of 2 the bubble is about 1.9 across, enough to go round a rocket 1.3
    /// high.
    /// </summary>
    public static Sprite ShieldBubble { get; } =
        Draw.Sprite(
                200,
                200,
                pen =>
                    pen.Circle(
                        100,
                        100,
                        96,
                        Brush.Radial(Color.Hex(0x8FD3FF).WithAlpha(0.05f), Color.Hex(0x8FD3FF).WithAlpha(0.55f))
                    )
            )
            .WithWidth(2);

    /// <summary>
    /// The reverse of the shield bubble: strongest in the middle and gone at the rim, so it reads
    /// as a glow and not as a shell.
    /// </summary>
    public static Sprite PowerGlow { get; } =
        Draw.Sprite(
                200,
                200,
                pen =>
                    pen.Circle(
                        100,
                        100,
                        96,
                        Brush.Radial(Color.Hex(0xFFD84A).WithAlpha(0.6f), Color.Hex(0xFF8A3D).WithAlpha(0))
                    )
            )
            .WithWidth(2.2f);

    /// <summary>Eight sectors of coins, sector i at the top when the wheel stands at 45 i degrees.</summary>
    public static Sprite Wheel(IReadOnlyList<int> rewards) =>
        Draw.Sprite(
            600,
            600,
            pen =>
            {
                uint[] colours = [0xFF8A3D, 0x2E9BF0, 0x3DBE6C, 0x8B6CF0, 0xF0628F, 0xFFC83D, 0x2EC4B6, 0xF2545B];
                pen.Circle(300, 300, 296, Color.Hex(Ink));
                // Each sector takes a fixed 45 degrees, so the wheel closes with exactly eight
                // rewards; fewer leave a gap and more are drawn over the first ones. The index has
                // to stay in step with RewardsManager.RewardPlayer, which pays entry i for a
                // resting angle of 45 i.
                for (var i = 0; i < rewards.Count; i++)
                {
                    // Turning the wheel anticlockwise by 45 i degrees brings the sector drawn clockwise of the top there.
                    var middle = -90 + 45f * i;
                    // The slice begins half a sector before its middle. For i = 0 the middle is
                    // -90, the top, and the slice runs from -112.5 to -67.5; for i = 2 the middle
                    // is 0, the right-hand side.
                    pen.Pie(300, 300, 280, middle - 22.5f, 45, colours[i % colours.Length]);
                    // The pen is turned by 45 i degrees about the centre, so the same spot, 190
                    // above it, lands in the middle of each sector. Each number therefore stands
                    // upright when its sector is at the top.
                    using (pen.At(300, 300, degrees: middle + 90))
                        pen.Text($"{rewards[i]}", 0, -190, 52, Color.White);
                }
                // The hub comes last, to cover the point where the slices meet.
                pen.Circle(300, 300, 70, 0xFFFFFF);
                pen.Circle(300, 300, 50, 0xFFC83D);
            }
        );

    /// <summary>
    /// The tip is at the bottom, (40, 96), so the pointer aims down.
    /// </summary>
    public static Sprite Pointer { get; } =
        Draw.Sprite(80, 100, pen => pen.Polygon([new(4, 4), new(76, 4), new(40, 96)], 0xFFFFFF, 8));

    public static Sprite Gift { get; } = Pictures.Get("wrapped-gift");

    /// <summary>What the opened gift holds: a heap of the game's own coins.</summary>
    public static Sprite CoinHeap { get; } =
        Draw.Sprite(
            240,
            200,
            pen =>
            {
                // Listed from the bottom row to the top, since later coins cover earlier ones.
                // Coin has to be declared above this property to be ready when it is drawn.
                foreach (
                    var (x, y) in new[] { (20f, 100f), (120f, 100f), (70f, 90f), (45f, 40f), (100f, 30f), (72f, 0f) }
                )
                    pen.Sprite(Coin, x, y, 110);
            }
        );

    private static Sprite Rocket((uint Body, uint Fins, uint Nose) colours) =>
        Draw.Sprite(
                160,
                240,
                pen =>
                {
                    // Fins first: their inner ends reach under the hull, which then covers them,
                    // so no gap shows at the joint.
                    pen.Path("M40 150L10 200L20 222L56 196Z", colours.Fins);
                    pen.Path("M120 150L150 200L140 222L104 196Z", colours.Fins);
                    pen.Path(
                        "M80 6C118 44 124 110 118 196H42C36 110 42 44 80 6Z",
                        Brush.Horizontal(Color.Hex(colours.Body), Color.Hex(colours.Body).Darker(0.15f))
                    );
                    // The third colour paints this nose cone, which follows the hull's tip and so
                    // has to change with it.
                    pen.Path("M80 6C96 22 106 40 112 60H48C54 40 64 22 80 6Z", colours.Nose);
                    // The window takes no colour from the table; it is the same on each rocket.
                    pen.Circle(80, 108, 22, Color.Hex(Ink));
                    pen.Circle(80, 108, 15, Brush.Radial(Color.Hex(0xD6F0FF), Color.Hex(0x8FD3FF)));
                    pen.Box(66, 194, 28, 16, colours.Fins, 4);
                    pen.Path("M64 210L80 236L96 210Z", 0xFFB02E);
                }
            )
            .WithHeight(RocketHeight);

    /// <summary>
    /// The disc is 168 of the 240 pixels wide, the rest being room for the rings. The width is
    /// therefore scaled by 240 / 168, to about 1.43, which makes the disc itself PlanetWidth wide,
    /// with or without rings.
    /// </summary>
    private static Sprite Planet(uint main, uint light, bool rings, bool stripes) =>
        Draw.Sprite(
                240,
                240,
                pen =>
                {
                    // The whole ring goes behind the disc, and after the disc only its front arc
                    // is drawn again, so the ring seems to pass round the planet.
                    if (rings)
                        pen.Ellipse(120, 126, 116, 30, Brush.Stroke(Color.Hex(light), 10));
                    pen.Circle(120, 120, 84, Brush.Radial(Color.Hex(light), Color.Hex(main)));
                    // The bands run from x = 20 to 220, past the disc's 36 to 204, and the shadow
                    // reaches over its rim too; the clip cuts them to the round shape.
                    using (pen.ClipCircle(120, 120, 84))
                    {
                        if (stripes)
                            foreach (var y in new[] { 80f, 120, 160 })
                                pen.Box(20, y - 8, 200, 16, Color.Hex(main).Darker(0.12f));
                        else
                        {
                            pen.Circle(92, 96, 18, Color.Hex(main).Darker(0.15f));
                            pen.Circle(150, 150, 12, Color.Hex(main).Darker(0.15f));
                        }
                        // Night side: a faint black disc set off to the lower right darkens that
                        // part, over bands and spots alike, so it has to come after them.
                        pen.Circle(170, 170, 80, Color.Black.WithAlpha(0.18f));
                    }
                    if (rings)
                        pen.Path("M10 126C40 150 200 150 230 126", Brush.Stroke(Color.Hex(light), 10));
                }
            )
            .WithWidth(PlanetWidth * 240 / 168);

    private static Sprite Nebula(uint colour, int seed) =>
        Draw.Sprite(
                300,
                300,
                pen =>
                {
                    var random = new RandomSource(seed);
                    // The puffs are faint, and the cloud grows denser where they overlap. Centres
                    // from 100 to 200 with radii up to 90 stay between 10 and 290, so none is cut
                    // off by the canvas of 300.
                    for (var puff = 0; puff < 6; puff++)
                        pen.Circle(
                            random.Range(100, 200f),
                            random.Range(100, 200f),
                            random.Range(50, 90f),
                            Brush.Radial(Color.Hex(colour).WithAlpha(0.22f), Color.Hex(colour).WithAlpha(0))
                        );
                }
            )
            .WithWidth(1);

    private static Sprite Item(uint colour, Action<Pen> symbol) =>
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    // The pale disc is 12 pixels wider all round and remains as a border, which
                    // gives the items a common look; the symbol is drawn last, on top of both
                    // discs.
                    pen.Circle(100, 100, 96, Color.White.WithAlpha(0.9f));
                    pen.Circle(100, 100, 84, Brush.Radial(Color.Hex(colour).Lighter(0.2f), Color.Hex(colour)));
                    symbol(pen);
                }
            )
            .WithWidth(ItemWidth);

    private static Sprite Saucer(uint colour) =>
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    // The two guns come first, so that the hull, whose top is at y = 74, covers
                    // their lower ends.
                    pen.Box(38, 30, 22, 60, 0x4A4A6A, 6);
                    pen.Box(140, 30, 22, 60, 0x4A4A6A, 6);
                    pen.Ellipse(
                        100,
                        110,
                        90,
                        36,
                        Brush.Vertical(Color.Hex(colour).Lighter(0.2f), Color.Hex(colour).Darker(0.2f))
                    );
                    pen.Ellipse(100, 84, 44, 36, Brush.Radial(Color.Hex(0xD6F0FF), Color.Hex(0x86D36E)));
                    pen.Circle(88, 80, 8, Color.Hex(Ink));
                    pen.Circle(112, 80, 8, Color.Hex(Ink));
                    foreach (var x in new[] { 40f, 80, 120, 160 })
                        pen.Circle(x, 116, 7, 0xFFE27A);
                }
            )
            .WithWidth(EnemyWidth);

    private static Sprite Fighter(uint colour) =>
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    // The outline mirrors itself about x = 100, with the nose at the top; a point
                    // moved on one side needs its partner moved too, such as (190, 150) and (10,
                    // 150).
                    pen.Path(
                        "M100 10L124 90L190 150L180 176L118 150L100 190L82 150L20 176L10 150L76 90Z",
                        Brush.Vertical(Color.Hex(colour).Lighter(0.25f), Color.Hex(colour).Darker(0.2f))
                    );
                    pen.Ellipse(100, 96, 14, 26, Brush.Radial(Color.Hex(0xFFE27A), Color.Hex(0xFF8A3D)));
                }
            )
            .WithWidth(EnemyWidth) with
        {
            Name = "fighter",
        };
}
