namespace Lumora.Games.RedBlue.DragToCentre;

/// <summary>Drag to the centre the two tiles whose pictures it shows, one in red and one in blue, for red/blue glasses.</summary>
public sealed class DragToCentre : IGame
{
    public const string SceneName = "RedBlueDragToCentre";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝拖到中间", DragToCentreScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "snowflake", HowTo: "中间有两张图，把一样的图片拖到中间去"),
            },
        ];
}
