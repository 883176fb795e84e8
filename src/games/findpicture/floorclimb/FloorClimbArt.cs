namespace Lumora.Games.Findpicture.FloorClimb;

/// <summary>Grey pictures to tint, and the sounds, found by their names.</summary>
internal static class FloorClimbArt
{
    /// <summary>
    /// Outlines that stay apart in a single colour, each with a black rim, so that a tinted edge never blends into the
    /// bright backgrounds into a colour that both lenses pass.
    /// </summary>
    public static IReadOnlyList<Sprite> SkinList { get; } =
    [
        .. new[]
        {
            "cat",
            "rabbit",
            "elephant",
            "giraffe",
            "snail",
            "turtle",
            "butterfly",
            "fish",
            "bird",
            "horse",
            "pig",
            "snake",
        }.Select(name => Draw.Outlined(Pictures.Grey(name), Color.Black)),
    ];

    public static IReadOnlyList<AudioClip> SoundList { get; } =
    [
        Sfx.Star.Varied("FloorClimbAmazing").Named("Amazing"),
        Sfx.Correct.Varied("FloorClimbExcellent").Named("Excellent"),
        Sfx.Ding.Varied("FloorClimbGood").Named("Good"),
        Sfx.Collect.Varied("FloorClimbGreat").Named("Great"),
        Sfx.Sparkle.Varied("FloorClimbUnbelievable").Named("Unbelievable"),
        Sfx.Flip.Varied("FloorClimbFlip1").Named("Flip1"),
        Sfx.Wrong.Varied("FloorClimbFlip2").Named("Flip2"),
        Sfx.Denied.Varied("FloorClimbFlip3").Named("Flip3"),
        Sfx.Thud.Varied("FloorClimbFlip4").Named("Flip4"),
        Sfx.Win.Varied(nameof(FloorClimb)).Named("Win"),
        Sfx.Lose.Varied(nameof(FloorClimb)).Named("Lose"),
    ];
}
