namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// A button of the drift game: its own image takes the pointer, its <see cref="target"/> picture shows it and is
/// animated on press and release. While a show animation plays it cannot be pressed.
/// </summary>
public abstract class DriftButton(Image target) : DriftComponent, IPressHandler, IClickHandler
{
    public Image target { get; } = target;
    public List<Action> onClick { get; } = [];
    public Image image { get; private set; } = null!;

    void IPressHandler.OnPress(PointerEvent pointer) => OnPointerDown();

    void IPressHandler.OnRelease(PointerEvent pointer) => OnPointerUp();

    void IClickHandler.OnClick(PointerEvent pointer) => OnPointerClick();

    public bool IsInteractable() => image.BlocksPointer;

    public void SetIsInteractable(bool value) => image.BlocksPointer = value;

    public virtual void OnPointerClick()
    {
        if (!IsInteractable())
            return;
        foreach (var action in onClick.ToArray())
            action();
    }

    public virtual void OnPointerDown()
    {
        if (IsInteractable())
            AnimatePress();
    }

    public virtual void OnPointerUp()
    {
        if (IsInteractable())
            AnimateUnpress();
    }

    /// <summary>The picture fades in from clear.</summary>
    public void AnimateFadeShow(float delay, float showTime) =>
        ShowAnimationUtil(() => target.Alpha = 0, target.TweenAlpha(1, showTime).Eased(Ease.InSine), delay);

    /// <summary>The picture grows from nothing, overshoots and settles.</summary>
    public void AnimateScaleShow(float delay, float showTime) =>
        ShowAnimationUtil(
            () => target.Node.LocalScale = Vector3.Zero,
            target.TweenScale(1, showTime).Eased(Ease.OutBack),
            delay
        );

    public abstract void AnimatePress();

    public abstract void AnimateUnpress();

    protected override void OnCreate()
    {
        image = Node.Get<Image>()!;
        image.BlocksPointer = true;
        target.BlocksPointer = false;
    }

    // As in the rest of the kit, a button going away stops every tween of the game.
    protected override void OnDestroy() => Tweens.KillAll();

    private void ShowAnimationUtil(Action preAction, Tween tween, float delay)
    {
        KillSequences(complete: false);
        image.BlocksPointer = false;
        preAction();
        Sequence(Delay(delay), tween, OnFinish(() => image.BlocksPointer = true));
    }
}
