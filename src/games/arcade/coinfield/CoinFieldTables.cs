/*
 * Holds the fixed data of the game: score levels, spawn tables and power-up settings. Each spawn
 * entry pairs a factory with a weight, and calling the factory builds a new node through
 * CoinFieldTemplates, so the tables themselves hold no nodes. Treasures carry a touch function
 * addressed to the controller's tag, wanderers one addressed to whatever touched them. Handlers
 * are named by strings, so renaming one means changing its name here too. Powerups is a method
 * because its icons come from the caller.
 */
namespace Lumora.Games.Arcade.CoinField;

/// <summary>The levels, the weighted tables of treasures and wanderers, and the three power-ups.</summary>
internal static class CoinFieldTables
{
    /// <summary>
    /// These three numbers match the positions in the list that Powerups returns, and the treasures
    /// below send them as the ActivatePowerup argument. Reorder the list and the numbers together.
    /// </summary>
    public const int DoubleScore = 0;
    public const int Speed = 1;
    public const int Giant = 2;

    /// <summary>
    /// The value sent with ChangeScore. The words shown on pickup, "+10" and "+30", are separate
    /// literals in Items, so a new value needs a new text as well.
    /// </summary>
    public const int CoinValue = 10;
    public const int GemValue = 30;

    private const string Controller = CoinFieldGameController.Tag;

    /// <summary>Each level lets one more wanderer in; the last goes on for ever.</summary>
    public static IReadOnlyList<CoinFieldLevel> Levels { get; } =
    [
        new(100, 1),
        new(250, 2),
        new(450, 3),
        new(700, 4),
        new(1000, 5),
        new(1400, 6),
        new(1900, 7),
        new(2500, 8),
        new(3200, 9),
        new(4000, 10),
    ];

    /// <summary>
    /// The weights add up to 16, so a draw in proportion gives a coin 10 times in 16, a gem 3 times
    /// and each power-up once. Adding an entry lowers the share of all the others.
    /// </summary>
    public static IReadOnlyList<CoinFieldSpawn> Items { get; } =
    [
        new(
            () =>
                CoinFieldTemplates.Item(
                    "Coin",
                    CoinFieldArt.Coin,
                    1.2f,
                    "+10",
                    CoinFieldArt.CoinClip,
                    new CoinFieldTouchFunction("ChangeScore", Controller, CoinValue)
                ),
            10
        ),
        new(
            () =>
                CoinFieldTemplates.Item(
                    "Gem",
                    CoinFieldArt.Gem,
                    1f,
                    "+30",
                    CoinFieldArt.GemClip,
                    new CoinFieldTouchFunction("ChangeScore", Controller, GemValue)
                ),
            3
        ),
        new(
            () =>
                CoinFieldTemplates.Item(
                    "Star",
                    CoinFieldArt.Star,
                    1.1f,
                    "双倍",
                    CoinFieldArt.PowerUpClip,
                    new CoinFieldTouchFunction("ActivatePowerup", Controller, DoubleScore)
                ),
            1
        ),
        new(
            () =>
                CoinFieldTemplates.Item(
                    "Bolt",
                    CoinFieldArt.Bolt,
                    1.6f,
                    "加速",
                    CoinFieldArt.PowerUpClip,
                    new CoinFieldTouchFunction("ActivatePowerup", Controller, Speed)
                ),
            1
        ),
        new(
            () =>
                CoinFieldTemplates.Item(
                    "Mushroom",
                    CoinFieldArt.Mushroom,
                    1.1f,
                    "变大",
                    CoinFieldArt.PowerUpClip,
                    new CoinFieldTouchFunction("ActivatePowerup", Controller, Giant)
                ),
            1
        ),
    ];

    /// <summary>
    /// The TouchTargetTag makes SendAll send Die to the toucher with the sender's node, leaving
    /// FunctionParameter unused. The weights add up to 7, so Slime holds 3 parts of 7. The nulls
    /// for Crab and Bee make Enemy skip the face and the random colour. The two numbers before the
    /// sound are move speed and trigger height: Bee moves at 1.6 with its trigger centred at 0.8.
    /// </summary>
    public static IReadOnlyList<CoinFieldSpawn> Enemies { get; } =
    [
        new(
            () =>
                CoinFieldTemplates.Enemy(
                    "Slime",
                    CoinFieldArt.SlimeBody,
                    CoinFieldArt.SlimeFace,
                    CoinFieldArt.SlimeColours,
                    1,
                    0.35f,
                    CoinFieldArt.HitClip,
                    new CoinFieldTouchFunction("Die", CoinFieldTouchFunction.TouchTargetTag)
                ),
            3
        ),
        new(
            () =>
                CoinFieldTemplates.Enemy(
                    "Crab",
                    CoinFieldArt.Crab,
                    null,
                    null,
                    1.3f,
                    0.35f,
                    CoinFieldArt.HitClip,
                    new CoinFieldTouchFunction("Die", CoinFieldTouchFunction.TouchTargetTag)
                ),
            2
        ),
        new(
            () =>
                CoinFieldTemplates.Enemy(
                    "Bee",
                    CoinFieldArt.Bee,
                    null,
                    null,
                    1.6f,
                    0.8f,
                    CoinFieldArt.StingClip,
                    new CoinFieldTouchFunction("Die", CoinFieldTouchFunction.TouchTargetTag)
                ),
            2
        ),
    ];

    /// <summary>Double score, a burst of speed, and growing big enough to walk through the wanderers.</summary>
    public static IReadOnlyList<CoinFieldPowerup> Powerups(Image doubleIcon, Image speedIcon, Image giantIcon) =>
        [
            new() { Icon = doubleIcon },
            new()
            {
                StartFunction = "SetSpeedMultiplier",
                StartParameter = 2,
                Duration = 8,
                EndFunction = "SetSpeedMultiplier",
                EndParameter = 1,
                Icon = speedIcon,
            },
            new()
            {
                StartFunction = "SetGiant",
                StartParameter = 2,
                Duration = 8,
                EndFunction = "SetGiant",
                EndParameter = 1,
                Icon = giantIcon,
            },
        ];
}
