/*
 * Shows up to twelve gift thumbnails in a grid and opens the tapped one in a dialog. The slots are
 * created once and reused: InitGifts swaps the list, hides the slots beyond its end and reloads
 * the others. Opening a gift reuses a single large picture in the same way.
 */
using Lumora.Screens.Stars;
using static Lumora.Api.AlbumCollectionConfig;

namespace Lumora.Screens.Album;

/// <summary>Thumbnails of gifts, each of which opens full size.</summary>
internal sealed class AlbumGifts : IHasNode
{
    private const int GiftSlots = 12;
    private const int Columns = 4;
    private const float SlotWidth = 321;
    private const float SlotHeight = 214;

    private readonly LoadTextureUrl[] _slots =
    [
        .. Enumerable
            .Range(1, GiftSlots)
            .Select(number =>
                RemoteMedia.Picture(SlotWidth, SlotHeight, Pictures.Get("wrapped-gift")).Named($"Gift{number}")
            ),
    ];
    private readonly LoadTextureUrl _bigPicture = RemoteMedia.Picture(1140, 760);
    private readonly Node _empty = StarUi.Empty("点亮一整幅图画，就能得到纪念卡");
    /// <summary>
    /// A second grid of the same shape beneath the slots. With 5 gifts, slots 5 to 11 are hidden
    /// and seven of these places show through.
    /// </summary>
    private readonly Node _shelf = Grid(Enumerable.Range(0, GiftSlots).Select(_ => OpenPlace()));
    private readonly Dialog _bigImageDialog;
    private List<Collection> _gifts = [];

    public AlbumGifts()
    {
        _bigImageDialog = Ui.Dialog("", _bigPicture).AsPanel("BigImgShow");
        // The handler looks the gift up when tapped, so it follows later calls to InitGifts. Slots
        // past the end of the list are inactive, which keeps the index in range.
        foreach (var (index, slot) in _slots.Index())
            Ui.Tappable(slot, () => Open(_gifts[index]));
        Node = Ui.Group(_shelf, Grid(_slots), _empty);
    }

    public Node Node { get; }

    /// <summary>
    /// Gifts after the twelfth are not shown. An empty list swaps the shelf for the hint.
    /// </summary>
    public void InitGifts(List<Collection> trains)
    {
        _gifts = trains;
        (_empty.Active, _shelf.Active) = (trains.Count == 0, trains.Count > 0);
        foreach (var (index, slot) in _slots.Index())
        {
            slot.Node.Active = index < trains.Count;
            if (slot.Node.Active)
                slot.Replace(AlbumLoading.Small, trains[index].SmallImage);
        }
    }

    /// <summary>
    /// Shared by the shelf and the slots so that their cells line up.
    /// </summary>
    private static Node Grid(IEnumerable<IHasNode> cells) =>
        Ui.Grid(Columns, cells).Aligned(Anchor.TopLeft).Stretched(new(42, 92));

    /// <summary>Lies under a slot, and shows where a gift is still to come.</summary>
    private static RoundedBox OpenPlace() =>
        Ui.Box(Theme.Pink.Lighter(0.88f))
            .Sized(SlotWidth, SlotHeight)
            .With(Ui.Icon(Icons.Gift, 96, Theme.Pink.Lighter(0.68f)));

    private void Open(Collection gift)
    {
        PanelStack.Open(_bigImageDialog);
        _bigPicture.Replace(AlbumLoading.Big, gift.BigImage);
    }
}
