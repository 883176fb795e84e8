namespace Lumora.Games.Runners.Kits;

/// <summary>The stored keys that several of the shop's games read alike.</summary>
public static class ShopKeys
{
    public const string Music = "MusicPreference";
    public const string Sound = "SoundPreference";

    /// <summary>The services hub's games store their effects' switch as a mute under this key.</summary>
    public const string Mute = "MutePreference";
    public const string Coins = "PLEXOR_COINS";
    public const string HighScore = "HIGHSCORE";
    public const string CurrentCharacter = "PLEXOR_CURRENT_CHARACTER";
    public const string NextDailyReward = "PLEXOR_NEXT_DAILY_REWARD_TIME";

    /// <summary>The keys that every game on the shop stores: its own and those it shares, with its characters' purchases.</summary>
    public static IReadOnlyList<StoredKey> Of(ShopSettings settings, IEnumerable<string> characterNames)
    {
        IEnumerable<string> own =
        [
            settings.CoinKey,
            settings.BestKey,
            settings.Sound.MusicKey,
            settings.Sound.SoundKey,
            settings.CharacterKey,
            settings.RewardTimeKey,
        ];
        return
        [
            .. own.Distinct().Select(key => IsShared(key) ? StoredKey.Shared(key) : StoredKey.Exact(key)),
            .. characterNames.Select(name => StoredKey.Exact(settings.Carousel.KeyOf(name))),
        ];
    }

    private static bool IsShared(string key) =>
        key is Music or Sound or Coins or HighScore or CurrentCharacter or NextDailyReward;
}
