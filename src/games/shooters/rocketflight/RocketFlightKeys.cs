using System.Globalization;

namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The game's settings keys.</summary>
internal static class RocketFlightKeys
{
    public const string TotalCoins = "RR_TotalCoins";
    public const string BestScore = "RR_BestScore";
    public const string SelectedRocket = "RR_SelectedRocket";
    public const string AllRocketsUnlocked = "RR_AllRocketsUnlocked";
    public const string NextLuckyWheelTime = "RR_NextLuckyWheelTime";
    public const string NextRewardTime = "RR_NextRewardTime";
    public const string PrivacyConsent = "RR_PrivacyConsent";

    /// <summary>Followed by a rocket's id: 1 once that rocket is unlocked.</summary>
    public const string Rocket = "Rocket";

    public const string MuteMusic = "MuteMusic";
    public const string MuteEffects = "MuteEfx";

    /// <summary>Every key of the game's own, for the development switch that clears them.</summary>
    public static IEnumerable<string> OwnKeys(int rockets) =>
        [
            TotalCoins,
            BestScore,
            SelectedRocket,
            AllRocketsUnlocked,
            NextLuckyWheelTime,
            NextRewardTime,
            PrivacyConsent,
            .. Enumerable.Range(0, rockets).Select(RocketKey),
        ];

    public static string RocketKey(int id) => Rocket + id.ToString(CultureInfo.InvariantCulture);
}
