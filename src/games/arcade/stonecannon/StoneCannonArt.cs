/*
 * Draws sprites in code, fetches the coin and the canyon, and picks the sounds. The static members
 * are filled together when first needed, so each picture is made once and shared by the nodes that
 * show it. Gun, Wheel and Bullet turn colours into one part of a skin, and Skins groups the
 * results by part; Boulder also takes a seed for its outline. Shapes are placed in pixels with y
 * running down, and later ones cover earlier ones, so the order of the pen calls matters.
 */
namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// The pictures and sounds: three skins of gun, wheel and bullet (the last grey, for the tint), boulders in colours and
/// in grey, the ground, the cliffs at the sides and the coin.
/// </summary>
internal static class StoneCannonArt
{
    public const float GunWidth = 1.2f;
    public const float WheelSize = 0.62f;
    public const float BulletSize = 0.22f;
    public const float CoinSize = 0.42f;

    public static readonly AudioClip Shot = Sfx.Shoot.Varied(nameof(StoneCannon)).AtVolume(0.18f);
    public static readonly AudioClip Crash = Sfx.Break.Varied(nameof(StoneCannon)).AtVolume(0.8f);
    public static readonly AudioClip PickedUpCoin = Sfx.Coin.Varied(nameof(StoneCannon));
    public static readonly AudioClip Upgrade = Sfx.LevelUp.Varied(nameof(StoneCannon));

    public static IReadOnlyList<string> SkinNames { get; } = ["经典", "火焰", "银色"];

    /// <summary>
    /// The three lists run in step with one another and with SkinNames: index 1 is the orange gun,
    /// the brown wheel and the orange bullet. A new skin needs an entry in each list and a name.
    /// </summary>
    public static readonly StoneCannonSkins Skins = new(
        [Gun(0x2E9BF0, 0x1D6FB8, 0xFFD84A), Gun(0xFF8A3D, 0xD9572B, 0xFFE066), Gun(0xE8E8E8, 0xA8A8A8, 0xFFFFFF)],
        [Wheel(0x3A3F55, 0xFFD84A), Wheel(0x5A3A2A, 0xFF8A3D), Wheel(0x8A8A8A, 0xFFFFFF)],
        [Bullet(0xFFD84A, 0xFFFFFF), Bullet(0xFF6A3D, 0xFFE066), Bullet(0xE0E0E0, 0xFFFFFF)]
    );

    /// <summary>Boulders in their own colours over the canyon.</summary>
    public static readonly IReadOnlyList<Sprite> Boulders =
    [
        Boulder(0xB07CE8, 0x8B6CF0, 0),
        Boulder(0x5CC8E8, 0x2E9BF0, 1),
        Boulder(0xF08FB0, 0xF0628F, 2),
        Boulder(0x8FDB7A, 0x3DBE6C, 3),
    ];

    /// <summary>The same boulders in light grey, for the filter colours to tint.</summary>
    public static readonly IReadOnlyList<Sprite> GreyBoulders =
    [
        Boulder(0xF2F2F2, 0xC4C4C4, 0),
        Boulder(0xF2F2F2, 0xC4C4C4, 1),
        Boulder(0xF2F2F2, 0xC4C4C4, 2),
    ];

    public static readonly Sprite Coin = Pictures.Get("coin").WithWidth(CoinSize);
    public static readonly Sprite GreyCoin = Pictures.Grey("coin").WithWidth(CoinSize);

    public static readonly Sprite Cliff = Draw.Sprite(
        100,
        800,
        pen =>
        {
            pen.Box(0, 0, 100, 800, Color.Hex(0xB86B3C));
            // The fixed seed gives the same blotches on each run.
            var scatter = new RandomSource(11);
            // Twelve blotches, at y 20, 90 and so on to 790; the last runs off the bottom edge.
            for (var y = 20f; y < 800; y += 70)
                pen.Ellipse(scatter.Range(20f, 80f), y, scatter.Range(20f, 34f), 18, Color.Hex(0x9A5530));
            // The edge strips come after the blotches, which can reach under them: one centred at
            // x 20 spreads past the strip's inner side at 12.
            pen.Box(0, 0, 12, 800, Color.Hex(0xD98B55));
            pen.Box(88, 0, 12, 800, Color.Hex(0xD98B55));
        },
        "StoneCannonCliff"
    );

    /// <summary>Only the outline of the walls in the dark look.</summary>
    public static readonly Sprite DarkCliff = Draw.Sprite(
        100,
        800,
        pen =>
        {
            pen.Box(0, 0, 100, 800, Color.Hex(0x3A3A3A));
            pen.Box(0, 0, 10, 800, Color.Hex(0x8A8A8A));
            pen.Box(90, 0, 10, 800, Color.Hex(0x8A8A8A));
        },
        "StoneCannonDarkCliff"
    );

    public static readonly Sprite Ground = Draw.Sprite(
        900,
        150,
        pen =>
        {
            pen.Fill(Color.Hex(0xC98A50));
            pen.Box(0, 0, 900, 26, Color.Hex(0x86D36E));
            pen.Box(0, 26, 900, 8, Color.Hex(0x5FAE4A));
            var scatter = new RandomSource(5);
            // The pebbles keep clear of the grass and the lower edge: the highest reaches y 50 - 9
            // = 41, below the grass that ends at 34, and the lowest 140 + 9 = 149 of 150. Position
            // and radius come from one random sequence, so an extra draw would shift the pebbles
            // after it.
            for (var i = 0; i < 30; i++)
                pen.Circle(
                    scatter.Range(0f, 900f),
                    scatter.Range(50f, 140f),
                    scatter.Range(4f, 9f),
                    Color.Hex(0xA86E3C)
                );
        },
        "StoneCannonGround"
    );

    /// <summary>
    /// Has the same pixel size as Ground, since the scene fits either one into the same strip.
    /// </summary>
    public static readonly Sprite DarkGround = Draw.Sprite(
        900,
        150,
        pen =>
        {
            pen.Fill(Color.Hex(0x262626));
            pen.Box(0, 0, 900, 10, Color.Hex(0x9A9A9A));
        },
        "StoneCannonDarkGround"
    );

    public static Sprite Canyon { get; } = Backdrops.Desert(1080, 1920);

    private static Sprite Gun(uint body, uint shade, uint trim) =>
        Draw.Sprite(
                120,
                140,
                pen =>
                {
                    // The barrels are drawn before the body, whose dome starts at y 64 and hides
                    // their lower ends. Their centres lie 23 pixels either side of the middle,
                    // which is 0.23 on the field at 120 pixels to a width of 1.2. The muzzles in
                    // StoneCannonScene stand at 0.24 to match, so moving one means moving the
                    // other.
                    pen.Box(22, 6, 30, 80, Color.Hex(shade), radius: 10);
                    pen.Box(68, 6, 30, 80, Color.Hex(shade), radius: 10);
                    pen.Box(26, 2, 22, 14, Color.Hex(trim), radius: 5);
                    pen.Box(72, 2, 22, 14, Color.Hex(trim), radius: 5);
                    pen.Path("M8 138C8 92 30 64 60 64C90 64 112 92 112 138Z", Color.Hex(body));
                    pen.Path("M26 138C26 104 40 84 60 84C80 84 94 104 94 138Z", Color.Hex(shade));
                    pen.Circle(60, 108, 12, Color.Hex(trim));
                },
                "StoneCannonGun"
            )
            .WithWidth(GunWidth);

    private static Sprite Wheel(uint tyre, uint hub) =>
        Draw.Sprite(
                100,
                100,
                pen =>
                {
                    pen.Circle(50, 50, 48, Color.Hex(tyre));
                    pen.Circle(50, 50, 30, Color.Hex(hub));
                    // Each bar runs through the centre from -28 to 28, so four bars at 0, 45, 90
                    // and 135 degrees make eight spokes. They end 2 pixels inside the hub's disc,
                    // and the small cap drawn last covers the crossing.
                    for (var spoke = 0; spoke < 4; spoke++)
                        using (pen.At(50, 50, degrees: spoke * 45))
                            pen.Box(-4, -28, 8, 56, Color.Hex(tyre), radius: 4);
                    pen.Circle(50, 50, 9, Color.Hex(hub));
                },
                "StoneCannonWheel"
            )
            .WithWidth(WheelSize);

    private static Sprite Bullet(uint glow, uint core) =>
        Draw.Sprite(
                40,
                80,
                pen =>
                {
                    pen.Path(
                        "M20 2C32 14 36 30 36 50C36 68 30 78 20 78C10 78 4 68 4 50C4 30 8 14 20 2Z",
                        Color.Hex(glow)
                    );
                    // A narrower copy of the outline, from x 12 to 28 inside 4 to 36, which leaves
                    // the glow as a rim.
                    pen.Path(
                        "M20 16C26 26 28 38 28 52C28 64 24 70 20 70C16 70 12 64 12 52C12 38 14 26 20 16Z",
                        Color.Hex(core)
                    );
                },
                "StoneCannonBullet"
            )
            .WithWidth(BulletSize);

    /// <summary>A lumpy round boulder with cracks and a shine; its outline differs with the seed.</summary>
    private static Sprite Boulder(uint face, uint shade, int seed) =>
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                // The outline depends on the seed alone, so the grey boulders with seeds 0 to 2
                // have the shapes of the first three coloured ones.
                var scatter = new RandomSource(seed + 20);
                var corners = new Vector2[11];
                for (var i = 0; i < corners.Length; i++)
                {
                    // Eleven corners about 33 degrees apart, each 86 to 97 pixels from the centre
                    // at 100, so the corners stay between 3 and 197 on the 200 pixel canvas.
                    var angle = i * MathF.Tau / corners.Length;
                    var radius = scatter.Range(86f, 97f);
                    corners[i] = new(100 + MathF.Cos(angle) * radius, 100 + MathF.Sin(angle) * radius);
                }
                pen.Polygon(corners, Color.Hex(shade), rounding: 26);
                // The pen's origin moves to (92, 92) at a scale of 0.86, so the corners are first
                // made relative to their own centre by taking off 100. The face ends up smaller
                // and 8 pixels up and left, which leaves a wide band of shade at the lower right.
                using (pen.At(92, 92, 0.86f))
                    pen.Polygon(
                        corners.Select(corner => corner - new Vector2(100, 100)).ToArray(),
                        Color.Hex(face),
                        rounding: 24
                    );
                pen.Line([new(46, 70), new(66, 84), new(60, 104)], Color.Hex(shade), 6);
                pen.Line([new(140, 132), new(124, 146), new(130, 164)], Color.Hex(shade), 6);
                pen.Ellipse(70, 52, 22, 12, Color.Hex(0xFFFFFF, 0.5f));
            },
            $"StoneCannonBoulder{face:X6}{seed}"
        );
}
