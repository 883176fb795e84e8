using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>This game's copy of the character shop: its keys, captions and delays, and the ships on sale.</summary>
internal static class HoverShop
{
    public static ShopSettings Settings { get; } =
        new()
        {
            CoinKey = "TileGliderCoin",
            BestKey = "HS_HIGHSCORE",
            CharacterKey = "HS_PLEXOR_CURRENT_CHARACTER",
            RewardTimeKey = "HS_PLEXOR_NEXT_DAILY_REWARD_TIME",
            GameOverDelay = 1,
            CountdownFormat = "奖励在 {0:00}:{1:00}:{2:00}",
            ReadyTrigger = ShopArt.Reward,
            RewardButtonAlways = true,
            HasSettingsPanel = false,
            AnimatesNewScore = true,
            RewardedOnSpecialSource = true,
            // Locked ships show as opaque black silhouettes; a clear tint would hide them altogether.
            Carousel = new() { CharacterSpace = 5, Tint = CarouselTint.Model },
        };

    public static ShopCaptions Captions { get; } = new(HoverPathRunner.Title, HoverPathRunner.HowTo, "选飞船");

    /// <summary>The ships; the names are purchase keys, so they differ from every other game's.</summary>
    public static IReadOnlyList<ShipLook> Ships { get; } =
    [
        new("Comet Glider", 0, true, Color.Hex(0x2E9BF0), Color.Hex(0xFFFDF7)),
        new("Ember Glider", 50, false, Color.Hex(0xF2545B), Color.Hex(0xFFD84A)),
        new("Meadow Glider", 100, false, Color.Hex(0x3DBE6C), Color.Hex(0xFFFDF7)),
        new("Dusk Glider", 180, false, Color.Hex(0x8B6CF0), Color.Hex(0x8FD3FF)),
        new("Candy Glider", 260, false, Color.Hex(0xF0628F), Color.Hex(0xFFFDF7)),
        new("Sunbeam Glider", 400, false, Color.Hex(0xFFC83D), Color.Hex(0x26335C)),
    ];

    public static IReadOnlyList<ShopCharacter> Characters { get; } =
    [.. Ships.Select(ship => new ShopCharacter(ship.Name, ship.Price, ship.IsFree, () => HoverArt.ShowShip(ship)))];
}
