/*
 * Builds the card once in OnAttached, then moves its bar each frame towards the percentage that
 * the pattern system reports. The bar is a mask, _shown, over a fill of full width: only the
 * mask's width changes, so the fill is uncovered rather than stretched. When loading is complete,
 * OnUpdate hides the card and switches this component off.
 */
namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Shows the controls and the loading bar until the road stands.</summary>
public sealed class LoadingCard(RoadPatternSystem patterns, ScreenRectScaler calOnGUI) : Component
{
    private const float EaseRate = 5;
    private const float KeyWidth = 250;

    /// <summary>On the reference layout, with y at the bar's middle.</summary>
    private static readonly Rect ProgressBarRect = new(524, 1190, 1000, 44);

    private Node _card = null!;
    private Node _shown = null!;
    private Rect _bar;
    private float _percentCount;

    protected override void OnAttached()
    {
        _bar = calOnGUI.LeftAligned(
            ProgressBarRect.X,
            ProgressBarRect.Y,
            ProgressBarRect.Width,
            ProgressBarRect.Height
        );
        var fill = Ui.Box(Theme.Orange, RoundedBox.FullyRound).Sized(_bar.Width, _bar.Height).Anchored(Anchor.Left);
        // The bar's y is measured down from the top, hence the minus sign.
        _shown = new Node("LoadingBar").Sized(0, _bar.Height).Anchored(Anchor.TopLeft, _bar.X, -_bar.Y).With(fill);
        _shown.Add<Mask>();
        // The bar is a sibling of the panel, not its child, so the space at the end keeps room for
        // it.
        var panel = Ui.Panel(
            Ui.Title(LaneRunner.Title),
            Ui.Row(
                Hint(ItemPictures.Swerve, "左右滑动", "A / D 换道"),
                Hint(ItemPictures.Jump, "向上滑动", "W 跳跃"),
                Hint(ItemPictures.Roll, "向下滑动", "S 翻滚")
            ),
            Ui.Label("躲开障碍，多捡金币！"),
            Ui.Space(_bar.Height * 1.5f)
        );
        _card = Ui.Canvas("Loading", 1, panel, _shown).Node;
    }

    protected override void OnUpdate()
    {
        // Covers a share of the remaining gap: at 0.02 s a frame a tenth of it, so 0 moves to 5
        // when 50 is reported.
        _percentCount = Maths.Lerp(_percentCount, patterns.LoadingPercent, EaseRate * Time.DeltaTime);
        _shown.Rect.Width = _percentCount / 100 * _bar.Width;
        _card.Active = Enabled = !patterns.LoadingComplete;
    }

    private static RoundedBox Hint(Sprite picture, string swipe, string key) =>
        Ui.Card(
            Ui.Picture(picture, 190),
            Ui.Label(swipe).Wide(KeyWidth),
            Ui.Label(key, Theme.SmallText, Theme.SoftInk)
        );
}
