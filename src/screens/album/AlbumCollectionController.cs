using Lumora.Screens.Stars;
using static Lumora.Api.AlbumCollectionConfig;

namespace Lumora.Screens.Album;

internal sealed class AlbumCollectionController(AlbumCollectionView view)
    : StarScreenController<AlbumCollectionController>
{
    public void PostImageCollection() =>
        Backend.Post<ImageCollectionResult>(
            "图集收藏",
            HttpsConfig.WithLoginSuffix(ApiPaths.ImageCollection),
            null,
            view.InitAlbumCollectionView
        );

    /// <summary>Buys the picture's next fragment.</summary>
    public void ButtonLightBuy(Collection picture)
    {
        if (!RequireLogin())
            return;
        if (view.Result?.Points >= picture.RewardCount)
            PostTaskReceive(picture.TaskId, picture.RuleId, PostImageCollection);
        else
            StatusTip.Show("您的星星数量不足！\n无法点亮下一个碎片");
    }

    protected override void Load() => PostImageCollection();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TextureDataManager.Instance.ClearTexture();
    }
}
