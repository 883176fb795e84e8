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
)
{
    /// <summary>
    /// Adds the managers to the scene, coins and sounds first as the screens expect; the screenshot sharer only for a
    /// game that shares its last picture.
    /// </summary>
    public static ShopParts Add(
        Scene scene,
        ShopSettings settings,
        ShopSounds sounds,
        IReadOnlyList<ShopCharacter> characters,
        bool sharesScreenshots = false
    )
    {
        var coins = scene.Add(new ShopCoinManager(settings));
        var soundManager = scene.Add(new ShopSoundManager(settings, sounds));
        return new(
            settings,
            coins,
            scene.Add(new ShopScoreManager(settings)),
            soundManager,
            scene.Add(new ShopCharacterManager(settings, characters)),
            scene.Add(new ShopDailyRewardController(settings)),
            scene.Add(new ShopRewardPanel(settings, coins, soundManager)),
            sharesScreenshots ? scene.Add(new ShopScreenshotSharer()) : null
        );
    }
}
