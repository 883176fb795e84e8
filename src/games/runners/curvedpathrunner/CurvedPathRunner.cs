using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>Roll a coloured ball down a swaying road: eat the balls of your colour, jump the gates to change it.</summary>
public sealed class CurvedPathRunner : IGame
{
    public const string SceneName = "CurvedPathRunner";
    internal const string Title = "彩球大道";
    internal const string HowTo = "左右拖动小球，吃掉和自己一样颜色的球；穿过彩门会变色";

    public IReadOnlyList<StoredKey> StoredKeys =>
        ShopKeys.Of(CurvedShop.Settings, CurvedShop.Balls.Select(ball => ball.Name));

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, Title, CurvedScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "bowling", HowTo: HowTo) { Difficulty = 2 },
            },
        ];
}
