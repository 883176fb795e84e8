namespace Lumora.Games.Runners.Skate;

/// <summary>The skateboard game's settings keys, as its rules name them.</summary>
internal static class SkateKeys
{
    public const string SavedLevel = "H_S_VOSTEL_SAVED_LEVEL";
    public const string TotalCoins = "H_S_VOSTEL_TOTAL_COINS";
    public const string CurrentCharacterIndex = "H_S_VOSTEL_CURRENT_CHARACTER_INDEX";

    /// <summary>Put before a character's name to form its unlock key.</summary>
    public const string CharacterPrefix = "H_S_";

    public const int InitialCoins = 300;
}
