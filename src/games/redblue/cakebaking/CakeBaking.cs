namespace Lumora.Games.RedBlue.CakeBaking;

/// <summary>
/// Bake a cake step by step for red/blue glasses: pick the ingredients on the list, mix them, put the bowl in the oven
/// and set the oven as the recipe says.
/// </summary>
public sealed class CakeBaking : IGame
{
    public const string SceneName = "RedBlueCakeBaking";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝烤蛋糕", CakeView.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "shortcake", HowTo: "照着清单选食材，搅拌好放进烤箱，按食谱设好温度和时间"),
            },
        ];
}
