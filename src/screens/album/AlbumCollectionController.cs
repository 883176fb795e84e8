/*
 * Fetches the album and passes the reply to the view, which draws it. A purchase hands
 * PostImageCollection on as its follow-up, so the page is redrawn from the server's state and not
 * from a local guess.
 */
using Lumora.Screens.Stars;
using static Lumora.Api.AlbumCollectionConfig;

namespace Lumora.Screens.Album;

internal sealed class AlbumCollectionController : StarScreenController<AlbumCollectionController>
{
    private readonly AlbumCollectionView _view;

    /// <param name="covers">The picture cache that the album's pictures are let go from when the screen goes.</param>
    public AlbumCollectionController(ScreenStores stores, TextureDataManager covers)
        : base(stores, covers) => _view = new AlbumCollectionView(ButtonLightBuy);

    public void PostImageCollection() =>
        Backend.Post<ImageCollectionResult>(
            "图集收藏",
            HttpsConfig.WithLoginSuffix(ApiPaths.ImageCollection),
            null,
            _view.InitAlbumCollectionView
        );

    /// <summary>Buys the picture's next fragment.</summary>
    public void ButtonLightBuy(Collection picture)
    {
        if (!RequireLogin())
            return;
        // Until the first reply Result is null, the comparison is false, and the tip is shown
        // instead of a purchase.
        if (_view.Result?.Points >= picture.RewardCount)
            PostTaskReceive(picture.TaskId, picture.RuleId, PostImageCollection);
        else
            StatusTip.Show("您的星星数量不足！\n无法点亮下一个碎片");
    }

    protected override void Load() => PostImageCollection();
}
