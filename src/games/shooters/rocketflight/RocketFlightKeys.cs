using System.Globalization;

namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The game's settings keys.</summary>
internal static class RocketFlightKeys
{
    public const string TOTAL_COINS = "RR_TotalCoins";
    public const string BEST_SCORE = "RR_BestScore";
    public const string SELECTED_ROCKET = "RR_SelectedRocket";
    public const string ALL_ROCKETS_UNLOCKED = "RR_AllRocketsUnlocked";
    public const string NEXT_LUCKY_WHEEL_TIME = "RR_NextLuckyWheelTime";
    public const string NEXT_REWARD_TIME = "RR_NextRewardTime";
    public const string PRIVACY_CONSENT = "RR_PrivacyConsent";

    /// <summary>Followed by a rocket's id: 1 once that rocket is unlocked.</summary>
    public const string ROCKET = "Rocket";

    public const string MUTE_MUSIC = "MuteMusic";
    public const string MUTE_EFX = "MuteEfx";

    /// <summary>Every key of the game's own, for the development switch that clears them.</summary>
    public static IEnumerable<string> OwnKeys(int rockets) =>
        [
            TOTAL_COINS,
            BEST_SCORE,
            SELECTED_ROCKET,
            ALL_ROCKETS_UNLOCKED,
            NEXT_LUCKY_WHEEL_TIME,
            NEXT_REWARD_TIME,
            PRIVACY_CONSENT,
            .. Enumerable.Range(0, rockets).Select(RocketKey),
        ];

    public static string RocketKey(int id) => ROCKET + id.ToString(CultureInfo.InvariantCulture);
}
