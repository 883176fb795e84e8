namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>A log or the boat, placed by its lower left corner.</summary>
public sealed class BlockEscapeBlock : PackUIBehaviour
{
    private const float QuarterTurn = 90;
    private const float ArrowShare = 0.75f;

    private readonly Image _bkgImage = new Node("Art").Add(new Image());
    private readonly Image _sailor = Ui.Picture(Mascot.Standing);

    public Image HintDirArrow { get; } = Ui.Picture(BlockEscapeArt.HintArrow);

    public static BlockEscapeBlock Create() => new Node("Block").Add(new BlockEscapeBlock());

    /// <summary>Chooses the art and the size; comes before <see cref="Setup"/>.</summary>
    public void Shape(Vector2 size, int cells, bool isTarget)
    {
        (RectT.AnchorMin, RectT.AnchorMax, RectT.Pivot) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        Node.Sized(size.X, size.Y);
        _bkgImage.Sprite = isTarget ? BlockEscapeArt.Boat : BlockEscapeArt.LogOf(cells);
        _sailor.Node.Active = isTarget;
    }

    public void Setup(Color color, bool isHorizontal)
    {
        var (beam, length) = isHorizontal ? (RectT.Height, RectT.Width) : (RectT.Width, RectT.Height);
        _bkgImage.Sized(beam, length).Turned(isHorizontal ? QuarterTurn : 0).Color = color;
        _sailor.Sized(beam).At(-beam / 8, beam / 12);
        // On the boat the arrow rides at the bow, clear of the sailor.
        HintDirArrow.Sized(beam * ArrowShare).At(_sailor.Node.Active ? beam * 0.65f : 0, 0);
        HideHintArrow();
    }

    /// <param name="direction">0 right, 1 up, 2 left, 3 down.</param>
    public void ShowHintArrow(int direction) => HintDirArrow.Turned(direction * QuarterTurn).Node.Active = true;

    public void HideHintArrow() => HintDirArrow.Hidden();

    protected override void OnAttached() => Node.With(_bkgImage, _sailor, HintDirArrow);
}
