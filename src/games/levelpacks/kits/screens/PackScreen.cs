namespace Lumora.Games.LevelPacks.Kits;

/// <summary>One of a game's screens. All exist from the start; the screen manager shows one at a time.</summary>
public class PackScreen(string id) : PackSafeArea
{
    public string Id => id;
    public TransitionInfo ShowTransition { get; init; } = new();
    public TransitionInfo HideTransition { get; init; } = new();

    /// <summary>The part of the screen below the top bar. It can be filled in a constructor.</summary>
    public Node Content { get; } = new Node("Content").Stretched(new(0, 0, 0, TopBarBase.Height));

    /// <summary>Once, when the scene starts, after every other component has started.</summary>
    public virtual void Initialize() { }

    public virtual void Show(bool back, bool immediate)
    {
        Transition(ShowTransition, back, immediate, show: true);
        OnShowing();
    }

    public virtual void Hide(bool back, bool immediate)
    {
        Transition(HideTransition, back, immediate, show: false);
        OnHiding();
    }

    public void SetVisibility(bool isVisible) => FadeGroup.SetVisibility(isVisible);

    protected virtual void OnShowing() { }

    protected virtual void OnHiding() { }

    protected override void OnAttached() => Node.Stretched().With(Content);

    private void Transition(TransitionInfo info, bool back, bool immediate, bool show)
    {
        SetVisibility(show || info.Animate);
        if (info.Animate)
        {
            var animation = Animation(info.AnimationType, back, show, immediate ? 0 : info.AnimationDuration);
            animation.AnimationCurve = info.AnimationCurve;
            animation.Eased(info.AnimationStyle).FromFirstFrame().Then(show ? null : () => SetVisibility(false)).Play();
            if (immediate && !show)
                SetVisibility(false);
        }
        info.OnTransition?.Invoke();
    }

    private PackUIAnimation Animation(TransitionType type, bool back, bool show, float duration)
    {
        if (type == TransitionType.Fade)
            return PackUIAnimation.Alpha(FadeGroup, show ? 0 : 1, show ? 1 : 0, duration);
        var entry = back ? -RectT.Width : RectT.Width;
        return PackUIAnimation.PositionX(this, show ? entry : 0, show ? 0 : -entry, duration);
    }
}
