namespace Lumora.Games.Runners.Kits;

/// <summary>One game's copy of the shop's sound manager: the stored switches, their values and the sources it plays on.</summary>
public sealed record SoundSettings
{
    public const float UsualSoundHold = 0.7f;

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
