using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>This game's copy of the character shop: its keys, captions and delays, and the cars on sale.</summary>
internal static class CarRunnerShop
{
    private const int InitialCoins = 0;

    public static ShopSettings Settings { get; } =
        new()
        {
            CoinKey = "RAC_PLEXOR_COINS",
            InitialCoins = InitialCoins,
            BestKey = "RAC_HIGHSCORE",
            CharacterKey = "RAC_PLEXOR_CURRENT_CHARACTER",
            RewardTimeKey = "RAC_PLEXOR_NEXT_DAILY_REWARD_TIME",
            GameOverDelay = 1.2f,
            CountdownFormat = "奖励倒计时 {0:00}:{1:00}:{2:00}",
            ReadyTrigger = ShopArt.Activate,
            WaitingTrigger = ShopArt.Deactivate,
            HasSharePanel = true,
            RewardTriggerAtEnd = false,
            Carousel = new() { CharacterSpace = 6 },
        };

    public static ShopCaptions Captions { get; } = new(CarRunner.Title, CarRunner.HowTo, "选赛车");

    /// <summary>The cars, each with its paint; the names are purchase keys, so they differ from every other game's.</summary>
    public static IReadOnlyList<CarLook> Cars { get; } =
    [
        new("Ruby Roadster", 0, true, Color.Hex(0xF2545B)),
        new("Sky Coupe", 60, false, Color.Hex(0x2E9BF0)),
        new("Lime Sprinter", 120, false, Color.Hex(0x3DBE6C)),
        new("Sunny Cabriolet", 200, false, Color.Hex(0xFFC83D)),
        new("Violet Cruiser", 300, false, Color.Hex(0x8B6CF0)),
        new("Pink Rocket", 450, false, Color.Hex(0xF0628F)),
    ];

    public static IReadOnlyList<ShopCharacter> Characters { get; } =
    [.. Cars.Select(car => new ShopCharacter(car.Name, car.Price, car.IsFree, () => CarRunnerArt.ShowCar(car)))];
}
