namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// A button of the drift game: its own image takes the pointer, its <see cref="Target"/> picture shows it and is
/// animated on press and release. While a show animation plays it cannot be pressed.
/// </summary>
public abstract class DriftButton(Image target) : DriftComponent, IPressHandler, IClickHandler
{
    public Image Target { get; } = target;
    public List<Action> OnClick { get; } = [];
    public Image Image { get; private set; } = null!;

    void IPressHandler.OnPress(PointerEvent pointer) => OnPointerDown();

    void IPressHandler.OnRelease(PointerEvent pointer) => OnPointerUp();

    void IClickHandler.OnClick(PointerEvent pointer) => OnPointerClick();

    public bool IsInteractable() => Image.BlocksPointer;

    public virtual void OnPointerClick()
    {
        if (!IsInteractable())
            return;
        foreach (var action in OnClick.ToArray())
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

    /// <summary>The picture grows from nothing, overshoots and settles.</summary>
    public void AnimateScaleShow(float delay, float showTime) =>
        ShowAnimation(
            () => Target.Node.LocalScale = Vector3.Zero,
            Target.TweenScale(1, showTime).Eased(Ease.OutBack),
            delay
        );

    public abstract void AnimatePress();

    public abstract void AnimateUnpress();

    protected override void OnCreate()
    {
        Image = Node.Get<Image>()!;
        Image.BlocksPointer = true;
        Target.BlocksPointer = false;
    }

    // As in the rest of the kit, a button going away stops every tween of the game.
    protected override void OnDestroy() => Tweens.KillAll();

    private void ShowAnimation(Action preAction, Tween tween, float delay)
    {
        KillSequences(complete: false);
        Image.BlocksPointer = false;
        preAction();
        Sequence(Delay(delay), tween, OnFinish(() => Image.BlocksPointer = true));
    }
}
