/*
 * Checks the small coin field components one by one, mostly on a bare runtime with hand-made nodes
 * instead of a scene. Each test creates its runtime first, then the nodes, then steps frames and
 * reads what the component did to its node, the store or the clock. The button test needs a
 * controller to talk to and so uses CoinFieldFixture. Times are chosen just before and just after
 * the moment something is due, which pins that moment down without depending on the exact frame.
 */
using Lumora.Games.Arcade.Kits.Panels;

namespace Lumora.Games.Arcade.CoinField;

public sealed class CoinFieldComponentsTests
{
    /// <summary>
    /// A press turns the volume v into 1 - v: 0.8 becomes 0.2, and 0 becomes 1. In these cases the
    /// picture is fully opaque at volume 1 and half transparent at 0, 0.2 and 0.8.
    /// </summary>
    [Theory]
    [InlineData(null, 0.8f, 0.5f, 0.2f, 0.5f)]
    [InlineData(0f, 0f, 0.5f, 1f, 1f)]
    public void The_sound_switch_starts_from_the_store_and_flips_between_on_and_off(
        float? stored,
        float startVolume,
        float startOpacity,
        float afterPress,
        float opacityAfter
    )
    {
        using var runtime = TestApp.BareRuntime();
        // With null nothing is stored, so the switch must take the source's own 0.8 and write it
        // to the store. A stored 0 must win over that 0.8.
        if (stored is { } value)
            Prefs.SetFloat(CoinFieldToggleSound.SharedKey, value);
        // The tagged source has to exist before the switch is added, as the volume is checked with
        // no frame in between.
        var source = new Node("Sound").Tagged(CoinFieldGameController.Tag).Add(new SoundSource { Volume = 0.8f });
        var picture = new Node("Switch").Add(new Image());
        var toggle = picture.Node.Add(new CoinFieldToggleSound(picture));
        Assert.Equal((startVolume, startVolume), (Prefs.GetFloat(CoinFieldToggleSound.SharedKey), source.Volume));
        Assert.Equal(startOpacity, picture.Alpha);
        toggle.ToggleSound();
        Assert.Equal(afterPress, Prefs.GetFloat(CoinFieldToggleSound.SharedKey), 4);
        // 1 - 0.8 is not exactly 0.2 in floating point, so the pairs are compared with a
        // tolerance.
        Assert.Equal((afterPress, opacityAfter), (source.Volume, picture.Alpha), new ApproximateTuple());
        toggle.ToggleSound();
        Assert.Equal(startVolume, source.Volume, 4);
    }

    [Fact]
    public void A_shake_dies_away_and_leaves_the_camera_exactly_where_it_was()
    {
        using var runtime = TestApp.BareRuntime();
        var camera = new Node("Camera").Tagged(Camera.MainTag).At(0, 5, -10);
        var origin = camera.Position;
        new Node("Shake").Add(new CoinFieldShakeCamera { Strength = new(1, 1, 0), ShakeTime = 0.25f });
        runtime.Step();
        // The largest offset allowed on each axis. It starts at the strength of 1 and shrinks by a
        // fifth with every frame that shook: 1, 0.8, 0.64 and so on.
        var most = 1f;
        for (var frame = 0; frame < 30; frame++)
        {
            runtime.Step();
            var offset = camera.Position - origin;
            Assert.True(MathF.Abs(offset.X) <= most + 1e-4f && MathF.Abs(offset.Y) <= most + 1e-4f);
            Assert.Equal(0, offset.Z);
            // Frames without an offset, such as those after the shake has ended, leave the bound
            // alone.
            if (offset != Vector3.Zero)
                most *= 0.8f;
        }
        // Compared without tolerance, so any remainder of the shake would fail.
        Assert.Equal(origin, camera.Position);
    }

    /// <summary>
    /// The clip lasts 2 s and the removal is due at 10 s, so the clip must start at 8 s. The checks
    /// fall at 7.9, 8.1, 9.9 and 10.1 s.
    /// </summary>
    [Fact]
    public void Timed_removal_plays_its_clip_in_the_last_seconds_and_is_gone_on_time()
    {
        using var runtime = TestApp.BareRuntime();
        var node = new Node("Coin");
        var animator = node.Add(new Animator(new AnimationClip("Idle", 1, loops: true)));
        var clip = new AnimationClip("Shrink", 2);
        node.Add(new CoinFieldRemoveAfterTime(animator) { RemoveAfterTime = 10, RemoveAnimation = clip });
        runtime.StepSeconds(7.9f);
        Assert.Equal("Idle", animator.State);
        runtime.StepSeconds(0.2f);
        Assert.Equal("Shrink", animator.State);
        runtime.StepSeconds(1.8f);
        Assert.True(node.IsAlive);
        runtime.StepSeconds(0.2f);
        Assert.False(node.IsAlive);
    }

    [Fact]
    public void A_second_music_object_removes_itself()
    {
        using var runtime = TestApp.BareRuntime();
        var first = new Node("Music").Tagged("Music");
        first.Add(new CoinFieldGlobalMusic());
        // The first object gets a frame by itself, so it is established before its rival appears.
        runtime.Step();
        var second = new Node("Music").Tagged("Music");
        second.Add(new CoinFieldGlobalMusic());
        runtime.Step();
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
    }

    [Fact]
    public void A_panel_animates_on_real_time_while_the_game_stands_still()
    {
        using var runtime = TestApp.BareRuntime();
        var panel = new Node("Panel").Scaled(0);
        var clip = new AnimationClip("Intro", 0.5f).Scale(panel, (0, Vector3.Zero), (0.5f, Vector3.One));
        // At speed 0 the animator moves nothing itself, so any change of scale comes from the
        // intro component.
        var animator = panel.Add(new Animator { Speed = 0 });
        var pause = panel.Add(new CoinFieldPause());
        var intro = panel.Add(new RealTimeIntro(animator, clip));
        // This step lets the pause component set the time scale to 0; from here on game time
        // stands still.
        runtime.Step();
        Assert.Equal(0, Time.Scale);
        // Half of the 0.5 s clip, so the scale must be somewhere between. The further 0.4 s runs
        // past its end, where the scale is exactly one.
        runtime.StepSeconds(0.25f);
        Assert.InRange(panel.LocalScale.X, 0.1f, 0.9f);
        runtime.StepSeconds(0.4f);
        Assert.Equal((Vector3.One, false), (panel.LocalScale, intro.IsAnimating));
        pause.Resume();
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// A kind that matches none of the three, like "Television", leaves the label with the text it
    /// was made with.
    /// </summary>
    [Theory]
    [InlineData(CoinFieldTextByPlatform.Desktop, "CLICK TO START")]
    [InlineData(CoinFieldTextByPlatform.Phone, "TAP TO START")]
    [InlineData(CoinFieldTextByPlatform.Console, "PRESS 'A' TO START")]
    [InlineData("Television", "开始")]
    public void The_start_prompt_speaks_to_the_kind_of_device(string kind, string shown)
    {
        using var runtime = TestApp.BareRuntime();
        var label = new Node("Prompt").Add(new Label("开始"));
        label.Node.Add(new CoinFieldTextByPlatform(label) { DeviceKind = kind });
        runtime.Step();
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_button_function_reaches_the_tagged_controller_with_its_parameter()
    {
        using var fixture = new CoinFieldFixture();
        var button = new Node("Button").Add(
            new CoinFieldButtonFunction { MouseDownFunction = "ChangeScore", Parameter = 5 }
        );
        // A button with no function name must do nothing when pressed, so the score stays at the 5
        // from the other one.
        var idle = new Node("Idle").Add(new CoinFieldButtonFunction());
        fixture.Step();
        button.ExecuteMouseDown();
        idle.ExecuteMouseDown();
        Assert.Equal(5, fixture.Controller.Score);
    }

    [Fact]
    public void Colours_looks_and_a_figures_clips_follow_their_data()
    {
        using var runtime = TestApp.BareRuntime();
        var slime = new Node("Slime");
        var parts = new[] { slime.Add(new MeshRenderer(null)), slime.AddChild("Eye").Add(new MeshRenderer(null)) };
        // With a single colour to choose from, the random pick is certain. It must reach the
        // child's renderer as well as the node's own.
        slime.Add(new CoinFieldRandomizeColor([Color.Red]));
        new Node("Camera").Tagged(Camera.MainTag).At(0, 0, -10);
        var popup = new Node("Gain").At(0, 0, 0);
        // The camera is at z -10 and the popup at 0, so looking away from it means facing +Z.
        popup.Add(new CoinFieldLookAt { LookAwayFromTarget = true });
        var figure = new Node("Piko");
        var animator = figure.Add(new Animator());
        figure.Add(
            new CoinFieldIdleAnimation(animator)
            {
                FirstAnimation = new AnimationClip("Hello", 0.5f),
                IdleAnimation = new AnimationClip("Bob", 1, loops: true),
                RandomAnimations = [new AnimationClip("Hop", 0.5f) { Next = "Bob" }],
                RandomAnimationDelay = new(1, 1),
            }
        );
        // Equal ends of the delay range make the random pause exactly 1 s. Hello plays until 0.5
        // s, Bob follows, and Hop starts about a second later, so the reads at 0.6 and 1.6 s find
        // Bob and Hop.
        runtime.Step();
        Assert.All(parts, part => Assert.Equal(Color.Red, part.Material.Color));
        Assert.Equal(1, popup.Forward.Z, 3);
        Assert.Equal("Hello", animator.State);
        runtime.StepSeconds(0.6f);
        Assert.Equal("Bob", animator.State);
        runtime.StepSeconds(1);
        Assert.Equal("Hop", animator.State);
    }

    private sealed class ApproximateTuple : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 1e-4f && MathF.Abs(x.Item2 - y.Item2) < 1e-4f;

        /// <summary>
        /// Pairs that count as equal must share a hash, and values within a tolerance cannot
        /// promise that unless it is constant.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
