/*
 * Registers three scenes that share one builder, GridSnakeScene.Build, and differ in name, title
 * and glasses.
 */
namespace Lumora.Games.Findpicture.GridSnake;

/// <summary>A grid snake for filter glasses: one eye sees the snake, the other the fruit it eats.</summary>
public sealed class GridSnake : IGame
{
    public const string SceneName = "GreedyBattle";
    /// <summary>
    /// GridSnakeGame looks for "Cute" in the active scene's name to pair red with blue instead of
    /// green, and outside VR builds its storage keys from that name, so renaming a scene changes
    /// both.
    /// </summary>
    public const string BlueSceneName = "GreedyBattleCute";
    public const string VrSceneName = "GreedyBattleVR";

    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry(SceneName, "红绿格子贪吃蛇", Glasses.RedGreen),
            Entry(BlueSceneName, "红蓝格子贪吃蛇", Glasses.RedBlue),
            Entry(VrSceneName, "VR红绿格子贪吃蛇", Glasses.RedGreen),
        ];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, GridSnakeScene.Build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            NeedsGamepad = name.Contains("VR", StringComparison.Ordinal),
            Course = new(Cover: "snake", HowTo: "按方向键让小蛇转弯，吃到水果就变长，别撞墙也别咬到自己"),
        };
}
