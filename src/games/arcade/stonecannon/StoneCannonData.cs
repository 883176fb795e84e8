/*
 * Reads and writes the progress kept in Prefs. Each getter and setter passes its key through
 * SceneName, which looks at the active scene at that moment, so the same call reaches different
 * saves in the two scenes. Nothing is cached here.
 */
namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>The saved coins, best score and upgrades; the red/green scene keeps its own under a prefix.</summary>
public static class StoneCannonData
{
    /// <summary>
    /// The scene names are also part of stored keys, so renaming one cuts its saved values off.
    /// </summary>
    public const string PlainScene = "ZaziDerirad";
    public const string VariantScene = "VarozavIvadiver";
    public const string VariantPrefix = VariantScene + "_";

    public const string BestScoreKey = "Ball_BestScore";
    public const string CoinsCountKey = "Ball_CoinsCount";
    public const string ShootPowerKey = "Ball_Power";
    public const string ShootSpeedKey = "Ball_Speed";

    /// <summary>
    /// Starting values serve as fallbacks when nothing is stored yet; reading them does not save
    /// them.
    /// </summary>
    public const int StartCoins = 1000;
    public const int StartPower = 1;
    public const float StartInterval = 0.07f;

    public static IReadOnlyList<string> Keys { get; } = [BestScoreKey, CoinsCountKey, ShootPowerKey, ShootSpeedKey];

    public static bool IsPlain => Scenes.Active.Name == PlainScene;

    public static int GetCoinsCount() => Prefs.GetInt(SceneName(CoinsCountKey), StartCoins);

    public static void SetCoinsCount(int coins) => Prefs.SetInt(SceneName(CoinsCountKey), coins);

    /// <summary>The best of the scene playing.</summary>
    public static BestScore Best => new(SceneName(BestScoreKey));

    public static int GetShootPower() => Prefs.GetInt(SceneName(ShootPowerKey), StartPower);

    public static void SetShootPower(int power) => Prefs.SetInt(SceneName(ShootPowerKey), power);

    public static float GetShootSpeed() => Prefs.GetFloat(SceneName(ShootSpeedKey), StartInterval);

    public static void SetShootSpeed(float interval) => Prefs.SetFloat(SceneName(ShootSpeedKey), interval);

    /// <summary>
    /// Ball_Power stays as it is in the plain scene and becomes VarozavIvadiver_Ball_Power in the
    /// other.
    /// </summary>
    public static string SceneName(string key) => IsPlain ? key : VariantPrefix + key;
}
