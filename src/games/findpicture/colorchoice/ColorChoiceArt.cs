namespace Lumora.Games.Findpicture.ColorChoice;

/// <summary>The sounds: several for a right and a wrong answer, one for the win and one for the loss.</summary>
internal static class ColorChoiceArt
{
    public static readonly IReadOnlyList<AudioClip> RightClips =
    [
        Sfx.Correct.Varied("ColorChoiceRight1"),
        Sfx.Ding.Varied("ColorChoiceRight2"),
        Sfx.Sparkle.Varied("ColorChoiceRight3"),
    ];

    public static readonly IReadOnlyList<AudioClip> WrongClips =
    [
        Sfx.Wrong.Varied("ColorChoiceWrong1"),
        Sfx.Denied.Varied("ColorChoiceWrong2"),
    ];

    public static readonly AudioClip WinAudioClip = Sfx.Fanfare.Varied(nameof(ColorChoice));
    public static readonly AudioClip LoseAudioClip = Sfx.Lose.Varied(nameof(ColorChoice));
}
