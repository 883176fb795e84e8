namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A bare app with a canvas and a data folder that outlives its scenes.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected FrameworkTest() => Log.Written += entry => Errors.AddRange(entry.IsError ? [entry.Message] : []);

    protected Runtime App { get; } = new();

    /// <summary>The managers of the scene opened last, which each test's builder hands round as a game's does.</summary>
    protected PackManagers Managers { get; private set; } = new();

    /// <summary>A test that provokes errors takes them out again.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static T Show<T>(T component)
        where T : Component => Ui.Canvas().Node.AddChild(typeof(T).Name).Add(component);

    /// <summary>Ends the open scene and opens another.</summary>
    protected void Open(FrameworkVariant variant, Action<Scene> build)
    {
        Scenes.Register(
            "Game",
            scene =>
            {
                FrameworkVariant.Current = variant;
                Managers = new();
                build(scene);
            }
        );
        Scenes.Load("Game");
        App.StepSeconds(0.1f);
    }

    protected void Hold(Key key, bool held = true)
    {
        App.InputFeed.SetKey(key, held);
        App.Step();
    }
}
