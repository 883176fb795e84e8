namespace Lumora.Games.Arcade.WhackMole;

/// <summary>The holes, the skins' pictures before and after a tap, the hammer, the mark and the eight clips.</summary>
internal static class WhackMoleArt
{
    public const float PictureSize = 1.3f;
    private const int Pixels = 130;

    /// <summary>By skin: three targets first, then the things not to tap.</summary>
    private static readonly string[][] Skins =
    [
        ["mouse-face", "hamster", "rabbit-face", "bomb", "cactus"],
        ["monkey-face", "pig-face", "bear", "rock", "mushroom"],
        ["ghost", "alien-monster", "jack-o-lantern", "robot", "bomb"],
        ["octopus", "crab", "blowfish", "tropical-fish", "rock"],
    ];

    public static readonly IReadOnlyList<string> SkinNames = ["田野", "森林", "奇妙夜", "海底"];

    /// <summary>Clip 0 a wrong tap, 1 to 5 a hit, 6 the end by score, 7 the end by time.</summary>
    public static readonly IReadOnlyList<AudioClip> SoundClipList =
    [
        Sfx.Wrong.Varied(nameof(WhackMole)),
        Sfx.Bounce.Varied(nameof(WhackMole)),
        Sfx.Coin.Varied(nameof(WhackMole)),
        Sfx.Collect.Varied(nameof(WhackMole)),
        Sfx.Correct.Varied(nameof(WhackMole)),
        Sfx.Thud.Varied(nameof(WhackMole)),
        Sfx.Lose.Varied(nameof(WhackMole)),
        Sfx.Win.Varied(nameof(WhackMole)),
    ];

    /// <summary>The pictures an opening hole shows, by skin.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Sprite>> Open =
    [
        .. Skins.Select(skin =>
            (IReadOnlyList<Sprite>)[.. skin.Select(name => Pictures.Get(name).WithWidth(PictureSize))]
        ),
    ];

    /// <summary>The same after a tap: a hit target sees stars, a wrong tap is crossed out.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Sprite>> Tapped =
    [
        .. Skins.Select(skin =>
            (IReadOnlyList<Sprite>)
                [.. skin.Select((name, index) => index < MoleHole.Targets ? Dizzy(name) : Crossed(name))]
        ),
    ];

    public static Sprite Hole { get; } =
        Draw.Sprite(
            180,
            80,
            pen =>
            {
                pen.Ellipse(90, 44, 88, 34, Color.Hex(0x8A5A34));
                pen.Ellipse(90, 40, 74, 24, Color.Hex(0x3B2414));
            }
        );

    public static Sprite Hammer { get; } = Pictures.Get("hammer").WithWidth(1);

    public static Sprite Mark { get; } = Pictures.Get("collision").WithWidth(0.9f);

    private static Sprite Dizzy(string name) =>
        Draw.Sprite(
                Pixels,
                Pixels,
                pen =>
                {
                    pen.Picture(name, 65, 70, 110);
                    foreach (var (x, y) in new[] { (25f, 18f), (65f, 10f), (105f, 18f) })
                        pen.Star(x, y, 14, 0xFFD84A, rounding: 2);
                }
            )
            .WithWidth(PictureSize);

    private static Sprite Crossed(string name) =>
        Draw.Sprite(
                Pixels,
                Pixels,
                pen =>
                {
                    pen.Picture(name, 65, 65, 110);
                    pen.Path("M20 20L110 110M110 20L20 110", Brush.Stroke(Color.Hex(0xF2545B), 14));
                }
            )
            .WithWidth(PictureSize);
}
