namespace Lumora.Games.Runners.Kits;

/// <summary>The shop's managers of one scene, handed to its screens together.</summary>
public sealed record ShopParts(
    ShopSettings Settings,
    ShopCoinManager Coins,
    ShopScoreManager Score,
    ShopSoundManager Sounds,
    ShopCharacterManager Characters,
    ShopDailyRewardController DailyReward,
    ShopRewardPanel RewardUI,
    ShopScreenshotSharer? Screenshot
);
