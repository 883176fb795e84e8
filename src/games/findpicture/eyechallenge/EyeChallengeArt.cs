namespace Lumora.Games.Findpicture.EyeChallenge;

/// <summary>Grey pictures to be tinted, grey cells and frames for both eyes, and the 14 sounds in the rules' order.</summary>
internal static class EyeChallengeArt
{
    private const int PicturesASet = 12;
    private const int FramePixels = 200;

    private static readonly Color CellRim = new(0.3f, 0.3f, 0.3f);

    /// <summary>Three sets of pictures whose outlines differ, so that one colour is enough to tell them apart.</summary>
    public static IReadOnlyList<IReadOnlyList<Sprite>> PictureSets { get; } =
    [
        Set(
            "cat",
            "dog",
            "rabbit",
            "elephant",
            "giraffe",
            "snail",
            "turtle",
            "bird",
            "horse",
            "pig",
            "fish",
            "butterfly"
        ),
        Set(
            "red-apple",
            "banana",
            "grapes",
            "watermelon",
            "strawberry",
            "pineapple",
            "pear",
            "cherries",
            "lemon",
            "carrot",
            "mushroom",
            "ear-of-corn"
        ),
        Set(
            "automobile",
            "bus",
            "bicycle",
            "airplane",
            "rocket",
            "sailboat",
            "helicopter",
            "tractor",
            "kick-scooter",
            "locomotive",
            "ambulance",
            "motorcycle"
        ),
    ];

    public static readonly IReadOnlyList<AudioClip> Hits =
    [
        .. Enumerable.Range(0, 5).Select(index => Sfx.Correct.Varied($"EyeChallengeHit{index}")),
    ];

    public static readonly IReadOnlyList<AudioClip> Misses =
    [
        .. Enumerable.Range(0, 4).Select(index => Sfx.Wrong.Varied($"EyeChallengeMiss{index}")),
    ];

    public static readonly IReadOnlyList<AudioClip> Overs =
    [
        .. Enumerable.Range(0, 5).Select(index => Sfx.Lose.Varied($"EyeChallengeOver{index}")),
    ];

    /// <summary>Black inside, since a tinted picture over grey would show to both eyes at its edges.</summary>
    public static Sprite Cell { get; } =
        Draw.Sprite(
            FramePixels,
            FramePixels,
            pen =>
            {
                pen.Box(4, 4, 192, 192, Color.Black, radius: 30);
                pen.Box(4, 4, 192, 192, Brush.Stroke(CellRim, 6), radius: 30);
            }
        );

    /// <summary>A hit: a full ring with a tick in its corner.</summary>
    public static Sprite HitFrame { get; } =
        Draw.Sprite(
            FramePixels,
            FramePixels,
            pen =>
            {
                pen.Box(8, 8, 184, 184, Brush.Stroke(Color.White, 12), radius: 28);
                pen.Circle(166, 34, 26, Color.White);
                pen.Path("M152 34l10 10 18-20", Brush.Stroke(Color.Black, 7));
            }
        );

    /// <summary>A miss: a dashed ring with a cross in its corner.</summary>
    public static Sprite MissFrame { get; } =
        Draw.Sprite(
            FramePixels,
            FramePixels,
            pen =>
            {
                pen.Box(8, 8, 184, 184, Brush.Stroke(new Color(0.7f, 0.7f, 0.7f), 10, dash: 22), radius: 28);
                pen.Circle(166, 34, 26, Color.White);
                pen.Path("M154 22l24 24M178 22l-24 24", Brush.Stroke(Color.Black, 7));
            }
        );

    private static IReadOnlyList<Sprite> Set(params string[] names) =>
        [.. names.Take(PicturesASet).Select(Pictures.Grey)];
}
