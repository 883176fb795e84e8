namespace Lumora.Games.Runners.Kits;

/// <summary>The shop's managers of one scene, handed to its screens together.</summary>
public sealed record ShopParts(
    ShopSettings Settings,
    CoinManager Coins,
    ScoreManager Score,
    RunnerSoundManager Sounds,
    ShopCharacterManager Characters,
    ShopDailyRewardController DailyReward,
    ShopRewardPanel RewardUI,
    ShopScreenshotSharer? Screenshot,
    Node IdleCoins
)
{
    /// <summary>
    /// Adds the managers to the scene, sounds first as the screens expect; the screenshot sharer only for a game that
    /// shares its last picture.
    /// </summary>
    public static ShopParts Add(
        Scene scene,
        ShopSettings settings,
        ShopSounds sounds,
        IReadOnlyList<ShopCharacter> characters,
        bool sharesScreenshots = false
    )
    {
        var coins = new CoinManager(settings.CoinKey, settings.InitialCoins);
        // Where the world's coins wait while they are not on the road.
        var idleCoins = scene.Add("IdleCoins");
        var soundManager = scene.Add(new RunnerSoundManager(settings.Sound, sounds));
        return new(
            settings,
            coins,
            new ScoreManager(settings.BestKey),
            soundManager,
            scene.Add(new ShopCharacterManager(settings.CharacterKey, characters)),
            scene.Add(new ShopDailyRewardController(settings)),
            scene.Add(new ShopRewardPanel(settings, coins, soundManager)),
            sharesScreenshots ? scene.Add(new ShopScreenshotSharer()) : null,
            idleCoins
        );
    }
}
