namespace Lumora.Training;

/// <summary>A game that is no more than its builder, for trying what games share.</summary>
internal sealed class SampleGame(SceneEntry entry) : IGame
{
    public IEnumerable<SceneEntry> Scenes => [entry];

    /// <summary>An app in which the scene has just been opened, with a course timer running.</summary>
    public static TestApp Open(
        Action<Scene> build,
        string name = "Sample",
        MenuEntry? menu = null,
        Glasses glasses = Glasses.None
    )
    {
        var entry = new SceneEntry(name, "合成水果", build)
        {
            Menu = menu,
            Glasses = glasses,
            Category = glasses.Category,
            Course = new("watermelon", "左右拖动，松手放下水果"),
        };
        return new TestApp(new() { ExtraGames = [new SampleGame(entry)] })
            .Arrive()
            .OpenDirectly(name, () => ShellController.Instance.OpenGameTime(new() { CourseTime = 600 }));
    }
}
