/*
 * Holds the sprite pool and the hit clips that a round draws from. A deal gives each item its own
 * index in a shuffle of the pool, so the 16 names must not fall below the 12 items of the largest
 * layout.
 */
namespace Lumora.Games.Findpicture.MovingFind;

/// <summary>Grey pictures with black rims, to tint, and the hit sounds.</summary>
internal static class MovingFindArt
{
    public static IReadOnlyList<Sprite> RimmedSprites { get; } =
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
            "automobile",
            "airplane",
            "rocket",
            "sailboat",
        }.Select(name => Draw.Outlined(Pictures.Grey(name), Color.Black)),
    ];

    public static readonly IReadOnlyList<AudioClip> SoundList =
    [
        Sfx.Correct.Varied("MovingFindHit1"),
        Sfx.Star.Varied("MovingFindHit2"),
        Sfx.Coin.Varied("MovingFindHit3"),
    ];
}
