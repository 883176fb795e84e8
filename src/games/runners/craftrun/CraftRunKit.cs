/*
 * Gathers the settings, sounds and goods that the shared services need, and Hub joins them into
 * one ServicesManager for the scene. Settings and Characters are built once and kept, while Sounds
 * makes a new set at each call.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CraftRun;

/// <summary>This game's copy of the services kit: its keys, its sounds and the crafts on sale.</summary>
internal static class CraftRunKit
{
    public static ServicesSettings Settings { get; } =
        new()
        {
            GameplayScene = CraftRun.GameplayScene,
            CoinKey = "CraftRun_ZENDRIK_COINS",
            BestKey = "BESTSCORE",
            CharacterKey = "ZENDRIK_CURRENT_CHARACTER",
            Carousel = new()
            {
                CharacterSpace = 15,
                RotateSpeed = ServicesCarouselScreen.RotateSpeed,
                Tint = CarouselTint.Model,
            },
            Sound = SoundSettings.Services(hasSwitches: true),
        };

    public static ShopSounds Sounds() =>
        new()
        {
            Background = new(CraftRunArt.Music),
            Button = new(CraftRunArt.Button),
            Coin = new(CraftRunArt.Coin),
            GameOver = new(CraftRunArt.GameOver),
            Unlock = new(CraftRunArt.Unlock),
            Tick = new(CraftRunArt.Tick),
        };

    /// <summary>
    /// The goods keep the order of CraftRunArt.Crafts, because CraftRunPlayerController looks up a
    /// craft in that same list by the shop's current index; sorting or filtering here would fly the
    /// wrong craft.
    /// </summary>
    public static IReadOnlyList<ShopCharacter> Characters { get; } =
    [
        .. CraftRunArt.Crafts.Select(craft => new ShopCharacter(
            craft.Name,
            craft.Price,
            craft.IsFree,
            () =>
            {
                // The node is built when the delegate is called, so each call gives a separate
                // model.
                var node = new Node(craft.Name);
                node.Add(new MeshRenderer(craft.Model, new Material()));
                return node;
            }
        )),
    ];

    public static ServicesManager Hub() => ServicesManager.Create(Settings, Sounds(), Characters);
}
