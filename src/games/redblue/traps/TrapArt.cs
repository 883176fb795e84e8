namespace Lumora.Games.RedBlue.Traps;

/// <summary>The picture sets, the trap skins and the sounds; all pictures grey, for the two tinted layers.</summary>
internal static class TrapArt
{
    public const float PictureSize = 1.1f;
    public const float TrapSize = 1.6f;

    /// <summary>The picture sets; the first is never dealt.</summary>
    public static readonly IReadOnlyList<TrapsManager.Skin> Skins =
    [
        Set("水果", "red-apple", "banana", "grapes", "cherries"),
        Set("海洋", "tropical-fish", "blowfish", "crab", "octopus", "shrimp", "dolphin", "jellyfish", "spiral-shell"),
        Set("昆虫", "butterfly", "lady-beetle", "snail", "honeybee", "ant", "spider", "beetle", "cricket"),
        Set("农场", "pig", "cow", "horse", "chicken", "rabbit", "duck", "goat", "dog"),
        Set("森林", "lion", "tiger", "fox", "elephant", "giraffe", "bear", "koala", "owl"),
        Set("玩具", "teddy-bear", "kite", "rocket", "airplane", "sailboat", "automobile", "bicycle", "hamster"),
    ];

    /// <summary>The trap skins: the bubble is free, the others cost coins.</summary>
    public static readonly IReadOnlyList<(string Picture, int Price)> TrapSkins =
    [
        ("bubbles", 0),
        ("ring-buoy", 3),
        ("basket", 6),
        ("goal-net", 10),
        ("magnet", 15),
        ("bucket", 20),
    ];

    /// <summary>Five catch sounds, one drawn at each catch, and the end.</summary>
    public static readonly IReadOnlyList<AudioClip> SoundClips =
    [
        Synth.Arpeggio(Instrument.MusicBox, "C6 E6", 0.06f),
        Synth.Arpeggio(Instrument.MusicBox, "D6 G6", 0.06f),
        Synth.Arpeggio(Instrument.Marimba, "E5 G5 C6", 0.05f),
        Sfx.Bubble.Varied("traps"),
        Synth.Mix(Sfx.Pop, Synth.Note(Instrument.Bell, "A5", 0.3f).After(0.05f)),
        Synth.Arpeggio(Instrument.Marimba, "C5 E5 G5 C6 G5 C6 - -", 0.12f),
    ];

    public static Sprite Picture(string name) => Pictures.Grey(name).WithWidth(PictureSize);

    public static Sprite Trap(string name) => Pictures.Grey(name).WithWidth(TrapSize);

    private static TrapsManager.Skin Set(string name, params string[] pictures) =>
        new(name, [.. pictures.Select(Picture)]);
}
