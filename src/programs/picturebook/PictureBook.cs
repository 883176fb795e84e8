namespace Lumora.Programs.PictureBook;

/// <summary>The picture-book course: stories read aloud in front of the grating, each with a video.</summary>
public sealed class PictureBook : IGame
{
    public const string SceneName = "PictureBook";

    public IEnumerable<SceneEntry> Scenes =>
        [
            ProgramEntry.Create(SceneName, "Piko讲故事", Build) with
            {
                Category = TrainingCategory.PictureBook,
                Course = new("open-book", "选一本绘本，一边听故事，一边看图画")
                {
                    Episodes = [.. Stories.All.Select(story => ContentPaths.PictureBook(story.Key))],
                },
            },
        ];

    // The narrations last the app in the sound cache that every loader shares.
    private static void Build(Scene scene, ShellController shell, ProgramStores stores) =>
        scene.Add(new PictureBookController(stores.Courses, shell.Services.Sounds));
}
