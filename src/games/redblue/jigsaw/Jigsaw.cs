namespace Lumora.Games.RedBlue.Jigsaw;

/// <summary>Drag the pieces of a picture onto the board and tap them upright, picture after picture, against the clock.</summary>
public sealed class Jigsaw : IGame
{
    public const string SceneName = "TimedJigsaw";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "限时拼图", JigsawScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "puzzle-piece", HowTo: "把碎片拖到格子里，点一下转一转，拼出整幅图"),
            },
        ];
}
