/*
 * Checks how long the two kinds of singleton live: one belongs to the loaded scene, the other to
 * the running app. Small private components and a counter stand for real ones, and scenes are
 * registered in code and loaded through Load.
 */
namespace Lumora.Core.Tests.State;

public sealed class SingletonTests : IDisposable
{
    private readonly Runtime _app = new(new() { WaitsForBackgroundWork = true });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_last_component_created_is_the_instance_until_its_scene_goes()
    {
        Scenes.Register(
            "Two",
            scene =>
            {
                scene.Add(new Controller("first"));
                scene.Add(new Controller("second"));
            }
        );
        Scenes.Register("Empty", _ => { });
        // Without a loaded component Alive gives null, while Instance throws.
        Assert.Null(Controller.Alive);
        Assert.Throws<InvalidOperationException>(() => Controller.Instance);

        Load("Two");
        Assert.Equal("second", Controller.Instance.Label);

        Load("Empty");
        Assert.Null(Controller.Alive);
        Assert.Null(Controller.Find());
    }

    [Fact]
    public void Find_takes_one_from_the_scene_before_its_create_hook_has_run()
    {
        string? seen = null;
        Scenes.Register(
            "Early",
            scene =>
            {
                // Order -1 runs this create hook ahead of the controller's, so Find has to see a
                // component whose own hook is still to come.
                scene.Add(new Asker(() => seen = Controller.Find()?.Label) { Order = -1 });
                scene.Add(new Controller("late"));
            }
        );
        Load("Early");
        Assert.Equal(("late", "late"), (seen, Controller.Instance.Label));
    }

    [Fact]
    public void An_app_singleton_is_one_object_for_the_app_and_a_new_one_for_the_next()
    {
        var first = Counter.Instance;
        first.Count++;
        Assert.Same(first, Counter.Instance);
        // The app must end before the next begins; the test class disposes it once more
        // afterwards, so a second Dispose has to be harmless.
        _app.Dispose();
        using var next = new Runtime();
        Assert.Equal(0, Counter.Instance.Count);
    }

    private void Load(string name)
    {
        // The step after the load lets the scene change and the create hooks run before a test
        // looks.
        Scenes.Load(name);
        _app.Step();
    }

    private sealed class Controller(string label) : SceneSingleton<Controller>
    {
        public string Label => label;
    }

    private sealed class Asker(Action ask) : Component
    {
        protected override void OnCreate() => ask();
    }

    private sealed class Counter : AppSingleton<Counter>
    {
        public int Count { get; set; }
    }
}
