/*
 * Supplies the shop with its settings, captions and characters as static values. Characters is
 * made from Animals entry by entry, so an index means the same animal in both. Static initialisers
 * run from top to bottom, so Animals has to stay above Characters.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>This game's copy of the shop: the coins, best and choice of the orbit flapper, shared with it.</summary>
internal static class FlockShop
{
    /// <summary>
    /// The countdown pads each of its three numbers to two digits: 5, 7 and 9 show as 05:07:09.
    /// </summary>
    public static ShopSettings Settings { get; } =
        new()
        {
            CoinKey = ShopKeys.Coins,
            BestKey = ShopKeys.HighScore,
            CharacterKey = ShopKeys.CurrentCharacter,
            RewardTimeKey = ShopKeys.NextDailyReward,
            GameOverDelay = 1,
            CountdownFormat = "奖励在 {0:00}:{1:00}:{2:00}",
            Carousel = new() { CharacterSpace = 3 },
        };

    public static ShopCaptions Captions { get; } = new(FollowTheLeader.Title, FollowTheLeader.HowTo, "选小队");

    /// <summary>Six, as many as the orbit flapper has, since the two share the chosen index.</summary>
    public static IReadOnlyList<AnimalLook> Animals { get; } =
    [
        new("Flock Hen", 0, true, Color.Hex(0xFFFDF7), Color.Hex(0xF2545B)),
        new("Flock Duck", 40, false, Color.Hex(0xFFD84A), Color.Hex(0x3DBE6C)),
        new("Flock Sheep", 90, false, Color.Hex(0xEAF4FF), Color.Hex(0x5B6785)),
        new("Flock Pig", 150, false, Color.Hex(0xF6B6D1), Color.Hex(0xF0628F)),
        new("Flock Bluebird", 220, false, Color.Hex(0x2E9BF0), Color.Hex(0x8FD3FF)),
        new("Flock Fox", 320, false, Color.Hex(0xFF8A3D), Color.Hex(0xFFFDF7)),
    ];

    public static IReadOnlyList<ShopCharacter> Characters { get; } =
    [
        .. Animals.Select(animal => new ShopCharacter(
            animal.Name,
            animal.Price,
            animal.IsFree,
            () =>
            {
                // Runs on each call, so every caller gets a node of its own; the look sits on a
                // child, which leaves the root free of its offset and scale.
                var node = new Node(animal.Name);
                node.AddChild("Look").At(0, -0.6f, 0).Scaled(1.2f).Add(new MeshRenderer(animal.Leader, Color.White));
                return node;
            }
        )),
    ];
}
