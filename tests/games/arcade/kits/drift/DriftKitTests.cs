/*
 * Checks the shared kit that the drift game is built on: events, tweens and sequences, positions
 * and fades, delayed actions, panels and buttons. Each test builds its own nodes and moves time on
 * by stepping the Runtime, so durations are checked by stepping to just before or just after their
 * end. Error messages from the log are gathered in a list, because a duplicate subscription is
 * reported there and not thrown.
 */
namespace Lumora.Games.Arcade.Kits.Drift;

public sealed class DriftKitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with its own
    /// Runtime and an empty error list, and Dispose ends that Runtime afterwards.
    /// </summary>
    private readonly Runtime _app = new();
    private readonly List<string> _errors = [];

    public DriftKitTests() => Log.Written += entry => _errors.AddRange(entry.IsError ? [entry.Message] : []);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_event_calls_the_last_added_first_and_copes_with_changes_during_the_call()
    {
        var (calls, gameEvent) = (new List<string>(), new Event("Test"));
        // A call with no subscribers must pass quietly.
        gameEvent.Call();
        Action? late = () => calls.Add("late");
        // Declared before it is assigned, so that the lambda can name itself when it unsubscribes.
        Action? leaving = null;
        leaving = () =>
        {
            calls.Add("B");
            gameEvent.Unsubscribe(leaving!).Subscribe(late);
        };
        gameEvent.Subscribe(() => calls.Add("A")).Subscribe(leaving).Subscribe(() => calls.Add("C"));

        gameEvent.Call();
        // B removes itself and adds late in the middle of this call. A must still get its turn and
        // late must not run yet.
        Assert.Equal(["C", "B", "A"], calls);
        calls.Clear();
        gameEvent.Call();
        // The changes show in the second call: B is gone, and late comes first as the newest.
        Assert.Equal(["late", "C", "A"], calls);
    }

    [Fact]
    public void A_duplicate_subscription_is_logged_with_the_events_name_and_runs_once_per_copy()
    {
        var calls = 0;
        void Count() => calls++;
        var started = new DriftEvents().GameStarted;
        // The second subscription is logged as an error but still kept, which the counts below
        // rely on.
        started.Subscribe(Count).Subscribe(Count);
        Assert.Equal(
            ["InvalidOperationException: Event duplicate subscription detected: GameStarted"],
            _errors.Select(Tail)
        );
        // Two copies run here, then one after a single removal, which makes 3.
        started.Call();
        started.Unsubscribe(Count).Call();
        Assert.Equal(3, calls);
        // Removes one copy more than is left. The surplus removal must do no harm, and the count
        // stays at 3.
        started.Unsubscribe(Count).Unsubscribe(Count).Call();
        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_reload_kills_the_tweens_after_the_circles_have_gone()
    {
        var events = new DriftEvents();
        // Listening comes before the test's own subscription on purpose. Events call the newest
        // first, so the manager's handler runs last and the test's handler still sees a live
        // tween.
        TweenManager.Listen(events);
        Assert.Single(events.GameReload.Subscribers);
        Assert.Single(events.ApplicationPaused.Subscribers);

        var node = new Node();
        var tween = node.TweenX(5, 1);
        var wasAliveWhenReturned = false;
        events.GameReload.Subscribe(() => wasAliveWhenReturned = tween.IsActive);
        events.GameReload.Call();
        Assert.True(wasAliveWhenReturned);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_destroyed_application_manager_no_longer_raises_the_scene_loaded_event()
    {
        var events = new DriftEvents();
        Scenes.Register("Drift", scene => scene.Add(new ApplicationManager(events)));
        var raised = 0;
        events.SceneLoaded.Subscribe(() => raised++);
        Scenes.Load("Drift");
        _app.Step();
        // Loading the scene again replaces the first manager. Each load should raise the event
        // once, 2 in all; a first manager that still answered would make it 3.
        Scenes.Load("Drift");
        _app.Step();
        Assert.Equal(2, raised);
    }

    [Fact]
    public void Positions_of_a_UI_element_are_its_anchored_position()
    {
        var element = new Node("Element").Sized(100, 100).Add(new DriftComponent());
        // An element with a size has a Rect, and its anchored position is what gets read and set.
        // Setting X to 12 keeps the Y of 40, and Z reads as 0.
        element.Node.Rect.Position = new(30, 40);
        element.SetPositionX(12);
        Assert.Equal(new Vector3(12, 40, 0), element.GetPosition());

        var world = new Node("World").At(1, 2, 3).Add(new DriftComponent());
        world.SetPositionY(7);
        Assert.Equal(new Vector3(1, 7, 3), world.GetPosition());
        // This node has neither an image nor a label, so there is nothing to fade and the call
        // throws.
        Assert.Throws<NotSupportedException>(() => world.SetFade(0.5f));
    }

    [Fact]
    public void Fade_and_colour_act_on_the_image_before_the_text()
    {
        var node = new Node("Both").Sized(10, 10);
        var (image, label) = (node.Add(new Image()), node.Add(new Label("字")));
        node.Add(new DriftComponent()).SetFade(0.5f);
        // With both on one node, just the image fades to 0.5; the label keeps its full alpha.
        Assert.Equal((0.5f, 1f), (image.Color.A, label.Color.A));
    }

    [Fact]
    public void A_sequence_on_the_UI_layer_plays_at_time_scale_0_and_one_elsewhere_waits()
    {
        var ui = new Node("Ui").OnLayer(DriftComponent.UiLayer).Add(new DriftComponent());
        var world = new Node("World").Add(new DriftComponent());
        // Runs a frame at normal speed before time is stopped.
        _app.Step();
        Time.Scale = 0;
        ui.Sequence(ui.TweenX(1, 0.2f).Eased(Ease.Linear));
        world.Sequence(world.TweenX(1, 0.2f).Eased(Ease.Linear));
        // Half a second is well past the 0.2 second tween. The one on the UI layer has reached 1
        // and left its list, while the other has not moved and is still listed.
        _app.StepSeconds(0.5f);
        Assert.Equal((1f, 0f), (ui.Node.Position.X, world.Node.Position.X));
        Assert.Empty(ui.Sequences);
        Assert.Single(world.Sequences);
        // The second call finds the list already empty and must do nothing.
        world.KillSequences(false);
        world.KillSequences(false);
        Assert.Empty(world.Sequences);
    }

    [Fact]
    public void A_delayed_action_of_no_delay_runs_on_the_next_frame()
    {
        var element = new Node().Add(new DriftComponent());
        _app.Step();
        var ran = false;
        element.DelayAction(0, () => ran = true, timeIndependent: false);
        // Even a delay of 0 does not run the action inside the call, so a caller can finish its
        // own work first.
        Assert.False(ran);
        _app.Step();
        Assert.True(ran);
    }

    [Fact]
    public void A_panel_shown_and_hidden_quickly_never_finishes_showing_and_ends_hidden()
    {
        var panel = new Node("Panel").Add(new Recording { ShowTime = 0.5f, HideTime = 0.3f });
        panel.Node.Active = false;
        // Hiding a panel that is already inactive calls no hooks.
        panel.Hide();
        Assert.Empty(panel.Hooks);
        panel.Show();
        _app.StepSeconds(0.2f);
        panel.Hide();
        _app.StepSeconds(0.2f);
        // 0.2 of the 0.3 seconds of hiding have passed, so the panel must still be active.
        Assert.True(panel.Node.Active);
        _app.StepSeconds(0.2f);
        // 0.6 seconds after Show its own 0.5 seconds would be over as well. That no finish of the
        // showing is listed proves that hiding cancelled it.
        Assert.Equal(["start showing", "start hiding", "finish hiding"], panel.Hooks);
        Assert.False(panel.Node.Active);
    }

    [Fact]
    public void A_panel_of_no_show_time_finishes_a_frame_later()
    {
        var panel = new Node("Panel").Add(new Recording());
        panel.Show();
        // The finish must not come within Show itself, even with no time to wait for.
        Assert.Equal(["start showing"], panel.Hooks);
        _app.Step();
        Assert.Equal(["start showing", "finish showing"], panel.Hooks);
    }

    [Fact]
    public void A_scale_shown_button_answers_only_after_its_show_and_a_colour_button_returns_to_normal()
    {
        var (scaled, clicks) = (Button((target, _) => new ScaleButton(target)), 0);
        scaled.OnClick.Add(() => clicks++);
        _app.Step();
        scaled.AnimateScaleShow(0.1f, 0.3f);
        // A click during the show is dropped, not kept for later: the count ends at 1 after the
        // second click.
        scaled.OnPointerClick();
        Assert.Equal(0, clicks);
        _app.StepSeconds(0.5f);
        scaled.OnPointerClick();
        Assert.Equal((1, 1f), (clicks, scaled.Target.Node.LocalScale.X));

        var coloured = Button((target, _) => new ColorButton(target));
        _app.Step();
        coloured.OnPointerDown();
        // Lets go while the colour is still changing, so the way back starts from a half-way shade
        // and must still end at pure white.
        _app.StepSeconds(0.05f);
        coloured.OnPointerUp();
        _app.StepSeconds(0.5f);
        Assert.Equal(Color.White, coloured.Target.Color);
    }

    [Fact]
    public void A_pressed_button_shrinks_to_four_fifths_in_a_tenth_of_a_second_or_greys_in_a_fifth()
    {
        var scaled = Button((target, _) => new ScaleButton(target));
        _app.Step();
        scaled.OnPointerDown();
        // One hundredth more than the tenth of a second, so that frame rounding cannot leave the
        // tween just short of its end.
        _app.StepSeconds(0.11f);
        Assert.Equal(0.8f, scaled.Target.Node.LocalScale.X, 3);
        scaled.OnPointerUp();
        _app.StepSeconds(0.11f);
        Assert.Equal(1, scaled.Target.Node.LocalScale.X, 3);

        var coloured = Button((target, _) => new ColorButton(target));
        _app.Step();
        coloured.OnPointerDown();
        _app.StepSeconds(0.21f);
        var grey = coloured.Target.Color;
        // The grey is 200 of 255 in each channel, about 0.784, and the alpha stays at 1.
        Assert.All(new[] { grey.R, grey.G, grey.B }, part => Assert.Equal(200 / 255f, part, 3));
        Assert.Equal(1, grey.A);
        coloured.OnPointerUp();
        _app.StepSeconds(0.21f);
        Assert.Equal(Color.White, coloured.Target.Color);
    }

    /// <summary>
    /// Builds a button on an outer node with an image on a stretched child as its target, so that
    /// scale and colour changes can be read from the child. The caller's function picks the kind of
    /// button.
    /// </summary>
    private static T Button<T>(Func<Image, Node, T> make)
        where T : DriftButton
    {
        var node = new Node("Button").Sized(100, 100);
        node.Add(new Image());
        var target = node.AddChild("Target").Stretched().Add(new Image());
        return node.Add(make(target, node));
    }

    /// <summary>
    /// Keeps the first line of a logged error and drops whatever follows it, such as a stack trace.
    /// </summary>
    private static string Tail(string message) => message.Split('\n')[0];

    /// <summary>
    /// Writes down the order in which a panel's hooks are called. Its show and hide times are set
    /// by each test, or left out to try a panel without them.
    /// </summary>
    private sealed class Recording : CanvasElement
    {
        public readonly List<string> Hooks = [];

        public override void OnStartShowing() => Hooks.Add("start showing");

        public override void OnFinishShowing() => Hooks.Add("finish showing");

        public override void OnStartHiding() => Hooks.Add("start hiding");

        public override void OnFinishHiding() => Hooks.Add("finish hiding");
    }
}
