/*
 * Checks easing curves, tweens, sequences and the clip animator by moving a Runtime's clock in
 * chosen steps and reading the nodes afterwards. Expected values come from the curve and the time
 * passed, so a changed step length changes them too. xUnit makes a new instance for each test,
 * which gives each its own Runtime, disposed when the test ends.
 */
namespace Lumora.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly Runtime _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // Neighbouring samples lie a thousandth apart, so the bound of 0.05 allows steep curves
        // but no break. The last pair compares 0.999 with 1.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var step = 0; step < 1000; step++)
                Assert.True(
                    MathF.Abs(ease.At((step + 1) / 1000f) - ease.At(step / 1000f)) < 0.05f,
                    $"{ease} at {step}"
                );
    }

    /// <summary>
    /// The rows check each other: InWobble at 0.1 is 1 minus OutWobble at 0.9. InOutWobble at 0.55
    /// is in its second half, at 0.1 of InWobble, so it gives 0.5 + 0.7846 / 2 = 0.8923.
    /// </summary>
    [Theory]
    [InlineData(Ease.InWobble, 0.1f, 0.7846f)]
    [InlineData(Ease.InWobble, 0.6f, 0.9827f)]
    [InlineData(Ease.OutWobble, 0.3f, -0.0167f)]
    [InlineData(Ease.OutWobble, 0.9f, 0.2154f)]
    [InlineData(Ease.InOutWobble, 0.25f, -0.0013f)]
    [InlineData(Ease.InOutWobble, 0.5f, 0.5f)]
    [InlineData(Ease.InOutWobble, 0.55f, 0.8923f)]
    public void The_wobbles_follow_their_damped_sines_and_the_in_out_meets_at_a_half(Ease ease, float t, float value) =>
        Assert.Equal(value, ease.At(t), 3);

    /// <summary>
    /// The values continue the formulas: OutQuad at 1.1 is 1 - 0.1² = 0.99, and InCubic at -0.5 is
    /// -0.125. At gives exactly 0 or 1 for these times.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutQuad, 1.05f, 0.995f)]
    [InlineData(Ease.OutQuad, 1.1f, 0.99f)]
    [InlineData(Ease.InCubic, -0.5f, -0.125f)]
    [InlineData(Ease.Linear, 1.5f, 1.5f)]
    public void Unclamped_reads_a_curve_past_its_ends_where_At_holds_them(Ease ease, float t, float value)
    {
        Assert.Equal(value, ease.Unclamped(t), 5);
        Assert.Equal(Maths.Clamp01(t), ease.At(t));
    }

    [Fact]
    public void Tweens_on_two_axes_combine_and_read_their_start_after_the_delay()
    {
        var (node, completed) = (new Node(), 0);
        // No ease is named for X, and halfway it stands at 7.5 of 10, as a quadratic ease-out
        // gives. Y waits 0.25 s and is then halfway from 2 to 4, so 3; a start read when the tween
        // was made, before the move to 2, would give 2.
        node.TweenX(10, 1);
        node.TweenY(4, 0.5f).Eased(Ease.Linear).Delayed(0.25f).OnComplete(() => completed++);
        node.At(0, 2);
        _app.StepSeconds(0.5f);
        Assert.Equal(7.5f, node.Position.X, 3);
        Assert.Equal(3, node.Position.Y, 3);
        _app.StepSeconds(1);
        Assert.Equal((new Vector3(10, 4, 0), 1, false), (node.Position, completed, node.IsTweening));
    }

    [Fact]
    public void A_looping_sequence_repeats_its_moves_and_calls()
    {
        // One round lasts 1.5 s, since the joined Y move runs beside the first X move, so 4 s
        // cover both rounds. The second round's first call reads 0 again: a repeat starts from the
        // original place, not from 5.
        var (node, calls) = (new Node(), new List<float>());
        new Sequence(node)
            .Call(() => calls.Add(node.Position.X))
            .Append(node.TweenX(1, 0.5f))
            .Join(node.TweenY(1, 0.25f))
            .Pause(0.5f)
            .Append(node.TweenX(5, 0.5f))
            .Call(() => calls.Add(node.Position.X))
            .Looped(2);
        _app.StepSeconds(4);
        Assert.Equal([0, 5, 0, 5], calls);
    }

    [Fact]
    public void Killing_all_spares_the_shell_and_overlapping_punches_leave_no_trace()
    {
        var (game, shell) = (new Node(), new Node());
        shell.KeepAcrossScenes();
        game.TweenX(1, 0.1f);
        shell.TweenX(1, 0.1f);
        Tweens.KillAll();
        // The second punch starts while the first may still be swelling the node. The scale must
        // still end at 1, not at whatever size the second one met.
        game.PunchScale();
        _app.StepSeconds(0.1f);
        game.PunchScale();
        _app.StepSeconds(1);
        Assert.Equal((0, 1), (game.Position.X, shell.Position.X));
        Assert.Equal(1, game.LocalScale.X, 4);
    }

    [Fact]
    public void Pausing_all_tweens_holds_the_games_but_not_the_shells_until_resumed()
    {
        var (game, shell) = (new Node(), new Node());
        shell.KeepAcrossScenes();
        game.TweenX(1, 1).Eased(Ease.Linear);
        shell.TweenX(1, 1).Eased(Ease.Linear);
        _app.StepSeconds(0.5f);
        Tweens.PauseAll();
        _app.StepSeconds(0.5f);
        // The game's tween stays at the half it had reached while the shell's goes on to its end.
        // After resuming, 0.6 s are enough for the remaining half.
        Assert.Equal(0.5f, game.Position.X, 0.02f);
        Assert.Equal(1, shell.Position.X);
        Tweens.ResumeAll();
        _app.StepSeconds(0.6f);
        Assert.Equal(1, game.Position.X);
    }

    [Fact]
    public void A_trigger_plays_a_clip_once_with_its_event_and_returns()
    {
        var (node, shots) = (new Node(), 0);
        var idle = new AnimationClip("idle", 1, loops: true);
        var shoot = new AnimationClip("shoot", 0.5f) { Next = "idle" }
            .Position(node, (0, Vector3.Zero), (0.5f, Vector3.Up))
            .Event(0.2f, () => shots++);
        var animator = node.Add(new Animator(idle, shoot).OnTrigger("Shoot", "shoot"));
        animator.SetTrigger("Shoot");
        _app.StepSeconds(0.25f);
        // At 0.25 s the event at 0.2 s has passed and the clip of 0.5 s is halfway. Later the node
        // stays at Up, because the idle clip has no position track to move it back.
        Assert.Equal(("shoot", 1), (animator.State, shots));
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
        _app.StepSeconds(2);
        Assert.Equal(("idle", 1, Vector3.Up), (animator.State, shots, node.Position));
    }

    [Fact]
    public void A_clip_added_later_can_be_sampled_at_any_time_while_the_clock_stands_still()
    {
        var node = new Node();
        var idle = new AnimationClip("idle", 1, loops: true);
        var grow = new AnimationClip("grow", 2).Scale(node, (0, Vector3.Zero), (2, Vector3.One));
        var animator = node.Add(new Animator(idle));
        animator.Add(grow);
        // A second clip of the same name is not taken in. Sampling at 1 s still finds the scale
        // track of the first, halfway through its 2 s; the second has no track and would leave the
        // scale at one.
        animator.Add(new AnimationClip("grow", 5));
        Assert.Equal(2, animator.Clips.Count);
        Time.Scale = 0;
        animator.Sample("grow", 1);
        Assert.Equal(("grow", 0.5f), (animator.State, node.LocalScale.X));
        _app.StepSeconds(1);
        Assert.Equal(0.5f, node.LocalScale.X, 4);
        animator.Sample("grow", 2);
        Assert.Equal(Vector3.One, node.LocalScale);
    }
}
