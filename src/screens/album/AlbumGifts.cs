using Lumora.Screens.Stars;
using static Lumora.Api.AlbumCollectionConfig;

namespace Lumora.Screens.Album;

/// <summary>Thumbnails of gifts, each of which opens full size.</summary>
internal sealed class AlbumGifts : IHasNode
{
    private const int GiftSlots = 12;

    private readonly LoadTextureUrl[] _slots =
    [
        .. Enumerable.Range(1, GiftSlots).Select(number => StarUi.Remote(321, 214).Named($"Gift{number}")),
    ];
    private readonly LoadTextureUrl _bigPicture = StarUi.Remote(1140, 760);
    private readonly Node _empty = StarUi.Empty("点亮一整幅图画，就能得到纪念卡");
    private readonly Dialog _bigImgShow;
    private List<Collection> _gifts = [];

    public AlbumGifts()
    {
        _bigImgShow = Ui.Dialog("", _bigPicture).AsPanel("BigImgShow");
        foreach (var (index, slot) in _slots.Index())
            Ui.Tappable(slot, () => Open(_gifts[index]));
        Node = Ui.Group(Ui.Grid(4, _slots).Aligned(Anchor.TopLeft).Stretched(new(42, 64)), _empty);
    }

    public Node Node { get; }

    public void InitGifts(List<Collection> trains)
    {
        _gifts = trains;
        _empty.Active = trains.Count == 0;
        foreach (var (index, slot) in _slots.Index())
        {
            slot.Node.Active = index < trains.Count;
            if (slot.Node.Active)
                slot.Replace(AlbumLoading.Small, trains[index].smallImg);
        }
    }

    private void Open(Collection gift)
    {
        PanelStack.Open(_bigImgShow);
        _bigPicture.Replace(AlbumLoading.Big, gift.bigImg);
    }
}
