namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// The panels' animation controllers: bool parameters choose a state, and each state's clip eases the panel to its
/// size, place or fade.
/// </summary>
internal static class SubRunPanelMotion
{
    public const string Visible = "Visible";
    private const string Rest = "Rest";
    private const string On = "On";
    private const string Off = "Off";
    private const float Seconds = 0.25f;

    /// <summary>Grows from nothing while the parameter is set, and shrinks away when it is cleared.</summary>
    public static Animator Pop(Node node, string parameter = Visible) =>
        Toggle(node, parameter, scale => node.LocalScale = new(scale, scale, 1), 0, 1);

    /// <summary>Fades in while the parameter is set; the pointer passes through it once faded out.</summary>
    public static Animator Fade(FadeGroup fade, float shown, string parameter = Visible) =>
        Toggle(
            fade.Node,
            parameter,
            alpha =>
            {
                fade.Alpha = alpha;
                fade.BlocksPointer = alpha > 0.01f;
            },
            0,
            shown
        );

    /// <summary>Slides from one place to another while the parameter is set, in its parent's pixels.</summary>
    public static Animator Slide(Node node, string parameter, Vector2 away, Vector2 shown) =>
        Toggle(node, parameter, share => node.Rect.Position = Vector2.Lerp(away, shown, share), 0, 1);

    /// <summary>States by several parameters: the first whose condition holds is shown, the last one otherwise.</summary>
    public static Animator Places(Node node, params (string State, Vector2 Place, Func<Animator, bool> When)[] states)
    {
        Animator animator = null!;
        var clips = states
            .Select(state =>
                new AnimationClip(state.State, Seconds).Value(
                    // Each frame closes the share of the way that the clip has reached, so it ends on the place.
                    share => node.Rect.Position = Vector2.Lerp(node.Rect.Position, state.Place, share),
                    Curve.Smooth((0, 0), (Seconds, 1))
                )
            )
            .ToArray();
        animator = node.Add(new Animator([Snap(node, states[^1].Place), .. clips]));
        foreach (var (state, _, when) in states)
            animator.When(() => when(animator), state);
        return animator;
    }

    private static Animator Toggle(Node node, string parameter, Action<float> apply, float off, float on)
    {
        var rest = new AnimationClip(Rest, Seconds).Value(apply, Curve.Linear((0, off), (Seconds, off)));
        var show = new AnimationClip(On, Seconds).Value(apply, Curve.Smooth((0, off), (Seconds, on)));
        var hide = new AnimationClip(Off, Seconds).Value(apply, Curve.Smooth((0, on), (Seconds, off)));
        apply(off);
        var animator = node.Add(new Animator(rest, show, hide));
        animator.When(() => animator.GetBool(parameter), On);
        animator.When(() => !animator.GetBool(parameter), Off, from: On);
        return animator;
    }

    private static AnimationClip Snap(Node node, Vector2 place) =>
        new AnimationClip(Rest, Seconds).Value(_ => node.Rect.Position = place, Curve.Linear((0, 0), (Seconds, 0)));
}
