namespace Lumora.Games.Runners.Kits;

/// <summary>
/// What one game's sound manager keeps apart: the stored switches and their values, the sources it plays on, the
/// music's volume and the game's own effects by name.
/// </summary>
public sealed record SoundSettings
{
    public const float UsualSoundHold = 0.7f;
    public const float UsualMusicVolume = 0.45f;

    /// <summary>The runs' music, kept low under their many effects.</summary>
    public const float QuietMusicVolume = 0.3f;

    /// <summary>The shop's five games: three sources, and the effects stored as on (1) or off (0).</summary>
    public static SoundSettings Shop { get; } = new();

    public string MusicKey { get; init; } = ShopKeys.Music;
    public string SoundKey { get; init; } = ShopKeys.Sound;

    /// <summary>What <see cref="SoundKey"/> holds while the effects are heard; a key that stores a mute holds 0.</summary>
    public int SoundOn { get; init; } = 1;

    /// <inheritdoc cref="SoundOn"/>
    public int SoundOff { get; init; }

    /// <summary>Whether the stored switches are read at all; without, everything plays.</summary>
    public bool HasSwitches { get; init; } = true;

    /// <summary>The choices read when a scene starts are written back, so that they stand stored from the first visit.</summary>
    public bool StoresSwitchesAtStart { get; init; } = true;

    /// <summary>
    /// Music and effects on one source, as against music, effects and special effects on three. One source cannot
    /// silence the music alone: music that is switched off is not started, and switching it off pauses it.
    /// </summary>
    public bool SharesOneSource { get; init; }

    /// <summary>Whether the game has music of its own to switch.</summary>
    public bool HasMusic { get; init; } = true;

    /// <summary>The share of a clip's length after which a play no longer counts as overlapping.</summary>
    public float SoundHold { get; init; } = UsualSoundHold;

    /// <summary>The music's volume on a source of its own.</summary>
    public float MusicVolume { get; init; } = UsualMusicVolume;

    /// <summary>The game's own effects, which its parts play by name.</summary>
    public IReadOnlyDictionary<string, AudioClip> Effects { get; init; } = new Dictionary<string, AudioClip>();

    /// <summary>A run that plays its own effects by name, with quieter music and no stored switches.</summary>
    public static SoundSettings Run(IReadOnlyDictionary<string, AudioClip> effects) =>
        new()
        {
            HasSwitches = false,
            MusicVolume = QuietMusicVolume,
            Effects = effects,
        };

    /// <summary>The services hub's games: one source, and the effects stored as a mute, 1 when muted.</summary>
    public static SoundSettings Services(bool hasSwitches) =>
        new()
        {
            SoundKey = ShopKeys.Mute,
            SoundOn = 0,
            SoundOff = 1,
            HasSwitches = hasSwitches,
            StoresSwitchesAtStart = false,
            SharesOneSource = true,
        };
}
