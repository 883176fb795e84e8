/*
 * Maps the names passed to PlaySound to clips mixed from presets and synthesised sweeps, and holds
 * the music for home and run. All of it is built once in static fields and shared from then on.
 */
namespace Lumora.Games.Runners.Skate;

/// <summary>The skateboard game's clips, under the names its rules play them by, and its music.</summary>
internal static class SkateSounds
{
    /// <summary>
    /// The keys are plain strings that the compiler does not check, so renaming one means changing
    /// its callers too: SkaterController plays "playerCrashed" by this name.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, AudioClip> Clips = new Dictionary<string, AudioClip>
    {
        ["button"] = Sfx.Click.Varied("skate"),
        ["collectCoinItem"] = Sfx.Coin.Varied("skate"),
        ["enableMagnetMode"] = Synth.Mix(
            Sfx.Magic.Varied("skate-magnet"),
            Synth.Sweep("C5", "C6", 0.2f).AtVolume(0.4f)
        ),
        ["enableShieldMode"] = Sfx.PowerUp.Varied("skate-shield"),
        ["vehicleCrashed"] = Synth.Mix(Sfx.Crash.Varied("skate-car"), Sfx.Honk.AtVolume(0.4f)),
        ["playerCrashed"] = Synth.Mix(Sfx.Thud.Varied("skate"), Sfx.Hurt.AtVolume(0.6f).After(0.05f)),
        ["levelCompleted"] = Sfx.Win.Varied("skate"),
        ["levelFailed"] = Sfx.Lose.Varied("skate"),
        ["rewarded"] = Synth.Mix(Sfx.Coin.Varied("skate-reward"), Sfx.Sparkle.AtVolume(0.5f).After(0.08f)),
        ["tick"] = Sfx.Tick.Varied("skate"),
        ["unlock"] = Sfx.Unlock.Varied("skate"),
    };

    public static readonly AudioClip HomeMusic = Tunes.For("skate-home", Mood.Cheerful);
    public static readonly AudioClip RunMusic = Tunes.For("skate-run", Mood.Racing);
}
