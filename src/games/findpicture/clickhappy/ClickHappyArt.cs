namespace Lumora.Games.Findpicture.ClickHappy;

/// <summary>The sounds: one of several for a wrong or a right tap, and one for each way the game ends.</summary>
internal static class ClickHappyArt
{
    public static readonly IReadOnlyList<AudioClip> Wrong =
    [
        Sfx.Wrong.Varied("ClickHappyWrong1"),
        Sfx.Wrong.Varied("ClickHappyWrong2"),
        Sfx.Denied.Varied("ClickHappyWrong3"),
        Sfx.Hurt.Varied("ClickHappyWrong4"),
    ];

    public static readonly IReadOnlyList<AudioClip> Right =
    [
        Sfx.Correct.Varied("ClickHappyRight1"),
        Sfx.Ding.Varied("ClickHappyRight2"),
        Sfx.Star.Varied("ClickHappyRight3"),
        Sfx.Coin.Varied("ClickHappyRight4"),
        Sfx.Collect.Varied("ClickHappyRight5"),
    ];

    public static readonly AudioClip TimeUp = Sfx.Alarm.Varied(nameof(ClickHappy));
    public static readonly AudioClip OutOfPoints = Sfx.Lose.Varied(nameof(ClickHappy));
}
