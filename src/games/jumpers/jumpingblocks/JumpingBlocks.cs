/*
 * Lists the scenes of the game in three variants, plain, red and blue, and red and green. Pair
 * turns each variant into a menu scene and a game scene that share title, glasses and category.
 */
namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>A block runs along a strip, on top or upside down beneath it: swipe across to flip sides, away to jump, past the obstacles.</summary>
public sealed class JumpingBlocks : IGame
{
    public const string PlainMenu = "ZoveverOdezuv";
    public const string RedBlueMenu = "DevIdi";
    public const string RedGreenMenu = "RiruvOrir";
    /// <summary>
    /// Appended to a menu's name to name its game scene. The runner picks its colours by finding
    /// the menu's name inside the scene's name, so the two must stay linked.
    /// </summary>
    public const string GameSuffix = "Game";

    private const string HowTo = "向下划翻到长条下面，向上划翻回上面；往长条外侧划就跳起来：别碰到障碍";

    public IEnumerable<SceneEntry> Scenes =>
        [
            .. Pair(PlainMenu, "翻转方块", Glasses.None),
            .. Pair(RedBlueMenu, "红蓝翻转方块", Glasses.RedBlue),
            .. Pair(RedGreenMenu, "红绿翻转方块", Glasses.RedGreen),
        ];

    private static SceneEntry[] Pair(string menu, string title, Glasses glasses) =>
        [
            new(menu, title, JumpingBlocksMenuScene.Build)
            {
                // Only the menu entry carries a Course, with the cover and the instructions.
                Glasses = glasses,
                Category = glasses.Category,
                PlaysMusic = true,
                Course = new(Cover: "brick", HowTo: HowTo),
            },
            new(menu + GameSuffix, title, JumpingBlocksScene.Build)
            {
                Glasses = glasses,
                Category = glasses.Category,
                PlaysMusic = true,
            },
        ];
}
