/*
 * Builds the clips once and maps them to the names that PlaySound is given; the services manager
 * hands the map to the sound manager.
 */
namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The taxi game's twelve clips, under the names its rules play them by.</summary>
internal static class BridgeCabSounds
{
    /// <summary>
    /// Keys must match the callers' strings exactly, as in "levelFailed" from the game manager; the
    /// compiler will not catch a mismatch. The two mixed clips start their sparkle slightly late,
    /// so the main sound is heard first.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, AudioClip> Clips = new Dictionary<string, AudioClip>
    {
        ["button"] = Sfx.Click.Varied("bridgecab"),
        ["collectCoinItem"] = Sfx.Coin.Varied("bridgecab"),
        ["builtBridge"] = Sfx.Tick.Varied("bridgecab-piece").AtVolume(0.6f),
        ["placedCenter"] = Synth.Mix(Sfx.Correct.Varied("bridgecab"), Sfx.Sparkle.AtVolume(0.6f).After(0.05f)),
        ["placedBridge"] = Sfx.Place.Varied("bridgecab"),
        ["playerExploded"] = Sfx.Explosion.Varied("bridgecab"),
        ["playerFalldown"] = Sfx.Fall.Varied("bridgecab"),
        ["levelCompleted"] = Sfx.Win.Varied("bridgecab"),
        ["levelFailed"] = Sfx.Lose.Varied("bridgecab"),
        ["rewarded"] = Synth.Mix(Sfx.Coin.Varied("bridgecab-reward"), Sfx.Sparkle.AtVolume(0.5f).After(0.08f)),
        ["tick"] = Sfx.Tick.Varied("bridgecab"),
        ["unlock"] = Sfx.Unlock.Varied("bridgecab"),
    };
}
