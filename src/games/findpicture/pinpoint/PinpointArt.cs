namespace Lumora.Games.Findpicture.Pinpoint;

/// <summary>The picture sets, the decoration sets and the sounds.</summary>
internal static class PinpointArt
{
    /// <summary>Sets of pictures told apart by outline, rimmed in black so that a copy's edge never runs into the other tint.</summary>
    public static IReadOnlyList<PinpointManager.Skin> PictureSets { get; } =
    [
        Set("cat", "rabbit", "elephant", "giraffe", "snail", "turtle", "fish", "bird"),
        Set("automobile", "airplane", "rocket", "sailboat", "bicycle", "helicopter", "locomotive", "tractor"),
        Set("red-apple", "banana", "grapes", "pear", "cherries", "pineapple", "strawberry", "watermelon"),
        Set("teddy-bear", "balloon", "kite", "robot", "drum", "guitar", "trumpet", "crown"),
    ];

    /// <summary>Each holds a picture for every decoration image.</summary>
    public static IReadOnlyList<PinpointManager.Skin> QuantitySkins { get; } =
    [
        new([Shapes.Star, Shapes.Heart, Shapes.Star, Shapes.Heart]),
        new([Shapes.Diamond, Shapes.Sparkle, Shapes.Diamond, Shapes.Sparkle]),
        new([Shapes.Drop, Shapes.Hexagon, Shapes.Drop, Shapes.Hexagon]),
    ];

    /// <summary>One of these for each find.</summary>
    public static readonly IReadOnlyList<AudioClip> Hits =
    [
        Sfx.Correct.Varied("PinpointHit1"),
        Sfx.Ding.Varied("PinpointHit2"),
        Sfx.Star.Varied("PinpointHit3"),
        Sfx.Coin.Varied("PinpointHit4"),
        Sfx.Collect.Varied("PinpointHit5"),
    ];

    public static readonly AudioClip Miss = Sfx.Wrong.Varied(nameof(Pinpoint));
    public static readonly AudioClip Lost = Sfx.Lose.Varied(nameof(Pinpoint));
    public static readonly AudioClip Won = Sfx.Fanfare.Varied(nameof(Pinpoint));

    private static PinpointManager.Skin Set(params string[] pictures) =>
        new([.. pictures.Select(picture => Draw.Outlined(Pictures.Grey(picture), Color.Black))]);
}
