namespace Lumora.Games.Findpicture.HiddenShapes;

/// <summary>A black shadow of a picture: pick its name, and see it in colour.</summary>
public sealed class HiddenShapes : IGame
{
    public const string SceneName = "HiddenShapes";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "猜猜影子", HiddenShapesScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "busts-in-silhouette", HowTo: "看黑色的影子，猜猜它是什么，点它的名字"),
                Menu = new()
                {
                    Skins = [.. HiddenShapesSkin.All.Select(skin => skin.Name)],
                    Difficulties = ["简单", "普通", "困难", "极难"],
                    SideLabels = ["剩余时间", "得分"],
                },
            },
        ];
}
