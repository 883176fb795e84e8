/*
 * Supplies the shared services kit with this game's storage keys, sounds and planes. The gameplay
 * and carousel scene builders both call Hub, which passes the settings, a fresh set of sounds and
 * the plane list to ServicesManager.Create. Settings and planes are static and built once, so both
 * scenes work from the same keys and the same list, while each call makes its own manager.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>This game's copy of the services kit: its keys, its sounds and the planes on sale.</summary>
internal static class MissileDodgeKit
{
    /// <summary>The carousel's planes stand closer than the kit's usual space, so that their neighbours peek in.</summary>
    private const float PlaneSpace = 3;

    /// <summary>
    /// The carousel scene also hands this same object straight to its screen, so the screen and its
    /// manager read one set of values.
    /// </summary>
    public static ServicesSettings Settings { get; } =
        new()
        {
            GameplayScene = MissileDodge.GameplayScene,
            CoinKey = "EM_ZENDRIK_COINS",
            BestKey = "EM_BESTSCORE",
            CharacterKey = "EM_ZENDRIK_CURRENT_CHARACTER",
            Carousel = new()
            {
                CharacterSpace = PlaneSpace,
                CenterPoint = new(0, 0.5f, 0),
                Spins = false,
                Tint = CarouselTint.Picture,
                CharacterKeyPrefix = "EM_",
            },
            Sound = SoundSettings.Services(hasSwitches: false),
        };

    public static ShopSounds Sounds() =>
        new()
        {
            Button = new(MissileDodgeArt.Button),
            Coin = new(MissileDodgeArt.Coin),
            GameOver = new(MissileDodgeArt.GameOver),
            Unlock = new(MissileDodgeArt.Unlock),
            Tick = new(MissileDodgeArt.Tick),
            Protector = new(MissileDodgeArt.Protector),
            Rewarded = new(MissileDodgeArt.Rewarded),
        };

    /// <summary>
    /// Keeps the order of the art's plane list, which is walked once. The delegate inside each
    /// entry does not run then: a node and its renderer are made anew whenever it is called.
    /// </summary>
    public static IReadOnlyList<ShopCharacter> Characters { get; } =
    [
        .. MissileDodgeArt.Planes.Select(plane => new ShopCharacter(
            plane.Name,
            plane.Price,
            plane.IsFree,
            () =>
            {
                var node = new Node(plane.Name);
                node.Add(new SpriteRenderer(plane.Picture, MissileDodgeScene.PlaneOrder));
                return node;
            }
        )),
    ];

    public static ServicesManager Hub() => ServicesManager.Create(Settings, Sounds(), Characters);
}
