namespace Lumora.Games.Findpicture.FloorClimb;

/// <summary>Floor after floor, tap every item that shows the target before the clock runs out.</summary>
public sealed class FloorClimb : IGame
{
    public const string SceneName = "FloorClimb";
    public const string BigSceneName = "FloorClimbBig";

    public IEnumerable<SceneEntry> Scenes =>
        [Entry(SceneName, "红绿层层找", Glasses.RedGreen), Entry(BigSceneName, "红蓝层层找", Glasses.RedBlue)];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, FloorClimbScene.Build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "office-building", HowTo: "找到所有和上面一样的图片，点完就上一层楼"),
        };
}
