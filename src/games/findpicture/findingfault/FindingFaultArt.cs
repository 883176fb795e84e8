namespace Lumora.Games.Findpicture.FindingFault;

/// <summary>The marks and the sounds of a find and of a miss.</summary>
internal static class FindingFaultArt
{
    /// <summary>White for both eyes, rimmed in black so that no edge of it blends into a tinted picture.</summary>
    public static Sprite FoundMark { get; } = Draw.Outlined(Shapes.Ring, Color.Black, 0.05f);

    /// <inheritdoc cref="FoundMark"/>
    public static Sprite MissMark { get; } = Draw.Outlined(Icons.Close, Color.Black, 0.08f);

    public static readonly IReadOnlyList<AudioClip> WinSound =
    [
        Sfx.Correct.Varied("FindingFaultWin1"),
        Sfx.Ding.Varied("FindingFaultWin2"),
        Sfx.Sparkle.Varied("FindingFaultWin3"),
    ];

    public static readonly IReadOnlyList<AudioClip> LoseSound =
    [
        Sfx.Wrong.Varied("FindingFaultLose1"),
        Sfx.Denied.Varied("FindingFaultLose2"),
    ];
}
