namespace Lumora.Games.Findpicture.MatchingMaster;

/// <summary>The skins, the grating's stripes and the sounds.</summary>
internal static class MatchingMasterArt
{
    /// <summary>Entry 0 turns in the corner; the others are played with. Pictures of one skin differ in outline.</summary>
    public static IReadOnlyList<MatchingGameManager.Skin> Skins { get; } =
    [
        new(
            "装饰",
            [Shapes.Star, Shapes.Heart, Shapes.Diamond, Shapes.Drop, Shapes.Sparkle, Shapes.Hexagon, Shapes.Triangle]
        ),
        Skin("动物", "cat", "rabbit", "elephant", "giraffe", "snail", "turtle", "butterfly", "fish", "bird", "snake"),
        Skin(
            "交通工具",
            "automobile",
            "airplane",
            "rocket",
            "sailboat",
            "bicycle",
            "helicopter",
            "locomotive",
            "tractor",
            "kick-scooter"
        ),
        Skin("水果", "red-apple", "banana", "grapes", "pear", "cherries", "pineapple", "strawberry", "watermelon"),
        Skin("玩具", "teddy-bear", "balloon", "kite", "robot", "drum", "guitar", "trumpet", "crown"),
    ];

    /// <summary>One of these for each find.</summary>
    public static readonly IReadOnlyList<AudioClip> Hits =
    [
        Sfx.Correct.Varied("MatchingMasterHit1"),
        Sfx.Ding.Varied("MatchingMasterHit2"),
        Sfx.Star.Varied("MatchingMasterHit3"),
        Sfx.Coin.Varied("MatchingMasterHit4"),
        Sfx.Collect.Varied("MatchingMasterHit5"),
    ];

    public static readonly AudioClip Miss = Sfx.Wrong.Varied(nameof(MatchingMaster));
    public static readonly AudioClip Lost = Sfx.Lose.Varied(nameof(MatchingMaster));
    public static readonly AudioClip Won = Sfx.Fanfare.Varied(nameof(MatchingMaster));

    /// <summary>One bar of the grating, grey so that both eyes see it; the picture repeats across its window.</summary>
    public static Sprite Stripe { get; } =
        Draw.Sprite(
            64,
            64,
            pen =>
            {
                pen.Fill(Color.Hex(0x202020));
                pen.Box(0, 0, 32, 64, Color.Hex(0x9A9A9A));
            },
            "MatchingMasterStripe"
        );

    private static MatchingGameManager.Skin Skin(string name, params string[] pictures) =>
        new(name, [.. pictures.Select(picture => Pictures.Grey(picture))]);
}
