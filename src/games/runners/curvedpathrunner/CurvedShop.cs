/*
 * Holds the fixed data that the shared shop parts run on: keys for saved values, captions, and the
 * balls on sale with their prices. The list of balls is the source for the rest: the shop
 * characters are made from it, its names go into the stored keys, and the scene picks the player's
 * ball from it by index.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>This game's copy of the character shop, with keys of its own but the gift time of the other shop games.</summary>
internal static class CurvedShop
{
    public static ShopSettings Settings { get; } =
        new()
        {
            CoinKey = "BendRoad_PLEXOR_COINS",
            BestKey = "BendRoad_HIGHSCORE",
            Sound = new()
            {
                MusicKey = "BendRoad_MusicPreference",
                SoundKey = "BendRoad_SoundPreference",
                HasMusic = false,
                SoundHold = 0.2f,
            },
            CharacterKey = "BendRoad_PLEXOR_CURRENT_CHARACTER",
            RewardTimeKey = ShopKeys.NextDailyReward,
            GameOverDelay = 0.1f,
            CountdownFormat = "奖励倒计时! {0:00}:{1:00}:{2:00}",
            ReadyTrigger = ShopArt.Activate,
            WaitingTrigger = ShopArt.Deactivate,
            HasMusicToggle = false,
            AnimatesNewScore = true,
            HasSharePanel = true,
            CoinRiseSeconds = 0.125f,
            Carousel = new() { CharacterSpace = 3.5f },
        };

    public static ShopCaptions Captions { get; } = new(CurvedPathRunner.Title, CurvedPathRunner.HowTo, "选小球");

    public static IReadOnlyList<BallLook> Balls { get; } =
    [
        new("Plain Roller", 0, true, 0),
        new("Striped Roller", 50, false, 1),
        new("Ringed Roller", 110, false, 2),
        new("Dotted Roller", 180, false, 3),
        new("Banded Roller", 260, false, 4),
        new("Starry Roller", 380, false, 5),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Balls or it would read
    /// null. The order is kept, so a character's index is also its ball's index.
    /// </summary>
    public static IReadOnlyList<ShopCharacter> Characters { get; } =
    [.. Balls.Select(ball => new ShopCharacter(ball.Name, ball.Price, ball.IsFree, () => CurvedArt.ShowBall(ball)))];
}
