namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>Slide the logs along their length until Piko's boat has a clear way out of the pond.</summary>
public sealed class BlockEscape : IGame
{
    public const string SceneName = "BlockEscape";
    public const string Title = "小船出港";
    public const string HowTo = "推开木头，让红色小船从右边驶出";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, Title, BlockEscapeScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new("sailboat", HowTo) { Difficulty = 2 },
                PlaysMusic = true,
            },
        ];
}
