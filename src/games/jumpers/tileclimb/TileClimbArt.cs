/*
 * Paints the climb's sprites in code and lists its sounds. The properties are initialised once and
 * shared, and none reads another, so their order in the class is free. The order inside the lists
 * is not: TileClimbGame works with plain numbers, such as tile kinds 0 to 5, a skin's place in the
 * dropdown and a sound's enum value. The private helpers paint on a canvas with units of its own,
 * and WithWidth then gives the result its width in the world.
 */
namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>The six tiles, the skins, the monsters, the power-ups with what the player wears, the coin, the shot and the sounds.</summary>
internal static class TileClimbArt
{
    public const float TileWidth = 1.8f;
    public const float StartWidth = 4;
    /// <summary>
    /// Tiles are painted on a canvas of 180 by 45, so the width of 1.8 gives a height of 1.8 * 45 /
    /// 180 = 0.45; a change to TileWidth or the canvas must be followed here.
    /// </summary>
    public const float TileHeight = 0.45f;
    public const float PlayerSize = 1.1f;
    public const float EnemySize = 1.2f;
    public const float ItemSize = 0.8f;
    public const float CoinSize = 0.6f;
    public const float ShotSize = 0.35f;
    private const float Lean = -12;

    /// <summary>Normal, broken, one time only, spring, moving along x, moving along y.</summary>
    public static IReadOnlyList<Sprite> Tiles { get; } =
    [
        Tile(0x59C35A, 0x2F8A3A, "normal tile"),
        Broken(),
        Tile(0xF4F1E8, 0xB9B2A0, "one-time tile"),
        Spring(),
        Tile(0x4DA3F0, 0x2767B0, "sideways tile", arrows: "M34 22h-20l10-8m-10 8l10 8M146 22h20l-10-8m10 8l-10 8"),
        Tile(0xB57BE8, 0x7A45B0, "up-down tile", arrows: "M24 34V10l-8 9m8-9l8 9M156 10v24l-8-9m8 9l8-9"),
    ];

    /// <summary>
    /// The dropdown lists these names, and GameInit uses the chosen index on PlayerSkins, so both
    /// lists need the same order. The index is also saved in Prefs: moving an entry changes which
    /// skin a saved choice means.
    /// </summary>
    public static IReadOnlyList<TileClimbGame.Skin> Skins { get; } =
    [
        Skin("小青蛙", "frog"),
        Skin("小兔子", "rabbit-face"),
        Skin("小猫", "cat"),
        Skin("小企鹅", "penguin"),
        Skin("小猴子", "monkey"),
    ];

    public static IReadOnlyList<Sprite> Enemies { get; } =
    [
        Outlined("alien-monster", EnemySize),
        Outlined("ghost", EnemySize),
        Outlined("bat", EnemySize),
        Outlined("spider", EnemySize),
    ];

    /// <summary>The balloon and the rocket, as they lie on a tile.</summary>
    public static IReadOnlyList<Sprite> Items { get; } = [Outlined("balloon", ItemSize), Outlined("rocket", ItemSize)];

    /// <summary>The same, worn by the player while they carry it.</summary>
    public static IReadOnlyList<Sprite> Worn { get; } = [Outlined("balloon", 1.3f), Outlined("rocket", 1.1f)];

    public static Sprite Coin { get; } = Outlined("coin", CoinSize);

    public static Sprite Shot { get; } =
        Draw.Sprite(
                80,
                80,
                pen =>
                    pen.Circle(
                        40,
                        40,
                        32,
                        Brush.Radial(Color.Hex(0xFFF6B0), Color.Hex(0xFF9A1F)).Outlined(Theme.Ink, 6)
                    ),
                "climb shot"
            )
            .WithWidth(ShotSize);

    public static Sprite StartPlatform { get; } =
        Draw.Sprite(
                400,
                60,
                pen =>
                {
                    pen.Box(
                        4,
                        4,
                        392,
                        52,
                        Brush.Vertical(Color.Hex(0xC98A55), Color.Hex(0x8F5A35)).Outlined(Theme.Ink, 5),
                        24
                    );
                    // Painted second to cover the upper part of the earth, with the same left edge
                    // and width; the corner radius of 11 is half the height of 22, so its ends are
                    // fully round.
                    pen.Box(4, 4, 392, 22, Brush.Solid(Theme.Grass).Outlined(Theme.Ink, 5), 11);
                },
                "climb start"
            )
            .WithWidth(StartWidth);

    public static Sprite Sky { get; } =
        Draw.Sprite(
            400,
            800,
            pen =>
            {
                pen.Fill(Brush.Vertical(Color.Hex(0x8FD3FF), Color.Hex(0xE6F6FF)));
                // The fixed seed gives the same clouds whenever the sky is painted. A cloud takes
                // x, y and size from the sequence in turn, so one more draw in the loop would
                // change the clouds after it.
                var random = new RandomSource(7);
                for (var i = 0; i < 7; i++)
                    pen.Cloud(random.Range(20f, 380f), random.Range(40f, 760f), random.Range(0.5f, 0.9f), Color.White);
            },
            "climb sky"
        );

    /// <summary>In the order of <see cref="TileClimbSound"/>: the shot, the bounce, a coin and the end; none at 0.</summary>
    public static IReadOnlyList<AudioClip?> Sounds { get; } = [null, Sfx.Laser, Sfx.Bounce, Sfx.Coin];

    private static TileClimbGame.Skin Skin(string name, string picture)
    {
        var standing = Outlined(picture, PlayerSize);
        // The leaning figure needs a larger canvas: a square of 110 turned by 12 degrees spans
        // about 110 * (0.98 + 0.21) = 131, which fits into 140. Widening the sprite by 140 / 110,
        // from 1.1 to 1.4, keeps the figure itself as large as the standing one.
        var moving = Draw.Sprite(
                140,
                140,
                pen =>
                {
                    using (pen.At(70, 70, degrees: Lean))
                        pen.Sprite(standing, 0, 0, 110);
                },
                $"climb {picture} moving"
            )
            .WithWidth(PlayerSize * 140 / 110);
        return new(name, standing, moving);
    }

    private static Sprite Outlined(string picture, float width) =>
        Draw.Outlined(Pictures.Get(picture).WithWidth(width), Theme.Ink);

    private static Sprite Tile(uint top, uint bottom, string name, string? arrows = null) =>
        Draw.Sprite(
                180,
                45,
                pen =>
                {
                    pen.Box(
                        3,
                        3,
                        174,
                        39,
                        Brush.Vertical(Color.Hex(top), Color.Hex(bottom)).Outlined(Theme.Ink, 4),
                        16
                    );
                    // The paths use canvas coordinates and mirror their two arrows about x = 90,
                    // as with 24 and 156.
                    if (arrows is not null)
                        pen.Path(arrows, Brush.Stroke(Color.White, 5));
                },
                name
            )
            .WithWidth(TileWidth);

    private static Sprite Broken() =>
        Draw.Sprite(
                180,
                45,
                pen =>
                {
                    pen.Box(
                        3,
                        3,
                        174,
                        39,
                        Brush.Vertical(Color.Hex(0xB8865A), Color.Hex(0x7A5234)).Outlined(Theme.Ink, 4),
                        16
                    );
                    // Both cracks run from y = 4 to y = 42, the box's lower edge, so the tile
                    // looks split right through.
                    pen.Path("M70 4l14 14-10 8 12 16M120 4l-8 12 10 10-6 16", Brush.Stroke(Theme.Ink, 4));
                },
                "broken tile"
            )
            .WithWidth(TileWidth);

    private static Sprite Spring() =>
        Draw.Sprite(
                180,
                45,
                pen =>
                {
                    // The box starts at 17 instead of 3 but still ends at 42 like the other tiles,
                    // which leaves the space above it for the coil.
                    pen.Box(
                        3,
                        17,
                        174,
                        25,
                        Brush.Vertical(Color.Hex(0xFFD84A), Color.Hex(0xE8A21A)).Outlined(Theme.Ink, 4),
                        10
                    );
                    pen.Path("M60 16l10-12 10 12 10-12 10 12 10-12 10 12", Brush.Stroke(Color.Hex(0x5A6273), 5));
                },
                "spring tile"
            )
            .WithWidth(TileWidth);
}
