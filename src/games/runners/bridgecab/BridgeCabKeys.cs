namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The taxi game's settings keys, as its rules name them.</summary>
internal static class BridgeCabKeys
{
    public const string SavedLevel = "VOSTEL_SAVED_LEVEL";
    public const string TotalCoins = "VOSTEL_TOTAL_COINS";
    public const string SelectedCharacter = "VOSTEL_CURRENT_CHARACTER_INDEX";
    public const string LastRewardClaimed = "VOSTEL_IS_CLAIMED_LAST_REWARD";
    public const string LatestRewardTime = "VOSTEL_SAVED_DAY_TIME_OF_LATEST_REWARD";
    public const string DailyRewardIndex = "VOSTEL_SAVED_DAILY_REWARD_CONFIGURATION_INDEX";
    public const string History = "BridgeCabHistory";

    /// <summary>Put before a character's name to form its unlock key.</summary>
    public const string CharacterPrefix = "BridgeCab";

    public const int InitialCoins = 100;
}
