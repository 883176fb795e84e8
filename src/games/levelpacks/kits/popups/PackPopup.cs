namespace Lumora.Games.LevelPacks.Kits;

public delegate void PopupClosed(bool cancelled, object[]? outData);

/// <summary>A panel over the dimmed stage, opened by id through the popup manager.</summary>
public class PackPopup : PackUIBehaviour
{
    public const float PanelWidth = 620;
    public const float InnerWidth = PanelWidth - 2 * PanelPadding;

    private const float PanelPadding = 36;

    private PopupClosed? _callback;

    public PackPopup(string title = "")
    {
        TitleText = Ui.Title(title, 60);
        Panel = Ui.Panel(TitleText).Padded(PanelPadding).Wide(PanelWidth);
    }

    public enum AnimType
    {
        Fade,
        Zoom,
    }

    public enum State
    {
        Shown,
        Hidden,
        Showing,
        Hiding,
    }

    public bool CanAndroidBackClosePopup { get; init; } = true;
    public float AnimDuration { get; init; } = 0.3f;
    public AnimType Entrance { get; init; } = AnimType.Zoom;
    public Curve AnimCurve { get; init; } = PackUi.Overshoot;
    public State CurrentState { get; private set; } = State.Hidden;
    public Label TitleText { get; }

    /// <summary>The manager that opens the popup, which hands itself over when it is made.</summary>
    public PackPopupManager? Manager { get; set; }

    /// <summary>The column under the title, which zooms in. It can be filled in a constructor.</summary>
    public RoundedBox Panel { get; }

    public virtual void Initialize() => (Node.Active, FadeGroup.Alpha, CurrentState) = (false, 0, State.Hidden);

    /// <summary>False, and nothing changes, unless the popup is hidden.</summary>
    public bool Show(object[]? inData = null, PopupClosed? callback = null)
    {
        if (CurrentState != State.Hidden)
            return false;
        (_callback, CurrentState, Node.Active) = (callback, State.Showing, true);
        Node.SiblingIndex = int.MaxValue;
        var last = PackUIAnimation.Alpha(FadeGroup, 0, 1, AnimDuration).FromFirstFrame();
        if (Entrance == AnimType.Zoom)
        {
            last.EasedOut().Play();
            PackUIAnimation.ScaleX(Panel, 0, 1, AnimDuration).Eased(AnimCurve).FromFirstFrame().Play();
            last = PackUIAnimation.ScaleY(Panel, 0, 1, AnimDuration).Eased(AnimCurve).FromFirstFrame();
        }
        last.Then(() => CurrentState = State.Shown).Play();
        OnShowing(inData ?? []);
        return true;
    }

    /// <summary>The callback runs now, before the popup fades.</summary>
    public void Hide(bool cancelled, object[]? outData = null)
    {
        if (CurrentState is State.Hidden or State.Hiding)
            return;
        if (CurrentState == State.Showing)
            PackUIAnimation.DestroyAllAnimations(this, Panel);
        CurrentState = State.Hiding;
        _callback?.Invoke(cancelled, outData);
        PackUIAnimation
            .Alpha(FadeGroup, 1, 0, AnimDuration)
            .EasedOut()
            .FromFirstFrame()
            .Then(() => (CurrentState, Node.Active) = (State.Hidden, false))
            .Play();
        OnHiding(cancelled);
    }

    public void HideWithAction(string action) => Hide(false, [action]);

    /// <summary>A button that closes the popup with an action word.</summary>
    public PushButton ActionButton(string text, string action, Sprite? icon = null, Color? colour = null) =>
        Ui.Button(text, () => HideWithAction(action), icon, colour);

    public PushButton CancelButton(string text, Sprite? icon = null, Color? colour = null) =>
        Ui.Button(text, () => Hide(cancelled: true), icon, colour);

    protected virtual void OnShowing(object[] inData) { }

    /// <summary>An override calls this too.</summary>
    protected virtual void OnHiding(bool cancelled) => Manager?.OnPopupHiding(this);

    protected override void OnAttached()
    {
        var dim = Ui.Box(Ui.Look.Dim, StageLook.InnerCorner).Named("Dim").Stretched();
        dim.BlocksPointer = true;
        Node.Stretched().With(dim, Panel);
    }
}
