using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>This game's copy of the character shop. Its coins, best and choice are shared with the flock game.</summary>
internal static class OrbitShop
{
    private const int InitialCoins = 0;

    public static ShopSettings Settings { get; } =
        new()
        {
            CoinKey = ShopKeys.Coins,
            InitialCoins = InitialCoins,
            BestKey = ShopKeys.HighScore,
            CharacterKey = ShopKeys.CurrentCharacter,
            RewardTimeKey = ShopKeys.NextDailyReward,
            GameOverDelay = 1,
            CountdownFormat = "奖励在 {0:00}:{1:00}:{2:00} 发放！",
            ReadyTrigger = ShopArt.Activate,
            WaitingTrigger = ShopArt.Deactivate,
            AnimatesNewScore = true,
            PlaysGameOverAnimation = true,
            ShowsTitleAtGameOver = true,
            Carousel = new() { CharacterSpace = 3 },
        };

    public static ShopCaptions Captions { get; } = new(OrbitFlapper.Title, OrbitFlapper.HowTo, "选小鸟");

    /// <summary>Six, as many as the flock game has, since the two share the chosen index.</summary>
    public static IReadOnlyList<BirdLook> Birds { get; } =
    [
        new("Orbit Chick", 0, true, "baby-chick"),
        new("Orbit Dove", 40, false, "dove"),
        new("Orbit Parrot", 90, false, "parrot"),
        new("Orbit Owl", 150, false, "owl"),
        new("Orbit Penguin", 220, false, "penguin"),
        new("Orbit Robin", 320, false, "bird"),
    ];

    public static IReadOnlyList<ShopCharacter> Characters { get; } =
    [.. Birds.Select(bird => new ShopCharacter(bird.Name, bird.Price, bird.IsFree, () => OrbitArt.ShowBird(bird)))];
}
