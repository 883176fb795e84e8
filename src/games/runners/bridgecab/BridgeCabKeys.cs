namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The taxi game's settings keys, as its rules name them.</summary>
internal static class SavrinKeys
{
    public const string PPK_SAVED_LEVEL = "VOSTEL_SAVED_LEVEL";
    public const string PPK_TOTAL_COINS = "VOSTEL_TOTAL_COINS";
    public const string PPK_SELECTED_CHARACTER = "VOSTEL_CURRENT_CHARACTER_INDEX";
    public const string PPK_IS_CLAIMED_LAST_REWARD = "VOSTEL_IS_CLAIMED_LAST_REWARD";
    public const string PPK_SAVED_DAY_TIME_OF_LATEST_REWARD = "VOSTEL_SAVED_DAY_TIME_OF_LATEST_REWARD";
    public const string PPK_SAVED_DAILY_REWARD_CONFIGURATION_INDEX = "VOSTEL_SAVED_DAILY_REWARD_CONFIGURATION_INDEX";
    public const string History = "BridgeCabHistory";

    /// <summary>Put before a character's name to form its unlock key.</summary>
    public const string CharacterPrefix = "BridgeCab";

    public const int InitialCoins = 100;
}
