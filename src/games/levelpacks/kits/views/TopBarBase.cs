namespace Lumora.Games.LevelPacks.Kits;

/// <summary>The bar over all screens: a back button on the left, a heading in the middle and a row on the right.</summary>
public abstract class TopBarBase : Component
{
    public const float Height = 124;

    private const float FadeSeconds = 0.35f;
    private const float Edge = 20;

    protected TopBarBase(PackManagers managers, IGameEvents events)
    {
        (Managers, Events) = (managers, events);
        BackButton = Ui.IconButton(Icons.Back, () => Screens.Back(), size: Theme.SmallestControl)
            .Named("Back")
            .Fadable();
    }

    public FadeGroup BackButton { get; }
    public Label HeaderText { get; } = PackUi.Banner("", 52);
    protected PackManagers Managers { get; }
    protected PackScreenManager Screens => Managers.Screens;
    protected IGameEvents Events { get; }

    /// <summary>For counters and buttons; about 200 wide beside the heading of an upright stage.</summary>
    protected RowLayout Right { get; } = Ui.Row(12);

    protected static void FadeTo(FadeGroup group, float alpha) =>
        PackUIAnimation.Alpha(group, alpha, FadeSeconds).EasedOut().Play();

    /// <summary>The heading for the level that has just been started.</summary>
    protected abstract string LevelTitle();

    /// <summary>Shows the back button everywhere but on the home screen.</summary>
    protected virtual void OnSwitchingScreens(string fromScreenId, string toScreenId)
    {
        if (fromScreenId == Screens.HomeScreenId)
            FadeTo(BackButton, 1);
        else if (toScreenId == Screens.HomeScreenId)
            FadeTo(BackButton, 0);
        BackButton.SetTakesTaps(toScreenId != Screens.HomeScreenId);
    }

    protected virtual void OnBundleSelected(string eventId, object[] data) { }

    protected void SwapHeader(string text) => PackUIAnimation.SwapText(HeaderText, text, PackUi.SwapSeconds);

    protected override void OnAttached()
    {
        var rect = Node.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        rect.SetOffsets(new(0, -Height), Vector2.Zero);
        HeaderText.Wraps = false;
        Node.With(
            HeaderText.Sized(280, Theme.SmallestControl),
            BackButton.Anchored(Anchor.Left, Edge),
            Right.Anchored(Anchor.Right, -Edge)
        );
    }

    protected override void OnStart()
    {
        BackButton.SetVisibility(false);
        Screens.OnSwitchingScreens += OnSwitchingScreens;
        Events.RegisterEventHandler(PackIds.BundleSelected, OnBundleSelected);
        Events.RegisterEventHandler(PackIds.LevelStarted, OnLevelStarted);
    }

    private void OnLevelStarted(string eventId, object[] data)
    {
        if (Screens.CurrentScreenId == PackIds.GameScreen)
            HeaderText.Text = LevelTitle();
        else
            SwapHeader(LevelTitle());
    }
}
