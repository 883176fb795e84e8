namespace Lumora.Games.Runners.Kits;

/// <summary>The shop's managers of one scene, handed to its screens together.</summary>
public sealed record ShopParts(
    ShopSettings Settings,
    RACCoinManager Coins,
    RACScoreManager Score,
    RACSoundManager Sounds,
    RACCharacterManager Characters,
    RACDailyRewardController DailyReward,
    RACRewardUIController RewardUI,
    RACScreenshotSharer? Screenshot
);
