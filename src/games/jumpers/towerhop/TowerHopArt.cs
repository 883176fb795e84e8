/*
 * Builds the game's looks and sounds in code, keyed by skin number. One colour table feeds the
 * ring looks, the ball meshes and the shop-style pictures, so a skin's model and its picture share
 * colours and pattern through Skin. Meshes, pictures and clips are made once, when the type is
 * initialised, and then shared; ColourSets and Clips build new collections at each call.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The balls, the colour sets, the effects and the sounds.</summary>
internal static class TowerHopArt
{
    public const int SkinCount = BallSkins.SkinCount;

    /// <summary>
    /// Has to stay above Looks, BallMeshes and BallPictures: static fields are initialised in the
    /// order of the text, and those three read this table while they are being built. It also needs
    /// at least SkinCount entries, as it is indexed by skin.
    /// </summary>
    private static readonly Color[] BallColours =
    [
        Color.Hex(0xF2545B),
        Color.Hex(0xFF8A3D),
        Color.Hex(0xFFD84A),
        Color.Hex(0x3DBE6C),
        Color.Hex(0x2E9BF0),
        Color.Hex(0x8B6CF0),
        Color.Hex(0xF0628F),
        Color.Hex(0x26C6DA),
        Color.Hex(0x8D6E63),
        Color.Hex(0xFFFFFF),
        Color.Hex(0xE53935),
        Color.Hex(0xFB8C00),
        Color.Hex(0xC0CA33),
        Color.Hex(0x00897B),
        Color.Hex(0x1E88E5),
        Color.Hex(0x5E35B1),
        Color.Hex(0xD81B60),
        Color.Hex(0x00ACC1),
        Color.Hex(0x6D4C41),
        Color.Hex(0x546E7A),
    ];

    /// <summary>Ring colours of the twenty looks, one for each skin.</summary>
    private static readonly (Color Ring, Color Glass, Color Light)[] Looks =
    [
        .. Enumerable
            .Range(0, SkinCount)
            .Select(index =>
                (
                    BallColours[(index + 5) % SkinCount].Lighter(0.25f),
                    BallColours[(index + 11) % SkinCount].Lighter(0.8f),
                    BallColours[index].Lighter(0.85f)
                )
            ),
    ];

    private const float GlassAlpha = 0.3f;

    /// <summary>
    /// Pool names, not effects. The game looks them up when glass breaks, and a name without a pool
    /// gives a logged error and no burst.
    /// </summary>
    public static readonly string[] BurstPools = ["Burst0", "Burst1", "Burst2", "Burst3"];

    /// <summary>Each ball has two colours, in a pattern of its own: plain, a band, spots or halves.</summary>
    public static Mesh BallMesh(int id) => BallMeshes[id];

    private static readonly Mesh[] BallMeshes = [.. Enumerable.Range(0, SkinCount).Select(MakeBall)];

    public static readonly Sprite[] BallPictures = [.. Enumerable.Range(0, SkinCount).Select(DrawBall)];

    /// <summary>
    /// The order follows the skin numbers, and the burst names repeat every four looks: look 5 gets
    /// Burst1. Materials are new at each call, so two calls do not share them.
    /// </summary>
    public static IReadOnlyList<LevelLook> ColourSets() =>
        [
            .. Looks.Select(
                (look, index) =>
                    new LevelLook(
                        look.Light.Darker(0.22f),
                        look.Light.Darker(0.55f),
                        new Material { Color = look.Ring },
                        new Material { Color = look.Glass.WithAlpha(GlassAlpha), TakesShadow = false },
                        [new Material { Color = look.Ring.Darker(0.15f) }],
                        BurstPools[index % BurstPools.Length]
                    )
            ),
        ];

    public static Color RingColour(int look) => Looks[look].Ring;

    public static readonly AudioClip HitPlatform = Sfx.Bounce.Varied("towerhop");
    public static readonly AudioClip HitGlass = Sfx.Shatter.Varied("towerhop");
    public static readonly AudioClip HitCoin = Sfx.Coin.Varied("towerhop");
    public static readonly AudioClip Death = Sfx.Lose.Varied("towerhop");
    public static readonly AudioClip Win = Sfx.Fanfare.Varied("towerhop");
    public static readonly AudioClip Music = Tunes.For("towerhop", Mood.Cheerful);

    /// <summary>
    /// Maps the names that game code plays by to the clips. Music is not in it and has to be
    /// fetched from its own field.
    /// </summary>
    public static IReadOnlyDictionary<string, AudioClip> Clips() =>
        new Dictionary<string, AudioClip>
        {
            [TowerHopSounds.HitPlatform] = HitPlatform,
            [TowerHopSounds.HitGlass] = HitGlass,
            [TowerHopSounds.HitCoin] = HitCoin,
            [TowerHopSounds.Death] = Death,
            [TowerHopSounds.Win] = Win,
        };

    /// <summary>
    /// The second colour is found by stepping through the same table: skin 5 gets colour 5, then (5
    /// * 7 + 3) % 20 = 18, and pattern 1, the band. Pattern 0 is plain and leaves the second colour
    /// unused.
    /// </summary>
    private static (Color Main, Color Second, int Pattern) Skin(int id) =>
        (BallColours[id], BallColours[(id * 7 + 3) % SkinCount], id % 4);

    private static Mesh MakeBall(int id)
    {
        var (main, second, pattern) = Skin(id);
        // Taken from TowerBall, so that the model changes size together with the ball's own
        // constant.
        var radius = TowerBall.BallRadius;
        var builder = new ModelBuilder { Smooth = true }.Sphere(Vector3.Zero, radius, main);
        switch (pattern)
        {
            case 1:
                builder.Torus(Vector3.Zero, radius * 0.98f, radius * 0.12f, second, turn: new(90, 0, 0));
                break;
            case 2:
                foreach (
                    var spot in new Vector3[] { new(0, 0, -1), new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, 0, 1) }
                )
                    builder.Sphere(spot * radius * 0.9f, radius * 0.22f, second);
                break;
            case 3:
                // Raised by a fifth of the radius, the ellipsoid covers the upper part of the ball
                // and sinks inside it lower down, which leaves two halves.
                builder.Ellipsoid(new(0, radius * 0.2f, 0), new(radius * 2.04f, radius * 1.7f, radius * 2.04f), second);
                break;
        }
        return builder.Build();
    }

    /// <summary>
    /// Flat counterpart of MakeBall. The pattern numbers must mean the same in both switches, or
    /// the picture would show another ball than the one played.
    /// </summary>
    private static Sprite DrawBall(int id)
    {
        var (main, second, pattern) = Skin(id);
        return Draw.Sprite(
            200,
            200,
            pen =>
            {
                pen.Circle(100, 100, 90, Brush.Solid(main).Shadowed());
                switch (pattern)
                {
                    case 1:
                        pen.Box(12, 86, 176, 28, second, radius: 14);
                        break;
                    case 2:
                        foreach (var (x, y) in new[] { (70, 70), (130, 80), (95, 135), (145, 140), (55, 125) })
                            pen.Circle(x, y, 16, second);
                        break;
                    case 3:
                        pen.Path("M10 100 A90 90 0 0 1 190 100 Z", Brush.Solid(second));
                        break;
                }
                // Drawn last, so that the highlight lies over the pattern too.
                pen.Circle(70, 65, 18, Color.White.WithAlpha(0.6f));
            }
        );
    }
}
