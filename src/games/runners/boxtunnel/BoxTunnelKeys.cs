/*
 * Names the stored settings and reads two of them with fallbacks: pick-up mode and sound on when
 * nothing is stored.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>The game's settings keys.</summary>
public static class BoxTunnelKeys
{
    public const string BestScore = "BoxTunnel-BestScore";
    public const string LastScore = "BoxTunnel-LastScore";
    /// <summary>
    /// The spelling is part of the stored key, so changing it would lose saved scores.
    /// </summary>
    public const string BestScoreProgressive = "BoxTunnel-BestScore-Progresive";
    public const string LastScoreProgressive = "BoxTunnel-LastScore-Progresive";
    public const string Sound = "BoxTunnel-Sound";
    public const string Quality = "BoxTunnel-Quality";
    public const string Volume = "BoxTunnel-Volume";
    public const string GameMode = "BoxTunnel-GameMode";

    /// <summary>
    /// Filled by hand: a new key has to be added here too.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [BestScore, LastScore, BestScoreProgressive, LastScoreProgressive, Sound, Quality, Volume, GameMode];

    public static BoxTunnelGameMode StoredMode =>
        (BoxTunnelGameMode)Prefs.GetInt(GameMode, (int)BoxTunnelGameMode.PickUp);

    public static bool SoundOn => Prefs.GetInt(Sound, 1) == 1;
}
