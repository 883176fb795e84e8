/*
 * Pins down the order in which the engine runs scene loads, component hooks, routines, delays and
 * tweens, and also checks world poses and allocation. Probe components and the Steps routine write
 * to one shared list, _calls, while the test steps the runtime by hand. Calls then joins the list,
 * so that one string shows the whole order.
 */
namespace Lumora.Engine.Tests;

public sealed class ContractTests : IDisposable
{
    private readonly Runtime _app = new(new() { WaitsForBackgroundWork = true });
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_scene_is_created_whole_before_any_start_and_after_the_old_one_is_gone()
    {
        Scenes.Register("First", scene => scene.Add(new Probe("old", _calls)));
        Scenes.Register("Skipped", scene => scene.Add(new Probe("skipped", _calls)));
        Scenes.Register(
            "Second",
            scene =>
            {
                scene.Add(new Probe("a", _calls));
                scene.Add(new Probe("b", _calls) { Order = -1 });
                _calls.Add("built");
            }
        );
        Scenes.Load("First");
        _app.Step();
        // The first step has already created and enabled "old", so the log starts with its first
        // full frame.
        _calls.Clear();

        // Of two loads in one frame the later one wins. The builder of "Skipped" does not run,
        // though its load reports itself done.
        var skipped = Scenes.Load("Skipped");
        Scenes.Load("Second");
        _app.Step();
        _app.Step();

        // Hooks wait until the builder returns, hence "built" before the creates. Order -1 puts b
        // ahead of a, and start, update and late each go through both probes before the next
        // begins.
        Assert.Equal(
            "old.start old.update old.late old.disable old.destroy built b.create b.enable a.create a.enable "
                + "b.start a.start b.update a.update b.late a.late",
            Calls()
        );
        Assert.True(skipped.IsDone);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        _app.Step();
        var probe = new Node().Add(new Probe("p", _calls, physics: true));
        // These are queued in another order than they run in, so the log shows the frame's phases
        // and not the order of the calls.
        probe.Run(Steps(Wait.EndOfFrame, "end"));
        probe.Run(Steps(Wait.Frame, "routine"));
        probe.After(0, () => _calls.Add("call"));
        Later().Forget();
        probe.Run(Steps(Wait.PhysicsStep, "stepped"));
        probe.TweenValue(0, 1, 1, _ => _calls.Add("tween"));
        // Takes effect at the end of the frame, so the probe still gets one full frame.
        probe.Node.Destroy();
        _app.Step(() => _calls.Add("draw"));

        Assert.Equal(
            "p.create p.enable p.start p.physics stepped p.update routine call async tween p.late draw end p.disable p.destroy",
            Calls()
        );
        Assert.False(probe.Node.IsAlive);

        async Task Later()
        {
            await Delay.Frame();
            _calls.Add("async");
        }
    }

    [Fact]
    public void Hooks_wait_for_activation_and_a_throwing_one_does_not_stop_the_frame()
    {
        var errors = new List<LogEntry>();
        Log.Written += errors.Add;
        var parent = new Node().Hidden();
        parent.Add(new Hooks { EachFrame = () => throw new InvalidOperationException() });
        parent.AddChild("child").Add(new Probe("c", _calls));
        _app.Step();
        Assert.Empty(_calls);

        parent.Active = true;
        _app.Step();
        // Switching off and on between frames disables and enables at once, without a second
        // create or start.
        parent.Active = false;
        parent.Active = true;
        _app.Step();

        Assert.Equal("c.create c.enable c.start c.update c.late c.disable c.enable c.update c.late", Calls());
        // The hook throws in the two frames in which its parent is on. Each throw is logged, and
        // the child still updates.
        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void Routines_nest_keep_to_the_clock_and_end_with_their_node()
    {
        var owner = new Node().Add<Hooks>();
        var inner = owner.Run(Steps(Wait.Seconds(0.2f), "inner"));
        owner.Run(Steps(Wait.For(inner), "waited"));
        owner.Run(Steps(Wait.For(Steps(Wait.Seconds(0.2f), "nested")), "outer"));
        owner.Run(Steps(Wait.Seconds(1), "never"));
        var ticks = 0;
        owner.Every(0.25f, () => ticks++);

        // 11 frames are 0.183 s, short of 0.2. The 12th reaches it and in the same frame wakes
        // those waiting on the finished routines.
        _app.StepSeconds(11 / 60f);
        Assert.Empty(_calls);
        _app.Step();
        Assert.Equal("inner waited nested outer", Calls());

        // Switching the node off ends its routines but not its timer: 0.2 + 9.8 = 10 s at 0.25 s a
        // tick gives 40.
        owner.Node.Active = false;
        owner.Node.Active = true;
        _app.StepSeconds(9.8f);
        Assert.DoesNotContain("never", _calls);
        Assert.Equal(40, ticks);
    }

    [Fact]
    public void Pausing_holds_scaled_waits_only_and_a_load_drops_the_scenes_delays()
    {
        Scenes.Register("Next", _ => { });
        _app.Step();
        Time.Scale = 0;
        Time.FrameRate = 30;
        // Makes no headway at scale 0, and the load then drops it. Had it survived, the last
        // second at scale 1 would have finished it.
        Note(Delay.Seconds(0.1f), "scaled").Forget();
        Note(Delay.RealSeconds(0.1f), "real").Forget();
        // Belongs to the persistent scene, so it outlives the load and ends in the second after
        // it.
        Note(Delay.RealSeconds(1, Scenes.Persistent), "lasting").Forget();
        Note(Runtime.Await(() => Task.Delay(30)), "background").Forget();
        _app.StepSeconds(0.5f);
        Scenes.Load("Next");
        _app.Step();
        Time.Scale = 1;
        _app.StepSeconds(1);

        Assert.Equal("background real lasting", Calls());
        Assert.Equal(60, Time.FrameRate);

        async Task Note(Task task, string name)
        {
            await task;
            _calls.Add(name);
        }
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_rectangles_follow_their_parent()
    {
        var parent = new Node().At(3, 4, 5).Turned(10, 20, 30).Scaled(2);
        var child = new Node().At(1, 2, 3).Turned(0, 90, 0);
        child.SetParent(parent);
        Assert.True(Vector3.Distance(new(1, 2, 3), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Right, child.Forward) < 1e-4f);
        Assert.Equal(Vector3.One, child.WorldScale);

        var panel = new Node().Sized(400, 200);
        var corner = panel.AddChild("corner").Sized(40).Anchored(Anchor.TopRight, -10, -10);
        var fill = panel.AddChild("fill").Stretched(20);
        panel.Sized(800, 600);
        // Half of 800 by 600 is 400 by 300; less the offset of 10 and half the corner's size, 20,
        // that is 370 by 270. The fill loses 20 on each side.
        Assert.Equal(new(370, 270, 0), corner.Rect.WorldCenter);
        Assert.Equal(new(760, 560), fill.Rect.Size);
    }

    [Fact]
    public void A_steady_scene_allocates_nothing()
    {
        var spinner = new Node().Add(new Hooks { EachFrame = () => Prefs.SetInt("same", 1) });
        spinner.Every(0.1f, () => { });
        spinner.Run(Forever());
        spinner.TweenScale(2, 0.3f).PingPong();
        // Lets first-time allocations pass before measuring.
        _app.StepSeconds(2);

        Assert.Equal(0, Allocation.LeastOf(() => _app.StepSeconds(1)));

        static IEnumerable<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.05f);
        }
    }

    private string Calls() => string.Join(' ', _calls);

    /// <summary>
    /// Runs lazily: the name is logged when the wait is over, not when the routine is created.
    /// </summary>
    private IEnumerable<Wait> Steps(Wait wait, string name)
    {
        yield return wait;
        _calls.Add(name);
    }

    private sealed class Probe(string name, List<string> calls, bool physics = false) : Component
    {
        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnPhysicsStep()
        {
            if (physics)
                calls.Add($"{name}.physics");
        }

        protected override void OnUpdate() => calls.Add($"{name}.update");

        protected override void OnLateUpdate() => calls.Add($"{name}.late");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
