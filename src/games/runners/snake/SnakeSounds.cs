/*
 * Holds the snake game's sounds, made in code by mixing and varying stock effects, synthesised
 * tones and generated tunes. Each is created once, when the class is initialised, and then shared.
 */
namespace Lumora.Games.Runners.Snake;

/// <summary>The snake's clips, under the names its rules play them by.</summary>
internal static class SnakeSounds
{
    /// <summary>
    /// The keys are plain strings, so a misspelt or renamed one compiles without complaint; change
    /// a key together with the calls that use it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, AudioClip> Clips = new Dictionary<string, AudioClip>
    {
        ["destroyBody"] = Synth.Mix(Sfx.Pop.Varied("snake-body"), Synth.Tone("E4", 0.06f).AtVolume(0.4f)),
        ["playerDead"] = Sfx.Lose.Varied("snake"),
        ["destroyBlock"] = Synth.Mix(Sfx.Break.Varied("snake-block"), Sfx.Sparkle.Pitched(4).AtVolume(0.5f)),
        ["collectBody"] = Synth.Arpeggio(Instrument.Marimba, "C5 E5 G5", step: 0.05f),
        ["collectCoin"] = Sfx.Coin.Varied("snake"),
        ["enableShield"] = Sfx.PowerUp.Varied("snake-shield"),
        ["enableMagnetMode"] = Synth.Mix(
            Sfx.Magic.Varied("snake-magnet"),
            Synth.Sweep("C5", "C6", 0.2f).AtVolume(0.4f)
        ),
        ["button"] = Sfx.Click.Varied("snake"),
        ["tick"] = Sfx.Tick.Varied("snake"),
        ["unlock"] = Sfx.Unlock.Varied("snake"),
        ["rewarded"] = Synth.Mix(Sfx.Coin.Varied("snake-reward"), Sfx.Sparkle.AtVolume(0.5f).After(0.08f)),
    };

    /// <summary>
    /// In the same order as SnakeModels.Environments, from forest to snowy, so that one index fits
    /// both lists.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> Music =
    [
        Tunes.For("snake-forest", Mood.Playful),
        Tunes.For("snake-desert", Mood.Adventure),
        Tunes.For("snake-cemetery", Mood.Mysterious),
        Tunes.For("snake-snowy", Mood.Dreamy),
    ];

    /// <summary>
    /// Kept out of the list above, since it belongs to no world; the home scene sets it as its
    /// music.
    /// </summary>
    public static readonly AudioClip HomeMusic = Tunes.For("snake-home", Mood.Cheerful);
}
