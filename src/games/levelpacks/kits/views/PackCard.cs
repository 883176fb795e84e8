/*
 * Lays out a card once when it is attached and afterwards only changes its contents. A subclass's
 * Setup fills the texts and pictures and ends in ShowOpen or ShowLocked, which both go through
 * SetLocked to choose between the progress row and the price row. Cards are pooled and set up
 * again for other packs, so Setup has to overwrite whatever the last pack left behind.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A pack in the bundle screen's list: emblem, name, description, and its progress or what unlocks it.</summary>
public abstract class PackCard : PackClickableListItem
{
    public static readonly Vector2 Size = new(620, 208);

    /// <summary>
    /// The badge starts at 20 and is 152 wide, so it ends at 172 and leaves a gap of 20 before the
    /// texts.
    /// </summary>
    private const float TextLeft = 192;
    private const float TextWidth = 404;

    private readonly Image _priceIcon = Ui.Picture((Sprite?)null, 52);
    private readonly RowLayout _progressRow;
    private readonly RowLayout _priceRow;

    protected PackCard()
    {
        // The bar's 268, the gap of 12 and these 124 add up to TextWidth, 404.
        ProgressText.Wide(124).Aligned(Anchor.Right).Wraps = false;
        _progressRow = Ui.Row(12, ProgressBar, ProgressText);
        _priceRow = Ui.Row(8, PriceText, _priceIcon);
        LockedContainer = Ui.Box(Theme.Ink, RoundedBox.FullyRound)
            .Sized(64)
            .With(Ui.Icon(Icons.Lock, 44, Color.White))
            .Node;
    }

    public Label NameText { get; } = Ui.Label("", 46);
    public Label DescriptionText { get; } = Ui.Label("", Theme.SmallText, Theme.SoftInk);
    public PackProgressBar ProgressBar { get; } = PackUi.ProgressBar(268, height: 28, minSize: 28);
    public Label ProgressText { get; } = Ui.Label("", Theme.SmallText);
    public Label PriceText { get; } = Ui.Label("");
    public Node LockedContainer { get; }
    public Image Emblem { get; } = Ui.Picture((Sprite?)null, 116);

    /// <summary>The coloured square behind the emblem.</summary>
    public RoundedBox Badge { get; } = Ui.Box(Theme.Sky, 28);
    protected RoundedBox Sheet { get; } = new(Color.White) { Shadow = 12 };

    protected void ShowOpen(int completed, int total)
    {
        SetLocked(false);
        // A pack without levels counts as no progress instead of dividing by zero. The cast keeps
        // the fraction: 3 of 12 gives 0.25, not 0.
        ProgressBar.SetProgress(total == 0 ? 0 : (float)completed / total);
        ProgressText.Text = $"{completed} / {total}";
    }

    /// <summary>The price is shown before a picture of its currency.</summary>
    protected void ShowLocked(string price, Sprite currency)
    {
        SetLocked(true);
        (PriceText.Text, _priceIcon.Sprite) = (price, currency);
    }

    protected override void OnAttached()
    {
        Node.Sized(Size.X, Size.Y).Add(Sheet);
        Ui.Tappable(Node);
        // The two rows share one place at the bottom, which works because SetLocked shows just one
        // of them.
        Node.With(
            Badge.Sized(152, 168).Anchored(Anchor.Left, 20).With(Emblem),
            LockedContainer.Anchored(Anchor.BottomLeft, 120, 12),
            NameText.Sized(TextWidth, 64).Aligned(Anchor.Left).Anchored(Anchor.TopLeft, TextLeft, -16),
            DescriptionText.Sized(TextWidth, 48).Aligned(Anchor.Left).Anchored(Anchor.TopLeft, TextLeft, -80),
            _progressRow.Tall(56).Anchored(Anchor.BottomLeft, TextLeft, 18),
            _priceRow.Tall(56).Anchored(Anchor.BottomLeft, TextLeft, 18)
        );
    }

    /// <summary>
    /// Sets both states in full, so that a reused card can go from locked to open and back.
    /// </summary>
    private void SetLocked(bool isLocked)
    {
        (LockedContainer.Active, _priceRow.Node.Active, _progressRow.Node.Active) = (isLocked, isLocked, !isLocked);
        Sheet.Color = isLocked ? Theme.Mist : Color.White;
    }
}

/// <summary>
/// Only this half knows the pack's type, so the size can be read from PackCard without naming one.
/// </summary>
public abstract class PackCard<TPack> : PackCard
{
    /// <summary>Fills the texts and pictures, then shows the pack as open or locked.</summary>
    public abstract void Setup(TPack pack);
}
