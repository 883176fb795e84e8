namespace Lumora.Games.Findpicture.ClickHappy;

/// <summary>Remember the shown picture, then tap it in a grid that keeps changing places.</summary>
public sealed class ClickHappy : IGame
{
    public const string SceneName = "ClickHappy";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "快乐找图", ClickHappyScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(
                    Cover: "magnifying-glass-tilted-left",
                    HowTo: "记住要找的图片，它会换位置，找到它就点一下"
                ),
            },
        ];
}
