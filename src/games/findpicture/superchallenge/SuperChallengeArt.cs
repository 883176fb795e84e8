namespace Lumora.Games.Findpicture.SuperChallenge;

/// <summary>The three sound lists: a wrong tap, a right one, and the end of the game.</summary>
internal static class SuperChallengeArt
{
    public static readonly IReadOnlyList<AudioClip> LoseClips =
    [
        Sfx.Wrong.Varied("SuperChallengeLose1"),
        Sfx.Denied.Varied("SuperChallengeLose2"),
    ];

    public static readonly IReadOnlyList<AudioClip> SuccessClips =
    [
        Sfx.Correct.Varied("SuperChallengeRight1"),
        Sfx.Collect.Varied("SuperChallengeRight2"),
        Sfx.Ding.Varied("SuperChallengeRight3"),
    ];

    public static readonly IReadOnlyList<AudioClip> CheerClips =
    [
        Sfx.Fanfare.Varied(nameof(SuperChallenge)),
        Sfx.Applause.Varied(nameof(SuperChallenge)),
    ];
}
