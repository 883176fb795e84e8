/*
 * Draws the planes and backgrounds and gathers the sounds, building each list once. The manager
 * takes a skin's pictures from SkinList, a backdrop from Backgrounds, and a clip for a win or a
 * loss. Plane pictures, whether folded here by Paper or fetched by Library, pass through Rimmed,
 * which gives them their black edge and common width. They stay grey because PlaneAllianceItem
 * tints one picture both red and green.
 */
namespace Lumora.Games.Findpicture.PlaneAlliance;

/// <summary>The plane skins in grey, the dim night backgrounds and the win and lose sounds.</summary>
internal static class PlaneAllianceArt
{
    /// <summary>
    /// The item shifts its two copies 0.1 to either side, so together they span 1.8, the side of
    /// its hit box; change one of these and the others need to follow.
    /// </summary>
    public const float PlaneWidth = 1.6f;
    private const int PaperSide = 220;
    private const int BackgroundWidth = 1920;
    private const int BackgroundHeight = 1080;

    /// <summary>Dim enough that a tinted plane's outline against them hardly shows to the other eye.</summary>
    private static readonly Color Dim = Color.Hex(0x1E1E1E);

    /// <summary>
    /// Static initialisers run from top to bottom, so both colours must stand above Backgrounds,
    /// whose drawings use them.
    /// </summary>
    private static readonly Color DimmerStill = Color.Hex(0x151515);

    /// <summary>
    /// The skin dropdown saves a position in this list, so reordering changes what a stored choice
    /// means. A skin needs at least two pictures: StartGame redraws until the odd plane's picture
    /// differs from the common one, and with a single picture it would never finish.
    /// </summary>
    public static IReadOnlyList<PlaneAllianceGameManager.Skin> SkinList { get; } =
    [
        new(
            "纸飞机",
            [Paper(PaperFold.Dart), Paper(PaperFold.Glider), Paper(PaperFold.Notched), Paper(PaperFold.Finned)]
        ),
        Library("飞机", "airplane", "small-airplane", "helicopter", "flying-saucer"),
        Library("小鸟", "bird", "dove", "eagle", "duck", "blackbird"),
        Library("飞虫", "butterfly", "honeybee", "lady-beetle", "beetle"),
    ];

    public static IReadOnlyList<Sprite> Backgrounds { get; } = [Stars(), Clouds(), Hills()];

    /// <summary>
    /// WaitNextLevel holds the next level back for the length of the clip picked, so a longer clip
    /// means a longer pause.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> SuccessClips =
    [
        Sfx.Win.Varied("PlaneAllianceWin1"),
        Sfx.Fanfare.Varied("PlaneAllianceWin2"),
        Sfx.LevelUp.Varied("PlaneAllianceWin3"),
    ];

    public static readonly IReadOnlyList<AudioClip> LoseClip =
    [
        Sfx.Lose.Varied("PlaneAllianceLose1"),
        Sfx.Crash.Varied("PlaneAllianceLose2"),
    ];

    private enum PaperFold
    {
        Dart,
        Glider,
        Notched,
        Finned,
    }

    private static PlaneAllianceGameManager.Skin Library(string name, params string[] pictures) =>
        new(name, [.. pictures.Select(picture => Rimmed(Pictures.Grey(picture)))]);

    /// <summary>
    /// A black rim keeps the two tinted copies of a plane apart where one lies over the other, so that neither's edge
    /// blends into the other's colour.
    /// </summary>
    private static Sprite Rimmed(Sprite grey) => Draw.Outlined(grey, Color.Black).WithWidth(PlaneWidth);

    /// <summary>A paper plane seen from above, nose down; the folds tell the four apart.</summary>
    private static Sprite Paper(PaperFold fold) =>
        Rimmed(
            Draw.Sprite(
                PaperSide,
                PaperSide,
                pen =>
                {
                    // On the 220 square the nose is at (110, 210). The glider's wing tips lie at x
                    // 10 and 210, the others' at 35 and 185, so Dart, Notched and Finned share one
                    // outline and differ only by what is added below.
                    var (tipY, tailY, span) = fold switch
                    {
                        PaperFold.Glider => (60f, 80f, 100f),
                        _ => (20f, 60f, 75f),
                    };
                    const float mid = PaperSide / 2f;
                    const float nose = PaperSide - 10f;
                    pen.Polygon([new(mid, nose), new(mid - span, tipY), new(mid, tailY)], Color.Hex(0xE8E8E8));
                    pen.Polygon([new(mid, nose), new(mid + span, tipY), new(mid, tailY)], Color.Hex(0xB4B4B4));
                    pen.Line(mid, nose, mid, tailY, Color.Hex(0x6E6E6E), 6);
                    // Painted after the wings and the crease so that it covers them: a black
                    // triangle from y 64 to 104, its point on the middle line.
                    if (fold == PaperFold.Notched)
                        pen.Polygon(
                            [new(mid - 28, tailY + 4), new(mid, tailY + 44), new(mid + 28, tailY + 4)],
                            Color.Black
                        );
                    if (fold == PaperFold.Finned)
                    {
                        pen.Box(mid - span - 6, tipY - 14, 14, 60, Color.Hex(0xD0D0D0), radius: 6);
                        pen.Box(mid + span - 8, tipY - 14, 14, 60, Color.Hex(0x9C9C9C), radius: 6);
                    }
                },
                $"PlaneAlliancePaper{fold}"
            )
        );

    private static Sprite Stars() =>
        Draw.Sprite(
            BackgroundWidth,
            BackgroundHeight,
            pen =>
            {
                // The fixed seed puts the stars in the same places on each run.
                var random = new RandomSource(11);
                for (var i = 0; i < 90; i++)
                    pen.Circle(
                        random.Range(0f, BackgroundWidth),
                        random.Range(0f, BackgroundHeight),
                        random.Range(2f, 5f),
                        Dim
                    );
            },
            "PlaneAllianceStars"
        );

    private static Sprite Clouds() =>
        Draw.Sprite(
            BackgroundWidth,
            BackgroundHeight,
            pen =>
            {
                // Seeded like the stars; the margins below keep cloud positions 100 from the sides
                // and 80 from the top and bottom.
                var random = new RandomSource(12);
                for (var i = 0; i < 9; i++)
                    pen.Cloud(
                        random.Range(100f, BackgroundWidth - 100),
                        random.Range(80f, BackgroundHeight - 80),
                        random.Range(1.5f, 3f),
                        DimmerStill
                    );
            },
            "PlaneAllianceClouds"
        );

    private static Sprite Hills() =>
        Draw.Sprite(
            BackgroundWidth,
            BackgroundHeight,
            pen =>
            {
                pen.Hills(BackgroundHeight - 220, 90, BackgroundWidth, DimmerStill);
                pen.Circle(BackgroundWidth * 0.8f, 200, 70, Dim);
            },
            "PlaneAllianceHills"
        );
}
