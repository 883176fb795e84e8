/*
 * Paints the run's pictures in code and picks its sound clips, all as static values made once.
 * Drawing works on a pixel canvas where y grows downwards and later shapes cover earlier ones;
 * many pictures are then scaled to a width or height in scene units. Submarine, Weed, Orb and
 * Badge hold the drawing that several pictures share. Static initialisers run from top to bottom,
 * so the skin colours must stay above the submarines built from them.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The pictures and sounds of the submarine run: sea, floor, dock, the submarines, obstacles, power-ups and effects.</summary>
internal static class SubmarineRunnerArt
{
    /// <summary>
    /// Submarine scales its 340 by 200 px canvas to this width, which makes 200 px one unit and the
    /// picture 1 unit high.
    /// </summary>
    public const float SubmarineWidth = 1.7f;
    /// <summary>
    /// With the height below this keeps the 2 to 1 shape of the 2000 by 1000 px far sea, at 100 px
    /// to the unit. Change one and the other has to follow, or the picture is distorted.
    /// </summary>
    public const float BackdropWidth = 20;
    public const float BackdropHeight = 10;
    /// <summary>
    /// The tile is 250 px wide, so this too comes to 100 px to the unit.
    /// </summary>
    public const float SandTile = 2.5f;

    private const uint Ink = 0x26335C;

    /// <summary>Hull, tower and fin colours of the three skins.</summary>
    private static readonly (uint Hull, uint Light, uint Fin)[] Skins =
    [
        (0xFFC53D, 0xFFE07A, 0xFF8A3D),
        (0xF2545B, 0xFF8C8F, 0x2E9BF0),
        (0x3DBE6C, 0x8BE3A6, 0x8B6CF0),
    ];

    /// <summary>Wreck and intact submarine of each skin, in that order.</summary>
    public static Sprite[] Submarines { get; } =
    [.. Skins.SelectMany(skin => new[] { Submarine(skin, wrecked: true), Submarine(skin, wrecked: false) })];

    /// <summary>Deep water with light from above and far rocks; its two ends meet without a seam.</summary>
    public static Sprite FarSea { get; } =
        Draw.Sprite(
            2000,
            1000,
            pen =>
            {
                pen.Fill(Brush.Vertical(Color.Hex(0x3FB6E8), Color.Hex(0x1E7FC2), Color.Hex(0x145C9E)));
                // The scene is painted three times, one picture width apart, so that what is cut
                // off at one end shows up at the other. The beam at 150 reaches x = -10 at the
                // bottom; the copy shifted by 2000 paints those missing 10 px from 1990 to 2000.
                for (var copy = -1; copy <= 1; copy++)
                {
                    using (pen.At(copy * 2000, 0))
                    {
                        // The beams stand 500 px apart, which divides the width of 2000, so the
                        // gap across the seam equals the others. Each leans to the left and widens
                        // from 120 px at the top to 200 at the bottom.
                        foreach (var x in (ReadOnlySpan<float>)[150, 650, 1150, 1650])
                            pen.Polygon(
                                [new(x, 0), new(x + 120, 0), new(x + 40, 1000), new(x - 160, 1000)],
                                Color.Hex(0xFFFFFF).WithAlpha(0.07f)
                            );
                        // The rocks are opaque and come after the beams, so they hide the light
                        // where the two overlap.
                        pen.Hills(820, 120, 1000, Color.Hex(0x1A6AAE));
                    }
                }
            },
            "SubRunFarSea"
        );

    /// <summary>Seaweed and coral before the far water; clear above them.</summary>
    public static Sprite Weeds { get; } =
        Draw.Sprite(
            2000,
            400,
            pen =>
            {
                // A fixed seed makes the weeds come out the same each time the picture is drawn.
                var random = new RandomSource(7);
                for (var i = 0; i < 14; i++)
                {
                    // Each weed has a slot of about 143 px and shifts by at most 80 within it, so
                    // neighbours keep their order and at least some 63 px between their roots.
                    // Place and height are drawn before the copies are made, since copies that
                    // differed would break the seam.
                    var x = i * 2000f / 14 + random.Range(0f, 80f);
                    var tall = random.Range(140f, 320f);
                    for (var copy = -1; copy <= 1; copy++)
                        Weed(pen, x + copy * 2000, tall, i % 3 == 0 ? 0x2E9E6Bu : 0x3DBE8Cu);
                }
                // The coral and the shell get a pass of their own after the weeds, so they stand
                // in front of all of them.
                for (var copy = -1; copy <= 1; copy++)
                {
                    using (pen.At(copy * 2000, 0))
                    {
                        pen.Picture("coral", 420, 330, 180);
                        pen.Picture("coral", 1500, 340, 150);
                        pen.Picture("spiral-shell", 980, 370, 70);
                    }
                }
            },
            "SubRunWeeds"
        );

    public static Sprite Sand { get; } =
        Draw.Tile(
                250,
                Color.Hex(0xF3D58C),
                pen =>
                {
                    // Seeded like the weeds, so the grains lie in the same places each time.
                    var random = new RandomSource(3);
                    for (var i = 0; i < 26; i++)
                        pen.Circle(
                            random.Range(0f, 250f),
                            random.Range(20f, 250f),
                            random.Range(3f, 7f),
                            Color.Hex(0xE2BD6B)
                        );
                    // The light crest comes last to give a clean edge: a grain centred at y = 20
                    // with a radius of 7 reaches up to 13, inside these 18 rows.
                    pen.Box(0, 0, 250, 18, Color.Hex(0xFFE7A8));
                },
                "SubRunSand"
            )
            .WithWidth(SandTile);

    /// <summary>The water's surface along the top, with light on the waves.</summary>
    public static Sprite Surface { get; } =
        Draw.Sprite(
            2000,
            120,
            pen =>
            {
                pen.Box(0, 0, 2000, 60, Color.Hex(0xBFEAFF));
                // Waves are 100 px apart and 112 wide, so they overlap and leave no notch.
                // Starting at -100 and running to 2000 adds a wave beyond either end; the one
                // centred at -50 still reaches x = 6, which matches the wave cut off at the right
                // edge.
                for (var x = -100; x < 2100; x += 100)
                    pen.Ellipse(x + 50, 60, 56, 26, Color.Hex(0xBFEAFF));
                for (var x = -100; x < 2100; x += 100)
                    pen.Arc(x + 50, 66, 40, 20, 140, Color.Hex(0xFFFFFF).WithAlpha(0.7f), 6);
            },
            "SubRunSurface"
        );

    /// <summary>The dock the submarine leaves from: a frame of girders with lamps.</summary>
    public static Sprite Hangar { get; } =
        Draw.Sprite(
                420,
                520,
                pen =>
                {
                    pen.Box(20, 40, 380, 40, 0x5A6688, 14);
                    pen.Box(20, 470, 380, 40, 0x5A6688, 14);
                    pen.Box(30, 60, 40, 430, 0x7A86A8, 12);
                    pen.Box(350, 60, 40, 430, 0x7A86A8, 12);
                    // Five braces, starting at 120, 190, 260, 330 and 400, run between the inner
                    // edges of the posts. The last ends at 440, clear of the lower girder at 470.
                    for (var y = 120; y < 470; y += 70)
                        pen.Line(70, y, 350, y + 40, Color.Hex(0x7A86A8).WithAlpha(0.6f), 8);
                    pen.Circle(50, 60, 16, 0xFFE066);
                    pen.Circle(370, 60, 16, 0xFFE066);
                    pen.Box(160, 0, 100, 50, 0x5A6688, 10);
                }
            )
            .WithWidth(3.4f);

    /// <summary>The board on the dock that shows the best distance.</summary>
    public static Sprite Sign { get; } =
        Draw.Sprite(
                360,
                150,
                pen =>
                {
                    // The dark box sits lower than the panel painted over it and shows below as a
                    // shadow. The trophy keeps to the left, which leaves the rest of the panel
                    // bare.
                    pen.Box(4, 8, 352, 138, Color.Hex(0x1F2A4D), 30);
                    pen.Box(10, 4, 340, 130, Brush.Solid(Color.Hex(0xFFFDF7)).Outlined(Color.Hex(0xFF8A3D), 8), 26);
                    pen.Picture("trophy", 58, 68, 80);
                }
            )
            .WithWidth(2.4f);

    public static Sprite Coin { get; } = Pictures.Get("coin").WithWidth(0.5f);
    public static Sprite Rock { get; } = Pictures.Trimmed("rock").WithWidth(1.6f);
    public static Sprite Jellyfish { get; } = Pictures.Trimmed("jellyfish").WithWidth(1.1f);

    /// <summary>A sea mine on its chain, spikes all round.</summary>
    public static Sprite Mine { get; } =
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    // Eight spikes, one for each 45 degrees.
                    for (var a = 0; a < 360; a += 45)
                    {
                        var direction = Vector2.FromAngle(a);
                        // The y part is subtracted because the canvas counts downwards while the
                        // direction's y points up. The knobs reach 88 + 11 = 99 px from the
                        // centre, just inside the canvas's half width of 100.
                        pen.Line(100, 100, 100 + direction.X * 92, 100 - direction.Y * 92, Color.Hex(0x3B4A6B), 16);
                        pen.Circle(100 + direction.X * 88, 100 - direction.Y * 88, 11, 0xF2545B);
                    }
                    // Painted after the spikes, so the body covers their inner ends and only what
                    // lies beyond 64 px shows.
                    pen.Circle(100, 100, 64, Brush.Radial(Color.Hex(0x6E7FA8), Color.Hex(0x2C3A5E)));
                    pen.Circle(78, 78, 16, Color.Hex(0xFFFFFF).WithAlpha(0.5f));
                }
            )
            .WithWidth(1.1f);

    /// <summary>A rock pillar, standing on the floor or hanging from the surface.</summary>
    public static Sprite Pillar { get; } =
        Draw.Sprite(
                200,
                600,
                pen =>
                {
                    // The outline is flat at y = 600, the canvas's lower edge, so the foot meets
                    // whatever the pillar stands on without a gap. The peak touches y = 0, so the
                    // rock uses the full height that is scaled to 3 units.
                    pen.Polygon(
                        [
                            new(20, 600),
                            new(50, 240),
                            new(80, 60),
                            new(110, 0),
                            new(140, 70),
                            new(165, 260),
                            new(185, 600),
                        ],
                        Brush.Horizontal(Color.Hex(0x8A7A9E), Color.Hex(0x6B5C80)),
                        rounding: 20
                    );
                    pen.Ellipse(90, 330, 26, 40, Color.Hex(0x9C8DB0));
                    pen.Ellipse(120, 480, 20, 30, Color.Hex(0x9C8DB0));
                    pen.Tuft(60, 600, Color.Hex(0x3DBE8C), 1.2f);
                }
            )
            .WithHeight(3);

    public static Sprite Torpedo { get; } =
        Draw.Sprite(
                300,
                100,
                pen =>
                {
                    // The red nose is on the left and the tail fin on the right, so the torpedo
                    // faces the submarine, which heads right.
                    pen.Ellipse(150, 50, 130, 34, Brush.Vertical(Color.Hex(0xC9D2E3), Color.Hex(0x7D89A6)));
                    pen.Ellipse(40, 50, 36, 30, 0xF2545B);
                    pen.Polygon([new(250, 50), new(296, 10), new(296, 90)], Color.Hex(0x5A6688), rounding: 6);
                    pen.Box(120, 18, 16, 64, 0xF2545B, 6);
                }
            )
            .WithWidth(1.5f);

    public static Sprite Flame { get; } =
        Draw.Sprite(
                160,
                80,
                pen =>
                {
                    // The flame is brightest on the left and fades to nothing on the right, so it
                    // trails away from a torpedo that points left.
                    pen.Ellipse(
                        80,
                        40,
                        76,
                        30,
                        Brush.Horizontal(Color.Hex(0xFFE066), Color.Hex(0xFF8A3D).WithAlpha(0))
                    );
                    pen.Ellipse(50, 40, 40, 16, 0xFFFFFF);
                }
            )
            .WithWidth(0.8f);

    /// <summary>A warning triangle at the right edge, where a torpedo will come from.</summary>
    public static Sprite Warning { get; } =
        Draw.Sprite(
                160,
                150,
                pen =>
                {
                    pen.Polygon(
                        [new(80, 8), new(154, 142), new(6, 142)],
                        Brush.Solid(Color.Hex(0xF2545B)).Outlined(Color.White, 10),
                        rounding: 16
                    );
                    // The mark is centred at y = 92, below the canvas's middle of 75, because a
                    // triangle's weight lies low: its corners average about 97.
                    pen.Text("!", 80, 92, 90, Color.White);
                }
            )
            .WithWidth(0.9f);

    public static Sprite ExtraSpeedOrb { get; } = Orb("high-voltage", 0xFFC53D);
    public static Sprite ShieldOrb { get; } = Orb("shield", 0x2E9BF0);
    public static Sprite SonicOrb { get; } = Orb("speaker-high-volume", 0x8B6CF0);
    public static Sprite ReviveOrb { get; } = Orb("red-heart", 0xF0628F);

    public static Sprite ShieldBubble { get; } =
        Draw.Sprite(
                300,
                300,
                pen =>
                {
                    // Nearly clear in the middle and denser at the rim, so the submarine stays
                    // visible inside. At 2.3 units the bubble leaves 0.3 on either side of a
                    // submarine 1.7 wide.
                    pen.Circle(
                        150,
                        150,
                        146,
                        Brush.Radial(Color.Hex(0x8FD3FF).WithAlpha(0.05f), Color.Hex(0x8FD3FF).WithAlpha(0.45f))
                    );
                    pen.Arc(150, 150, 130, 200, 70, Color.Hex(0xFFFFFF).WithAlpha(0.8f), 12);
                }
            )
            .WithWidth(2.3f);

    /// <summary>Speed lines behind the boosting submarine, and the glow before its nose.</summary>
    public static Sprite BoostTail { get; } =
        Draw.Sprite(
                300,
                120,
                pen =>
                {
                    // The lines share their right end, x = 300, and differ on the left: lengths of
                    // 260, 300 and 220 start at 40, 0 and 80, which gives a ragged tail.
                    foreach (var (y, length) in (ReadOnlySpan<(float, float)>)[(20, 260), (60, 300), (100, 220)])
                        pen.Line(300 - length, y, 300, y, Color.Hex(0xFFE066).WithAlpha(0.8f), 14);
                }
            )
            .WithWidth(2.2f);

    /// <summary>
    /// The colour fades to full transparency at the rim, so the glow shows no hard edge.
    /// </summary>
    public static Sprite BoostFront { get; } =
        Draw.Sprite(
                200,
                200,
                pen => pen.Circle(100, 100, 96, Brush.Radial(Color.Hex(0xFFFFFF), Color.Hex(0xFFE066).WithAlpha(0)))
            )
            .WithWidth(1.2f);

    /// <summary>The sonic wave: arcs of sound sweeping the water.</summary>
    public static Sprite Wave { get; } =
        Draw.Sprite(
                300,
                1000,
                pen =>
                {
                    // Each arc further right is more opaque, so the front is the strongest. A
                    // curve bulges by half its control point's offset of 90: the last one peaks at
                    // x = 245, and half its stroke brings it to 261, within the 300 px canvas.
                    foreach (var (x, alpha) in (ReadOnlySpan<(float, float)>)[(60, 0.5f), (130, 0.75f), (200, 1)])
                        pen.Path(
                            $"M{x} 20 Q{x + 90} 500 {x} 980",
                            Brush.Stroke(Color.Hex(0xF0EBFF).WithAlpha(alpha), 32)
                        );
                }
            )
            .WithHeight(9);

    public static Sprite PointingHand { get; } = Pictures.Get("backhand-index-pointing-down").WithWidth(0.8f);

    /// <summary>The shop's skin badges: in use, owned, for sale.</summary>
    public static Sprite[] SkinBadges { get; } =
    [Badge("使用中", 0x3DBE6C), Badge("选用", 0x2E9BF0), Badge("购买", 0xFF8A3D)];

    public static readonly AudioClip MenuClick = Sfx.Click.Varied(nameof(SubmarineRunner));
    public static readonly AudioClip MissionComplete = Sfx.Fanfare.Varied(nameof(SubmarineRunner));
    public static readonly AudioClip CoinCollected = Sfx.Coin.Varied(nameof(SubmarineRunner));
    public static readonly AudioClip Explosion = Sfx.Explosion.Varied(nameof(SubmarineRunner));
    public static readonly AudioClip PowerupCollected = Sfx.Bubble.Varied(nameof(SubmarineRunner));
    public static readonly AudioClip PowerupUsed = Sfx.PowerUp.Varied(nameof(SubmarineRunner));
    public static readonly AudioClip Revive = Sfx.Magic.Varied(nameof(SubmarineRunner));

    /// <summary>
    /// Paints one skin, whole or wrecked. Submarines puts the wreck of skin n at index 2n and the
    /// intact one at 2n + 1, so skin 1 has 2 and 3.
    /// </summary>
    private static Sprite Submarine((uint Hull, uint Light, uint Fin) skin, bool wrecked) =>
        Draw.Sprite(
                340,
                200,
                pen =>
                {
                    // The wreck goes 60 percent of the way to grey, which keeps enough of the hull
                    // colour to tell the skins apart; the fins turn fully grey.
                    var hull = wrecked
                        ? Color.Lerp(Color.Hex(skin.Hull), Color.Hex(0x55606E), 0.6f)
                        : Color.Hex(skin.Hull);
                    var light = wrecked
                        ? Color.Lerp(Color.Hex(skin.Light), Color.Hex(0x55606E), 0.6f)
                        : Color.Hex(skin.Light);
                    var fin = wrecked ? Color.Hex(0x55606E) : Color.Hex(skin.Fin);
                    // Propeller and fins at the stern, on the left: the submarine heads right.
                    pen.Ellipse(22, 120, 14, 40, fin);
                    pen.Polygon([new(40, 90), new(80, 100), new(80, 140), new(40, 150)], fin, rounding: 8);
                    // Tower and periscope come before the hull, whose ellipse starts at y = 63 and
                    // so hides the tower's lower edge at 100.
                    pen.Box(150, 30, 90, 70, Brush.Vertical(light, hull), 22);
                    pen.Box(186, 6, 14, 34, Color.Hex(0x5A6688), 6);
                    pen.Box(186, 6, 40, 12, Color.Hex(0x5A6688), 6);
                    pen.Ellipse(
                        180,
                        125,
                        150,
                        62,
                        Brush.Vertical(light, hull).Outlined(Color.Hex(Ink).WithAlpha(0.25f), 6)
                    );
                    foreach (var x in (ReadOnlySpan<float>)[150, 215, 280])
                        pen.Circle(
                            x,
                            120,
                            20,
                            Brush.Solid(wrecked ? Color.Hex(0x2C3A5E) : Theme.Sky).Outlined(Color.Hex(0xFFFDF7), 7)
                        );
                    // An intact submarine gets a glint in its front porthole and is finished; the
                    // cracks below are for the wreck alone.
                    if (!wrecked)
                    {
                        pen.Circle(282, 114, 6, 0xFFFFFF);
                        return;
                    }
                    pen.Path("M100 95 L125 130 L110 150 L140 180", Brush.Stroke(Color.Hex(Ink), 7));
                    pen.Path("M240 80 L255 110 L245 125", Brush.Stroke(Color.Hex(Ink), 6));
                }
            )
            .WithWidth(SubmarineWidth);

    /// <summary>
    /// Draws two stems from the canvas's bottom at y = 400, the second thinner, 24 px to the right
    /// and three quarters as high. With tall at 200 their tips are at y = 200 and 250.
    /// </summary>
    private static void Weed(Pen pen, float x, float tall, uint colour)
    {
        pen.Path(
            $"M{x} 400 C{x - 30} {400 - tall * 0.4f} {x + 40} {400 - tall * 0.7f} {x} {400 - tall}",
            Brush.Stroke(Color.Hex(colour), 22)
        );
        pen.Path(
            $"M{x + 24} 400 C{x + 50} {400 - tall * 0.3f} {x} {400 - tall * 0.5f} {x + 30} {400 - tall * 0.75f}",
            Brush.Stroke(Color.Hex(colour), 16)
        );
    }

    /// <summary>
    /// Draws a glass ball with the given picture inside and a rim in the power-up's colour. The
    /// shine comes after the picture, so the picture seems to lie behind the glass.
    /// </summary>
    private static Sprite Orb(string picture, uint rim) =>
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    pen.Circle(
                        100,
                        100,
                        94,
                        Brush
                            .Radial(Color.Hex(0xFFFFFF).WithAlpha(0.7f), Color.Hex(rim).WithAlpha(0.55f))
                            .Outlined(Color.White, 8)
                    );
                    pen.Picture(picture, 100, 100, 120);
                    pen.Arc(100, 100, 76, 200, 60, Color.Hex(0xFFFFFF).WithAlpha(0.9f), 10);
                }
            )
            .WithWidth(0.95f);

    private static Sprite Badge(string word, uint colour) =>
        Draw.Sprite(
            240,
            96,
            pen =>
            {
                // A corner radius of 48, half the height of 96, rounds the ends into full half
                // circles.
                pen.Box(0, 0, 240, 96, Color.Hex(colour), 48);
                pen.Text(word, 120, 48, 44, Color.White);
            }
        );
}
