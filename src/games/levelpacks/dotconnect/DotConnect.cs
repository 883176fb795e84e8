namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>Join each pair of dots with a line, so that the lines cover the whole board.</summary>
public sealed class DotConnect : IGame
{
    public const string SceneName = "DotConnect";
    public const string Title = "彩线找朋友";
    public const string HowTo = "连起相同的动物，铺满所有格子";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, Title, DotConnectScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new("lady-beetle", HowTo) { Difficulty = 2 },
                PlaysMusic = true,
            },
        ];
}
