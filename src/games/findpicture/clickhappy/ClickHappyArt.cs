namespace Lumora.Games.Findpicture.ClickHappy;

/// <summary>The sounds, in the order the game's rules number them.</summary>
internal static class ClickHappyArt
{
    public const int FirstWrong = 0;
    public const int FirstRight = 4;
    public const int RightCount = 5;
    public const int TimeUp = 9;
    public const int OutOfPoints = 10;

    public static readonly IReadOnlyList<AudioClip> SoundClips =
    [
        Sfx.Wrong.Varied("ClickHappyWrong1"),
        Sfx.Wrong.Varied("ClickHappyWrong2"),
        Sfx.Denied.Varied("ClickHappyWrong3"),
        Sfx.Hurt.Varied("ClickHappyWrong4"),
        Sfx.Correct.Varied("ClickHappyRight1"),
        Sfx.Ding.Varied("ClickHappyRight2"),
        Sfx.Star.Varied("ClickHappyRight3"),
        Sfx.Coin.Varied("ClickHappyRight4"),
        Sfx.Collect.Varied("ClickHappyRight5"),
        Sfx.Alarm.Varied(nameof(ClickHappy)),
        Sfx.Lose.Varied(nameof(ClickHappy)),
    ];
}
