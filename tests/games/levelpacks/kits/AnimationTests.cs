/*
 * Checks tweens, effects and small animated widgets by running them and reading back the nodes,
 * texts and mesh they change. The timed tests put a component on the canvas, start something on it
 * and move the clock with App.Step or App.StepSeconds, so a duration and the steps around it have
 * to be changed together. The ring and the line need no frames and are read at once. Errors logged
 * on the way fail the test in FrameworkTest.Dispose.
 */
namespace Lumora.Games.LevelPacks.Kits;

public sealed class AnimationTests : FrameworkTest
{
    [Fact]
    public void A_running_animation_is_taken_over_with_its_style_and_handler()
    {
        var (item, finishes) = (Show(new Image()), 0);
        var first = PackUIAnimation
            .PositionX(item, 0, 800, 1)
            .Eased(AnimationStyle.EaseIn)
            .Then(() => finishes++)
            .Play();
        App.StepSeconds(0.5f);
        // Play hands back the running object with the new target, from where the item is now. The
        // numbers fit a cubic ease-in: half way gives 0.125, so X is 100 here and 100 + 800 ×
        // 0.125 = 200 half a second later. A linear run would be at 500.
        Assert.Same(first, PackUIAnimation.PositionX(item, 900, 1).Play());
        App.StepSeconds(0.5f);
        Assert.Equal(200, item.Node.Rect.Position.X, 0.1f);
        App.StepSeconds(0.5f);
        Assert.Equal((900, 1), (item.Node.Rect.Position.X, finishes));
        Assert.Equal(AnimationStyle.Linear, PackUIAnimation.PositionX(item, 0, 1).Style);
    }

    [Fact]
    public void A_run_of_no_length_ends_in_its_first_frame_and_a_repeat_from_where_it_is_holds_still()
    {
        var item = Show(new Image()).At(40, 0);
        var finishes = 0;
        PackUIAnimation.PositionX(item, 100, 0).Then(() => finishes++).Play();
        App.Step();
        Assert.Equal((100, 1), (item.Node.Rect.Position.X, finishes));

        // No start value is given, so the first cycle runs from 0 to 50 and later ones from 50 to
        // 50. After 0.5 s, two and a half cycles, a restart from 0 would show.
        var repeat = PackUIAnimation.PositionY(item, 50, 0.2f);
        repeat.LoopType = AnimationLoop.Repeat;
        repeat.Play();
        App.StepSeconds(0.5f);
        Assert.Equal((50, true), (item.Node.Rect.Position.Y, repeat.IsPlaying));
    }

    [Fact]
    public void A_looping_animation_rests_for_its_delay_before_every_cycle()
    {
        var group = Show(new FadeGroup());
        var blink = PackUIAnimation.Alpha(group, 0, 1, 0.5f).Delayed(0.5f).FromFirstFrame();
        blink.LoopType = AnimationLoop.Repeat;
        blink.Play();
        // One cycle is 0.5 s of rest and 0.5 s of fading. The checks fall at 0.25 s (first rest),
        // 0.75 s (half faded) and 1.25 s (second rest, back at 0); IsPlaying is false while it
        // rests.
        App.StepSeconds(0.25f);
        Assert.Equal((0, false), (group.Alpha, blink.IsPlaying));
        App.StepSeconds(0.5f);
        Assert.Equal(0.5f, group.Alpha, 0.05f);
        App.StepSeconds(0.5f);
        Assert.Equal((0, false), (group.Alpha, blink.IsPlaying));
    }

    [Fact]
    public void An_overshooting_curve_carries_a_position_past_its_end_but_not_a_colour()
    {
        var overshoot = new Curve(new(0, 0), new(0.5f, 1.5f), new(1, 1));
        var image = Show(new Image { Color = Color.Black });
        PackUIAnimation.PositionX(image, 0, 100, 1).Eased(overshoot).Play();
        PackUIAnimation.Color(image, Color.White, 1).Eased(overshoot).Play();
        // Half way the curve peaks at 1.5, which puts X near 150, while the colour stops at white.
        App.StepSeconds(0.5f);
        Assert.True(image.Node.Rect.Position.X > 110);
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void A_swapped_text_comes_back_opaque_with_its_new_words()
    {
        var label = Show(new Label { Text = "old", Color = Color.Black.WithAlpha(0.4f) });
        PackUIAnimation.SwapText(label, "new", 0.4f);
        // A quarter of the way through the old words still stand. The label began at an alpha of
        // 0.4, yet it ends at 1.
        App.StepSeconds(0.1f);
        Assert.Equal("old", label.Text);
        App.StepSeconds(0.5f);
        Assert.Equal(("new", 1), (label.Text, label.Color.A));
    }

    [Fact]
    public void A_reversing_animation_swings_until_it_is_destroyed_and_never_finishes()
    {
        var group = Show(new FadeGroup());
        var pulse = PackUIAnimation.Alpha(group, 0, 1, 1).Then(() => Assert.Fail("It finished.")).FromFirstFrame();
        pulse.LoopType = AnimationLoop.Reverse;
        pulse.Play();
        // No frame has run since Play, so the start value is already applied by then.
        Assert.Equal(0, group.Alpha);
        // One second up and a quarter of a second down again gives 1 - 0.25 = 0.75.
        App.StepSeconds(1.25f);
        PackUIAnimation.DestroyAllAnimations(group);
        App.StepSeconds(2);
        Assert.Equal(0.75f, group.Alpha, 0.01f);
    }

    [Fact]
    public void Effects_end_where_they_began()
    {
        var item = Show(new PackUIBehaviour()).Sized(50).At(100, 0);
        item.Shake(100, 4, 10, 0.1f);
        item.Pulse(Vector2.One, 2, 1.2f, 0.2f);
        item.Twist(0, 20, 0.1f);
        App.StepSeconds(0.1f);
        // The shake's first swing takes the item 10 to the left of its 100.
        Assert.Equal(90, item.RectT.Position.X, 2f);
        App.StepSeconds(1);
        Assert.Equal((100, Vector3.One, 0), (item.RectT.Position.X, item.Node.LocalScale, item.Node.Angle));
    }

    [Fact]
    public void A_hidden_bar_takes_its_progress_once_it_has_its_width()
    {
        var bar = PackUi.ProgressBar(100).Under(Ui.Canvas()).Hidden();
        // The bar is inactive and not yet 260 wide, so the progress has to be kept until a frame
        // runs with the bar active.
        bar.SetProgress(0.5f);
        App.Step();
        bar.Wide(260).Node.Active = true;
        App.Step();
        Assert.Equal(160, bar.Node.Children[0].Rect.Width);
    }

    [Fact]
    public void A_toggle_slider_changes_when_its_handle_is_let_go_on_the_other_side()
    {
        var area = new Node().Sized(200, 80).Under(Ui.Canvas());
        var handle = area.AddChild("Handle").Add(new Image());
        var toggle = area.Add(
            new ToggleSlider(handle, area)
            {
                HandleFollowsMouse = true,
                HandleAnimSpeed = 0.2f,
                HandleOffColor = Color.Red,
            }
        );
        // The pointer is 30 left of the middle of the area. Pressing there leaves the toggle on;
        // only the release switches it, and the handle then slides to the left edge, -200 / 2 =
        // -100.
        App.InputFeed.MovePointer(Display.Center - new Vector2(30, 0));
        App.Step();
        Hold(Key.MouseLeft);
        Assert.True(toggle.IsOn);
        Hold(Key.MouseLeft, false);
        App.StepSeconds(0.3f);
        Assert.Equal((false, -100, Color.Red), (toggle.IsOn, handle.Node.Rect.Position.X, handle.Color));
    }

    [Theory]
    [InlineData(0.25f, 90, 180)]
    [InlineData(0.75f, 0, 90)]
    [InlineData(2, 0, 0)]
    public void A_ring_turns_its_halves_in_one_after_the_other(float progress, float firstAngle, float secondAngle)
    {
        var (first, second) = (new Node(), new Node());
        // Each half turns from 180 to 0 over its own half of the progress: 0.25 gives 180 - 0.25 ×
        // 360 = 90 for the first, and 0.75 gives 180 - 0.25 × 360 = 90 for the second. A progress
        // of 2 counts as full.
        Show(new ProgressRing(first, second)).SetProgress(progress);

        Assert.Equal(firstAngle, first.LocalAngles.Z, 0.1f);
        Assert.Equal(secondAngle, second.LocalAngles.Z, 0.1f);
    }

    [Fact]
    public void A_line_fills_the_outside_of_its_turn()
    {
        var (line, mesh) = (new RoundedPolyline { Thickness = 1, LineRoundness = 2 }, new UiMesh());
        line.SetPoints([new(0, 0), new(0, 0), new(5, 0), new(10, 0), new(10, 5)]);
        line.Populate(mesh);
        // The repeated first point adds no segment, which leaves three of 4 vertices. The other 18
        // fit two ends and one corner of 2 triangles each, with nothing at the straight joint (5,
        // 0).
        Assert.Equal(3 * 4 + 3 * 2 * 3, mesh.VertexCount);
        // This point lies 1, the thickness, from the corner (10, 0) on the diagonal away from the
        // turn.
        Assert.Contains(
            mesh.Vertices.ToArray(),
            vertex => Vector2.Distance(vertex.Position.XY, new(10.707f, -0.707f)) < 0.01f
        );
    }
}
