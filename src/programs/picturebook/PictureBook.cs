namespace Lumora.Programs.PictureBook;

/// <summary>The picture-book course: stories read aloud in front of the grating, each with a video.</summary>
public sealed class PictureBook : IGame
{
    public const string SceneName = "PictureBook";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "Piko讲故事", scene => scene.Add(new PictureBookController()))
            {
                Category = TrainingCategory.PictureBook,
                Course = new("open-book", "选一本绘本，一边听故事，一边看图画")
                {
                    Episodes = [.. Stories.All.Select(story => ContentPaths.PictureBook(story.Key))],
                },
            },
        ];
}
